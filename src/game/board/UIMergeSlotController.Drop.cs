namespace Pebblemarch.Board;

// Where a dropped animal ends up: back home, in another slot, in a merge or removed.
public sealed partial class UIMergeSlotController
{
    private void Drop(UIMergeSlot source, Vector3 point)
    {
        isTouchDown = false;
        OnTouchUpSlot(source);
        source.ResetModelPosition();
        if (source.slotComponent is not { isDestroying: false } piece) return;

        if (GetSelectedSlot(point) is { } target && target != source)
        {
            if (target.IsEnabled() && target.slotComponent is not { isDestroying: true }) DropOnSlot(source, piece, target);
        }
        else if (CheckSelectGrave(point))
        {
            Remove(source, piece);
        }
    }

    private static void DropOnSlot(UIMergeSlot source, UIMergeSlotComponent piece, UIMergeSlot target)
    {
        UIMergeSlotComponent? other = target.slotComponent;
        if (other is not null && other.id == piece.id && !other.IsPacking())
        {
            if (Tables.Animals.TryGetValue(piece.id + 1, out AnimalData? next))
            {
                StartMerge(source, piece, target, next);
                return;
            }
            GUIManager.Instance.PopupController.DisplayAlertPopup(Strings.Get("uicommon_finish"), null, false, true);
        }
        target.SetModel(piece);
        source.SetModel(other);
    }

    private static void StartMerge(UIMergeSlot source, UIMergeSlotComponent piece, UIMergeSlot target, AnimalData next)
    {
        TutorialManager tutorial = TutorialManager.Instance;
        source.RemoveModel();

        // The save never holds half a merge. It gets the result, with the experience that the orb will bring, at once,
        // except under a tutorial step: that is cleared only when the merge completes, and needs both animals if it has
        // to be shown again.
        UserManager user = UserManager.Instance;
        bool storedAtOnce = !tutorial.IsTutorial;
        if (storedAtOnce)
        {
            target.StoreAnimal(next.ID);
            user.HoldMergeExp(next.MergeExp);
        }
        else
        {
            source.StoreAnimal(piece.id);
        }

        user.DestinedExp += next.MergeExp;
        target.Merge(piece, next, () =>
        {
            if (!storedAtOnce) user.HoldMergeExp(next.MergeExp);
            if (source.IsEmptySlot()) source.StoreEmpty();
            RaiseSlotListUpdated();
            if (tutorial.IsTutorial) tutorial.OnAnimalsMerged?.Invoke();
        }, null);
    }

    private static void Remove(UIMergeSlot source, UIMergeSlotComponent piece)
    {
        if (piece.id == UserManager.Instance.LastEnableModelID)
        {
            UIToastMessage.Instance.ShowBottomMessage(Strings.Get("message.cannotremove"));
            return;
        }
        piece.FreeObject();
        source.RemoveModel();
        RaiseSlotListUpdated();
    }
}
