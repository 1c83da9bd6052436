namespace Pebblemarch.Scenes;

/// <summary>Poses an animal by the four flags of its state machine.</summary>
internal sealed class AnimalRig(AnimalModel model, MotionPlayer animator, Walker walker) : Component, IRig
{
    private const float Airborne = 0.15f;

    // So that a herd does not march in step.
    private double Phase => Node.Id * 0.37;

    private AnimalGait Gait =>
        animator.GetFlag(AnimalAnimationController.FlyingFlag) || walker.HeightOffset > Airborne ? AnimalGait.Fly
        : animator.GetFlag(AnimalAnimationController.WalkingFlag) ? AnimalGait.Walk
        : animator.GetFlag(AnimalAnimationController.RunningFlag) ? AnimalGait.Run
        : animator.GetFlag(AnimalAnimationController.SpecialFlag) ? AnimalGait.Special
        : AnimalGait.Idle;

    public void Pose(Span<Matrix4x4> bones) => model.Pose(Gait, (float)((GameTime.Elapsed + Phase) % 3600), bones);
}
