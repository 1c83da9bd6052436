/*
 * Turns the pointer callbacks of TouchController into board actions that share two fields.
 * OnTouchDown remembers the pressed slot in selectedSlot and sets isTouchDown only if its piece
 * can be carried. OnDragging moves that piece, and OnTouchUp passes the press to Drop, Tap or
 * both. CancelPress ends a press from any state, and the other handlers lean on it whenever a
 * popup or a running show takes over. Slots and the grave are both found through FindTagged.
 */
namespace Pebblemarch.Board;

// What the pointer does on the board: grab, drag, drop and tap.
public sealed partial class UIMergeSlotController
{
    public const string SlotTag = "Slot";
    public const string GraveTag = "Grave";

    private readonly List<Node> results = [];
    private UIMergeSlot? selectedSlot;
    /// <summary>
    /// True while a piece is grabbed, not merely while the pointer is down: a press on an empty,
    /// packed or closed slot leaves it false.
    /// </summary>
    private bool isTouchDown;

    private static bool IsShowRunning => TimelineEvents.IsTimelinePlaying || UILevelUpPopup.IsEXPAnimationPlaying;

    private static bool IsBusy => IsShowRunning || UserManager.Instance.CheckWillLevelUp();

    public bool CheckUIPopup()
    {
        if (!GUIManager.Instance.PopupController.IsHoldingPointer) return false;
        CancelPress();
        return true;
    }

    public UIMergeSlot? GetSelectedSlot(Vector3 point) => FindTagged(point, SlotTag)?.Get<UIMergeSlot>();

    public bool CheckSelectGrave(Vector3 point) => FindTagged(point, GraveTag) is not null;

    // Over the whole interface, because the tutorial lifts slots out of the board's canvas.
    public void RaycastThisPoint(Vector3 point) => Canvas.RaycastAll(point.AsVector2(), results);

    protected override void OnTouchDown(Data data)
    {
        CancelPress();
        if (CheckUIPopup() || IsBusy) return;
        selectedSlot = GetSelectedSlot(data.beginningPoint);
        // A closed slot stays in selectedSlot although nothing is grabbed, because Tap needs it on
        // release to offer the ad.
        if (selectedSlot is null || !selectedSlot.IsEnabled()) return;
        OnTouchDownSlot(selectedSlot);
        selectedSlot.SetModelCanvasOrder();
        // An empty slot yields null here, and null == false is false, so only an unpacked piece
        // can be dragged.
        isTouchDown = selectedSlot.slotComponent?.IsPacking() == false;
    }

    protected override void OnDragging(Data data)
    {
        // A pending level-up does not interrupt a drag, but IsBusy refuses the release, and
        // CancelPress then puts the piece back.
        if (CheckUIPopup() || IsShowRunning) CancelPress();
        if (!isTouchDown || selectedSlot?.slotComponent is not { } piece) return;
        piece.Node.Position = cam.ScreenToWorld(data.currentPoint.AsVector2());
        OnDraggingSlot(selectedSlot);
    }

    protected override void OnTouchUp(Data data)
    {
        if (!CheckUIPopup() && !IsBusy && selectedSlot is { } slot)
        {
            // Drop clears isTouchDown itself, so the CancelPress below neither raises
            // OnTouchUpSlot again nor moves the piece.
            if (isTouchDown) Drop(slot, data.currentPoint);
            if (!data.isDrag) Tap(slot);
        }
        CancelPress();
    }

    // A second finger ends a press without a release.
    protected override void OnUpdate()
    {
        if (!isDown) CancelPress();
    }

    protected override void OnPinch(Data data) { }

    protected override void OnMultiTapping(List<Touch> touches) { }

    /// <summary>Puts a grabbed piece back and forgets the slot, so that no later release can act on it.</summary>
    private void CancelPress()
    {
        if (selectedSlot is not { } slot) return;
        if (isTouchDown)
        {
            OnTouchUpSlot(slot);
            slot.ResetModelPosition();
        }
        // A merging slot can be remembered by a press too, and its canvas order must not change
        // under the merge.
        if (!slot.isMerging) slot.SetDefaultModelCanvasOrder();
        (selectedSlot, isTouchDown) = (null, false);
    }

    private Node? FindTagged(Vector3 point, string tag)
    {
        if (TutorialManager.Instance.IsTutorial && !TutorialManager.Instance.CheckCanTouch(point.AsVector2())) return null;
        RaycastThisPoint(point);
        return results.Find(hit => hit.Tag == tag);
    }

    private void Tap(UIMergeSlot slot)
    {
        if (slot.slotComponent is { } piece && piece.IsPacking()) piece.DisablePacking();
        if (!slot.isAdSlot || TutorialManager.Instance.IsStartTutorial()) return;
        ADManager.Instance.ShowRewardedVideo("Slot", watched =>
        {
            if (!watched) return;
            // The count opens the lowest closed slot, whichever ad slot was tapped.
            UserManager.Instance.AdMergeSlotCount++;
            SetSlots();
        }, null, 0);
    }
}
