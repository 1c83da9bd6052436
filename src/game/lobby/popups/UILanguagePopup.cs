/*
 * Holds the chosen language apart from the active one while the popup is open. DrawPopup starts
 * from the active language, each choice replaces the pending value and moves the check mark, and
 * cancelling leaves the texts as they were.
 */
namespace Pebblemarch.Lobby;

/// <summary>The five interface languages. A choice is only pending until OK, which switches every text at once.</summary>
public sealed class UILanguagePopup : UIPopupBase
{
    /// <summary>In the order English, Korean, Japanese, Chinese simplified, Chinese traditional.</summary>
    public List<Node> imageCheckMarks = [];

    private SupportLanguage currentLanguage;

    /// <summary>
    /// Within this class the name Strings means this storage, not the static Strings that other
    /// popups use for lookups.
    /// </summary>
    private static StringBagStorage Strings => LogicDataManager.Instance.StringBagStorage;

    public override UIPopupType GetPopupType() => UIPopupType.Language;

    public void DrawPopup()
    {
        currentLanguage = Strings.CurrentSupportedLanguage;
        CheckCurrentLanguage();
    }

    public void OnClickEnglish() => Choose(SupportLanguage.kEnglish);

    public void OnClickKorean() => Choose(SupportLanguage.kKorean);

    public void OnClickJapanese() => Choose(SupportLanguage.kJapanese);

    public void OnClickChineseSC() => Choose(SupportLanguage.kChineseSC);

    public void OnClickChineseTC() => Choose(SupportLanguage.kChineseTC);

    public void OnClickOkayButton()
    {
        Sfx.Play(AudioClipType.button);
        Strings.ChangeLanguage(currentLanguage, false);
        buttonClickEvent(1, true);
    }

    public void OnClickCancelButton() => Answer(cancelButtonIndex);

    private void Choose(SupportLanguage language)
    {
        currentLanguage = language;
        CheckCurrentLanguage();
    }

    private void CheckCurrentLanguage()
    {
        // The mark's index is the enum value minus one, so value 3 lights index 2. A language
        // outside this range lights index 0, the English mark.
        int index = currentLanguage is >= SupportLanguage.kKorean and <= SupportLanguage.kChineseTC ? (int)currentLanguage - 1 : 0;
        for (int i = 0; i < imageCheckMarks.Count; i++) imageCheckMarks[i].SetActive(i == index);
    }
}
