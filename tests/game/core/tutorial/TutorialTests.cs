using Pebblemarch.Workbench;
using static Pebblemarch.Core.TutorialManager;

namespace Pebblemarch.Tests;

public sealed class TutorialTests : IDisposable
{
    private const string Buy = "[tObject1]Buttton Purchase Random";

    private readonly GameDriver game = new();
    private readonly TutorialHand hand;

    public TutorialTests() => hand = new TutorialHand(game);

    // Null until the lobby has woken it.
    private static TutorialManager Tutorial => TutorialManager.Instance ?? new TutorialManager();

    private static UserManager User => UserManager.Instance;

    private static UILobbyMain Main => UILobbyMain.Current!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFreshInstallLearnsEveryStepByPointer()
    {
        game.Start();
        Assert.Equal([.. Steps(TutorialType.Step1_PurchaseAnimal, TutorialType.Step7_Title)], FollowTheHand(TutorialType.Step7_Title));
        Assert.Equal((2, 3), (User.Level, User.GetAnimalPurchasedCount(1)));
        Assert.Equal(["tutorial_begin", "tutorial_complete"], game.Analytics.Lines.Select(line => line.Split(' ')).Where(words => words[0] == "event"
            && words[1].StartsWith("tutorial", StringComparison.Ordinal)).Select(words => words[1]));
        Assert.Equal(3, Slot(1));
        game.WaitUntil(() => game.Sees("Button Present"), Tables.Global.GiftBoxAdsAppearCycle + 5);

        // Much later play, in a moment: its level-ups still end by pointer.
        GainLevels(4);
        Assert.Equal([TutorialType.Step8_FriendAnimal], FollowTheHand(TutorialType.Step8_FriendAnimal));
        GainLevels(6);
        Assert.Equal([TutorialType.Step9_UpgradePassive], FollowTheHand(TutorialType.Step9_UpgradePassive));
        Assert.False(Tutorial.IsTutorial);

        game.Quit();
        game.StartInLobby().Wait(2);
        Assert.Equal((TutorialType.Step9_UpgradePassive, false), (Tutorial.ClearedTutorialType, Tutorial.IsTutorial));
    }

    // The steps lift their slots above the dim, and the dim goes before the slots are back: the Frog of the last merge earned
    // nothing until a restart.
    [Fact]
    public void TheBoardEarnsRightAfterTheTutorial()
    {
        game.Start();
        FollowTheHand(TutorialType.Step7_Title);
        Assert.Equal(3, Slot(1));
        BoardIncome.IsPaid(game);
    }

    // The economy may change around the tutorial, but not these: after the last merge the purchase button is held until the title,
    // and only the end of a level-up starts the title.
    [Fact]
    public void TheShippedTablesCarryTheTutorial()
    {
        game.StartManagers();
        int chick = AnimalDataStorage.FirstMergeAnimalID, mouse = AnimalDataStorage.SecondMergeAnimalID;
        int frog = AnimalDataStorage.ThirdMergeAnimalID;
        BigInteger threeChicks = Enumerable.Range(0, 3)
            .Aggregate((BigInteger)0, (sum, bought) => sum + LogicDataManager.Instance.AnimalDataStorage.GetPriceGold(chick, bought));
        Assert.True(threeChicks <= User.Coin, $"The starting gold, {User.Coin}, does not pay the three chicks, {threeChicks}.");
        Assert.Equal([Payment.Gold, Payment.Gold], new[] { chick, mouse }.Select(newest => PriceRule.For(chick, newest)));

        // Two merges into mice and one into a frog: the last, and only the last, completes the first level.
        UserLevelData first = Tables.Levels[0];
        int beforeLast = 2 * Tables.Animals[mouse].MergeExp;
        Assert.InRange(first.Exp, beforeLast + 1, beforeLast + Tables.Animals[frog].MergeExp);
        Assert.True(first.MergeBoard >= 3, "A mouse and two chicks share the board at once.");

        (int friends, int upgrades) = ((int)Tables.Global.TutorialFriendAnimalUnlockLevel, (int)Tables.Global.TutorialUpgradeUnlockLevel);
        Assert.True(friends > 2 && upgrades > 2 && friends != upgrades, $"Friends unlock at {friends} and upgrades at {upgrades}.");
    }

