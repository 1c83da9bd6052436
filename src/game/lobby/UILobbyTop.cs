/*
 * Runs the top bar, above all the free gems and their cooldown. Initialize loads the time at which
 * they are next on offer, and a routine shows the countdown to it. A click checks that time again,
 * plays a video and, if it was watched, PayFreeGems adds the gems, saves the next time and
 * restarts the routine. The view-mode handler is attached and detached as the bar is enabled and
 * disabled.
 */
namespace Pebblemarch.Lobby;

/// <summary>The top bar: the island's hearts and the buttons for settings, VIP, free gems and the view modes.</summary>
public sealed partial class UILobbyTop : UIBase
{
    private const string CashButtonKey = "cashbuttonenabletime";

    public UIEnduringAdButton buttonADCash = null!;
    public UIWorldLevelComponent worldLevelComponent = null!;

    /// <summary>
    /// OnEnabled can ask for the countdown before Initialize has loaded the time. The unset date
    /// lies far in the past, so without this guard the gems would look ready.
    /// </summary>
    private bool cashButtonEnableTimeSettingDone;
    private DateTime cashButtonEnableTime;

    /// <summary>When the free gems are next on offer, on the local clock.</summary>
    public DateTime CashButtonEnableTime
    {
        get => cashButtonEnableTime;
        // Sets the field and the save together. Initialize writes the field directly, so its
        // fallback to the present is not saved.
        set => Save.SetDate(CashButtonKey, cashButtonEnableTime = value);
    }

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    public override UIType GetUIType() => UIType.LobbyTop;

    public override void Initialize()
    {
        (IsViewMode, isChangingMode, currentState) = (false, false, State.Nothing);
        objectViewModeUI.SetActive(false);
        // With no saved time the gems are on offer at once.
        cashButtonEnableTime = Save.GetDate(CashButtonKey) ?? GameTime.LocalNow;
        cashButtonEnableTimeSettingDone = true;
        SetADCashButton();
    }

    public override void Open() { }

    public override void Close() { }

    public override void Dispose() { }

    /// <summary>The button looks the same to a VIP, so there is nothing to refresh.</summary>
    public void CheckVIPButton() { }

    public void OnClickSettingsButton()
    {
        Sfx.Play(AudioClipType.button);
        Popups.DisplaySettingPopup(null);
    }

    public void OnClickVIPButton()
    {
        Sfx.Play(AudioClipType.button);
        if (UserManager.Instance.IsVIP)
        {
            UIToastMessage.Instance.ShowMessage(Strings.Get("message.vip"));
            return;
        }
        Popups.DisplayVIPPopup(new PopupViewDelegate(answer =>
        {
            if (answer == 1) Popups.DisplayAlertPopup(Strings.Get("uishop_buysuccess"), null, useTwoButton: false, disableBeforePopup: true);
        }));
    }

    public void OnClickADCashButton()
    {
        Sfx.Play(AudioClipType.button);
        // Taken before the video, so the cooldown runs from the tap: with a cooldown of 300
        // seconds and a video of 30, 270 remain when it ends.
        DateTime clicked = GameTime.LocalNow;
        if (clicked < cashButtonEnableTime)
        {
            UIToastMessage.Instance.ShowMessage(Strings.Get("message.cooltime"));
            return;
        }
        ADManager.Instance.ShowRewardedVideo("HUD Gem", watched =>
        {
            if (watched) PayFreeGems(clicked);
        }, null, 0);
    }

    /// <summary>
    /// The routine keeps the time it was given, so it has to be restarted whenever
    /// cashButtonEnableTime changes.
    /// </summary>
    public void SetADCashButton()
    {
        if (cashButtonEnableTimeSettingDone) RestartRoutine(nameof(SetADCashButtonRoutine), SetADCashButtonRoutine(cashButtonEnableTime));
    }

    protected override void OnEnabled()
    {
        TimelineEvents.ChangeViewModeEvent += ChangeViewModeEvent;
        SetADCashButton();
    }

    protected override void OnDisabled() => TimelineEvents.ChangeViewModeEvent -= ChangeViewModeEvent;

    private void PayFreeGems(DateTime clicked)
    {
        int amount = (int)Tables.Global.MainViewRewardADCashAmount;
        UserManager.Instance.Cash += amount;
        CashButtonEnableTime = clicked.AddSeconds(Tables.Global.MainViewRewardADCooltime);
        SetADCashButton();
        // By now the gems are paid and the next time is saved. Without a main screen, just the
        // message and the effect are left out.
        if (GUIManager.Instance.GetUI(UIType.LobbyMain) is not UILobbyMain main) return;
        UIToastMessage.Instance.ShowBottomMessage(Strings.Format("message.earnedcash", amount));
        main.curreny.PlayCashEffect();
    }

    private IEnumerator<Wait> SetADCashButtonRoutine(DateTime expiredTime)
    {
        // True here means that the countdown is showing, not that the gems can be had. If the time
        // has already passed, the loop is skipped and the button goes straight to its ready state.
        buttonADCash.Enable(true);
        while (GameTime.LocalNow < expiredTime)
        {
            buttonADCash.SetRemainingTime((float)(expiredTime - GameTime.LocalNow).TotalSeconds);
            yield return Wait.Frame;
        }
        buttonADCash.Enable(false);
    }
}
