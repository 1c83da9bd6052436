using System.Globalization;

namespace Pebblemarch.Tests;

/// <summary>What a start had to do to find the player's progress is the first thing the lobby says, until the player has read it.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly GameDriver game = new();

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    private static UserManager User => UserManager.Instance;

    private static bool IsAlertUp => GUIManager.Instance is { } gui && gui.PopupController.GetCurrentEnabledPopup() == UIPopupType.Alert;

    public void Dispose() => game.Dispose();

    // A save that could not be read begins a new game, whose intro and tutorial wait behind the notice. A value that could not be
    // read owes a notice of its own.
    [Theory]
    [InlineData(SaveRecovery.Lost, "save.damaged-1.db", "could not be read", true)]
    [InlineData(SaveRecovery.Lost, "save.damaged-1.db save.damaged-2.db", "Neither your save nor its last good copy", true)]
    [InlineData(SaveRecovery.Damaged, "save.damaged-3.db", "last good copy", false)]
    [InlineData(SaveRecovery.Missing, "", "could not be found", false)]
    [InlineData(SaveRecovery.UnreadableKey, "save.damaged-2.db", "Part of your save could not be read", false)]
    public void TheNoticeComesBeforeTheTutorialAndIsToldAgainAfterAStartCutShort(string kind, string file, string words, bool newGame)
    {
        if (!newGame) game.Veteran(level: 7);
        if (kind == SaveRecovery.UnreadableKey) game.Having((kind, file));
        else game.Having((SaveRecovery.Key, kind), (SaveRecovery.FileKey, file));

        for (int start = 0; start < 2; start++)
        {
            game.Start().WaitUntil(() => IsAlertUp, 20);
            string told = Assert.Single(game.Texts(), text => text.Contains(words, StringComparison.Ordinal));
            Assert.All(SaveRecovery.Names(file), name => Assert.Contains(name, told));
            Assert.False(game.Sees("Hint"));
            game.Kill();
        }

        game.Wait(1);
        game.Start().WaitUntil(() => IsAlertUp, 20);
        game.Wait(1);
        game.Tap("Button Okay");
        if (newGame) game.WaitUntil(() => game.Sees("Hint"), 10);
        game.Quit();
        Assert.Equal([null, null], [game.Stored[SaveRecovery.Key], game.Stored[SaveRecovery.UnreadableKey]]);

        game.StartInLobby().Wait(3);
        Assert.Equal(0, Popups.GetCurrentEnablePopupCount());
    }

    // Korean writes after a name the particle that its last sound takes, and a kept file's name ends in "db", read as 디비.
    [Theory]
    [InlineData(SaveRecovery.Damaged, "save.damaged-1.db", "save.damaged-1.db로 ")]
    [InlineData(SaveRecovery.Lost, "save.damaged-1.db", "save.damaged-1.db로 ")]
    [InlineData(SaveRecovery.Lost, "save.damaged-1.db save.damaged-2.db", "save.damaged-1.db와 save.damaged-2.db로 ")]
    [InlineData(SaveRecovery.UnreadableKey, "save.damaged-2.db", "save.damaged-2.db로 ")]
    public void AKoreanNoticeNamesItsFilesWithTheParticlesThatTheyTake(string kind, string file, string named)
    {
        game.Veteran(level: 7).Having(("StringBagLanguage", (int)SupportLanguage.kKorean));
        if (kind == SaveRecovery.UnreadableKey) game.Having((kind, file));
        else game.Having((SaveRecovery.Key, kind), (SaveRecovery.FileKey, file));

        game.StartInLobby().WaitUntil(() => IsAlertUp, 20);
        Assert.Single(game.Texts(), text => text.Contains(named, StringComparison.Ordinal));
    }

    [Fact]
    public void TwoNoticesOwedAreToldOneAfterTheOther()
    {
        game.Veteran(level: 7).Having((SaveRecovery.Key, SaveRecovery.Damaged), (SaveRecovery.FileKey, "save.damaged-1.db"),
            (SaveRecovery.UnreadableKey, "save.damaged-2.db"));
        game.StartInLobby().WaitUntil(() => IsAlertUp, 5);
        foreach (string words in (string[])["Your save was damaged", "Part of your save could not be read"])
        {
            game.Wait(1);
            Assert.Single(game.Texts(), text => text.Contains(words, StringComparison.Ordinal));
            game.Tap("Button Okay");
        }

        game.Wait(2);
        Assert.Equal(0, Popups.GetCurrentEnablePopupCount());
        game.Quit();
        Assert.Equal([null, null], [game.Stored[SaveRecovery.Key], game.Stored[SaveRecovery.UnreadableKey]]);
    }

    // A player returning after 90 minutes away on the day after their last gift hears what befell the save or the store's record
    // first, alone: the gift, the VIP offer and the gold of the time away wait for it to be closed, through the minute's save of the
    // play time, a pause and a kill, and then come with the time away whole.
    [Theory]
    [InlineData(SaveRecovery.Key, SaveRecovery.Damaged, "Your save was damaged")]
    [InlineData("storerecordkept", "store-receipts.damaged-1.json", "store-receipts.damaged-1.json")]
    public void TheDaysRewardsWaitUntilTheNoticeOfTheStartIsClosed(string key, string value, string words)
    {
        string Ticks(DateTime time) => time.Ticks.ToString(CultureInfo.InvariantCulture);
        string lastPlayed = Ticks(game.Clock.GetUtcNow().UtcDateTime.AddMinutes(-90));
        game.Veteran(level: 20).WithBoard(6, 6, 5).Having(("installdate", Ticks(game.Clock.LocalNow.Date.AddDays(-3))),
            ("lastplaytime", lastPlayed), (key, value));
        if (key == SaveRecovery.Key) game.Having((SaveRecovery.FileKey, "save.damaged-1.db"));

        game.StartInLobby().WaitUntil(() => IsAlertUp, 5);
        game.Wait(61);
        game.Away(TimeSpan.FromMinutes(10));
        game.Wait(1);
        Assert.Equal(1, Popups.GetCurrentEnablePopupCount());
        Assert.Single(game.Texts(), text => text.Contains(words, StringComparison.Ordinal));
        Assert.Equal(lastPlayed, game.Stored["lastplaytime"]);
        game.Kill();

        game.StartInLobby().WaitUntil(() => IsAlertUp, 5);
        game.Wait(1);
        Assert.Equal(1, Popups.GetCurrentEnablePopupCount());
        Assert.Single(game.Texts(), text => text.Contains(words, StringComparison.Ordinal));
        BigInteger perSecond = BigInteger.FloatMultiplication(User.GetGoldPerSec(), Tables.Global.OfflineGoldPercent);
        BigInteger ninetyMinutes = User.WithPassive(BigInteger.DoubleMultiplication(perSecond, 90 * 60), PassiveType.OfflineEarning);
        game.Tap("Button Okay");
        game.Wait(2);

        Assert.All([UIPopupType.VIP, UIPopupType.DailyReward, UIPopupType.OfflineReward], kind => Assert.NotNull(Popups.GetCurrentPopup(kind)));
        Assert.True(User.OwedOfflineReward >= ninetyMinutes, $"{User.OwedOfflineReward} offered for more than 90 minutes of {ninetyMinutes}");
        Assert.Null(game.Stored[key]);
    }

    // The offline reward reads the last play time once the lobby has greeted the player; what it cannot read is told there.
    [Fact]
    public void AValueFoundDamagedAfterTheGreetingIsToldInTheLobby()
    {
        game.Veteran(level: 7).Having(("lastplaytime", "abc")).StartInLobby();
        game.WaitUntil(() => IsAlertUp, 5);
        Assert.Contains("lastplaytime", Assert.Single(game.Logged, entry => entry.Type == LogKind.Warning).Message);
        Assert.Single(game.Texts(), text => text.Contains("Part of your save could not be read", StringComparison.Ordinal));
        game.Tap("Button Okay");
        game.Wait(2);
        Assert.Equal(0, Popups.GetCurrentEnablePopupCount());
    }

    [Theory]
    [InlineData(SaveFailure.NoRoom, "the disk is full")]
    [InlineData(SaveFailure.CannotWrite, "cannot be written")]
    [InlineData(SaveFailure.Other, "cannot be saved right now")]
    public void ASaveThatCannotBeWrittenSaysWhyOnce(SaveFailure failure, string words)
    {
        game.Veteran(level: 7).StartInLobby().Wait(1);
        game.Stored.Refusal = failure;
        game.Tap("[tObject1]Buttton Purchase Random");
        game.WaitUntil(() => IsAlertUp, 5);
        string told = Assert.Single(game.Texts(), text => text.Contains("saved", StringComparison.Ordinal));
        Assert.Contains(words, told);
        Assert.True(failure == SaveFailure.NoRoom || !told.Contains("disk", StringComparison.Ordinal));
        game.Tap("Button Okay");
        game.Wait(5);
        Assert.Equal(0, Popups.GetCurrentEnablePopupCount());
    }
}
