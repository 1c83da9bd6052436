namespace Pebblemarch.Tests;

/// <summary>What a start had to do to find the player's progress is the first thing the lobby says, until the player has read it.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly GameDriver game = new();

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    private static bool IsAlertUp => GUIManager.Instance is { } gui && gui.PopupController.GetCurrentEnabledPopup() == UIPopupType.Alert;

    public void Dispose() => game.Dispose();

    // A save that could not be read begins a new game, whose intro and tutorial wait behind the notice.
    [Theory]
    [InlineData(SaveRecovery.Lost, "save.damaged-1.db", "could not be read", true)]
    [InlineData(SaveRecovery.Damaged, "save.damaged-3.db", "last good copy", false)]
    [InlineData(SaveRecovery.Missing, "", "could not be found", false)]
    public void TheNoticeComesBeforeTheTutorialAndIsToldAgainAfterAStartCutShort(string kind, string file, string words, bool newGame)
    {
        if (!newGame) game.Veteran(level: 7);
        game.Having((SaveRecovery.Key, kind), (SaveRecovery.FileKey, file));

        for (int start = 0; start < 2; start++)
        {
            game.Start().WaitUntil(() => IsAlertUp, 20);
            string told = Assert.Single(game.Texts(), text => text.Contains(words, StringComparison.Ordinal));
            Assert.Contains(file, told);
            Assert.False(game.Sees("Hint"));
            game.Kill();
        }

        game.Wait(1);
        game.Start().WaitUntil(() => IsAlertUp, 20);
        game.Wait(1);
        game.Tap("Button Okay");
        if (newGame) game.WaitUntil(() => game.Sees("Hint"), 10);
        game.Quit();
        Assert.Null(game.Stored[SaveRecovery.Key]);

        game.StartInLobby().Wait(3);
        Assert.Equal(0, Popups.GetCurrentEnablePopupCount());
    }

    [Theory]
    [InlineData(SaveFailure.NoRoom, "disk may be full")]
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