    [Theory]
    [InlineData(TutorialType.Step0_Start)]
    [InlineData(TutorialType.Step1_PurchaseAnimal)]
    [InlineData(TutorialType.Step2_MergeAnimals)]
    [InlineData(TutorialType.Step3_PurchaseAnimal)]
    [InlineData(TutorialType.Step4_PurchaseAnimal)]
    [InlineData(TutorialType.Step5_MergeAnimals)]
    [InlineData(TutorialType.Step6_MergeAnimals)]
    [InlineData(TutorialType.Step7_Title)]
    [InlineData(TutorialType.Step8_FriendAnimal)]
    public void ARestartAtAnyStepResumesAndFinishes(TutorialType killedAt)
    {
        game.Start();
        TutorialType first = killedAt < TutorialType.Step7_Title ? killedAt : TutorialType.Step7_Title;
        FollowTheHand(first, until: () => first == TutorialType.Step0_Start ? Tutorial.IsTutorial : Tutorial.ClearedTutorialType >= first);
        if (killedAt == TutorialType.Step8_FriendAnimal)
        {
            GainLevels(4);
            FollowTheHand(killedAt, until: () => Tutorial.ClearedTutorialType >= killedAt);
        }
        game.Kill();

        game.Start();
        FollowTheHand(TutorialType.Step7_Title);
        if (User.Level < 4) GainLevels(4);
        FollowTheHand(TutorialType.Step8_FriendAnimal);
        if (User.Level < 6) GainLevels(6);
        FollowTheHand(TutorialType.Step9_UpgradePassive);
        Assert.False(Tutorial.IsTutorial);
    }

    [Fact]
    public void AStepHoldsEverythingButItsTargets()
    {
        game.Start();
        FollowTheHand(TutorialType.Step0_Start, until: () => Tutorial.IsTutorial);

        // The chick cannot leave its slot, and the island and the other buttons lie under the dim.
        game.Drag(SlotName(1), SlotName(3));
        game.Tap(new Vector2(270, 660));
        game.Tap("Button Gold Booster");
        Assert.Equal((1, 0, 0), (Slot(1), Slot(3), User.TappingCount));
        Assert.Equal((TutorialType.Step0_Start, 0), (Tutorial.ClearedTutorialType, GUIManager.Instance.PopupController.GetCurrentEnablePopupCount()));

        // Nor does the present drift by until the first-play tutorial is over.
        game.Wait(Tables.Global.GiftBoxAdsAppearCycle + 5);
        Assert.False(game.Sees("Button Present"));

        game.Tap(Buy);
        Assert.Equal(TutorialType.Step1_PurchaseAnimal, Tutorial.ClearedTutorialType);
        Assert.Equal([SlotName(1), SlotName(2)], LiftedTargets().Select(target => target.Name).Order());
    }

    [Fact]
    public void APurchaseDuringTheTitleIsAnOrdinaryOne()
    {
        game.Start();
        FollowTheHand(TutorialType.Step6_MergeAnimals, until: () => game.Sees("Overlay/Title"));
        int chicks = User.GetAnimalPurchasedCount(1);
        game.Tap(Buy);
        Assert.Equal(chicks + 1, User.GetAnimalPurchasedCount(1));
        Assert.Equal(TutorialType.Step6_MergeAnimals, Tutorial.ClearedTutorialType);
        FollowTheHand(TutorialType.Step7_Title);
    }

    [Theory]
    [InlineData(new[] { 2, 1 }, TutorialType.Step4_PurchaseAnimal, 1)] // one chick: one is bought to make the pair
    [InlineData(new[] { 1, 2 }, TutorialType.Step5_MergeAnimals, 1)] // one mouse and one chick: a chick is bought, and the two merged into the second mouse
    [InlineData(new[] { 1, 1, 2 }, TutorialType.Step5_MergeAnimals, 0)] // two chicks: they are merged into the second mouse
    public void AMergeStepThatFindsNoPairMakesOne(int[] board, TutorialType cleared, int purchases)
    {
        game.Veteran(level: 1, newestAnimal: 2).WithBoard(board).Having(("clearedtutorialtype", (int)cleared));
        game.StartInLobby();
        FollowTheHand(TutorialType.Step6_MergeAnimals);
        Assert.Equal(purchases, User.GetAnimalPurchasedCount(1));
        Assert.Contains(3, Enumerable.Range(1, 6).Select(Slot));
    }

    [Theory]
    [InlineData(new[] { 1, 2, 4, 5, 6, 6 }, "5000")] // no room for another chick
    [InlineData(new[] { 1, 2, 0, 0, 6, 6 }, "0")] // no gold for one
    public void AMergeStepThatCannotMakeItsPairIsLeftOut(int[] board, string gold)
    {
        game.Veteran(level: 1, newestAnimal: 6).WithBoard(board).Having(("clearedtutorialtype", 4), ("coin", gold)).StartInLobby();
        game.Wait(1);
        Assert.Equal((TutorialType.Step6_MergeAnimals, false), (Tutorial.ClearedTutorialType, Tutorial.IsTutorial));

        // The board is free again, so a merge can still bring the level-up that starts the title.
        game.Drag(SlotName(6), SlotName(5));
        game.WaitUntil(() => Slot(5) == 7);
    }

