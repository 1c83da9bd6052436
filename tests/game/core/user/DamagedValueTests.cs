namespace Pebblemarch.Tests;

public class DamagedValueTests
{
    [Theory]
    [InlineData("coin", "12x", "1000")]
    [InlineData("coin", "", "1000")]
    [InlineData("coin", "-5", "0")]
    [InlineData("saverewardgold", "1e9", "777")]
    [InlineData("cash", "many", "10")]
    [InlineData("cash", -1, "0")]
    [InlineData("level", 0, "1")]
    [InlineData("level", 9999, "50")]
    [InlineData("lastenablemodelid", 31, "1")]
    [InlineData("lastenablemodelid", int.MinValue, "1")]
    [InlineData("admergeslotcount", 99, "2")]
    [InlineData("animalpurchasedcount_1", -4, "0")]
    [InlineData("passivelevel_2", -1, "1")]
    [InlineData("goldbonusexpiredtime", "9223372036854775807", "False")]
    [InlineData("selectboxanimals", ",3,x,999,5", "3 5")]
    [InlineData("isvip", 7, "False")]
    [InlineData("pushsetting", -1, "True")]
    [InlineData("reservedanimal", "not base 64!", "0")]
    [InlineData("reservedanimal", "/////wE=", "0")]
    [InlineData("reservedanimal", "AQAAAAAAAA==", "0")]
    public void OnlyTheDamagedValueFallsBack(string key, object damaged, string expected)
    {
        using var game = new GameDriver { Stored = { ["coin"] = "777", ["exp"] = 3, [key] = damaged } }.StartManagers();
        Assert.Equal(expected, Read(UserManager.Instance, key).ToString());
        Assert.Equal(3, UserManager.Instance.Exp);
        Assert.Contains(key, Assert.Single(game.Logged, entry => entry.Type == LogKind.Warning).Message);
        Assert.True(game.Stored.DamagedCopiesAsked > 0, "The save as it was found is not kept.");

        // The value used instead is stored, so the next start reads the same from a sound save.
        game.Quit();
        game.Logged.Clear();
        game.StartManagers();
        Assert.Equal(expected, Read(UserManager.Instance, key).ToString());
        Assert.DoesNotContain(game.Logged, entry => entry.Type == LogKind.Warning);
    }

    // Values that the board, the sound and the language read: each is told and kept like any other, and its replacement stored.
    [Theory]
    [InlineData("mergeslot_1", 999)]
    [InlineData("bgmvolume", 7.5)]
    [InlineData("vibrate", "maybe")]
    [InlineData("StringBagLanguage", 9)]
    [InlineData("offlinereward", "lots")]
    public void EveryValueThatTheGameCannotUseIsToldKeptAndReplaced(string key, object damaged)
    {
        using var game = new GameDriver().Veteran(level: 7).Having((key, damaged));
        game.StartInLobby().WaitUntil(() => GUIManager.Instance.PopupController.GetCurrentEnabledPopup() == UIPopupType.Alert, 5);
        Assert.Contains(key, Assert.Single(game.Logged, entry => entry.Type == LogKind.Warning).Message);
        Assert.True(game.Stored.DamagedCopiesAsked > 0, "The save as it was found is not kept.");
        Assert.Single(game.Texts(), text => text.Contains("could not be read", StringComparison.Ordinal));
        game.Quit();
        Assert.Equal("save.damaged-1.db", game.Stored[SaveRecovery.UnreadableKey]);

        game.Logged.Clear();
        game.StartInLobby();
        Assert.DoesNotContain(game.Logged, entry => entry.Type == LogKind.Warning);
    }

    // A value stored as another kind than the game writes is read as what it says, and is nothing to warn about.
    [Theory]
    [InlineData("coin", 5000000, "5000000")]
    [InlineData("coin", 2.5e15, "2500000000000000")]
    [InlineData("cash", "77", "77")]
    [InlineData("cash", 77.0, "77")]
    [InlineData("level", "12", "12")]
    [InlineData("isvip", "1", "True")]
    [InlineData("goldbonusexpiredtime", 630000000000000000L, "False")]
    public void AValueOfAnotherKindIsReadAsWhatItSays(string key, object stored, string expected)
    {
        using var game = new GameDriver { Stored = { ["coin"] = "777", [key] = stored } }.StartManagers();
        Assert.Equal(expected, Read(UserManager.Instance, key).ToString());
        Assert.DoesNotContain(game.Logged, entry => entry.Type == LogKind.Warning);
        Assert.Equal(0, game.Stored.DamagedCopiesAsked);
    }

    // An id off the merge ladder, such as a friend's, takes what the save proves the player has: the highest animal on the board
    // or bought (here 5 and 6); the selected animal takes the newest. A VIP keeps no-ads whatever its own flag says. None of it pays a
    // discovery again (a VIP's auto-tapper earns, so its gold is not compared).
    [Theory]
    [InlineData("lastenablemodelid", 105, "6")]
    [InlineData("lastenablemodelid", 31, "6")]
    [InlineData("selectmodelid", 105, "6")]
    [InlineData("noads", 7, "True")]
    public void ADamagedValueGivesNothingThePlayerDidNotHave(string key, object damaged, string expected)
    {
        // Packed, the animals earn nothing while the lobby starts.
        using var game = new GameDriver().Veteran(level: 20, newestAnimal: 6).WithBoard(5, 3).Having(("mergeslot_packing_1", 1),
            ("mergeslot_packing_2", 1), ("coin", "777"), ("animalpurchasedcount_6", 2), ("isvip", key == "noads" ? 1 : 0), (key, damaged));
        game.StartInLobby();
        UserManager user = UserManager.Instance;
        object read = key switch
        {
            "lastenablemodelid" => user.LastEnableModelID,
            "selectmodelid" => user.SelectModelID,
            _ => user.NoAds,
        };
        Assert.Equal(expected, read.ToString());
        if (key != "noads") Assert.Equal("777", user.Coin.ToString());
        Assert.Contains(key, Assert.Single(game.Logged, entry => entry.Type == LogKind.Warning).Message);
    }

    private static object Read(UserManager user, string key) => key switch
    {
        "coin" or "saverewardgold" => user.Coin,
        "cash" => user.Cash,
        "level" => user.Level,
        "isvip" => user.IsVIP,
        "pushsetting" => user.Push,
        "lastenablemodelid" => user.LastEnableModelID,
        "admergeslotcount" => user.AdMergeSlotCount,
        "animalpurchasedcount_1" => user.GetAnimalPurchasedCount(1),
        "passivelevel_2" => user.passives[PassiveType.GoldPerSec].level,
        "goldbonusexpiredtime" => user.IsGoldBonusTime(),
        "selectboxanimals" => string.Join(' ', user.SelectBoxAnimalIDs),
        _ => user.ReservedAnimalDataList.GetCount(),
    };
}
