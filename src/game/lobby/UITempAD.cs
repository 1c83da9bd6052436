/*
 * Show stores the callback and starts the countdown. Its end and both buttons lead through
 * TaskDone to ResultEvent, which hides the panel, waits for resultDelay and reports.
 */
namespace Pebblemarch.Lobby;

/// <summary>Stands in for a rewarded video: a panel that counts down two seconds. Only its first result is reported.</summary>
public sealed class UITempAD : Component
{
    public Node view = null!;
    public Label textRemainingSeconds = null!;

    private Action<bool>? taskDone;
    private float resultDelay;

    public void Show(Action<bool> taskDone, float resultDelay)
    {
        (this.taskDone, this.resultDelay) = (taskDone, resultDelay);
        view.SetActive(true);
        // Ends the countdown or delayed result of an earlier showing, which would otherwise report
        // to the new callback.
        StopAllRoutines();
        StartRoutine(GetRewardRoutine());
    }

    public void OnClickGetReward()
    {
        Sfx.Play(AudioClipType.button);
        TaskDone(true);
    }

    public void OnClickCancel()
    {
        Sfx.Play(AudioClipType.button);
        TaskDone(false);
    }

    public void TaskDone(bool success) => StartRoutine(ResultEvent(success));

    private IEnumerator<Wait> GetRewardRoutine()
    {
        for (float remaining = 2; remaining > 0;)
        {
            remaining -= GameTime.Delta;
            textRemainingSeconds.Text = $"{MathF.Max(0, remaining):n0}초";
            yield return Wait.Frame;
        }
        TaskDone(true);
    }

    private IEnumerator<Wait> ResultEvent(bool result)
    {
        view.SetActive(false);
        if (resultDelay > 0) yield return Wait.Seconds(resultDelay);
        Action<bool>? done = taskDone;
        // Cleared before the call, so that a later result finds nothing to report to, and a
        // callback that calls Show again keeps its new one.
        taskDone = null;
        done?.Invoke(result);
    }
}
