/*
 * Shows and plays the burst at a given place; isFree stays false from Play until EndAnimation
 * hides the node, which marks the burst as ready for reuse.
 */
namespace Pebblemarch.Board;

/// <summary>The pooled burst of a merge.</summary>
public sealed class UIMergeEffect : Component
{
    public const string State = "Animal_FusionEffect";

    public MotionPlayer animator = null!;
    public bool isFree = true;

    public void Initialize() => EndAnimation();

    public void Play(Vector3 position)
    {
        isFree = false;
        Node.Position = position;
        Node.SetActive(true);
        animator.Play(State);
    }

    public void EndAnimation()
    {
        isFree = true;
        Node.SetActive(false);
    }
}
