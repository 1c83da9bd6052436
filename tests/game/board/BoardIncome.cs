namespace Pebblemarch.Tests;

/// <summary>The gold that the board's animals bring in, watched as the player watches the counter.</summary>
internal static class BoardIncome
{
    private const int Period = 3;
    private const double Stagger = 0.2;

    private static UserManager User => UserManager.Instance;

    /// <summary>Once every slot has had the time for its first pay, any three seconds bring the board's gold per second three times.</summary>
    public static void IsPaid(GameDriver game)
    {
        BigInteger perPeriod = Earnings.OverTime(User.GetGoldPerSec() * Period);
        Assert.True(perPeriod > 0, "The board holds no animal that earns.");
        game.Wait(Period + Stagger * UILobbyMain.Current!.slotController.mergeSlots.Max(slot => slot.slotId));
        BigInteger before = User.Coin;
        game.Wait(Period);
        Assert.Equal(before + perPeriod, User.Coin);
    }
}
