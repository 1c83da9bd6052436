/*
 * Builds the prompt in two places at once: sparks and a light in the island's 3D world, and a
 * hidden canvas with the hold area and the bar. One UIChangeIslandTouch ties them together, as it
 * holds the emitter, the light, the camera and the slider. Pressing and releasing the area are
 * passed on to it, and IslandSet's island change shows and hides the canvas through its node.
 */
namespace Pebblemarch.Scenes;

/// <summary>The hold-to-fill prompt of an island change, with the sparks and the glow that it feeds.</summary>
internal static class IslandGaugeView
{
    public static UIChangeIslandTouch Build(IslandStage stage)
    {
        var gauge = new UIChangeIslandTouch
        {
            cam = stage.Camera,
            shakeCameraStrength = new Vector3(0.04f),
            maximumLightIntensity = 3,
            light = new Light { Color = Palette.Gold.Lighter(0.4f), Range = 9, Intensity = 0 },
            particle = new ParticleEmitter
            {
                Colors = [Color.White, Palette.Gold, Palette.Gold.Lighter(0.5f)],
                Area = new Vector3(4.5f, 0.2f, 4.5f),
                Velocity = new Vector3(0, 4, 0),
                Scatter = 0.6f,
                Gravity = -3,
                Lifetime = 1.4f,
                Size = 0.16f,
            },
        };
        // Both effects hang under the stage and not under the canvas, so hiding the canvas does
        // not hide them. They start hidden, and the light also starts at intensity 0.
        stage.Root.With(
            new Node("Change Sparks").Hidden().Having(gauge.particle),
            new Node("Change Glow") { LocalPosition = new Vector3(0, 3, 0) }.Hidden().Having(gauge.light));

        Ui.Screen("Canvas (ChangeIsland)", 300).Hidden().Having(gauge).With(
            Ui.TapArea("Hold Area", () => { }).Bind(out Button area),
            Ui.Localized("island.change", Texts.OverSea(56)).Sized(680, 90).At(Anchor.Top, 0, -190).Having(Sway.Rock(2)),
            Ui.Picture("Gauge", Tone.Panel.Raised).Sized(600, 190).At(Anchor.Bottom, 0, 200).With(
                Ui.Localized("island.hold", Texts.Ink(38)).Sized(420, 60).At(40, 42),
                Ui.Icon(Icons.Hand, 76).At(-225, 44).Having(Sway.Pulse(0.12f, 0.8f)),
                Ui.Bar("Bar", Tone.Slot.Lip, Tone.Confirm.Face, 6).Sized(530, 54).At(0, -34).Bind(out gauge.slider)));
        // The hold needs the press and the release apart, which is why the tap handler given to
        // the area above is empty.
        area.Pressed += gauge.OnPointEnter;
        area.Released += gauge.OnPointExit;
        return gauge;
    }
}
