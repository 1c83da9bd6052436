namespace Pebblemarch.Tests;

/// <summary>Whatever lifts the board above a dim or sweeps it aside for a show, its animals earn again once it is back.</summary>
public sealed class BoardIncomeTests : IDisposable
{
    private const string Hand = "the tutorial's next step", FreeView = "the free view", Popup = "a popup";
    private const string IslandChange = "an island change", Reveal = "a reveal";

    private readonly GameDriver game = new();
    private readonly TutorialHand hand;

    public BoardIncomeTests() => hand = new TutorialHand(game);

    private static UILobbyMain Main => UILobbyMain.Current!;

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Hand, 0, 1, 4, new[] { 1, 0, 3 })] // a purchase, then the first two slots lifted for the merge
    [InlineData(Hand, 1, 1, 4, new[] { 1, 1, 3 })] // the merge of the first two slots
    [InlineData(Hand, 2, 1, 4, new[] { 2, 0, 3 })] // a purchase, then the next one shown
    [InlineData(Hand, 3, 1, 4, new[] { 2, 1, 0, 3 })] // a purchase, then the two chicks lifted
    [InlineData(Hand, 4, 1, 4, new[] { 2, 1, 1, 4 })] // the merge of the chicks, then the two mice lifted
    [InlineData(Hand, 5, 1, 4, new[] { 2, 2, 4 })] // the merge of the mice, then the title
    [InlineData(Hand, 6, 1, 4, new[] { 3, 4 })] // the title alone
    [InlineData(Hand, 7, 4, 4, new[] { 3, 4 })] // the friend list
    [InlineData(Hand, 8, 6, 4, new[] { 3, 4 })] // the upgrades
    [InlineData(FreeView, 9, 20, 8, new[] { 8, 7, 6, 5 })]
    [InlineData(Popup, 9, 20, 8, new[] { 8, 7, 6, 5 })]
    [InlineData(IslandChange, 9, 4, 12, new[] { 11, 11, 8, 9 })]
    [InlineData(Reveal, 9, 20, 6, new[] { 6, 6, 5, 4 })]
    public void TheBoardEarnsAfterWhateverLiftsOrHidesIt(string what, int cleared, int level, int newest, int[] board)
    {
        game.Veteran(level, newest).WithBoard(board).Having(("clearedtutorialtype", cleared));
        if (what == IslandChange)
        {
            // One merge short of the next level, which opens the next island.
            game.StartManagers().Kill();
            game.Having(("exp", Tables.Levels[level - 1].Exp - 1));
        }
        game.StartInLobby();
        switch (what)
        {
            case Hand:
                hand.PlayUntil(() => (int)TutorialManager.Instance.ClearedTutorialType > cleared);
                break;
            case FreeView:
                game.Tap("Button View");
                game.WaitUntil(() => TimelineEvents.IsViewMode && !TimelineEvents.IsTimelinePlaying);
                game.Tap("Button Leave View");
                game.WaitUntil(() => !TimelineEvents.IsViewMode && !TimelineEvents.IsTimelinePlaying);
                break;
            case Popup:
                game.Tap("Button Shop");
                game.Wait(1);
                game.Tap("Button Close");
                game.WaitUntil(() => Popups.GetCurrentEnablePopupCount() == 0);
                break;
            case IslandChange:
                int island = Tables.Levels[level].Island;
                game.Drag(Slot(2), Slot(1));
                hand.PlayUntil(() => IsIdle() && Main.worldObjectList[island - 1].IsActive);
                break;
            case Reveal:
                bool welcomed = false;
                game.Drag(Slot(2), Slot(1));
                hand.PlayUntil(() => (welcomed |= Popups.GetCurrentPopup(UIPopupType.OpenNewAnimal) is not null) && IsIdle());
                break;
        }
        BoardIncome.IsPaid(game);
    }

    private static bool IsIdle() =>
        Popups.GetCurrentEnablePopupCount() == 0 && !TimelineEvents.IsTimelinePlaying && !Main.IsTimelineHoldOnState();

    private static string Slot(int number) => $"[tObject{number}]Plane (Default)";
}
