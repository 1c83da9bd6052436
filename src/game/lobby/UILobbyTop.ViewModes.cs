/*
 * Switches the island between its normal view, a free look and following one animal, by playing
 * timelines and setting the camera's static gesture flags. A click sets currentState at once,
 * while IsViewMode changes when ChangeViewModeEvent arrives. LeaveViewMode uses currentState to
 * pick the matching end timeline. Input is ignored between modes.
 */
namespace Pebblemarch.Lobby;

// Looking around the island freely, or following one animal.
public sealed partial class UILobbyTop
{
    public static bool IsViewMode;

    public LobbyBackgroundCameraController cam = null!;
    public Node animalParent = null!;
    public Timeline startViewModeTimeline = null!, endViewModeTimeline = null!;
    public Timeline startAnimalViewTimeline = null!, endAnimalViewTimeline = null!;
    public Node objectViewModeUI = null!;

    private State currentState;
    private bool isChangingMode;

    public enum State { Nothing, ViewMode, AnimalView }

    /// <summary>
    /// The end timelines are not asked here. Leaving is covered by isChangingMode, which
    /// LeaveViewMode sets and ChangeViewModeEvent clears; without that event the buttons would stay
    /// blocked.
    /// </summary>
    private bool IsBetweenModes => startViewModeTimeline.IsPlaying || startAnimalViewTimeline.IsPlaying || isChangingMode;

    public override bool OnBackPressed()
    {
        if (IsBetweenModes) return true;
        if (!IsViewMode) return false;
        LeaveViewMode();
        return true;
    }

    public void OnClickViewModeButton()
    {
        if (IsBetweenModes) return;
        Sfx.Play(AudioClipType.button);
        if (IsViewMode)
        {
            LeaveViewMode();
            return;
        }
        AllowGestures(drag: true, pinch: true);
        startViewModeTimeline.Play();
        currentState = State.ViewMode;
    }

    public void PlayAnimalViewMode(int animalID)
    {
        // If the animal has no node on the island, or the node lacks the component, nothing has
        // been changed yet and the view stays as it is.
        if (animalParent.Find(Tables.Animals[animalID].Prefab)?.Get<AnimalAIComponent>() is not { } animal) return;
        AllowGestures(drag: false, pinch: true);
        cam.StartMoveToTarget(animal.Node, animal.adjustCameraPosition);
        startAnimalViewTimeline.Play();
        currentState = State.AnimalView;
    }

    public void ChangeViewModeEvent(bool viewMode)
    {
        IsViewMode = viewMode;
        isChangingMode = false;
        if (viewMode) objectViewModeUI.SetActive(true);
    }

    private static void AllowGestures(bool drag, bool pinch) =>
        (LobbyBackgroundCameraController.touchable, LobbyBackgroundCameraController.pinchable) = (drag, pinch);

    private void LeaveViewMode()
    {
        AllowGestures(drag: false, pinch: false);
        isChangingMode = true;
        objectViewModeUI.SetActive(false);
        // Only the animal view sets the camera following a target, so the free look has no move to
        // stop.
        if (currentState != State.ViewMode) cam.StopMove();
        LobbyBackgroundCameraController.ResetTransform();
        (currentState == State.ViewMode ? endViewModeTimeline : endAnimalViewTimeline).Play();
        // Reset last, because the choices above still read it.
        currentState = State.Nothing;
    }
}
