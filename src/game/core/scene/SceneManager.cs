/*
 * Runs a scene change as a routine. ChangeScene starts Change, which puts up a transition, loads
 * the scene and hands the rest to the transition: it sends the master its steps, and its callbacks
 * end the change. IsLoading stays true from the start to the last callback; it turns unforced
 * requests away and also silences the back key. Change reads the scene list that Initialize loads,
 * so the manager must be initialized first.
 */
namespace Pebblemarch.Core;

/// <summary>Changes scenes behind a transition, which also lets the new scene set itself up step by step.</summary>
public sealed class SceneManager : TMonoSingleton<SceneManager>
{
    private const string LoadingDescription = "Loading scene objects...";

    private SceneDataListObject sceneDataListObject = null!;
    private SceneTransition? sceneTransition;

    public event Action<SceneType>? OnSceneLoaded;

    public bool IsLoading { get; private set; }
    public SceneType CurrentScene { get; private set; }

    /// <summary>
    /// An unforced request during a change is dropped, and its callbacks are not called. A forced
    /// one removes the running transition at once and restarts the routine.
    /// </summary>
    public void ChangeScene(SceneType scene, Action? sceneDisplayed, Action? loadedCallback, bool isForce, SceneTransitionAnimationType animationType)
    {
        if (IsLoading && !isForce) return;
        if (sceneTransition.Exists()) sceneTransition.Node.DestroyNow();
        RestartRoutine(nameof(Change), Change(scene, sceneDisplayed, loadedCallback, animationType));
    }

    protected override void Initialize()
    {
        sceneDataListObject = Catalog.Load<SceneDataListObject>("LogicData/Scene/SceneDataList")!;
        Runtime.Host.Device.KeepAwake = true;
    }

    private static SceneLoad loadLevel(string sceneName) => Stage.BeginLoadScene(sceneName);

    private IEnumerator<Wait> Change(SceneType scene, Action? sceneDisplayed, Action? loadedCallback, SceneTransitionAnimationType animationType)
    {
        IsLoading = true;
        // A scene left while paused, at scale 0, would otherwise hand its pause on to the next.
        GameTime.Scale = 1;
        GUIManager.Instance.DisposeOfCurrentSceneData();
        SceneDataObject entry = sceneDataListObject.scenes[(int)scene];

        // The enum member's name is part of the path, so FadeInOut needs a template called
        // UISceneTransition_FadeInOut.
        Template template = Catalog.Load<Template>($"SceneTransition/UISceneTransition_{animationType}")!;
        SceneTransition transition = sceneTransition = template.Instantiate().Get<SceneTransition>()!;
        transition.SetCanvasCamera();
        transition.PlayAnimation();
        for (SceneLoad load = loadLevel(entry.sceneName); load.Progress < 1;)
        {
            // Loading fills the first 0.3 of the bar: a load at 0.5 shows 0.15. The master's steps
            // fill it from 0.5 on.
            transition.SetProgressValue(load.Progress * 0.3f, LoadingDescription);
            yield return Wait.Frame;
        }

        CurrentScene = scene;
        // The transition outlives the load, so its canvas has to look for a camera again in the
        // new scene.
        transition.SetCanvasCamera();
        GUIManager.Instance.PopupController.ClearPopups();
        GC.Collect(1);
        GUIManager.Instance.InitializeCurrentSceneData();
        transition.SetProgressValue(0.5f, LoadingDescription);
        // Listeners run before the master's first step, so they cannot count on what it sets up.
        OnSceneLoaded?.Invoke(scene);
        transition.StartTransition(entry.initializeMethods, () =>
        {
            sceneDisplayed?.Invoke();
            transition.EndAnimation(() =>
            {
                Log.Guard(transition.SceneLoaded);
                transition.DestroyObject();
                loadedCallback?.Invoke();
                // Cleared last, so an unforced ChangeScene made inside SceneLoaded or
                // loadedCallback is still refused.
                IsLoading = false;
            });
        });
    }
}
