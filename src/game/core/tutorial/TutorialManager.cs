namespace Pebblemarch.Core;

/// <summary>
/// The first-play tutorial: the first purchases and merges, a title when they are done, and later one pointer each to the friend list
/// and to the upgrades. The last cleared step is stored at once, so that a restart resumes at the next one.
/// </summary>
public sealed partial class TutorialManager : TMonoSingleton<TutorialManager>
{
    /// <summary>The steps. The stored value is the last one cleared.</summary>
    public enum TutorialType
    {
        Step0_Start, Step1_PurchaseAnimal, Step2_MergeAnimals, Step3_PurchaseAnimal, Step4_PurchaseAnimal, Step5_MergeAnimals,
        Step6_MergeAnimals, Step7_Title, Step8_FriendAnimal, Step9_UpgradePassive,
    }

    private const string ClearedKey = "clearedtutorialtype";

    /// <summary>The lobby reports what the player did through these, while a step is shown.</summary>
    public Action? OnRandomPurchaseAnimalButtonClicked, OnAnimalListButtonClicked, OnAnimalsMerged;

    public TutorialPointer pointer = null!;
    public TutorialTitleView titleView = null!;

    /// <summary>The dimmed backdrop. Its tag tells a touch on it from one on a lifted target.</summary>
    public Image imageBackground = null!;

    public Node enableObject = null!;
    public Node tutorialParent = null!;
    public Canvas canvas = null!;

    /// <summary>A step is shown and waits for the player.</summary>
    public bool IsTutorial;

    public const string tutorialBackgroundTag = "TutorialBackground";

    private readonly List<Node> results = [];
    private Action? holdOnTutorialAction;
    private TutorialType clearedTutorialType;

    public TutorialType ClearedTutorialType
    {
        get => clearedTutorialType;
        private set => Save.SetInt(ClearedKey, (int)(clearedTutorialType = value));
    }

    private static UserManager User => UserManager.Instance;

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    // Shows that are queued hold back the buttons that a step points to, so the step waits for them too.
    private static bool IsStepHeldBack =>
        Popups.GetCurrentEnablePopupCount() > 0 || TimelineEvents.IsTimelinePlaying || UILobbyMain.Current?.IsTimelineHoldOnState() == true;

    /// <summary>The first purchases and merges, and the title after them, are not all done yet.</summary>
    public bool IsStartTutorial() => ClearedTutorialType < TutorialType.Step7_Title;

    /// <summary>A step waits for a popup or a show to end.</summary>
    public bool IsHoldOnState() => holdOnTutorialAction is not null;

    /// <summary>Starts the next of the first steps, and tells whether there was one to start.</summary>
    public bool CheckAndPlayStartTutorials()
    {
        if (ClearedTutorialType > TutorialType.Step5_MergeAnimals) return false;
        PlayStep(ClearedTutorialType + 1);
        return true;
    }

    /// <summary>Starts the title once the first steps are done, then the steps that the player's level has unlocked.</summary>
    public void CheckAndPlayTutorials()
    {
        GlobalValueData global = Tables.Global;
        switch (ClearedTutorialType)
        {
            case TutorialType.Step6_MergeAnimals:
                PlayTitle();
                break;

            // The friend step waits for the title, so that the first-play tutorial is never interrupted.
            case TutorialType.Step7_Title when User.Level >= (int)global.TutorialFriendAnimalUnlockLevel:
                PlayStep(TutorialType.Step8_FriendAnimal);
                break;
            case TutorialType.Step8_FriendAnimal when User.Level >= (int)global.TutorialUpgradeUnlockLevel:
                PlayStep(TutorialType.Step9_UpgradePassive);
                break;
        }
    }

    /// <summary>Whether a touch at a screen point may reach the board: not when it lands on the backdrop.</summary>
    public bool CheckCanTouch(Vector2 point)
    {
        canvas.Raycast(point, results);
        return results.Count == 0 || results[0].Tag != tutorialBackgroundTag;
    }

    public void UpgradePassiveButtonClicked()
    {
        if (!IsTutorial || ClearedTutorialType != TutorialType.Step8_FriendAnimal) return;
        Finish(TutorialType.Step9_UpgradePassive);
    }

    /// <summary>Stops waiting for the player, leaving the overlay as it is.</summary>
    public void StopTutorial() => IsTutorial = false;

