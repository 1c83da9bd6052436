/*
 * Chooses an animal in Offer, creates and stores it in Grant, and in Destroy hands the slot over
 * to it before freeing the box. The steps depend on that order through animalID and newAnimal.
 */
namespace Pebblemarch.Board;

/// <summary>A box that turns into an animal a few steps below the newest.</summary>
public sealed class UIAnimalBoxComponent : UIBonusBoxComponent
{
    private int animalID;
    private UIMergeSlotComponent? newAnimal;

    public override void Destroy()
    {
        parentSlot?.SetModel(newAnimal);
        // The box drops its reference so that a later use doesn't start with this animal.
        newAnimal = null;
        UIMergeSlotController.RaiseSlotListUpdated();
        FreeObject();
    }

    protected override void Offer()
    {
        float steps = isAd ? Tables.Global.SlotADAnimalBoxAdjustedGrade : Tables.Global.SlotAnimalBoxAdjustedGrade;
        // The cast drops any fraction: newest 12 with 4.5 steps gives 8, while newest 3 gives -1
        // and is raised to 1.
        animalID = Math.Max(1, UserManager.Instance.LastEnableModelID - (int)steps);
        OpenOrAsk(PieceStates.OpenBox,
            answer => Popups.DisplayAnimalRewardPopup(Strings.Get("ui.popuptitle.animalreward"), animalID, true, answer));
    }

    protected override void Grant()
    {
        newAnimal = Pieces.Animal(Tables.Animals[animalID]);
        newAnimal.PlayAnimation(PieceStates.Appear);
        // Grant needs the box to be in a slot.
        parentSlot!.SetTransformParent(newAnimal.Node);
        parentSlot.StoreAnimal(animalID);
    }
}