    // Wherever the target lies, the bubble's tail points down at it; of two, at the higher, or the first of two as high.
    [Theory]
    [InlineData(0, 1, new int[0], Buy)]
    [InlineData(1, 1, new[] { 1, 1 }, "[tObject1]Plane (Default)")]
    [InlineData(4, 1, new[] { 0, 1, 0, 0, 0, 0, 1 }, "[tObject2]Plane (Default)")]
    [InlineData(5, 2, new[] { 2, 0, 0, 0, 2 }, "[tObject1]Plane (Default)")]
    [InlineData(7, 4, new int[0], "[tObject]Buttton Animal List")]
    [InlineData(8, 6, new int[0], "[tObject]Buttton Passive")]
    public void TheHintsTailPointsAtTheStepsTarget(int cleared, int level, int[] board, string target)
    {
        game.Veteran(level, newestAnimal: 2).WithBoard(board).Having(("clearedtutorialtype", cleared)).StartInLobby();
        game.WaitUntil(() => LiftedTargets().Count > 0);
        Box aimed = Assert.Single(LiftedTargets(), node => node.Name == target).ScreenRect;
        Box tail = GameDriver.VisibleNodes().Where(node => node.Name == "Tail" && $"/{node.Path}".Contains("/Hint/", StringComparison.Ordinal))
            .Select(node => node.ScreenRect).Aggregate((a, b) => a.Union(b));
        Assert.InRange(tail.Center.X, aimed.Min.X, aimed.Max.X);
        Assert.True(tail.Min.Y > aimed.Max.Y, $"The tail at {tail} is not above {target} at {aimed}.");
    }

    [Fact]
    public void ARestoredBoardSkipsStepsThatItAlreadyShows()
    {
        game.Veteran(level: 1, newestAnimal: 2).WithBoard(2, 1, 1).Having(("clearedtutorialtype", 3)).StartInLobby();
        game.Wait(1);
        Assert.Equal((TutorialType.Step4_PurchaseAnimal, true), (Tutorial.ClearedTutorialType, Tutorial.IsTutorial));
        Assert.Equal([SlotName(2), SlotName(3)], LiftedTargets().Select(target => target.Name).Order());
    }

    // A step outside the list used to show a hand that no report could clear, holding the board for good.
    [Theory]
    [InlineData(-3, TutorialType.Step0_Start)]
    [InlineData(42, TutorialType.Step9_UpgradePassive)]
    public void ADamagedStoredStepTakesTheNearestReal(int damaged, TutorialType nearest)
    {
        game.Having(("clearedtutorialtype", damaged)).Start();
        game.WaitUntil(() => SceneManager.Instance is { CurrentScene: SceneType.Lobby, IsLoading: false }, 30);
        Assert.Equal(nearest, Tutorial.ClearedTutorialType);
        Assert.Contains("clearedtutorialtype", Assert.Single(game.Logged, entry => entry.Type == LogKind.Warning).Message);
        if (nearest == TutorialType.Step0_Start) FollowTheHand(TutorialType.Step7_Title);
        else Assert.False(Tutorial.IsTutorial || Tutorial.IsHoldOnState());
    }

    private List<TutorialType> FollowTheHand(TutorialType step, Func<bool>? until = null) => hand.Follow(step, until);

    private static List<Node> LiftedTargets() => TutorialHand.LiftedTargets();

    // The experience of many merges, arriving as one orb would bring it.
    private void GainLevels(int level)
    {
        for (int turn = 0; TimelineEvents.IsTimelinePlaying || GUIManager.Instance.PopupController.GetCurrentEnablePopupCount() > 0; turn++)
        {
            if (turn > 100) throw new DriverException($"The lobby stayed busy: {TutorialHand.Situation()}");
            hand.Act();
        }
        while (User.Level < level)
        {
            int gain = User.LevelData.Exp - User.Exp;
            User.DestinedExp += gain;
            User.AddExp(gain);
        }
    }

    private static IEnumerable<TutorialType> Steps(TutorialType first, TutorialType last) =>
        Enumerable.Range((int)first, last - first + 1).Select(step => (TutorialType)step);

    private static string SlotName(int slot) => $"[tObject{slot}]Plane (Default)";

    private static int Slot(int slot) => Main.slotController.mergeSlots[slot - 1].slotComponent?.id ?? 0;
}
