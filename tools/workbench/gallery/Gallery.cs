using System.Globalization;
using Pebblemarch.Desktop;
using Pebblemarch.Scenes;

namespace Pebblemarch.Workbench;

/// <summary>
/// Photographs the real game, played through the driver: every screen and popup in each language with the moments when something
/// rises or pops up over them and each notice of the save and the store, each island by day and by evening, a reveal on the first
/// island and on the last, and a sheet of all animals with their names.
/// </summary>
internal sealed partial class Gallery(string folder, Vector2 size, TextWriter output)
{
    private static readonly DateTime Noon = new(2027, 3, 3, 12, 0, 0), Evening = new(2027, 3, 3, 20, 0, 0);

    private static readonly (SupportLanguage Language, string Code)[] Languages =
    [
        (SupportLanguage.kEnglish, "en"), (SupportLanguage.kKorean, "ko"), (SupportLanguage.kJapanese, "ja"),
        (SupportLanguage.kChineseSC, "sc"), (SupportLanguage.kChineseTC, "tc"),
    ];

    private readonly List<string> failures = [];

    /// <summary>The first level of each island, from the shipped table.</summary>
    private int[] islandLevels = [];

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    public void Make()
    {
        Directory.CreateDirectory(folder);
        using (var display = new OffscreenDisplay(size))
        {
            ReadIslandLevels(display);
            foreach ((SupportLanguage language, string code) in Languages)
            {
                Screens(display, language, code);
                PopupShots(display, language, code);
                MomentShots(display, language, code);
                NoticeShots(display, language, code);
            }
            IslandShots(display);
        }

        // A window of twice the layout's size, so that seventy pictures and their names stay sharp.
        using (var display = new OffscreenDisplay(Viewport.ReferenceSize * 2))
        {
            foreach ((SupportLanguage language, string code) in Languages) AnimalSheet(display, language, code);
        }

        if (failures.Count > 0) throw new DriverException($"{failures.Count} pictures failed:\n{string.Join('\n', failures)}");
    }

    private static string Slot(int number) => $"[tObject{number}]Plane (Default)";

    private static void Back(GameDriver game)
    {
        game.Back();
        game.Wait(1);
    }

    private GameDriver Driver(OffscreenDisplay display, SupportLanguage language, DateTime clock, Action<ServiceSet>? services = null) => new GameDriver
    {
        Clock = new SteppedClock(clock),
        ConfigureServices = services,
        Device = new FakeDevice { ScreenSize = display.Size },
        Settings = BuildSettingsFile.Read(BuildSettingsFile.Shipped),
        TextMeter = display.TextMeter,
    }.Having(("StringBagLanguage", (int)language), (ConstValues.key_installdate, Noon.Date.AddDays(-2).Ticks.ToString(CultureInfo.InvariantCulture)));

    /// <summary>A player with a few animals on the board, on the island that a level belongs to.</summary>
    private GameDriver Player(OffscreenDisplay display, SupportLanguage language, int level, int newest, DateTime clock,
        Action<ServiceSet>? services = null) =>
        Driver(display, language, clock, services).Veteran(level, newest).WithBoard(newest - 1, newest - 3, 0, newest - 2, newest - 5, newest - 1);

