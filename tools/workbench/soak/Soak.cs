namespace Pebblemarch.Workbench;

/// <summary>
/// Plays a game for a while with random and half-sensible input, from a fresh, a middle or a late save, and checks after every
/// step that nothing broke: no exception, no negative gold or gems, no animal lost or doubled across a restart, no pile-up of
/// objects, and always a way back to a lobby that takes input.
/// </summary>
public sealed class Soak(int seed, double minutes)
{
    private const string Buy = "[tObject1]Buttton Purchase Random";
    private const int StepsKept = 60;

    /// <summary>In pixels from the bottom-left corner: the island, clear of every button.</summary>
    private static readonly Vector2 Island = new(270, 660);

    private readonly Random chance = new(seed);
    private readonly Queue<string> steps = [];
    private readonly List<int> nodeCounts = [];
    private GameDriver game = null!;
    private double played;
    private double nextCheck = 60;

    public List<string> Failures { get; } = [];
    public long Frames { get; private set; }
    public int Restarts { get; private set; }

    /// <summary>Which save the run began from.</summary>
    public string Start { get; private set; } = "";

    public Soak Run(Func<GameDriver>? create = null)
    {
        game = (create ?? (() => new GameDriver { Seed = seed }))();
        try
        {
            Prepare();
            while (played < minutes * 60 && Failures.Count == 0) Check(Act);
        }
        catch (DriverException failure)
        {
            Fail(failure.Message);
        }
        finally
        {
            Frames = game.Frames;
            game.Dispose();
        }
        return this;
    }

    private void Prepare()
    {
        game.Start().WaitUntil(() => UserManager.HasInstance);
        game.Kill();
        Start = (seed % 3) switch { 0 => "fresh", 1 => "middle", _ => "late" };
        if (Start == "middle") game.Veteran(level: 12, newestAnimal: 11).WithBoard(9, 9, 8, 7, 7, 5, 0, 3, 11).Having(("coin", "250000"), ("cash", 40));
        if (Start == "late") game.LateGame();
        Note($"start from a {Start} save");
        Relaunch(() => { });
    }

    private void Act()
    {
        int roll = chance.Next(100);
        switch (roll)
        {
            case < 18: Note("buy"); TapIfSeen(Buy); break;
            case < 40: Merge(); break;
            case < 48: DragAnywhere(); break;
            case < 60: TapSomeButton(); break;
            case < 68: Note("tap the island"); game.Tap(Island); break;
            case < 73: Note("back"); game.Back(); break;
            case < 85: Wait(chance.NextDouble() * 4); break;
            case < 89: AwayAWhile(); break;
            case < 91: Note("clock back"); game.Clock.Advance(-TimeSpan.FromMinutes(chance.Next(1, 3000))); game.Step(); break;
            case < 95: Recover(); break;
            case < 97: Settle(); Relaunch(game.Quit, "quit"); break;
            default: KillDuringAMerge(); break;
        }
    }

    private void Check(Action act)
    {
        long before = game.Frames;
        act();
        if (!game.IsRunning) Relaunch(() => { });
        played += (game.Frames - before) * GameDriver.FrameSeconds;

        UserManager user = UserManager.Instance;
        if (user.Coin < 0 || user.Cash < 0) Fail($"gold {user.Coin}, gems {user.Cash}");
        if (played < nextCheck) return;
        nextCheck += 60;
        Recover();
        if (!game.IsRunning) Relaunch(() => { });
        if (!TakesInput()) Fail($"the lobby takes no input, even after closing popups and waiting ({Situation()})");
        CountNodes();
    }

    private void Merge()
    {
        List<UIMergeSlot> twins = MatchingPair();
        if (twins.Count < 2)
        {
            DragAnywhere();
            return;
        }
        Note($"merge slots {twins[0].slotId} and {twins[1].slotId}");
        game.Drag(PointOf(twins[0]), PointOf(twins[1]));
    }

    private static List<UIMergeSlot> MatchingPair() =>
        UILobbyMain.Current!.slotController.mergeSlots
            .Where(slot => slot.slotComponent is { type: UIMergeSlotComponent.Type.Animal, isDestroying: false } piece && !piece.IsPacking())
            .GroupBy(slot => slot.slotComponent!.id)
            .FirstOrDefault(kind => kind.Count() >= 2)?.Take(2).ToList() ?? [];

    private void DragAnywhere()
    {
        List<UIMergeSlot> slots = UILobbyMain.Current!.slotController.mergeSlots;
        UIMergeSlot from = slots[chance.Next(slots.Count)];
        bool toBin = chance.Next(6) == 0;
        Note(toBin ? $"drag slot {from.slotId} to the bin" : "drag between slots");
        Vector2 to = toBin && game.TryFind("Remove Target") is { } bin ? bin.ScreenRect.Center : PointOf(slots[chance.Next(slots.Count)]);
        game.Drag(PointOf(from), to);
    }

    private void TapSomeButton()
    {
        List<Node> buttons = [.. GameDriver.VisibleNodes().Where(node => node.Get<Button>() is not null && GameDriver.IsReachable(node))];
        if (buttons.Count == 0)
        {
            Wait(0.5);
            return;
        }
        Node button = buttons[chance.Next(buttons.Count)];
        Note($"tap {button.Name}");
        game.Tap(button);
    }

    private void TapIfSeen(string target)
    {
        if (game.TryFind(target) is { } node) game.Tap(node);
    }

    private void Wait(double seconds)
    {
        Note($"wait {seconds:0.0} s");
        game.Wait(seconds);
    }

    private void AwayAWhile()
    {
        var away = TimeSpan.FromSeconds(chance.Next(4) == 0 ? chance.Next(3600, 3 * 86400) : chance.Next(1, 600));
        Note($"away {away}");
        game.Away(away);
    }

