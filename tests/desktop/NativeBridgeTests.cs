/*
 * Tests the bridge to native features from both ends. The first test puts the desktop bridge into
 * the game and checks which events and values come back through TevoNative. The second keeps the
 * driver's own game.Native, which records calls and lets the test answer them, and follows a
 * picked image up to the pixels on the screen. SdlVariable fixes the locale for the first, so its
 * result does not depend on the computer.
 */
using Pebblemarch.Desktop;
using Pebblemarch.Scenes;
using Quorvane.Native;
using SkiaSharp;
using static SDL.SDL3;

namespace Pebblemarch.Tests;

public sealed class NativeBridgeTests
{
    [LinuxFact]
    public void AComputerAnswersTheBridgeUnderTheSameNames()
    {
        using var window = new GameWindow(new Vector2(64, 64), isOffscreen: true);
        using var korean = new SdlVariable("LANG", "ko_KR.UTF-8");
        // No dialog may open on a developer's desktop: with no way to show one, the pick fails.
        SDL_SetHint(SDL_HINT_FILE_DIALOG_DRIVER, "none");
        var bridge = new NativeBridge(window);
        using var game = new GameDriver { ConfigureServices = services => services.Set<INativeBridge>(bridge) }.StartManagers();
        TevoNative.Init();
        List<string> heard = [];
        TevoNativeInstance native = TevoNative.Instance!;
        // The handlers are in place before the requests below, so that no answer can be missed.
        native.OnNetworkContryIsoEvent += code => heard.Add("network " + code);
        native.OnSimCountryIsoEvent += code => heard.Add("sim " + code);
        native.OnDeviceCountryIsoEvent += code => heard.Add("device " + code);
        native.OnPickImageFailedEvent += code => heard.Add("no image");

        native.GetNetworkContryIso();
        native.GetSimCountryIso();
        native.GetDeviceCountryIso();
        native.SetClipboard("please save text");
        native.PickImage();
        game.WaitForNetwork(() => heard.Count == 4);

        // The order counts too. Network and SIM answer with an empty code, while the device's
        // country is the region of ko_KR.
        Assert.Equal(["network ", "sim ", "device KR", "no image"], heard);
        Assert.Equal("please save text", SDL_GetClipboardText());
        // Hints hold for the whole process, so this one would otherwise reach later tests.
        SDL_ResetHint(SDL_HINT_FILE_DIALOG_DRIVER);
    }

    [LinuxFact]
    public void ThePickedImageShowsOnTheTestObject()
    {
        using var screen = new OffscreenDisplay(new Vector2(100, 100));
        using var game = new GameDriver { TextMeter = screen.TextMeter, Device = new FakeDevice { ScreenSize = new(100, 100) } }.StartManagers();
        Stage.Add(Ui.Screen("Try Out", 0, SortLayer.Overlay).With(Ui.Picture("RawImage", null).Sized(750, 1334)).Having(new TevoNativePrefab()));
        game.Step();
        // The prefab makes these calls by itself in the step after it joins the stage.
        Assert.Equal(["Test", "SetClipboard", "GetSimCountryIso", "GetNetworkCountryIso", "PickImage"], game.Native.Calls.Select(call => call.Method));

        using (var red = new SKBitmap(8, 8))
        {
            red.Erase(new SKColor(220, 30, 40));
            // The image travels as Base64 text of a PNG, which is lossless, so the colour can be
            // compared exactly at the end.
            game.Native.Answer("OnPickImageSuccess", Convert.ToBase64String(red.Encode(SKEncodedImageFormat.Png, 100).ToArray()));
        }
        game.Step();
        Assert.IsType<PictureSprite>(Stage.Find("RawImage")!.Get<Image>()!.Sprite);
        using SKBitmap frame = screen.Capture();
        Assert.Equal(new SKColor(220, 30, 40), frame.GetPixel(50, 50));
    }

    /// <summary>Sets a variable in SDL's copy of the environment, which SDL reads the locale from, for as long as it lives.</summary>
    private sealed unsafe class SdlVariable : IDisposable
    {
        private readonly string name;
        private readonly string? before;

        public SdlVariable(string name, string value)
        {
            this.name = name;
            // Read before it is overwritten. Null means that the variable was not set, and Dispose
            // then removes it instead of leaving an empty value.
            before = SDL_GetEnvironmentVariable(SDL_GetEnvironment(), name);
            // The last argument allows overwriting; without it a LANG that is already set would
            // stay.
            SDL_SetEnvironmentVariable(SDL_GetEnvironment(), name, value, true);
        }

        public void Dispose()
        {
            if (before is null) SDL_UnsetEnvironmentVariable(SDL_GetEnvironment(), name);
            else SDL_SetEnvironmentVariable(SDL_GetEnvironment(), name, before, true);
        }
    }
}
