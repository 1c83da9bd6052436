namespace Pebblemarch.Tests;

/// <summary>The gem counter, lifted over the dim of the popups that sell and spend gems.</summary>
public sealed class GemBarTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Veteran(level: 20);

    public void Dispose() => game.Dispose();

    // The counter under the dim once showed the end of its shop button beside the lifted one.
    [Theory]
    [InlineData("Button Shop")]
    [InlineData("[tObject]Buttton Passive")]
    public void NothingOfTheCounterUnderTheDimShowsBesideTheLiftedOne(string opener)
    {
        game.StartInLobby().Tap(opener);
        game.Wait(1);
        Box lifted = Parts("Gem Bar/Gems").Select(part => part.ScreenRect).Aggregate((a, b) => a.Union(b));
        Assert.All(Parts("Currencies/Gems"), part => Assert.True(lifted.Contains(part.ScreenRect), $"{part.Path} at {part.ScreenRect} beside {lifted}"));

        game.Tap("Button Close");
        game.Wait(1);
        Assert.True(GameDriver.IsReachable(game.Find("Currencies/Gems/Button Shop")));
    }

    private List<Node> Parts(string counter) => [.. game.Find(counter).Subtree().Where(GameDriver.VisibleNodes().ToHashSet().Contains)];
}
