/*
 * Shows two animals side by side and answers with the number of the one tapped, or with the cancel
 * index. DrawPopup arms the popup and clears both effects, and each click handler needs Claim to
 * give true before it answers.
 */
namespace Pebblemarch.Lobby;

/// <summary>Asks which of a select box's two animals the player wants, and answers 1 or 2.</summary>
public sealed class UISelectAnimalPopup : UIOfferPopup
{
    public Label textTitle = null!;
    public Image imageFirstAnimal = null!;
    public Image imageSecondAnimal = null!;
    public Node objectFirstAnimalEffect = null!;
    public Node objectSecondAnimalEffect = null!;

    public override UIPopupType GetPopupType() => UIPopupType.SelectAnimal;

    public void DrawPopup(SelectBoxData data)
    {
        Arm();
        objectFirstAnimalEffect.SetActive(false);
        objectSecondAnimalEffect.SetActive(false);
        Sfx.Play(AudioClipType.newanimal);
        // Emptied before the lookup: if either animal is not in the table, the method stops with a
        // blank title and draws no portrait.
        textTitle.Text = "";
        if (!Tables.Animals.TryGetValue(data.animal1, out var first) || !Tables.Animals.TryGetValue(data.animal2, out var second)) return;
        textTitle.Text = $"{Strings.Get(first.Name)}{Strings.Get("push.selectboxtitle")}{Strings.Get(second.Name)}";
        ShowPortrait(imageFirstAnimal, first, 1);
        ShowPortrait(imageSecondAnimal, second, 1);
    }

    public void OnClickAnimal(int number)
    {
        // Claim comes before the effect, so a refused tap lights nothing.
        if (!Claim()) return;
        (number == 1 ? objectFirstAnimalEffect : objectSecondAnimalEffect).SetActive(true);
        Answer(number);
    }

    public void OnClickCancelButton()
    {
        if (Claim()) Answer(cancelButtonIndex);
    }
}
