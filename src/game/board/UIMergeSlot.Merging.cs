/*
 * While a piece is dragged, every enabled slot hears of it: the source slot leaves an afterimage
 * and slots with the same animal light up. Merge then plays both pieces' animations, frees them,
 * shows the result and sends an orb to the level text. The experience is added only when the orb
 * lands, in Collect, so the orb's tween must be allowed to finish.
 */
namespace Pebblemarch.Board;

// The highlights of a drag, and the merge from the drop to the arrival of its experience.
public sealed partial class UIMergeSlot
{
    private const float OrbSeconds = 0.8f;

    public float mergeStepOnePosition = 100;
    public float mergeStepOneDuration = 0.2f;
    public float mergeStepTwoDuration = 0.1f;

    private UIMergeSlotComponent? afterImageAnimal;

    public void OnDraggingSlot(UIMergeSlot slot)
    {
        if (slotComponent is not { } piece || piece.IsPacking()) return;
        if (slot != this)
        {
            // Only a piece with the same id as the dragged one marks its slot as a place to merge.
            if (slot.slotComponent?.id == piece.id) panelEffect.SetActive(true);
        }
        else if (afterImageAnimal is null)
        {
            // Drag events repeat, so the null check keeps it to one afterimage per drag. The real
            // piece is then moved to the front, above it.
            afterImageAnimal = Pieces.Animal(Tables.Animals[piece.id], afterImage: true);
            SetTransformParent(afterImageAnimal.Node);
            piece.Node.MoveToFront();
        }
    }

    public void OnTouchUpSlot(UIMergeSlot slot)
    {
        panelEffect.SetActive(false);
        afterImageAnimal?.FreeObject();
        afterImageAnimal = null;
    }

    /// <summary>Merges the dropped piece into this slot's own.</summary>
    public void Merge(UIMergeSlotComponent target, AnimalData nextAnimalData, Action? taskDone, Action? animationDone)
    {
        UIMergeSlotComponent own = slotComponent!;
        isMerging = true;
        SetTransformParent(target.Node);
        SetModelCanvasOrder();
        // Both animations last equally long, so only the second one carries the work that follows.
        DoMergeAnimation(target.Node, false, null);
        DoMergeAnimation(own.Node, true, () =>
        {
            own.FreeObject();
            target.FreeObject();
            SetDefaultModelCanvasOrder();
            ShowResult(nextAnimalData);
            SendExperience(nextAnimalData, animationDone);
            isMerging = false;
            taskDone?.Invoke();
        });
    }

    /// <summary>
    /// The piece moves 100 units out in 0.2 seconds and back to the middle in 0.1, by the default
    /// values, before taskDone runs.
    /// </summary>
    public void DoMergeAnimation(Node tr, bool isLeft, Action? taskDone) =>
        tr.TweenLocalX(isLeft ? -mergeStepOnePosition : mergeStepOnePosition, mergeStepOneDuration)
            .Then(() => tr.TweenLocalX(0, mergeStepTwoDuration).Then(() => taskDone?.Invoke()));

    protected override void OnEnabled()
    {
        UIMergeSlotController.OnDraggingSlot += OnDraggingSlot;
        UIMergeSlotController.OnTouchUpSlot += OnTouchUpSlot;
        ResumeIncome();
    }

    protected override void OnDisabled()
    {
        UIMergeSlotController.OnDraggingSlot -= OnDraggingSlot;
        UIMergeSlotController.OnTouchUpSlot -= OnTouchUpSlot;
    }

    // Whatever is under way finishes at once, so that its experience is kept.
    protected override void OnQuit()
    {
        // The merge is two tweens in a row, the second started by the end of the first, so it
        // takes two passes. Only then does the orb's tween exist on this slot's node, which is why
        // that is completed last.
        for (int step = 0; step < 2 && isMerging; step++) slotComponent!.Node.CompleteTweens();
        Node.CompleteTweens();
    }

    private static void Collect(AnimalData merged, Action? animationDone)
    {
        UserManager user = UserManager.Instance;
        // The lobby may be gone when the orb lands; then only the effect is skipped and the
        // experience still counts.
        UILobbyMain.Current?.curreny.PlayAddExpEffect();
        user.AddExp(merged.MergeExp);
        user.HoldMergeExp(-merged.MergeExp);
        animationDone?.Invoke();
        // Only an animal beyond the furthest one reached moves the progress on and becomes the
        // selected model.
        if (merged.ID <= user.LastEnableModelID) return;
        user.LastEnableModelID = merged.ID;
        user.SelectModelID = merged.ID;
    }

    private void ShowResult(AnimalData merged)
    {
        UIMergeSlotComponent piece = Pieces.Animal(merged);
        // LastEnableModelID is raised only in Collect, so a newly reached animal still counts as
        // new here.
        if (merged.ID > UserManager.Instance.LastEnableModelID) piece.EnableSilhouetteState();
        piece.PlayAnimation(PieceStates.Fusion);
        SetModel(piece);
        GUIManager.Instance.ShowMergeEffect(Node.Position);
        Sfx.Play(AudioClipType.mergeanimal);
    }

    private void SendExperience(AnimalData merged, Action? animationDone)
    {
        UIMergeExpEffect orb = GUIManager.Instance.GetMergeExpEffect()!;
        (Vector3 from, Vector3 to) = (Node.Position, UILobbyMain.Current!.curreny.transformLevelText.Position);
        orb.Node.Position = from;
        orb.Play();
        // Both ends were read at the start, so the orb does not follow a target that moves. The
        // tween belongs to this slot's node, where OnQuit can complete it.
        new Tween(Node, OrbSeconds, t => orb.Node.Position = Vector3.Lerp(from, to, t)).Then(() => Collect(merged, animationDone));
    }
}
