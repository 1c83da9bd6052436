namespace Pebblemarch.Core;

/// <summary>Covers one scene change, and sends the new scene's master its steps over the second half of the bar.</summary>
public abstract class SceneTransition : Component
{
    public Canvas canvas = null!;

    private IReadOnlyList<string> initializeMethodNames = [];
    private int totalCallCount;
    private Action? InitializeCompleted;

    public bool IsAnimating { get; protected set; }

    public Node? MasterObject => field.Exists() ? field : field = Stage.Find("SceneMaster");

    public abstract void SetProgressValue(float p, string d);

    public abstract void PlayAnimation();

    public abstract void EndAnimation(Action AnimationDone);

    public virtual void StartTransition(IReadOnlyList<string> names, Action completed)
    {
        (initializeMethodNames, InitializeCompleted) = (MasterObject is null ? [] : names, completed);
        Initialize(true, 1);
    }

    public virtual void SetCanvasCamera() => canvas.Camera = CommonLogic.FindCameraForLayer(Node.Layer);

    /// <summary>The progress callback that the scene master gets with every step.</summary>
    public void Initialize(bool done, float progress)
    {
        if (!done)
        {
            SetProgressValue(BarAt(totalCallCount - 1 + progress), "");
        }
        else if (totalCallCount >= initializeMethodNames.Count)
        {
            StartRoutine(EndInitialization());
        }
        else
        {
            // Counted before it is sent, since the master may report back from inside the call.
            string step = initializeMethodNames[totalCallCount];
            SetProgressValue(BarAt(totalCallCount++), step);
            MasterObject!.Send(step, new Action<bool, float>(Initialize));
        }
    }

    public void SceneLoaded() => MasterObject?.Send("SceneLoaded");

    public void DestroyObject() => Node.Destroy();

    protected override void OnWake() => Node.IsPersistent = true;

    private float BarAt(float stepsDone) => 0.5f + stepsDone / initializeMethodNames.Count * 0.5f;

    private IEnumerator<Wait> EndInitialization()
    {
        SetProgressValue(1, "");
        yield return CommonLogic.WaitForSeconds_05;
        InitializeCompleted?.Invoke();
    }
}
