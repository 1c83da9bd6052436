/*
 * Pays for taps, by hand or automatic, and runs a countdown for each of the three boosters. A
 * click on a booster offers a video; once it is watched, the new expiry is stored in UserManager,
 * whose event restarts that booster's routine, and the routine keeps the button running until the
 * time is over. Both kinds of tap go through EarnTap, which starts from the cached goldPerTap.
 */
namespace Pebblemarch.Lobby;

// The gold of a tap, and the three boosters with their countdowns.
public sealed partial class UILobbyMain
{
    public UIEnduringAdButton buttonGoldBonus = null!;
    public UIEnduringAdButton buttonTapGoldBonus = null!;
    public UIEnduringAdButton buttonAutoTouch = null!;

    private const float AutoTapGoldGap = 10;

    private BigInteger goldPerTap;

    private static bool NeedsTapHint => User.TappingCount < ConstValues.RequireTapTutorialMessageTappingCount;

    /// <summary>
    /// Taps use this cached value, so whatever changes the gold per tap has to be followed by a
    /// call here, or taps go on paying the old amount.
    /// </summary>
    public void UpdateGoldPerTapValue() => goldPerTap = User.GetGoldPerTap();

    public void TapEvent(Vector3 point)
    {
        (string caption, bool critical) = EarnTap();
        GUIManager.Instance.ShowTapEffect(point, caption, true, Color.White, critical);
        Sfx.Play(AudioClipType.tapgold, 0.5f);
        // Each count is written to the save, so stopping at the limit also spares a write on every
        // later tap.
        if (NeedsTapHint) User.TappingCount++;
    }

    public void OnClickGoldBonusButton() =>
        OfferBooster("Time Gold Booster", User.GoldBonusExpiredTime, expiry => User.GoldBonusExpiredTime = expiry);

    public void OnClickTapGoldBonusButton() =>
        OfferBooster("Tap Gold Booster", User.TapGoldBonusExpiredTime, expiry => User.TapGoldBonusExpiredTime = expiry);

    public void OnClickAutoTouchButton() =>
        OfferBooster("Auto Touch Booster", User.AutoTouchExpiredTime, expiry => User.AutoTouchExpiredTime = expiry);

    private static void OfferBooster(string placement, DateTime expiry, Action<DateTime> renew)
    {
        Sfx.Play(AudioClipType.button);
        DateTime clicked = GameTime.LocalNow;
        // A booster can be renewed only when it is about to end. With a limit of 5 minutes, one
        // with 6 minutes left is refused and one with 4 is offered a video.
        if (expiry >= clicked.AddMinutes(ConstValues.adProductionCanResetMinute)) return;
        ADManager.Instance.ShowRewardedVideo(placement, watched =>
        {
            // The new time runs from the click, not from the end of the video, and replaces what
            // was left instead of adding to it.
            if (watched) renew(clicked.AddSeconds(Tables.Global.GoldAdsTime));
        }, null, 0);
    }

    /// <summary>
    /// An endless booster leaves at once and does not call ended. An expiry already past skips the
    /// loop, so the button goes idle in the same step and ended still runs.
    /// </summary>
    private static IEnumerator<Wait> CountDown(UIEnduringAdButton button, DateTime expiry, Action ended)
    {
        if (ShowRunning(button, expiry)) yield break;
        while (GameTime.LocalNow < expiry)
        {
            button.SetRemainingTime((expiry - GameTime.LocalNow).TotalSeconds);
            yield return Wait.Frame;
        }
        button.Enable(false);
        ended();
    }

    /// <summary>Gives the button its running look, and tells whether the booster is endless.</summary>
    private static bool ShowRunning(UIEnduringAdButton button, DateTime expiry)
    {
        // An expiry at or beyond the VIP date counts as endless and gets no countdown.
        bool endless = expiry >= ConstValues.VIPSystemExpiredTime;
        if (endless) button.EnableAlways();
        else button.Enable(true);
        button.SetFillAmount(1);
        return endless;
    }

