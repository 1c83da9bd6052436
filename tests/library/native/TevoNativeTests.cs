/*
 * Exercises the bridge between the game and native code, with the driver's fake native side
 * recording calls and supplying answers. Calls go out at once, whereas answers wait for the next
 * step and then surface as events on the bridge.
 */
using Quorvane.Native;

namespace Pebblemarch.Tests;

public sealed class TevoNativeTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void CallsGoOutByNameAndAnswersComeBackAsEvents()
    {
        game.StartManagers();
        Assert.Null(TevoNative.Instance);
        TevoNative.Init();
        TevoNativeInstance bridge = TevoNative.Instance!;
        // A second Init must keep the same bridge and add no second node.
        TevoNative.Init();
        Assert.Same(bridge, TevoNative.Instance);
        Assert.Single(Stage.AllNodes(), node => node.Name == "TevoNative");

        List<string> heard = [];
        bridge.OnPickImageSuccessEvent += image => heard.Add("picked " + image);
        bridge.OnPickImageFailedEvent += code => heard.Add("failed " + code);
        bridge.SetClipboard("please save text");
        bridge.PickImage();
        game.Native.Answer("OnPickImageSuccess", "iVBORw0KGgo=");
        game.Native.Answer("OnPickImageFailed", "cancelled");
        game.Native.Answer("OnNetworkCountryIso", "kr");
        // No handler has run yet, since the answers are still waiting for a step.
        Assert.Empty(heard);
        game.Step();

        Assert.Equal(["picked iVBORw0KGgo=", "failed cancelled"], heard);
        Assert.Equal("please save text", game.Native.Clipboard);
        // The Test call is not made by this test's own lines; it appears once, ahead of the
        // others, although Init ran twice.
        Assert.Equal(["Test", "SetClipboard", "PickImage"], game.Native.Calls.Select(call => call.Method));
        Assert.Equal(["Success"], game.Native.Calls[0].Arguments);
    }

    [Fact]
    public void TheBridgeGoesWithItsSceneAndIsNotMadeAgain()
    {
        game.StartManagers();
        TevoNative.Init();
        string? heard = null;
        TevoNative.Instance!.OnDeviceCountryIsoEvent += code => heard = code;
        game.WaitUntil(() => SceneManager.Instance is { CurrentScene: SceneType.Lobby, IsLoading: false });

        // The scene change removed the bridge, and Init does not bring it back, so the answer
        // below reaches nobody.
        TevoNative.Init();
        game.Native.Answer("OnDeviceCountryIso", "jp");
        game.Step();
        Assert.Null(heard);
        Assert.Null(Stage.Find("TevoNative"));
    }
}
