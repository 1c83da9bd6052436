/*
 * Brings pieces and offers to the lobby without a click. Two endless routines wait out their
 * delays, one to show the present button and one to drop a random bonus box into an empty slot.
 * PlaceWaitingPiece moves one reserved animal or selection box to the board per call.
 */
namespace Pebblemarch.Lobby;

// What comes by itself: waiting animals, bonus boxes and the drifting present.
public sealed partial class UILobbyMain
{
    private const int LastStepWithoutBoxes = 5;

    /// <summary>
    /// The order must match the weights in GenerateBonusSlot, because the index drawn there picks
    /// the entry here: index 2 is a gold box without the ad flag.
    /// </summary>
    private static readonly (UIMergeSlotComponent.Type Type, bool IsAd)[] BonusBoxes =
    [
        (UIMergeSlotComponent.Type.AnimalBox, false), (UIMergeSlotComponent.Type.AnimalBox, true),
        (UIMergeSlotComponent.Type.GoldBox, false), (UIMergeSlotComponent.Type.GoldBox, true),
    ];

    /// <summary>Set while a purchase by video is pending, so that its slot stays free.</summary>
    public bool pauseBonusSlot;

    /// <summary>
    /// Boxes start once a tutorial step above 5 is cleared, and stop while the board already holds
    /// SlotMaxBox of them.
    /// </summary>
    private bool MayPlaceBonusBox =>
        !TimelineEvents.IsTimelinePlaying && !pauseBonusSlot
        && (int)Tutorial.ClearedTutorialType > LastStepWithoutBoxes && !Tutorial.IsTutorial
        && slotController.mergeSlots.Count(slot => slot.slotComponent is UIBoxComponent) < Tables.Global.SlotMaxBox;

    public IEnumerator<Wait> StartPresentButtonRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(Tables.Global.GiftBoxAdsAppearCycle);
            if (!Tutorial.IsStartTutorial() && !changeIslandTouchUI.IsEnabled()) presentButton.Show();
        }
    }

    private IEnumerator<Wait> GenerateBonusSlot()
    {
        GlobalValueData global = Tables.Global;
        int[] weights =
        [
            (int)global.SlotAnimalBoxWeight, (int)global.SlotADAnimalBoxWeight,
            (int)global.SlotGoldBoxWeight, (int)global.SlotADGoldBoxWeight,
        ];
        while (true)
        {
            yield return Wait.Seconds(global.SlotBoxAppearedDelay);
            // A turn that finds no room or no permission is skipped, not made up for: the full
            // delay starts again.
            if (!MayPlaceBonusBox || slotController.GetNextEmptySlot() is not { } slot) continue;
            (UIMergeSlotComponent.Type type, bool isAd) = BonusBoxes[CommonLogic.GetRandomTargetIndex(weights)];
            slot.Receive(Pieces.BonusBox(type, isAd));
        }
    }

    private void PlaceWaitingPiece()
    {
        // The empty slot is found before the entry is popped, since a popped entry with nowhere to
        // go would be lost.
        if (User.ReservedAnimalDataList.GetCount() == 0 || slotController.GetNextEmptySlot() is not { } slot) return;
        ReservedAnimalData entry = User.ReservedAnimalDataList.PopReservedAnimal();
        if (entry.animalData is { } animal) slot.Receive(Pieces.PackedAnimal(animal));
        else if (entry.selectBoxData is { } box) slot.Receive(Pieces.SelectBox(box));
        UIMergeSlotController.RaiseSlotListUpdated();
    }
}
