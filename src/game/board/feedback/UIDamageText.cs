/*
 * Shows a short text over a target and hides itself when its motion ends. Initialize must come
 * first, as it fetches the label and the follower that the other methods use. A caller then sets
 * target and text and calls Play, which shows the node and starts the animator state. The three
 * timed animations instead chain tweens on the label, and end in EndAnimation.
 */
namespace Pebblemarch.Board;

/// <summary>A pooled text that floats up from an object. It is free while it is hidden.</summary>
public sealed class UIDamageText : Component
{
    public const string State = "DamageText";

    public MotionPlayer animator = null!;
    private Label text = null!;
    private UIFollowObject followObject = null!;

    public enum AnimationType { Basic, Critical, Information, Count }

    public void Initialize()
    {
        text = Node.Find("Text")!.Get<Label>()!;
        followObject = Node.Get<UIFollowObject>()!;
        Node.SetActive(false);
    }

    public void SetTarget(Node target, Vector3 adjustPosition, bool alwaysFollow)
    {
        followObject.SetTarget(target, adjustPosition, alwaysFollow);
        // Without following, no late frame will place the text, so it is placed once here.
        if (!alwaysFollow) followObject.Follow();
    }

    public void DrawDamageText(string text, Color color, int fontSize) =>
        (this.text.Text, this.text.Color, this.text.FontSize) = (text, color, fontSize);

    public void Play(AnimationType animationType, float speed)
    {
        Node.SetActive(true);
        animator.Play(State);
    }

    public void EndAnimation()
    {
        // The tweens leave the label moved, so its place and scale are reset for the next use.
        Node.SetActive(false);
        (text.Node.LocalPosition, text.Node.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    /// <summary>
    /// The shares add up to the whole duration: 0.15 growing, 0.05 shrinking, 0.6 rising and 0.2
    /// fading.
    /// </summary>
    public void PlayBasicAnimation(float duration) =>
        Pop(1.5f, 0.15f * duration, 0.05f * duration, () => RiseAndFade(0.6f * duration, 0.2f * duration));

    public void PlayCriticalAnimation(float duration) =>
        Pop(3, 0.1f * duration, 0.2f * duration, () => RiseAndFade(0.5f * duration, 0.2f * duration));

    public void PlayInformationAnimation(float duration) =>
        Pop(2, 0.15f * duration, 0.05f * duration, () => text.Node.TweenLocalY(70, 0.8f * duration).Then(EndAnimation));

    private void Pop(float scale, float growing, float shrinking, Action next) =>
        text.Node.TweenScale(scale, growing).Then(() => text.Node.TweenScale(1, shrinking).Then(next));

    /// <summary>
    /// Fading and sinking from 60 to 30 run side by side; only the sinking tween calls
    /// EndAnimation, so the node is hidden once.
    /// </summary>
    private void RiseAndFade(float rising, float fading) => text.Node.TweenLocalY(60, rising).Then(() =>
    {
        text.TweenAlpha(0, fading);
        text.Node.TweenLocalY(30, fading).Then(EndAnimation);
    });
}
