/*
 * Holds the ordered slot list on which the other board code works. SetSlots decides by list index
 * which slots are open, offer an ad or stay locked, and must run again when the level's board size
 * or the ad count changes. InitializeSlots fills empty slots from the save.
 */
namespace Pebblemarch.Board;

/// <summary>The merge board: its slots, which of them are open, and the events that tell of it.</summary>
public sealed partial class UIMergeSlotController : TouchController
{
    /// <summary>Raised when the board's content changes the income or the gold of a tap.</summary>
    public static Action? SlotListUpdated = () => { };

    public List<UIMergeSlot> mergeSlots = [];
    private Camera cam = null!;

    public static event Action<UIMergeSlot> OnTouchDownSlot = _ => { };
    public static event Action<UIMergeSlot> OnDraggingSlot = _ => { };
    public static event Action<UIMergeSlot> OnTouchUpSlot = _ => { };

    public static void RaiseSlotListUpdated() => SlotListUpdated?.Invoke();

    public void InitializeSlots() => mergeSlots.ForEach(slot => slot.LoadDefaultAnimal());

    public void SetSlots()
    {
        int board = UserManager.Instance.LevelData.MergeBoard;
        for (int i = 0; i < mergeSlots.Count; i++)
        {
            bool open = i < board + UserManager.Instance.AdMergeSlotCount;
            // With a board of 4, one slot won by ad and an ad limit of 3, slots 0 to 4 are open, 5
            // and 6 offer an ad, and the rest are locked.
            mergeSlots[i].Enable(open, !open && i < board + (int)Tables.Global.ADMergeSlotBoardCount);
        }
    }

    public UIMergeSlot? GetNextEmptySlot() => mergeSlots.Find(static slot => slot.IsEnabled() && slot.IsEmptySlot());

    public List<UIMergeSlot> GetMergeSlots() => mergeSlots;

    public void CheckDisableSilhouetteSlots()
    {
        foreach (UIMergeSlot slot in mergeSlots)
            if (slot.slotComponent is { isSilhouette: true } piece) piece.DisableSilhouetteState();
    }

    /// <summary>
    /// Dragging converts screen points with this camera, so it has to be set before the first drag.
    /// </summary>
    public void SetCamera() => cam = CommonLogic.FindCameraForLayer(Node.Layer)!;

    protected override void OnAwake() => UseUITouch = true;

    protected override void OnStart() => SetCamera();
}
