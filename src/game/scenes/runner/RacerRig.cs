using Pebblemarch.Prototype;

namespace Pebblemarch.Scenes;

/// <summary>Poses a racing giraffe by its flags, on a clock of its own so that the animation speed can change.</summary>
internal sealed class RacerRig(AnimalModel model, MotionPlayer animator) : Component, IRig
{
    private double seconds = 0.37;

    private bool IsDown => animator.IsPlaying && animator.State == Car.DeathAnimation;

    private AnimalGait Gait =>
        IsDown ? AnimalGait.Idle
        : animator.GetFlag(Car.WalkingFlag) ? AnimalGait.Walk
        : animator.GetFlag(Car.RunningFlag) ? AnimalGait.Run
        : AnimalGait.Idle;

    public void Pose(Span<Matrix4x4> bones) => model.Pose(Gait, (float)(seconds % 3600), bones);

    protected override void OnAnimate()
    {
        if (!IsDown) seconds += GameTime.Delta * animator.Speed;
    }
}
