/*
 * Runs the lobby in two phases, which the scene transition starts by sending method names to the
 * scene's master node. Initialize has the signature of a transition step and works behind the
 * curtain: it hands the effect pools to the GUI, opens the views, fills the island and loads the
 * sound. SceneLoaded follows once the curtain is gone, with notices, tutorials, rewards and music.
 * While enabled, the lobby also mutes the music during timelines.
 */
namespace Pebblemarch.Core;

/// <summary>Sets the lobby up while it loads, and greets the player once it shows.</summary>
public sealed partial class LobbySceneMaster : Component
{
    private const int PooledAtFirst = 5;
    private const float MusicVolume = 0.7f;

    public Node textParent = null!;
    public Template textPrefab = null!, tapEffectPrefab = null!, mergeEffectPrefab = null!, mergeExpEffectPrefab = null!;
    public AudioClipBox audioClipBox = null!;

    private static UserManager User => UserManager.Instance;

    /// <summary>
    /// The transition goes on only when taskDone is called with true, so the callback is passed to
    /// the clip loading, which comes last. The main view must be open before SetLobbyWorld, which
    /// fills it.
    /// </summary>
    public void Initialize(Action<bool, float> taskDone)
    {
        GUIManager gui = GUIManager.Instance;
        gui.SetEffectParent(textParent);
        gui.SetTextPool(Pool<UIDamageText>(textPrefab, text => !text.Node.IsActive, text => text.Initialize()));
        gui.SetTapEffectPool(Pool<UITapEffect>(tapEffectPrefab, tap => !tap.Node.IsActive, tap => tap.Initialize()));
        // Texts and taps are free once their node is inactive, while the two merge effects tell it
        // by their own isFree.
        gui.SetMergeEffectPool(Pool<UIMergeEffect>(mergeEffectPrefab, burst => burst.isFree, burst => burst.Initialize()));
        gui.SetMergeExpEffectPool(Pool<UIMergeExpEffect>(mergeExpEffectPrefab, orb => orb.isFree, orb => orb.Initialize()));
        var main = (UILobbyMain)gui.Open(UIType.LobbyMain, 0, false)!;
        gui.Open(UIType.LobbyTop, 0, true);
        SetLobbyWorld(main);
        audioClipBox.LoadAudioClips(taskDone);
    }

    /// <summary>
    /// Called by name through Send, so a rename would still compile and yet cut the greeting off.
    /// </summary>
    public void SceneLoaded()
    {
        // What happened to the save and the store comes first: a tutorial step or a reward over it would keep the player from
        // reading it, and the rewards wait until it is closed.
        SaveNotices.TellOfRecovery();
        // The second check runs only if the first returns false.
        if (!TutorialManager.Instance.CheckAndPlayStartTutorials()) TutorialManager.Instance.CheckAndPlayTutorials();
        SaveNotices.Greet(() =>
        {
            User.CheckOfflineReward();
            User.CheckDailyRewardPopup();
            CheckVIPPopup();
            User.CheckSelectBox();
        });
        // Outside the callback above, so the music does not wait for the rewards.
        SoundManager.Instance.PlayBGM(AudioClipBox.GetAudioClip(AudioClipType.bgm), 1, MusicVolume, true, false);
        SoundManager.Instance.PlayENV(AudioClipBox.GetAudioClip(AudioClipType.env), 1, MusicVolume, true, false);
    }

    public void OnClickGoGameSceneButton() =>
        SceneManager.Instance.ChangeScene(SceneType.Game, null, null, false, SceneTransitionAnimationType.FadeInOut);

    /// <summary>
    /// Paired with OnDisabled, or a lobby that is disabled and enabled again would handle each
    /// event twice.
    /// </summary>
    protected override void OnEnabled() => TimelineEvents.TimelinePlayingEvent += TimelinePlayingEvent;

    protected override void OnDisabled() => TimelineEvents.TimelinePlayingEvent -= TimelinePlayingEvent;

    // The silence is never stored, or a quit during a show would leave the next start without music.
    private static void TimelinePlayingEvent(bool isPlaying)
    {
        // A show that starts in view mode leaves the volume alone, but the end of a show sets it
        // to 1 either way.
        if (!isPlaying) SoundManager.Instance.BGMVolume = 1;
        else if (!UILobbyTop.IsViewMode) SoundManager.Instance.SetBGMVolumeUnstored(0);
    }

    private static void CheckVIPPopup()
    {
        DateTime now = GameTime.LocalNow;
        if (TutorialManager.Instance.IsStartTutorial() || User.IsVIP) return;
        // With no popup shown yet the difference is null and the comparison false, so the first
        // one is let through. Only the date is stored: a popup shown on Monday at 20:00 blocks the
        // next up to midnight, and it may return right after that, on Tuesday.
        if (now - Save.GetDate(ConstValues.key_lastshowingvippopup) <= TimeSpan.FromDays(1) || !IsPastInstallDay(now)) return;
        UIPopupManager popups = GUIManager.Instance.PopupController;
        popups.DisplayVIPPopup(new PopupViewDelegate(answer =>
        {
            if (answer == 1) popups.DisplayAlertPopup(Strings.Get("uishop_buysuccess"), null, false, true);
        }));
        // Stored when the popup is asked for, not when it is answered, so closing it without
        // buying counts as shown too.
        Save.SetDate(ConstValues.key_lastshowingvippopup, now.Date);
    }

    /// <summary>
    /// With no install date the difference is null and the comparison false, so the day counts as
    /// not yet past.
    /// </summary>
    private static bool IsPastInstallDay(DateTime now) => now - Save.GetDate(ConstValues.key_installdate) >= TimeSpan.FromDays(1);

    /// <summary>
    /// Exists is asked before isFree, so an instance that was destroyed elsewhere is not taken for
    /// a free one.
    /// </summary>
    private ObjectPool<T> Pool<T>(Template template, Func<T, bool> isFree, Action<T> prepare) where T : Component => new(
        PooledAtFirst,
        effect => effect.Exists() && isFree(effect),
        () => InstantiationHelper.Instantiate<T>(template, textParent)!,
        prepare,
        effect => effect.Node.Destroy());
}
