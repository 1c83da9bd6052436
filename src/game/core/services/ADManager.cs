namespace Pebblemarch.Core;

/// <summary>What the game calls to show ads: a rewarded video for a placement under the busy indicator, or an interstitial.</summary>
public sealed class ADManager : TMonoSingleton<ADManager>
{
    private const string FirstRewardedVideoKey = "firstrewardedvideo";
    private const string FirstInterstitialKey = "firstinterstitial";

    private static UserManager User => UserManager.Instance;

    /// <summary>Calls <paramref name="taskDone"/> with true once the player has earned the reward; never on failure.</summary>
    public void ShowRewardedVideo(string info, Action<bool> taskDone, Action? closedEvent = null, float resultDelay = 0)
    {
        UIIndicator.Display(true, true);
        TEVOAdrivaController.Instance.ShowRewardedVideo((success, _) =>
        {
            UIIndicator.Display(false, true);
            if (!success)
            {
                UIToastMessage.Instance.ShowMessage(Strings.Get("error.message.adnotready"));
                return;
            }
            taskDone(true);
            User.LumioLog("ad_custom_reward");
            User.LumioLog("ad_custom_all");
            Runtime.Host.Services.Find<IAttribution>()?.AdView($"RV_{info}");
            if (Save.GetInt(FirstRewardedVideoKey) != 0) return;
            User.LumioLog("ad_custom_first_reward");
            Save.SetInt(FirstRewardedVideoKey, 1);
        }, closedEvent, resultDelay);
    }

    /// <summary>The events go out at the request, whether or not an interstitial shows.</summary>
    public void ShowInterstitial(string info)
    {
        if (User.NoAds) return;
        TEVOAdrivaController.Instance.ShowInterstitial();
        User.LumioLog("ad_custom_interstitial");
        User.LumioLog("ad_custom_all");
        Runtime.Host.Services.Find<IAttribution>()?.AdView($"I_{info}");
        if (Save.GetInt(FirstInterstitialKey) != 0) return;
        User.LumioLog("ad_custom_first_interstitial");
        Save.SetInt(FirstInterstitialKey, 1);
    }

    protected override void OnEnabled() => TEVOAdrivaController.onRewardedVideoClosedEvent += HideIndicator;

    protected override void OnDisabled() => TEVOAdrivaController.onRewardedVideoClosedEvent -= HideIndicator;

    private static void HideIndicator() => UIIndicator.Display(false, true);
}