    /// <summary>
    /// The events tell only of later changes, so each handler is first called by hand with the
    /// stored expiry. Run this once: a second call would subscribe the handlers twice.
    /// </summary>
    private void FollowBoosters()
    {
        GoldBonusExpiredTimeChanged(User.GoldBonusExpiredTime);
        TapGoldBonusExpiredTimeChanged(User.TapGoldBonusExpiredTime);
        AutoTouchExpiredTimeChanged(User.AutoTouchExpiredTime);
        UserManager.GoldBonusExpiredTimeChanged += GoldBonusExpiredTimeChanged;
        UserManager.TapGoldBonusExpiredTimeChanged += TapGoldBonusExpiredTimeChanged;
        UserManager.AutoTouchExpiredTimeChanged += AutoTouchExpiredTimeChanged;
    }

    private void GoldBonusExpiredTimeChanged(DateTime expiredTime) =>
        RestartRoutine(nameof(SetGoldBonusExpiredTimeUI), SetGoldBonusExpiredTimeUI(expiredTime));

    private void TapGoldBonusExpiredTimeChanged(DateTime expiredTime) =>
        RestartRoutine(nameof(SetTapGoldBonusExpiredTimeUI), SetTapGoldBonusExpiredTimeUI(expiredTime));

    private void AutoTouchExpiredTimeChanged(DateTime expiredTime) =>
        RestartRoutine(nameof(SetAutoTouchExpiredTimeUI), SetAutoTouchExpiredTimeUI(expiredTime));

    private IEnumerator<Wait> SetGoldBonusExpiredTimeUI(DateTime expiredTime) =>
        CountDown(buttonGoldBonus, expiredTime, static () => UICurrency.ShouldUpdateBonusGoldUI?.Invoke());

    private IEnumerator<Wait> SetTapGoldBonusExpiredTimeUI(DateTime expiredTime) =>
        CountDown(buttonTapGoldBonus, expiredTime, static () => UICurrency.ShouldUpdateTapGoldUI?.Invoke());

    private IEnumerator<Wait> SetAutoTouchExpiredTimeUI(DateTime expiredTime)
    {
        bool endless = ShowRunning(buttonAutoTouch, expiredTime);
        float untilTap = ConstValues.autoTouchCooltime;
        while (endless || GameTime.LocalNow < expiredTime)
        {
            // During a timeline the automatic taps and the label stand still, but the expiry is a
            // clock time and keeps approaching, so the booster loses that time.
            if (!TimelineEvents.IsTimelinePlaying)
            {
                if (!endless) buttonAutoTouch.SetRemainingTime((expiredTime - GameTime.LocalNow).TotalSeconds);
                untilTap -= GameTime.Delta;

                // Twelve frames of a sixtieth must count as the full fifth of a second, rounding or not.
                if (untilTap <= 1e-4f)
                {
                    // The wait starts afresh and carries nothing over, so one long frame of half a
                    // second earns a single tap, not two.
                    untilTap = ConstValues.autoTouchCooltime;
                    (string caption, bool critical) = EarnTap();
                    UITapEffect gold = GUIManager.Instance.ShowTapEffect(buttonAutoTouch.Node, BesideAutoTouch(), caption, false, Color.White, critical);
                    gold.StartAtLeft();
                    gold.Climb();
                }
            }
            yield return Wait.Frame;
        }
        buttonAutoTouch.Enable(false);
    }

    // Risen straight up from its button, the gold would cover the tap booster above it: it starts at the button's right edge,
    // level with its foot, so that its climb ends under the island's name.
    private Vector3 BesideAutoTouch()
    {
        Node button = buttonAutoTouch.Node;
        Box rect = button.Rect;
        // The corner is taken from the button's own space to world space; subtracting the button's
        // position leaves the offset from the button.
        return Vector3.Transform(new Vector3(rect.Max.X + AutoTapGoldGap, rect.Min.Y, 0), button.WorldMatrix) - button.Position;
    }

    /// <summary>
    /// Works out the tap's gold, pays it and returns the caption, which is made after the critical
    /// bonus so that it shows what was really paid.
    /// </summary>
    private (string Caption, bool Critical) EarnTap()
    {
        BigInteger gold = Earnings.OfTap(goldPerTap);
        bool critical = CommonLogic.CheckChance(User.GetPassiveValue(PassiveType.TapCriticalChance));
        // The passive's value is a plain factor here, not a percentage as in
        // UserManager.WithPassive: 200 gold at a value of 3 pays 600.
        if (critical) gold = BigInteger.FloatMultiplication(gold, User.GetPassiveValue(PassiveType.TapCriticalGold));
        User.Coin += gold;
        return (Earnings.Caption(gold), critical);
    }
}