    /// <summary>Lets a video end and moves in flight land, so that what the player owns can be counted.</summary>
    private void Settle()
    {
        // A video asked for a moment ago may start only once it has loaded, and pauses every move in flight.
        game.WaitUntil(IsStill, 30);
        game.Wait(1.5);
        game.WaitUntil(IsStill, 30);
    }

    private static bool IsStill() =>
        !Runtime.IsPaused && !UIIndicator.IsEnable && !UILobbyMain.Current!.slotController.mergeSlots.Any(slot => slot.isMerging);

    private void KillDuringAMerge()
    {
        Settle();
        List<UIMergeSlot> twins = MatchingPair();
        Holdings before = Holdings.Now();
        int frames = chance.Next(0, 90);
        if (twins.Count == 2)
        {
            Note($"merge slots {twins[0].slotId} and {twins[1].slotId}, kill after {frames} frames");
            game.Drag(PointOf(twins[0]), PointOf(twins[1]));
        }
        else Note($"kill after {frames} frames");
        game.Step(frames);
        Relaunch(game.Kill, "kill", before);
    }

    /// <summary>Ends the run as told and starts again, and checks that the player still owns what they owned.</summary>
    private void Relaunch(Action end, string? why = null, Holdings? expected = null)
    {
        string? was = null;
        if (why is not null)
        {
            Note(why);
            expected ??= Holdings.Now();
            was = Holdings.Describe();
            Restarts++;
        }
        end();
        game.StartInLobby();

        // The first start of a fresh game shows its intro; a restart may pay out a discovery. Let both settle.
        WaitOutShows();
        game.Step(90);
        if (expected is { } owned && Holdings.Now() is var now && now != owned)
            Fail($"after a {why}: owned {owned}, now {now}\nbefore: {was}\nafter: {Holdings.Describe()}");
    }

    /// <summary>What a player would do to get back to the lobby: close popups, wait out shows, tap a present.</summary>
    private void Recover()
    {
        Note("recover");
        for (int attempt = 0; attempt < 40 && game.IsRunning && !TakesInput(); attempt++)
        {
            if (TopPopup() is { } popup)
            {
                if (attempt % 2 == 0) game.Back();
                else if (popup.Node.Subtree().FirstOrDefault(node => node.IsLive && node.Get<Button>() is not null && GameDriver.IsReachable(node)) is { } button)
                    game.Tap(button);
            }
            else if (TimelineEvents.IsTimelinePlaying) TapThePresent(attempt);
            else game.Back();
            game.Wait(0.5);
        }
    }

    /// <summary>A show may wait for the player to open its present, which stands in the middle of the island.</summary>
    private void WaitOutShows()
    {
        for (int attempt = 0; TimelineEvents.IsTimelinePlaying && game.IsRunning; attempt++)
        {
            if (attempt > 120) throw new DriverException("a show never ended, though its present was tapped");
            TapThePresent(attempt);
            game.Wait(0.5);
        }
    }

    private void TapThePresent(int attempt) => game.Tap(new Vector2(270, attempt % 2 == 0 ? 500 : 580));

    private static UIPopupBase? TopPopup() =>
        GUIManager.Instance.PopupController.GetCurrentEnablePopupCount() == 0
            ? null
            : GameDriver.VisibleNodes().Select(node => node.Get<UIPopupBase>()).OfType<UIPopupBase>().MaxBy(popup => popup.GetDepth());

    private bool TakesInput() =>
        game.IsRunning && SceneManager.Instance is { IsLoading: false, CurrentScene: SceneType.Lobby }
        && !TimelineEvents.IsTimelinePlaying && GUIManager.Instance.PopupController.GetCurrentEnablePopupCount() == 0
        && (game.TryFind(Buy) is { } buy && GameDriver.IsReachable(buy) || TutorialTargets().Any(GameDriver.IsReachable));

    // A tutorial step covers all but what it points to.
    private static IEnumerable<Node> TutorialTargets() =>
        Stage.Find("Lifted")?.Children.Where(node => node.IsLive && node.Name.StartsWith("[tObject", StringComparison.Ordinal)) ?? [];

    /// <summary>Fails when the number of objects keeps rising well past where it settled in the first minutes.</summary>
    private void CountNodes()
    {
        nodeCounts.Add(Stage.AllNodes().Count);
        if (nodeCounts.Count < 6) return;
        int settled = nodeCounts.Take(3).Max();
        if (nodeCounts[^3..].All(count => count > settled * 1.5 + 200) && nodeCounts[^1] > nodeCounts[^3])
            Fail($"objects keep piling up: {string.Join(", ", nodeCounts)}");
    }

    private string Situation()
    {
        Node? buy = game.TryFind(Buy);
        return $"popups {GUIManager.Instance.PopupController.GetCurrentEnablePopupCount()} (top {GUIManager.Instance.PopupController.GetCurrentEnabledPopup()}), "
            + $"timeline {TimelineEvents.IsTimelinePlaying}, view mode {TimelineEvents.IsViewMode}, "
            + $"buy button {(buy is null ? "not visible" : GameDriver.IsReachable(buy) ? "reachable" : "covered")}";
    }

    private static Vector2 PointOf(UIMergeSlot slot) => slot.Node.ScreenRect.Center;

    private void Note(string step)
    {
        steps.Enqueue($"{played,8:0.0} s  {step}");
        if (steps.Count > StepsKept) steps.Dequeue();
    }

    private void Fail(string what)
    {
        Failures.Add($"seed {seed}, {Start} save, at {played:0.0} s of play: {what}\nThe last steps:\n{string.Join('\n', steps)}");
    }
}