    // A damaged step takes the nearest real one: below the first it starts over, beyond the last the tutorial is done.
    protected override void Initialize() =>
        clearedTutorialType = (TutorialType)SavedValue.Int(ClearedKey, 0, (int)TutorialType.Step0_Start, (int)TutorialType.Step9_UpgradePassive);

    protected override void OnEnabled()
    {
        OnRandomPurchaseAnimalButtonClicked += Purchased;
        OnAnimalsMerged += Merged;
        OnAnimalListButtonClicked += AnimalListOpened;
        SceneManager.Instance.OnSceneLoaded += SceneLoaded;
        canvas.Camera = CommonLogic.FindCameraForLayer(canvas.Node.Layer);
    }

    protected override void OnDisabled()
    {
        OnRandomPurchaseAnimalButtonClicked -= Purchased;
        OnAnimalsMerged -= Merged;
        OnAnimalListButtonClicked -= AnimalListOpened;
        if (SceneManager.HasInstance) SceneManager.Instance.OnSceneLoaded -= SceneLoaded;
    }

    protected override void OnFrame()
    {
        SetAsideWhileHeldBack();
        if (holdOnTutorialAction is not { } waiting || IsStepHeldBack) return;
        holdOnTutorialAction = null;
        waiting();
    }

    private void Purchased()
    {
        if (!IsTutorial) return;
        if (isHelping)
        {
            PlayStep(shownStep);
            return;
        }
        switch (ClearedTutorialType)
        {
            case TutorialType.Step0_Start: Clear(TutorialType.Step1_PurchaseAnimal, TutorialType.Step2_MergeAnimals); break;
            case TutorialType.Step2_MergeAnimals: Clear(TutorialType.Step3_PurchaseAnimal, TutorialType.Step4_PurchaseAnimal); break;
            case TutorialType.Step3_PurchaseAnimal: Clear(TutorialType.Step4_PurchaseAnimal, TutorialType.Step5_MergeAnimals); break;
        }
    }

    private void Merged()
    {
        if (!IsTutorial) return;
        if (isHelping)
        {
            PlayStep(shownStep);
            return;
        }
        switch (ClearedTutorialType)
        {
            // The new animal's popup starts the next step as it closes.
            case TutorialType.Step1_PurchaseAnimal: Finish(TutorialType.Step2_MergeAnimals); break;
            case TutorialType.Step4_PurchaseAnimal: Clear(TutorialType.Step5_MergeAnimals, TutorialType.Step6_MergeAnimals); break;

            // The title waits for the level-up that this merge completes. Experience lost to a crash on the way may leave the
            // level short of it, and the purchase button is held until the title: then the title comes without it.
            case TutorialType.Step5_MergeAnimals:
                Finish(TutorialType.Step6_MergeAnimals);
                if (!User.CheckWillLevelUp()) CheckAndPlayTutorials();
                break;
        }
    }

    private void AnimalListOpened()
    {
        if (IsTutorial && ClearedTutorialType == TutorialType.Step7_Title) Finish(TutorialType.Step8_FriendAnimal);
    }

    /// <summary>Stores a step and goes straight on to the next, which keeps the tutorial shown.</summary>
    private void Clear(TutorialType step, TutorialType next)
    {
        ClearedTutorialType = step;
        DisplayTutorial(false, false);
        PlayStep(next);
    }

    private void Finish(TutorialType step)
    {
        ClearedTutorialType = step;
        DisplayTutorial(false, false);
        IsTutorial = false;
    }

    private void PlayTitle()
    {
        if (IsStepHeldBack)
        {
            holdOnTutorialAction = PlayTitle;
            return;
        }
        IsTutorial = true;
        DisplayTutorial(true, false);
        SetBoardTouch(false);
        titleView.Play(() =>
        {
            Finish(TutorialType.Step7_Title);
            SetBoardTouch(true);
            User.LumioLog("tutorial_complete");
            CheckAndPlayTutorials();
        });
    }

    private static void SetBoardTouch(bool enabled) => UILobbyMain.Current?.slotController.TouchEnabled = enabled;

    // Targets of a scene that has gone cannot return there.
    private void SceneLoaded(SceneType scene)
    {
        (holdOnTutorialAction, IsTutorial) = (null, false);
        DisplayTutorial(false, false);
        canvas.Camera = CommonLogic.FindCameraForLayer(canvas.Node.Layer);
    }
}
