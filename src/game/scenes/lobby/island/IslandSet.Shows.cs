namespace Pebblemarch.Scenes;

// The intro, the reveal and the island change. Each first half leaves the timeline flag set for its second half to clear.
internal sealed partial class IslandSet
{
    private const float Depth = 4.5f;
    private const float ChangeDistance = 1.2f;

    private Motion Intro() => WithPresent(3.2f, new Motion(3.9f)
        .Cue(0, signals.EnableTimeline)
        .Cue(0, signals.ChangeWorldLevel_1)
        .Track(0, 0.1f, Ease.Linear, _ => curtain.Set(1))
        .Track(0, 3.4f, Ease.InOutCubic, t => Frame(float.Lerp(1.7f, 1, t), -70 * (1 - t)))
        .Track(0, 2.4f, Ease.OutBack, Raise));

    private Motion Reveal() => WithPresent(0.2f, curtain.Opening(new Motion(0.8f).Cue(0, signals.EnableTimeline)));

    private Motion WithPresent(float dropTime, Motion motion) =>
        motion.Cue(dropTime, signals.Open3DAnimalBox).AtEnd(signals.Open3DAnimalBoxZoomIn);

    // A little longer than the camera's way back, so that the reward popup is queued before anything else can start.
    private Motion RevealEnd() => curtain.Closing(new Motion(Animal3DBoxComponent.ZoomOutSeconds + 0.1f))
        .Cue(0, () => box.newAnimalTouchUI.SetActive(false))
        .AtEnd(signals.DisableTimeline);

    private Motion IslandChange() => curtain.Opening(new Motion(1.2f))
        .Cue(0, signals.EnableTimeline)
        .Track(0, 0.9f, Ease.InOutCubic, t => Frame(float.Lerp(1, ChangeDistance, t), 0))
        .Cue(0.9f, () => gauge.Node.SetActive(true))
        .Cue(0.9f, signals.ShowChangeIslandTouchUI)
        .Cue(0.9f, signals.StartChangeWorldEffect)
        .Track(0.9f, 1.2f, Ease.OutBack, t => gauge.Node.SetScale(float.Lerp(1.3f, 1, t)));

    private Motion IslandChangeEnd()
    {
        const float swap = 0.35f;
        var whiteness = new Curve((0, 0), (0.2f, 1), (0.35f, 1), (1, 0));
        return curtain.Closing(new Motion(4.2f))
            .Cue(0, signals.EnableTimeline)
            .Cue(0, () => flash.Node.Parent!.SetActive(true))
            .Track(0, 1.3f, Ease.Linear, t => flash.Alpha = whiteness.At(t))
            .Cue(swap, () => gauge.Node.SetActive(false))
            .Cue(swap, signals.DisableChangeWorldEffect)
            .Cue(swap, signals.ChangeWorldLevel_2) // the main screen shows the player's island, whatever the number
            .Track(swap, 2, Ease.OutBack, Raise)
            .Track(swap, 3.7f, Ease.InOutCubic, t => Frame(float.Lerp(0.7f, 1, t) + 0.3f * MathF.Sin(t * MathF.PI), 60 * (1 - t)))
            .Cue(1.1f, () => gauge.particle.Burst(160))
            .Cue(1.3f, () => flash.Node.Parent!.SetActive(false))
            .AtEnd(() => gauge.light.Node.SetActive(false))
            .AtEnd(signals.DisableTimeline);
    }

    /// <summary>Lifts the island out of the sea.</summary>
    private void Raise(float share) => stage.IslandRoot.LocalPosition = new Vector3(0, -Depth * (1 - share), 0);
}
