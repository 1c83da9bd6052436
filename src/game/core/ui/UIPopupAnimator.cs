namespace Pebblemarch.Core;

/// <summary>Plays a popup's opening and closing and reports their end.</summary>
public sealed class UIPopupAnimator : Component
{
    private Action? taskDone;

    public void PlayAnimation(string state, Action? taskDone)
    {
        this.taskDone = taskDone;
        Node.Get<MotionPlayer>()!.Play(state);
    }

    public void AnimatorDoneEvent()
    {
        Action? done = taskDone;
        taskDone = null;
        done?.Invoke();
    }
}
