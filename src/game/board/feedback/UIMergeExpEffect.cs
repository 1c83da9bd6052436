namespace Pebblemarch.Board;

/// <summary>The pooled orb that carries a merge's experience to the level display.</summary>
public sealed class UIMergeExpEffect : Component
{
    public const string State = "Animal_FusionEffect_target";

    public MotionPlayer animator = null!;
    public bool isFree = true;

    public void Initialize() => isFree = true;

    public void Play()
    {
        isFree = false;
        animator.Play(State);
    }

    public void EndAnimation() => isFree = true;
}
