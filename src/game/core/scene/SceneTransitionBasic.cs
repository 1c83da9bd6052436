/*
 * Keeps the order of a scene change without a picture: progress is dropped, and EndAnimation calls
 * back before it returns.
 */
namespace Pebblemarch.Core;

/// <summary>A transition that shows nothing.</summary>
public sealed class SceneTransitionBasic : SceneTransition
{
    public override void SetProgressValue(float p, string d) { }

    public override void PlayAnimation() => IsAnimating = false;

    public override void EndAnimation(Action AnimationDone) => AnimationDone();
}
