namespace Pebblemarch.Workbench;

/// <summary>
/// Plays the way a patient player who never pays would: it takes what is free, buys the dearest animal that its gold allows,
/// merges, opens, and otherwise taps the island. It sees the game's state but acts only by pointer, at most twice a second.
/// </summary>
public sealed class PaceBot(GameDriver game, int videosPerVisit)
{
    public const double ActionSeconds = 0.5;

    // A spot of open island between the top bar and the board, in pixels from the window's top-left corner.
    private static readonly Vector2 IslandSpot = new(270, 360);

    // Preferred answers to a popup, best first; a video only while the visit still allows one.
    private static readonly string[] Answers = ["Button Animal 1", "Button Okay", "Button Cancel", "Button Close"];
    private static readonly string[] VideoAnswers = ["Button Video", "Button Gold Video"];

    // Asked for a review, a player who is busy playing says later.
    private static readonly string[] LaterAnswers = ["Button Cancel", "Button Close"];

    private int videosLeft;
    private bool upgradedThisVisit;

    public enum Deed { Waited, Tapped, Answered, Opened, Merged, Bought, Removed, Upgraded, Watched }

    private static UserManager User => UserManager.Instance;

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    public int VideosThisVisit => videosPerVisit - videosLeft;

    public void BeginVisit() => (videosLeft, upgradedThisVisit) = (videosPerVisit, false);

    /// <summary>Whether a player could press the purchase button now, with nothing on the way.</summary>
    public static bool LobbyTakesInput() =>
        SceneManager.Instance is { CurrentScene: SceneType.Lobby, IsLoading: false } && !TimelineEvents.IsTimelinePlaying
        && !TutorialManager.Instance.IsStartTutorial() && UILobbyMain.Current is { } main
        && Popups.GetCurrentEnabledPopup() == UIPopupType.Nothing && GameDriver.IsReachable(main.purchaseAnimalButton.buttonCenterPurchaseAnimal.Node);

    /// <summary>Does one thing, then waits out the rest of its half second.</summary>
    public Deed Act()
    {
        DateTime started = game.Clock.LocalNow;
        Deed deed = Choose();
        double left = ActionSeconds - (game.Clock.LocalNow - started).TotalSeconds;
        if (left > 0) game.Wait(left);
        return deed;
    }

    private Deed Choose()
    {
        if (SceneManager.Instance is not { CurrentScene: SceneType.Lobby, IsLoading: false } || UILobbyMain.Current is not { } main)
            return Deed.Waited;
        if (Popups.GetCurrentEnabledPopup() != UIPopupType.Nothing)
            return Answer();
        if (TapIfReachable("Open Present") || HoldIfReachable("Hold Area"))
            return Deed.Opened;
        if (TimelineEvents.IsTimelinePlaying)
            return Deed.Waited;
        if (TutorialManager.Instance.IsTutorial)
            return FollowTutorial();

        List<UIMergeSlot> slots = [.. main.slotController.mergeSlots.Where(slot => slot.IsEnabled())];
        if (slots.Find(slot => slot.slotComponent is { isDestroying: false } piece && piece.IsPacking()) is { } packed)
        {
            game.Tap(packed.Node);
            return Deed.Opened;
        }

        if (MergeablePair(slots) is var (from, to))
        {
            game.Drag(from.Node.ScreenRect.Center, to.Node.ScreenRect.Center);
            return Deed.Merged;
        }

        // A full board without a pair: the least of the animals makes room, as the player would decide.
        if (!slots.Exists(slot => slot.IsEmptySlot())
            && slots.Where(slot => slot.slotComponent is UI2DAnimalComponent).MinBy(slot => slot.slotComponent!.id) is { } least)
        {
            game.Drag(least.Node.ScreenRect.Center, game.PointOf("Remove Target"));
            return Deed.Removed;
        }

        if (Buy(main.purchaseAnimalButton))
            return Deed.Bought;
        if (videosLeft > 0 && TEVOAdrivaController.Instance.HasRewardedVideo() && WatchForGold())
            return Deed.Watched;
        if (!upgradedThisVisit && TutorialManager.Instance.ClearedTutorialType >= TutorialManager.TutorialType.Step9_UpgradePassive
            && CheapestUpgrade() is { } upgrade && upgrade.levelUpCost <= User.Cash && TapIfReachable("[tObject]Buttton Passive"))
            return Deed.Answered;

        game.Tap(new Vector2(IslandSpot.X, game.Device.ScreenSize.Y - IslandSpot.Y));
        return Deed.Tapped;
    }

