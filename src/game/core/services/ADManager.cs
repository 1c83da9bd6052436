namespace Pebblemarch.Core;

// PENDING: there is never a video to show.
public sealed class ADManager : TMonoSingleton<ADManager>
{
    public bool IsRewardedVideoAvailable() => false;

    public void ShowRewardedVideo(string info, Action<bool> taskDone, Action? closedEvent = null, float resultDelay = 0) { }

    public void ShowInterstitial(string info) { }
}
