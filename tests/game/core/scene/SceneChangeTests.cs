/*
 * Drives scene changes through SceneManager to check that a request made during a running change
 * is dropped, while a forced one takes its place and leaves no transition behind.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class SceneChangeTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Veteran();

    private static SceneManager Scenes => SceneManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChangeAskedForDuringAnotherIsIgnoredUnlessForced()
    {
        game.Start().WaitUntil(() => Scenes is { IsLoading: true });
        // Not forced and asked for while the start is still loading, so the game ends in the lobby
        // and not at the logo.
        Scenes.ChangeScene(SceneType.Logo, null, null, false, SceneTransitionAnimationType.FadeInOut);
        game.WaitUntil(() => !Scenes.IsLoading);
        Assert.Equal(SceneType.Lobby, Scenes.CurrentScene);

        var calls = new List<string>();
        Scenes.ChangeScene(SceneType.Lobby, () => calls.Add("displayed"), () => calls.Add("first loaded"), false, SceneTransitionAnimationType.FadeInOut);
        game.Step(3);
        Scenes.ChangeScene(SceneType.Lobby, () => calls.Add("displayed"), () => calls.Add("loaded"), true, SceneTransitionAnimationType.FadeInOut);
        game.WaitUntil(() => !Scenes.IsLoading);
        game.Wait(1);

        // Both changes add the same word when displayed, so this proves one such call in total;
        // the interrupted change's loaded callback never runs.
        Assert.Equal(["displayed", "loaded"], calls);
        Assert.DoesNotContain(Stage.AllNodes(), node => node.Get<SceneTransition>() is not null);
        Assert.True(game.Sees("[tObject1]Buttton Purchase Random"));
    }
}