    /// <summary>Does what the hand shows: a merge between the two lifted slots, or a press of the lifted button.</summary>
    private Deed FollowTutorial()
    {
        List<Node> lifted = [.. TutorialManager.Instance.tutorialParent.Children.Where(node => node.IsActive && GameDriver.IsReachable(node))];
        if (lifted.Where(node => node.Get<UIMergeSlot>() is not null).ToList() is [var to, var from])
        {
            game.Drag(from.ScreenRect.Center, to.ScreenRect.Center);
            return Deed.Merged;
        }

        if (lifted.Find(node => node.Get<Button>() is not null) is not { } button) return Deed.Waited;
        game.Tap(button);
        return button.Name == "[tObject1]Buttton Purchase Random" ? Deed.Bought : Deed.Answered;
    }

    private Deed Answer()
    {
        if (videosLeft > 0 && TEVOAdrivaController.Instance.HasRewardedVideo() && VideoAnswers.Select(InPopup).FirstOrDefault(IsFound) is { } video)
        {
            videosLeft--;
            game.Tap(video);
            return Deed.Watched;
        }

        if (Popups.GetCurrentPopup(UIPopupType.Passive) is UIPassivePopup upgrades && Upgrade(upgrades))
            return Deed.Upgraded;

        string[] answers = Popups.GetCurrentEnabledPopup() == UIPopupType.Review ? LaterAnswers : Answers;
        if (answers.Select(InPopup).FirstOrDefault(IsFound) is not { } answer) return Deed.Waited;
        game.Tap(answer);
        return Deed.Answered;
    }

    /// <summary>Spends gems on the cheapest upgrade, once a visit, until the gems run short.</summary>
    private bool Upgrade(UIPassivePopup popup)
    {
        if (CheapestUpgrade() is not { } cheapest || cheapest.levelUpCost > User.Cash)
        {
            upgradedThisVisit = true;
            return false;
        }

        UIPassiveCell? cell = popup.cells.Find(cell => cell.passiveType == cheapest.type);
        if (cell is null || !GameDriver.IsReachable(cell.objectLevelUpButton)) return false;
        game.Tap(cell.objectLevelUpButton);
        return true;
    }

    private static Passive? CheapestUpgrade() => User.passives.Values.Where(passive => !passive.IsMaxLevel()).MinBy(passive => passive.levelUpCost);

    private static bool IsFound(Node? node) => node is not null;

    private Node? InPopup(string name) =>
        game.TryFind(name) is { } node && GameDriver.IsReachable(node) && node.GetInParents<UIPopupBase>() is not null ? node : null;

    private bool TapIfReachable(string name)
    {
        if (game.TryFind(name) is not { } node || !GameDriver.IsReachable(node)) return false;
        game.Tap(node);
        return true;
    }

    private bool HoldIfReachable(string name)
    {
        if (game.TryFind(name) is not { } node || !GameDriver.IsReachable(node)) return false;
        game.Hold(node.ScreenRect.Center, 3);
        return true;
    }

    /// <summary>The two lowest equal animals that can still become something.</summary>
    private static (UIMergeSlot From, UIMergeSlot To)? MergeablePair(List<UIMergeSlot> slots)
    {
        int top = Tables.Animals.Values.Where(animal => animal.IsMergeAnimal == 1).Max(animal => animal.ID);
        var pairs = slots.Where(slot => slot.slotComponent is UI2DAnimalComponent { isPacking: false, isDestroying: false } animal && animal.id < top)
            .GroupBy(slot => slot.slotComponent!.id).Where(kind => kind.Count() > 1).OrderBy(kind => kind.Key);
        return pairs.FirstOrDefault() is { } lowest ? (lowest.ElementAt(1), lowest.First()) : null;
    }

    /// <summary>Moves the offer to the dearest animal that gold can buy now, not far below the best on sale, and buys it.</summary>
    private bool Buy(UIMainPurchaseAnimalButtonController bar)
    {
        int newest = User.LastEnableModelID;
        int top = Enumerable.Range(1, Math.Max(1, newest)).Last(id => PriceRule.For(id, newest) == Payment.Gold);
        int best = Enumerable.Range(Math.Max(1, top - 2), top - Math.Max(1, top - 2) + 1).LastOrDefault(id => User.GetDiscountedPriceGold(id) <= User.Coin);
        if (best == 0) return false;
        int offer = User.PurchaseButtonModelID;
        Button? step = best < offer ? bar.buttonLeftPurchaseAnimal : best > offer ? bar.buttonRightPurchaseAnimal : null;
        if (step is { } button)
        {
            if (!button.Node.IsActive || !GameDriver.IsReachable(button.Node)) return false;
            game.Tap(button.Node);
            return true;
        }

        if (User.GetDiscountedPriceGold(offer) > User.Coin || !GameDriver.IsReachable(bar.buttonCenterPurchaseAnimal.Node)) return false;
        game.Tap(bar.buttonCenterPurchaseAnimal.Node);
        return true;
    }

    private bool WatchForGold()
    {
        if (!TapIfReachable("Button Gold Booster")) return false;
        videosLeft--;
        return true;
    }
}
