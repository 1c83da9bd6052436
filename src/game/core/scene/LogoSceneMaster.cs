namespace Pebblemarch.Core;

/// <summary>Brings the managers up, in the order they rely on one another, shows the logo and asks for the lobby.</summary>
public sealed class LogoSceneMaster : Component
{
    public Image logo = null!;
    public float fadeInOutDelay = 0.7f;

    public void ChangeLobbyScene() => SceneManager.Instance.ChangeScene(SceneType.Lobby, null, null, false, SceneTransitionAnimationType.FadeInOut);

    protected override void OnStart()
    {
        BuildSettings build = Runtime.Host.Settings;
        TEVOAdrivaController.Instance.InitializeAdriva("", build.InterstitialAdUnit, build.RewardedVideoAdUnit, BannerPosition.TopCenter);
        CheckAnalyticsDependencies();
        SystemManager.Create();
        LogicDataManager.Create();
        GUIManager.Create();
        PoolManager.Create();
        SceneManager.Create();
        UserManager.Create();
        ADManager.Create();
        IAPManager.Create();
        SoundManager.Create();
        GUIManager.Instance.InitializeCurrentSceneData();
        Runtime.Host.Services.Find<IProgressAnalytics>()?.Initialize();
        Runtime.Host.Device.TargetFrameRate = 60;
        LocalNotification.CancelAllNotifications();
        GameTime.Scale = 1;
        StartRoutine(ShowLogo());
    }

    /// <summary>The start does not wait for the answer, which may come on another thread and touches nothing of the game.</summary>
    private static void CheckAnalyticsDependencies()
    {
        if (Runtime.Host.Services.Find<IAnalytics>() is not { } analytics) return;
        _ = MakeReadyIfPresent(analytics, analytics.CheckPrerequisites());
    }

    /// <summary>Goes on off the main thread once the check is over; a check that failed leaves the service as it is.</summary>
    private static async Task MakeReadyIfPresent(IAnalytics analytics, Task<Prerequisites> check)
    {
        await ((Task)check).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding);
        if (check.IsCompletedSuccessfully && await check.ConfigureAwait(false) == Prerequisites.Present) analytics.MakeReady();
    }

    private IEnumerator<Wait> ShowLogo()
    {
        logo.Color = Color.White.WithAlpha(0);
        while (logo.Alpha < 1)
        {
            logo.Alpha = MathF.Min(1, logo.Alpha + GameTime.Delta / fadeInOutDelay);
            yield return Wait.Frame;
        }
        yield return CommonLogic.WaitForSeconds_05;
        while (logo.Alpha > 0)
        {
            logo.Alpha = MathF.Max(0, logo.Alpha - GameTime.Delta / fadeInOutDelay);
            yield return Wait.Frame;
        }
        ChangeLobbyScene();
    }
}
