namespace Pebblemarch.Scenes;

// Entering and leaving the free view and the animal view.
internal sealed partial class IslandSet
{
    private const float FollowRate = 3;

    /// <summary>The camera as the player left it. The top bar resets it at once, and the leaving shows glide back from here.</summary>
    private (Vector3 Angles, float FieldOfView) lastView;

    private void WireViewModes()
    {
        var follow = new FollowCam { Enabled = false };
        top.cam = new LobbyBackgroundCameraController { cam = stage.Camera, center = stage.Center, follow = follow, dragThreshold_cm = 0.2f };
        Eye.Having(follow, top.cam);
        top.objectViewModeUI.Add(new Sway((_, _) => lastView = (Eye.LocalAngles, stage.Camera.FieldOfView)));

        top.animalParent = animalParent;
        top.startViewModeTimeline = Show("View Mode", EnterView());
        top.endViewModeTimeline = Show("View Mode End", LeaveView(0.8f).Track(0, 0.8f, Ease.InOutCubic, SwingBack));
        top.startAnimalViewTimeline = Show("Animal View", EnterView().Cue(0, () => follow.speed = FollowSpeed()));
        top.endAnimalViewTimeline = Show("Animal View End", LeaveView(FollowCam.FlightSeconds + 0.1f));
    }

    // The follow step divides its speed by a distance that grows as the island's scale shrinks.
    private static float FollowSpeed() => FollowRate * FollowDistance * (1 / UserManager.Instance.IslandScale - 1);

    // View mode is announced first, so that the music plays on and the animals keep moving.
    private Motion EnterView() => curtain.Opening(new Motion(0.5f))
        .Cue(0, signals.StartViewMode)
        .Cue(0, signals.EnableTimeline)
        .AtEnd(signals.DisableTimeline);

    private Motion LeaveView(float seconds) => curtain.Closing(new Motion(seconds))
        .Cue(0, signals.EnableTimeline)
        .Track(0, seconds, Ease.InOutCubic, t => stage.Camera.FieldOfView = float.Lerp(lastView.FieldOfView, IslandStage.FieldOfView, t))
        .AtEnd(signals.EndViewMode)
        .AtEnd(signals.DisableTimeline);

    private void SwingBack(float t) =>
        Frame(1, MathF.IEEERemainder(lastView.Angles.Y, 360) * (1 - t), float.Lerp(lastView.Angles.X, IslandStage.RestPitch, t));
}
