namespace Pebblemarch.Board;

/// <summary>A box that lets the player choose one of two rare animals for the island.</summary>
public sealed class UISelectBoxComponent : UIBoxComponent
{
    private SelectBoxData data = null!;
    private int selectedNumber;

    public void SetBox(SelectBoxData data)
    {
        this.data = data;
        Seal(false);
    }

    protected override void Offer() => Popups.DisplaySelectAnimalPopup(data, new PopupViewDelegate(answer =>
    {
        selectedNumber = answer;
        StartOpening(true, PieceStates.OpenBox);
    }));

    protected override void Grant()
    {
        int chosen = selectedNumber == 1 ? data.animal1 : data.animal2;
        UserManager.Instance.AddSelectBoxAnimal(chosen);

        // The box leaves the save in the frame that the animal enters it, so that it gives only once.
        parentSlot!.StoreEmpty();
        UILobbyMain.Current?.StartNewAnimalTimeline(data.ID, chosen);
        UIMergeSlotController.RaiseSlotListUpdated();
    }
}
