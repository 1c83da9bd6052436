namespace Pebblemarch.Core;

/// <summary>Brings the managers up, in the order they rely on one another, shows the logo and asks for the lobby.</summary>
public sealed class LogoSceneMaster : Component
{
    public Image logo = null!;
    public float fadeInOutDelay = 0.7f;

    public void ChangeLobbyScene() => SceneManager.Instance.ChangeScene(SceneType.Lobby, null, null, false, SceneTransitionAnimationType.FadeInOut);

    protected override void OnStart()
    {
        // PENDING services: the ad wrapper's initialisation, the analytics dependency check
        SystemManager.Create();
        LogicDataManager.Create();
        GUIManager.Create();
        PoolManager.Create();
        SceneManager.Create();
        UserManager.Create();
        ADManager.Create();
        // PENDING services: IAPManager
        SoundManager.Create();
        GUIManager.Instance.InitializeCurrentSceneData();
        // PENDING services: the second analytics service
        Runtime.Host.Device.TargetFrameRate = 60;
        LocalNotification.CancelAllNotifications();
        GameTime.Scale = 1;
        StartRoutine(ShowLogo());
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
