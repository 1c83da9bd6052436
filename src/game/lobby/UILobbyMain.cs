/*
 * Ties the lobby together: it prepares the board, listens to the events of the player, the board,
 * the timelines and the camera, and redraws what depends on them. Initialize must run first, and
 * Dispose must follow it, because the events are static and would go on calling a discarded
 * screen. Between the two, OnFrame moves waiting pieces and queued shows along. OnPause and a
 * confirmed quit swap the scheduled reminders for new ones.
 */
namespace Pebblemarch.Lobby;

/// <summary>The lobby's central screen: the board, the currencies, the purchase bar and the boosters.</summary>
public sealed partial class UILobbyMain : UIBase
{
    public UICurrency curreny = null!;
    public UIMergeSlotController slotController = null!;
    public UIMainPurchaseAnimalButtonController purchaseAnimalButton = null!;
    public UIPresentButtom presentButton = null!;
    public UIRightAdButtom newFriendButton = null!;

    /// <summary>The main screen of the current scene, if it has one.</summary>
    public static UILobbyMain? Current => GUIManager.Instance?.GetUI(UIType.LobbyMain) as UILobbyMain;

    public UIMergeSlotController SlotMergeController => slotController;

    private static UserManager User => UserManager.Instance;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    public override UIType GetUIType() => UIType.LobbyMain;

    public override void Open() => Node.SetActive(true);

    public override void Close() => Node.SetActive(false);

    public override void Initialize()
    {
        // The slots come first, because CatchUpOnDiscoveries reads the pieces standing on them.
        slotController.InitializeSlots();
        slotController.SetSlots();
        CatchUpOnDiscoveries();
        TakeOwedLevelUp();
        curreny.SetDefaultValues();

        // Attached after the catch-up, so that whatever events it raises are not handled here and
        // queue no reveal for animals it has already rewarded.
        TimelineEvents.ChangeWorldEvent += ChangeWorldEvent;
        UserManager.LevelChanged += LevelChanged;
        UIMergeSlotController.SlotListUpdated += UpdateGoldPerTapValue;
        UserManager.LastEnableAnimalIDChanged += LastEnableAnimalIDChanged;
        Passive.PassiveLevelUpEvent += PassiveLevelUpEvent;
        UserManager.CashChanged += CashChanged;
        LobbyBackgroundCameraController.TapEvent += TapEvent;
        FollowBoosters();

        UpdateGoldPerTapValue();
        purchaseAnimalButton.SetRandomPurchaseButton();
        CheckAnimalFriendRedDot();
        CheckPassiveRedDot();
        CheckTutorialButtons();
        User.CheckVipSystem();
        RestartRoutine(nameof(GenerateBonusSlot), GenerateBonusSlot());
        RestartRoutine(nameof(StartPresentButtonRoutine), StartPresentButtonRoutine());
    }

    public override void Dispose()
    {
        TimelineEvents.ChangeWorldEvent -= ChangeWorldEvent;
        UserManager.LevelChanged -= LevelChanged;
        UIMergeSlotController.SlotListUpdated -= UpdateGoldPerTapValue;
        UserManager.LastEnableAnimalIDChanged -= LastEnableAnimalIDChanged;
        Passive.PassiveLevelUpEvent -= PassiveLevelUpEvent;
        UserManager.CashChanged -= CashChanged;
        LobbyBackgroundCameraController.TapEvent -= TapEvent;
        UserManager.GoldBonusExpiredTimeChanged -= GoldBonusExpiredTimeChanged;
        UserManager.TapGoldBonusExpiredTimeChanged -= TapGoldBonusExpiredTimeChanged;
        UserManager.AutoTouchExpiredTimeChanged -= AutoTouchExpiredTimeChanged;
    }

    /// <summary>
    /// Returns false on each path. Quitting happens later, in the popup's callback, and only for
    /// answer 1.
    /// </summary>
    public override bool OnBackPressed()
    {
        if (Tutorial.IsTutorial || Tutorial.IsHoldOnState() || TimelineEvents.IsTimelinePlaying) return false;
        Popups.DisplayAlertPopup(Strings.Get("message.quitgame"), new PopupViewDelegate(answer =>
        {
            if (answer != 1) return;
            // Cancelling has to come before scheduling, or it would wipe the new reminders too.
            // Both, and the last play time, must be done before the application quits.
            LocalNotification.CancelAllNotifications();
            ScheduleReminders();
            User.SetLastPlayTime();
            CommonLogic.ApplicationQuit();
        }), true, true);
        return false;
    }

    /// <summary>
    /// Counts the boxes standing on the board. RegisterSelectBoxPush adds those held elsewhere to
    /// find the next one.
    /// </summary>
    public int GetSelectBoxCount() => slotController.mergeSlots.Count(slot => slot.slotComponent is UISelectBoxComponent);

    public void ShowNewFriendButton(AnimalData animalData) => newFriendButton.Show(animalData);

    protected override void OnFrame()
    {
        PlaceWaitingPiece();
        // Starts at most one show a frame, since PlayNextShow takes a single branch per call.
        PlayNextShow();
    }

    protected override void OnPause(bool paused)
    {
        // Runs in both directions: on leaving, so that reminders don't pile up over several
        // pauses, and on return, so that none goes off while the player is here.
        LocalNotification.CancelAllNotifications();
        if (paused)
        {
            ScheduleReminders();
            return;
        }
        // Behind a notice of the start, the time away is still to be counted, with the rest of the lobby's greeting.
        if (SaveNotices.IsGreetingHeld) return;
        User.CheckOfflineReward();
        User.CheckDailyRewardPopup();
    }
}
