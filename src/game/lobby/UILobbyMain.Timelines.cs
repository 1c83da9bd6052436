namespace Pebblemarch.Lobby;

// The queue of shows: the reveals of new animals, the island changes, and the level-up popup that waits for them.
public sealed partial class UILobbyMain
{
    public List<Node> worldObjectList = [];
    public Timeline worldDirector_Start = null!;
    public Timeline worldDirector_End = null!;
    public Timeline startNewAnimalTimeline = null!;
    public Animal3DBoxComponent animal3DBox = null!;
    public UIChangeIslandTouch changeIslandTouchUI = null!;
    public Node modelParent = null!;
    public Node animalParent = null!;
    public int currentWorldLevel;

    // A reveal fills the gift box only as it starts, so that each of several waiting reveals shows its own animal.
    private readonly List<(Timeline Timeline, Action? Prepare)> directors = [];
    private bool shouldDisplayLevelUpPopup;

    // A level-up popup that the last run drew but never dismissed still owes what follows it.
    private bool shouldAskLevelUpFollowUp;

    public bool IsTimelineHoldOnState() => directors.Count > 0;

    public void StartNewAnimalTimeline(int id)
    {
        SetRewardAside(Tables.Animals[id]);
        directors.Add((startNewAnimalTimeline, () => animal3DBox.SetData(id)));
    }

    public void StartNewAnimalTimeline(int selectBoxID, int animalID)
    {
        User.SaveRewardCash(Tables.SelectBoxes[selectBoxID].RewardCash);
        directors.Add((startNewAnimalTimeline, () => animal3DBox.SetData(selectBoxID, animalID)));
    }

    public void SetCurrentWorldLevel(int level) => currentWorldLevel = level;

    public bool CheckLevelWorld(int adjustValue) => UpdateWorldLevel(User.Level);

    /// <summary>Opens the level's slots, and tells whether it has queued a change of island.</summary>
    public bool UpdateWorldLevel(int currentLevel)
    {
        slotController.SetSlots();
        int island = Tables.Levels[currentLevel - 1].Island;
        if (island == currentWorldLevel || island > worldObjectList.Count) return false;
        currentWorldLevel = island;
        directors.Add((worldDirector_Start, null));
        return true;
    }

    public void FinishChangeIslandTouchUI()
    {
        Vibration.PlayVibrate(500);
        currentWorldLevel = User.Island;

        // Ahead of any waiting reveal, which would otherwise play between the two halves.
        directors.Insert(0, (worldDirector_End, null));
        TimelineEvents.IsTimelinePlaying = false;
        Sfx.Play(AudioClipType.newworld2);
    }

    public void ShowWorld(int level)
    {
        for (int i = 0; i < worldObjectList.Count; i++) worldObjectList[i].SetActive(i + 1 == Math.Min(level, worldObjectList.Count));
        int row = Math.Min(level, ConstValues.worldScale.Length) - 1;
        modelParent.SetScale(ConstValues.worldScale[row]);
        animalParent.SetScale(ConstValues.animalScale[row]);
    }

    private static void SetRewardAside(AnimalData animal)
    {
        User.SaveRewardGolds(animal.RewardGoldAmount);
        User.SaveRewardCash(animal.RewardCash);
    }

    private static void RaiseOfferToNewest() => User.PurchaseButtonModelID =
        Math.Max(User.PurchaseButtonModelID, Math.Max(1, User.LastEnableModelID - (int)Tables.Global.AnimalUnlockGoldLevel));

    private static void ReportProgress(string step)
    {
        Runtime.Host.Services.Find<IProgressAnalytics>()?.ProgressionCompleted(step);
        User.LumioLog(step);
    }

    /// <summary>A new kind on the restored board comes from a merge that was cut short. It counts, and is rewarded now.</summary>
    private void CatchUpOnDiscoveries()
    {
        int highest = slotController.mergeSlots.Max(slot =>
            slot.slotComponent is UI2DAnimalComponent piece && Tables.Animals[piece.id].IsMergeAnimal == 1 ? piece.id : 0);
        if (highest <= User.LastEnableModelID) return;
        foreach (AnimalData animal in Tables.Animals.Values.Where(animal => animal.ID > User.LastEnableModelID && animal.ID <= highest))
            SetRewardAside(animal);
        User.ApplyRewardGolds();
        User.ApplyRewardCash();
        User.SelectModelID = User.LastEnableModelID = highest;
        RaiseOfferToNewest();
    }

    private void PlayNextShow()
    {
        if (directors is [var (timeline, prepare), ..])
        {
            if (TimelineEvents.IsTimelinePlaying || Popups.GetCurrentEnablePopupCount() > 0) return;
            directors.RemoveAt(0);
            prepare?.Invoke();
            timeline.Play();
            TimelineEvents.IsTimelinePlaying = true;
        }
        else if (shouldDisplayLevelUpPopup)
        {
            shouldDisplayLevelUpPopup = false;
            Popups.DisplayLevelUpPopup(User.Level, true, null);
        }
        else if (shouldAskLevelUpFollowUp && !TimelineEvents.IsTimelinePlaying && Popups.GetCurrentEnablePopupCount() <= 0)
        {
            shouldAskLevelUpFollowUp = false;
            UILevelUpPopup.ShowOtherPopups();
        }
    }

    private void TakeOwedLevelUp()
    {
        shouldDisplayLevelUpPopup = User.OwesLevelUpPopup;
        shouldAskLevelUpFollowUp = !shouldDisplayLevelUpPopup && User.OwesLevelUpFollowUp;
    }

    private void LastEnableAnimalIDChanged(int id)
    {
        StartNewAnimalTimeline(id);
        RaiseOfferToNewest();
        purchaseAnimalButton.SetRandomPurchaseButton();
        ReportProgress($"Animal{User.LastEnableModelID}");
    }

    private void LevelChanged(int change)
    {
        shouldDisplayLevelUpPopup = true;
        ReportProgress($"Level{User.Level}");
    }

    private void ChangeWorldEvent(int level)
    {
        currentWorldLevel = User.Island;
        ShowWorld(currentWorldLevel);
        CheckTutorialButtons();
        Tutorial.CheckAndPlayTutorials();
    }
}
