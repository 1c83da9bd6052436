/*
 * Changes the player's state through UserManager and checks its limits, its events and what comes
 * back from the save. The managers run without a lobby. Restart kills the game and starts the
 * managers again, so tests must read User afresh afterwards, which the property does by asking for
 * the current instance each time.
 */
namespace Pebblemarch.Tests;

public sealed class UserManagerTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().StartManagers();

    private static UserManager User => UserManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ProgressSurvivesAKillAndAPendingRewardIsPaidOnce()
    {
        User.Coin += 500;
        User.Push = false;
        User.LastEnableModelID = 9;
        User.AddAnimalPurchasedCount(3, 2);
        User.AddSelectBoxAnimal(202);
        User.SetFriendOwned(101);
        User.passives[PassiveType.TapGold].LevelUp();
        User.GoldBonusExpiredTime = game.Clock.LocalNow.AddMinutes(5);
        User.SaveRewardGolds(30);
        User.SaveRewardGolds(4);
        User.SaveRewardCash(5);
        Restart();
        // The second restart would pay the pending rewards again if the first had not cleared
        // them.
        Restart();

        // The coins are the 1000 of a new game plus 500, 30 and 4; the gems are 10 plus 5.
        Assert.Equal((1534, 15, false, 9), (User.Coin, User.Cash, User.Push, User.LastEnableModelID));
        Assert.Equal((2, true), (User.GetAnimalPurchasedCount(3), User.IsFriendOwned(101)));
        Assert.Equal([202], User.SelectBoxAnimalIDs);
        Assert.Equal((true, false), (User.IsGoldBonusTime(), User.IsTapGoldBonusTime()));
        var tap = User.passives[PassiveType.TapGold];
        Assert.Equal((tap.data.BaseValue + tap.data.LevelUpValue, tap.data.LevelUpCost + tap.data.CostUp), (tap.value, tap.levelUpCost));
    }

    [Fact]
    public void OneGainRaisesSeveralLevelsButNonePastTheTop()
    {
        // Enough for two levels with 1 left over, so a single gain has to cross both steps.
        int first = Tables.Levels[0].Exp, second = Tables.Levels[1].Exp, gain = first + second + 1;
        List<string> events = [];
        UserManager.LevelChanged += change => events.Add($"level {change}");
        UserManager.ExpChanged += change => events.Add($"exp {change}");
        User.DestinedExp = gain;
        Assert.True(User.CheckWillLevelUp());
        User.AddExp(gain);
        // The events carry changes, not totals: each level gained is followed by the experience it
        // cost, as a negative number.
        Assert.Equal([$"exp {gain}", "level 1", $"exp {-first}", "level 1", $"exp {-second}"], events);
        Assert.Equal((3, 1, 0), (User.Level, User.Exp, User.DestinedExp));

        // The player already holds 1, so a plain int sum would overflow here.
        User.AddExp(int.MaxValue);
        int left = User.Exp;
        User.DestinedExp = 5;
        Assert.False(User.CheckWillLevelUp());
        User.AddExp(5);
        // At the top level further experience is dropped, yet the destined amount is still
        // cleared.
        Assert.Equal((Tables.Levels.Count, left, 0), (User.Level, User.Exp, User.DestinedExp));
    }

    [Fact]
    public void GemsStopAtTheLargestCount()
    {
        User.Cash = int.MaxValue - 1;
        // The sum lies 99 past the largest int, and must stop there instead of wrapping to a
        // negative count.
        User.Cash += 100;
        Assert.Equal(int.MaxValue, User.Cash);
        User.Cash -= int.MaxValue;
        Assert.Equal(0, User.Cash);
    }

    [Fact]
    public void TheWaitingQueueKeepsItsOrderAndItsOwnRowsAcrossARestart()
    {
        // The changed price differs from the table's, so getting 12345 back proves that the queue
        // saves the row itself and not just its ID.
        var animal = Tables.Animals[30] with { PriceCash = 12345 };
        User.ReservedAnimalDataList.ReserveAnimal(Tables.Animals[1], false);
        User.ReservedAnimalDataList.ReserveSelectBox(Tables.SelectBoxes[2], true);
        User.ReservedAnimalDataList.ReserveAnimal(animal with { ID = 31 }, false);
        User.ReservedAnimalDataList.ReserveAnimal(animal, false);
        User.ReservedAnimalDataList.PopReservedAnimal();
        Restart();

        var queue = User.ReservedAnimalDataList;
        // Four were reserved: the first was popped and the row with ID 31 is not among those that
        // come back, which leaves the box and then the animal.
        Assert.Equal((2, 1), (queue.GetCount(), queue.GetSelectBoxCount()));
        Assert.Equal(new(null, Tables.SelectBoxes[2], true), queue.PopReservedAnimal());
        Assert.Equal(new(animal, null, false), queue.PopReservedAnimal());
    }

    [Fact]
    public void LeavingAtTheLogoKeepsAnUnpaidAbsence()
    {
        User.SetLastPlayTime();
        Restart();
        object? left = game.Stored["lastplaytime"];
        game.Away(TimeSpan.FromSeconds(1));
        // Going away before the lobby was reached must not move the stored time, or the absence
        // not yet paid for would be lost.
        Assert.Equal(left, game.Stored["lastplaytime"]);
    }

    private void Restart()
    {
        // Only one frame runs before the kill, so whatever a test expects to survive has to reach
        // the save by then, without a regular quit.
        game.Step();
        game.Kill();
        game.StartManagers();
    }
}
