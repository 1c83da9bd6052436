/*
 * Exercises the developer panel by tapping its buttons in a lobby started with the developer
 * option, and compares the player's state, the save, the scene and the texts before and after.
 * Most tests open the panel and go through Press, which turns the name of a TestUI method into the
 * name of its button. The last test starts a second game without the option to show that none of
 * the developer tools exist there.
 */
using Pebblemarch.Prototype;

namespace Pebblemarch.Tests;

public sealed class DeveloperPanelTests : IDisposable
{
    private const string OpenPanel = "Button Developer Panel";

    private readonly GameDriver game = new GameDriver { IsDeveloper = true }.Veteran(level: 5, newestAnimal: 6);

    private static UserManager User => UserManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePanelGivesGoldGemsAndExperienceAndLevelsUp()
    {
        game.StartInLobby().Tap(OpenPanel);
        (BigInteger gold, int gems, int level) = (User.Coin, User.Cash, User.Level);

        Press(nameof(TestUI.AddGolds_10k));
        Press(nameof(TestUI.AddCash_50));
        // The amount is 1000 gems, although the button's name ends in 50.
        Assert.Equal((gold + 10_000, gems + 1000), (User.Coin, User.Cash));

        Press(nameof(TestUI.AddExp_5));
        Press(nameof(TestUI.AddExp_10));
        // 5 and 10 add up to 15 without reaching the next level. LevelUp then raises the level by
        // one and sets the experience back to 0.
        Assert.Equal((level, 15), (User.Level, User.Exp));
        Press(nameof(TestUI.LevelUp));
        Assert.Equal((level + 1, 0), (User.Level, User.Exp));

        // Plants a reward still to be collected, so that the reset is seen to remove it along with
        // the coins.
        Save.SetText("saverewardgold", "500");
        Press(nameof(TestUI.ResetGolds));
        Assert.Equal(("0", false), (User.Coin.ToString(), Save.Has("saverewardgold")));
    }

    [Fact]
    public void LevelUpAtTheTopLevelDoesNothing()
    {
        game.Having(("level", 50)).StartInLobby().Tap(OpenPanel);
        Press(nameof(TestUI.LevelUp));
        Assert.Equal((50, 0), (User.Level, User.Exp));
    }

    [Fact]
    public void AddedAnimalsWanderOnTheIslandUntilTheyAreCleared()
    {
        game.StartInLobby().Tap(OpenPanel);
        // The veteran's own animals wander here too, so the counts are taken relative to them, and
        // clearing must bring back this number rather than 0.
        int before = IslandAnimals();
        Press(nameof(TestUI.AddAnimal_Random));
        Press(nameof(TestUI.AddAnimal_Random));
        Press(nameof(TestUI.AddAnimal_Random));
        Assert.Equal(before + 3, IslandAnimals());
        Assert.Contains("추가된동물\n3", game.Texts());

        Press(nameof(TestUI.ClearAnimals));
        // Gives the removal a few frames to take effect before the nodes are counted.
        game.Step(4);
        Assert.Equal(before, IslandAnimals());
        Assert.Contains("추가된동물\n0", game.Texts());
    }

    [Fact]
    public void ThePanelHoldsTheBoardAndChangingTheIslandClosesIt()
    {
        game.StartInLobby().Tap(OpenPanel);
        // Held in a variable so that the same board is checked across closing and reopening: touch
        // is off while the panel is open and must be back on after either way of closing it.
        UIMergeSlotController board = UILobbyMain.Current!.slotController;
        Assert.False(board.TouchEnabled);
        Press(nameof(TestUI.Close));
        Assert.True(board.TouchEnabled);
        Assert.False(game.Sees("Canvas (Developer Panel)"));

        game.Tap(OpenPanel);
        game.Tap("Button Island 3");
        Assert.False(game.Sees("Canvas (Developer Panel)"));
        Assert.True(board.TouchEnabled);
        game.Wait(1);
        // Choosing an island also starts a timeline, which is given a second to begin.
        Assert.True(TimelineEvents.IsTimelinePlaying);
    }

