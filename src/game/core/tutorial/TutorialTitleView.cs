/*
 * Runs a fade in three phases, stepped by frame time. Play resets the alpha, the timer and the
 * phase and switches the node on; OnFrame then goes from Enable through Idle to Disable, hides the
 * node and calls back.
 */
namespace Pebblemarch.Core;

/// <summary>The title that ends the first-play tutorial: it fades in, stays a moment and fades out.</summary>
public sealed class TutorialTitleView : Component
{
    public enum TitleType { Enable, Idle, Disable }

    public Group canvasGroup = null!;
    public float enableDuration = 1, disableDuration = 1, idleDuration = 1;
    public float duration;
    public TitleType type;

    private Action? taskDone;

    public void Play(Action taskDone)
    {
        this.taskDone = taskDone;
        // Only Idle counts this up, so a replay without the reset would skip the pause.
        duration = 0;
        canvasGroup.Alpha = 0;
        type = TitleType.Enable;
        Node.SetActive(true);
    }

    protected override void OnFrame()
    {
        float delta = GameTime.Delta;
        switch (type)
        {
            case TitleType.Enable:
                canvasGroup.Alpha += delta / enableDuration;
                if (canvasGroup.Alpha >= 1) type = TitleType.Idle;
                break;
            case TitleType.Idle:
                duration += delta;
                if (duration >= idleDuration) type = TitleType.Disable;
                break;
            case TitleType.Disable:
                canvasGroup.Alpha -= delta / disableDuration;
                if (canvasGroup.Alpha > 0) break;
                Node.SetActive(false);
                Action? done = taskDone;
                // Cleared before the call, so that a callback which starts Play again keeps its
                // new action.
                taskDone = null;
                done?.Invoke();
                break;
        }
    }
}
