/*
 * Shows what a box holds, gold or an animal, and passes the player's choice back. Both DrawPopup
 * overloads set the picture and end in Draw, which arms the popup, writes the texts and picks the
 * button. Okay, cancel and the back key go on only when Claim gives true.
 */
namespace Pebblemarch.Lobby;

/// <summary>Shows what a box on the board holds. The box grants it when the answer is 1.</summary>
public sealed class UIRewardPopup : UIOfferPopup
{
    public Label textTitle = null!;
    public Image icon = null!;
    public Label textMessage = null!;
    public Sprite spriteGold = null!;
    public Node objectADButton = null!;
    public Node objectButton = null!;

    private bool isAnimal;

    public override UIPopupType GetPopupType() => UIPopupType.Reward;

    public void DrawPopup(string title, BigInteger gold, bool isAD)
    {
        isAnimal = false;
        CommonLogic.EnableSprite(icon, spriteGold, true);
        Draw(title, $"+ {gold.ToAlphabetString()}", isAD);
    }

    public void DrawPopup(string title, int animalID, bool isAD)
    {
        isAnimal = true;
        ShowPortrait(icon, Tables.Animals[animalID], 1.4f);
        Draw(title, Strings.Get(Tables.Animals[animalID].Name), isAD);
    }

    public void OnClickOkayButton()
    {
        if (Claim()) Answer(1);
    }

    /// <summary>
    /// The kind drawn last only chooses the name given to OfferVideo. The callback sends 1 through
    /// buttonClickEvent directly, without a Claim here.
    /// </summary>
    public void OnClickAdButton() => OfferVideo(isAnimal ? "Slot Box(Animal)" : "Slot Box(Gold)", () => buttonClickEvent(1, true));

    public void OnClickCancelButton()
    {
        if (Claim()) Answer(cancelButtonIndex);
    }

    protected override void OnBackKey()
    {
        if (Claim()) base.OnBackKey();
    }

    private void Draw(string title, string message, bool isAD)
    {
        Arm();
        (textTitle.Text, textMessage.Text) = (title, message);
        // The two buttons exclude each other: with isAD true only the video button shows.
        objectADButton.SetActive(isAD);
        objectButton.SetActive(!isAD);
    }
}