    [Fact]
    public void TheLanguageSwitchesBothWays()
    {
        game.StartInLobby().Tap(OpenPanel);
        Press(nameof(TestUI.ChangeLanguage_ko));
        Assert.Equal(SupportLanguage.kKorean, LogicDataManager.Instance.StringBagStorage.CurrentSupportedLanguage);
        Assert.Contains("/ 초", game.Texts());
        Press(nameof(TestUI.ChangeLanguage_en));
        Assert.Contains("/ sec", game.Texts());
    }

    [Fact]
    public void TheFrameRateShowsTheMeanRateAndCanBeHidden()
    {
        // A dozen frames give the display enough to work out and show its mean of 60.
        game.StartInLobby().Step(12);
        Assert.Contains("프레임\n60", game.Texts());
        game.Tap(OpenPanel);
        Press(nameof(TestUI.FrameTextControll));
        Assert.False(game.Sees("Frame Rate"));
    }

    [Fact]
    public void ShadowsTimeOfDayTimeScaleAndTheAnimalsScaleFollowTheirButtons()
    {
        game.StartInLobby().Tap(OpenPanel);
        Light sun = Stage.Find<LobbySceneMaster>()!.directionalLight;
        foreach ((string button, ShadowKind shadows) in new[]
            { (nameof(TestUI.Shadow_None), ShadowKind.None), (nameof(TestUI.Shadow_Hard), ShadowKind.Hard), (nameof(TestUI.Shadow_Soft), ShadowKind.Soft) })
        {
            Press(button);
            Assert.Equal(shadows, sun.Shadows);
        }

        Press(nameof(TestUI.ChangeBackground_Evening));
        Assert.Equal(Scenes.Daylight.EveningLight, sun.Color);
        Press(nameof(TestUI.ChangeBackground_Daytime));
        Assert.Equal(Scenes.Daylight.DayLight, sun.Color);

        game.Tap("Button Time 5");
        Assert.Equal(5, GameTime.Scale);
        // Brings time back to normal speed before the remaining taps.
        game.Tap("Button Time 1");

        Press(nameof(TestUI.IncreaseAnimalParentScale));
        Press(nameof(TestUI.IncreaseAnimalParentScale));
        Press(nameof(TestUI.DecreaseAnimalParentScale));
        // Two steps up and one down leave 1.02, so the down button has to undo exactly one step.
        Assert.Contains("1.02", game.Texts());
    }

    [Fact]
    public void ResettingTheDataLeavesNoKeyEvenAfterTheQuit()
    {
        game.StartInLobby().Tap(OpenPanel);
        // Makes sure there was something to delete, or the empty store below would prove nothing.
        Assert.NotEmpty(game.Stored.Values);
        Press(nameof(TestUI.ResetData));
        // The reset also ends the game. The store is checked after that, because a save written
        // while quitting would bring keys back.
        Assert.False(game.IsRunning);
        Assert.Empty(game.Stored.Values);

        // With nothing stored, the next start makes a new player: level 1 with 1000 coins.
        game.Start().WaitUntil(() => SceneManager.Instance is { CurrentScene: SceneType.Lobby, IsLoading: false });
        Assert.Equal((1, "1000"), (User.Level, User.Coin.ToString()));
    }

    [Fact]
    public void WithoutTheDeveloperOptionNoneOfItIsThere()
    {
        using var player = new GameDriver().Veteran().StartInLobby();
        player.Wait(1);
        // Logs an error so that a log monitor, if one existed, would have a reason to appear.
        Log.Error("seen by nobody");
        player.Step();
        Assert.Null(Stage.Find<TestUI>());
        Assert.Null(Stage.Find<LogMonitor>());
        Assert.Null(Stage.Find<FrameTextComponent>());
        Assert.DoesNotContain(Stage.AllNodes(), node => node.Name.Contains("Developer") || node.Name == "Log Monitor");
    }

    /// <summary>
    /// Callers pass nameof of a TestUI method, so renaming the method without its button makes the
    /// tap fail.
    /// </summary>
    private void Press(string operation) => game.Tap($"Button {operation}");

    /// <summary>
    /// Nodes that are no longer live are left out, so an animal being removed does not count.
    /// </summary>
    private static int IslandAnimals() => Stage.AllNodes().Count(node => node.IsLive && node.Get<AnimalAIComponent>() is not null);
}
