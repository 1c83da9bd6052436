using Pebblemarch.Desktop;
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class LocalServicesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly GameDriver game;

    public LocalServicesTests() =>
        game = new GameDriver { ConfigureServices = services => LocalServices.Install(services, folder.Root, TimeProvider.System) }.Veteran();

    private static UserManager User => UserManager.Instance;

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(3.0, false)]
    public void AParadeRewardsOnlyWhenWatchedToItsEnd(double? closeAt, bool rewarded)
    {
        game.StartInLobby();
        DateTime before = User.GoldBonusExpiredTime;
        game.Tap("Button Gold Booster");
        Assert.True(Runtime.IsPaused);
        Assert.True(game.Sees("Video/Panel/Film"));
        if (closeAt is { } seconds)
        {
            game.Wait(seconds);
            game.Tap("Video/Panel/Button Close");
        }
        game.Wait(LocalAds.VideoSeconds + LocalAds.EarnedSeconds + 0.5);

        Assert.False(Runtime.IsPaused);
        Assert.False(game.Sees("Video/Panel"));
        Assert.Equal(rewarded, User.GoldBonusExpiredTime > before);
        Assert.False(UIIndicator.IsEnable);
    }
}