    private void Shot(OffscreenDisplay display, string name)
    {
        string path = Path.Combine(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        display.SaveScreenshot(path);
        output.WriteLine(name);
    }

    private void ReadIslandLevels(OffscreenDisplay display)
    {
        using GameDriver game = Driver(display, SupportLanguage.kEnglish, Noon).Start();
        game.WaitUntil(() => UserManager.HasInstance);
        islandLevels = [.. Tables.Levels.Select((row, i) => (row.Island, Level: i + 1)).GroupBy(row => row.Island).Select(group => group.First().Level)];
    }

    /// <summary>Waits for the lobby to settle, and closes whatever greets the player.</summary>
    private static void Settle(GameDriver game)
    {
        game.WaitUntil(() => SceneManager.Instance is { CurrentScene: SceneType.Lobby, IsLoading: false });
        game.Wait(1.5);
        for (int tries = 0; tries < 5 && Popups.GetCurrentEnablePopupCount() > 0; tries++)
        {
            // The daily VIP offer takes no back key.
            if (Popups.GetCurrentEnabledPopup() == UIPopupType.VIP) game.Tap("Button Cancel");
            Back(game);
        }
        game.Wait(3.5); // for the toasts of what was paid to go
    }

    /// <summary>Closes the popups on top by their own buttons, as a player would.</summary>
    private static void Dismiss(GameDriver game)
    {
        while (Popups.GetCurrentEnablePopupCount() > 0)
        {
            game.WaitUntil(() => game.Sees("Button Cancel") || game.Sees("Button Okay"));
            game.Tap(game.TryFind("Button Cancel") ?? game.Find("Button Okay"));
            game.Wait(1.5);
        }
    }

    private void Screens(OffscreenDisplay display, SupportLanguage language, string code)
    {
        using (GameDriver game = Driver(display, language, Noon).Start())
        {
            game.Wait(0.8);
            Shot(display, $"{code}/screen-logo.png");
            game.WaitUntil(() => SceneManager.HasInstance && SceneManager.Instance.IsLoading);
            game.Wait(0.4);
            Shot(display, $"{code}/screen-loading.png");
            game.WaitUntil(() => SceneManager.Instance is { CurrentScene: SceneType.Lobby, IsLoading: false });
            game.Wait(1.5);
            Shot(display, $"{code}/screen-intro.png");
            game.WaitUntil(() => game.Sees("Open Present"));
            game.Wait(0.5);
            Shot(display, $"{code}/screen-present.png");
            game.Tap("Open Present");
            game.Wait(0.9);
            Shot(display, $"{code}/screen-reveal.png");
            game.WaitUntil(() => !TimelineEvents.IsTimelinePlaying);
            game.Wait(1);
            Shot(display, $"{code}/screen-first-lobby.png");
        }

        // The last level before the third island, a merge away from it.
        int level = islandLevels[2] - 1;
        using (GameDriver game = Player(display, language, level, 12, Noon).WithBoard(11, 11, 9, 10, 7).Start())
        {
            Settle(game);
            Shot(display, $"{code}/screen-lobby.png");
            game.Tap("Button View");
            game.WaitUntil(() => TimelineEvents.IsViewMode && !TimelineEvents.IsTimelinePlaying);
            game.Wait(0.5);
            Shot(display, $"{code}/screen-view-mode.png");
            game.Tap("Button Leave View");
            game.WaitUntil(() => !TimelineEvents.IsViewMode && !TimelineEvents.IsTimelinePlaying);

            // The animal list's view button, which is not on this screen.
            ((UILobbyTop)GUIManager.Instance.GetUI(UIType.LobbyTop)!).PlayAnimalViewMode(12);
            game.Wait(3);
            Shot(display, $"{code}/screen-animal-view.png");
            game.Back();
            game.WaitUntil(() => !TimelineEvents.IsViewMode && !TimelineEvents.IsTimelinePlaying);

            UserManager.Instance.Exp = Tables.Levels[level - 1].Exp - 1;
            game.Drag(Slot(2), Slot(1));
            game.WaitUntil(() => Popups.GetCurrentPopup(UIPopupType.LevelUp) is not null);
            game.Wait(1.5);
            Dismiss(game);
            game.WaitUntil(() => game.Sees("Hold Area"));
            game.Wait(0.5);
            Shot(display, $"{code}/screen-island-change.png");
            Vector2 gauge = game.PointOf("Hold Area");
            game.Press(gauge);
            game.Wait(2.5);
            Shot(display, $"{code}/screen-island-change-held.png");
            game.Wait(2);
            game.Release(gauge);
            game.Wait(1.2);
            Shot(display, $"{code}/screen-island-change-end.png");
        }
    }

    private void IslandShots(OffscreenDisplay display)
    {
        for (int island = 1; island <= islandLevels.Length; island++)
        {
            int newest = Math.Min(30, 3 + 4 * island);
            foreach ((DateTime clock, string time) in new[] { (Noon, "day"), (Evening, "evening") })
            {
                using GameDriver game = Player(display, SupportLanguage.kEnglish, islandLevels[island - 1], newest, clock).Start();
                Settle(game);
                game.Wait(2);
                Shot(display, $"islands/island-{island}-{time}-lobby.png");
                game.Tap("Button View");
                game.WaitUntil(() => TimelineEvents.IsViewMode && !TimelineEvents.IsTimelinePlaying);
                game.Wait(1);
                Shot(display, $"islands/island-{island}-{time}.png");
            }
        }

        // On the first island the newest animal is small, on the last the largest: the close-up must suit both and all between.
        for (int island = 1; island <= islandLevels.Length; island++)
            Reveal(display, island, islandLevels[island - 1] + 1, island == islandLevels.Length ? 29 : 2 + 4 * island);
    }

    /// <summary>A merge that finds a new kind, from the present's fall to the newcomer's pose.</summary>
    private void Reveal(OffscreenDisplay display, int island, int level, int newest)
    {
        using GameDriver game = Player(display, SupportLanguage.kEnglish, level, newest, Noon).WithBoard(newest, newest).Start();
        Settle(game);
        game.Drag(Slot(2), Slot(1));
        game.WaitUntil(() => game.Sees("Open Present"));
        game.Wait(0.5);
        Shot(display, $"islands/reveal-{island}-present.png");
        game.Tap("Open Present");
        game.Wait(0.7);
        Shot(display, $"islands/reveal-{island}-open.png");
        game.Wait(1.6);
        Shot(display, $"islands/reveal-{island}-animal.png");
        game.WaitUntil(() => Popups.GetCurrentEnablePopupCount() > 0);
        game.Wait(1.5);
        Shot(display, $"islands/reveal-{island}-popup.png");
    }
}
