/*
 * Checks how a canvas scaler keeps content clear of a screen notch, using a fake device with
 * unequal margins so that mixed-up sides show. Place builds a canvas with one child and a scaler,
 * after the managers have started. Without scaling, the child is shifted as soon as it is on the
 * stage; with scaling, the change comes at the next step.
 */
using Pebblemarch.Scenes;

namespace Pebblemarch.Tests;

public sealed class UICanvasScalerTests : IDisposable
{
    // One pixel to one reference unit; notch margins: top 50, bottom 20, left 10, right 20.
    private readonly GameDriver game = new()
    {
        Device = new FakeDevice { ScreenSize = new(750, 1334), Notched = new Box(new(10, 20), new(730, 1284)) },
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(CanvasPoint.Nothing, 0, 0)]
    [InlineData(CanvasPoint.Top, 0, -50)]
    [InlineData(CanvasPoint.Bottom, 0, 20)]
    [InlineData(CanvasPoint.Left, 10, 0)]
    [InlineData(CanvasPoint.Right, -20, 0)]
    public void MovesTheContentAwayFromTheNotchedSide(CanvasPoint side, float x, float y)
    {
        game.StartManagers();
        var (_, child) = Place(side, scaled: false);
        Assert.Equal(new Vector2(100 + x, 200 + y), child.AnchoredPosition);
        // Either x or y is 0, so the absolute sum is the margin of the tested side. For Nothing, a
        // margin of 7 is passed to show that it is ignored.
        Assert.Equal(new Vector2(100 + x, 200 + y), CanvasScalerAdjustVector2.AdjustValue(new(100, 200), side, side == CanvasPoint.Nothing ? 7 : MathF.Abs(x + y)));
    }

    /// <summary>
    /// Turning upside down swaps top and bottom, LandscapeRight swaps left and right, and an
    /// unknown orientation yields no margins.
    /// </summary>
    [Theory]
    [InlineData(ScreenOrientation.Portrait, 50, 20, 10, 20)]
    [InlineData(ScreenOrientation.PortraitUpsideDown, 20, 50, 10, 20)]
    [InlineData(ScreenOrientation.LandscapeRight, 50, 20, 20, 10)]
    [InlineData(ScreenOrientation.Unknown, 0, 0, 0, 0)]
    public void MeasuresTheMarginsByHowTheScreenIsHeld(ScreenOrientation orientation, float top, float bottom, float left, float right)
    {
        // The orientation is set before the managers start and the scaler is placed, so the
        // margins are measured with it.
        game.Device.Orientation = orientation;
        game.StartManagers();
        var (scaler, _) = Place(CanvasPoint.Nothing, scaled: false);
        Assert.Equal((top, bottom, left, right),
            (scaler.safeAreaTopMargin, scaler.safeAreaBottomMargin, scaler.safeAreaLeftMargin, scaler.safeAreaRightMargin));
    }

    [Fact]
    public void ScalingGrowsTheReferenceAndTheContentOnceEachTimeItIsTurnedOn()
    {
        game.StartManagers();
        var (scaler, child) = Place(CanvasPoint.Nothing, scaled: true);
        var canvas = scaler.Node.Get<Canvas>()!;
        Assert.Equal(new Vector2(750, 1334), canvas.ReferenceSize);

        game.Step();
        // Screen proportions divided by those of the safe area: 1334 / 750 over 1264 / 720 is
        // about 1.013, which raises the reference height from 1334 to about 1351.6.
        float ratio = 1334f / 750 / ((1334f - 70) / (750 - 30));
        Assert.Equal(new Vector2(750, 1334 * ratio), canvas.ReferenceSize);
        // The child moves by 10 and -50, and its size changes by 20 and -20.
        Assert.Equal((new Vector2(110, 150), new Vector2(320, 380)), (child.AnchoredPosition, child.Size));

        scaler.useScaling = false;
        game.Step();
        Assert.Equal(new Vector2(750, 1334), canvas.ReferenceSize);
        scaler.useScaling = true;
        game.Step();
        // Turning scaling off restored the reference size but not the child, so the second change
        // adds to the first: x goes from 100 to 110 to 120.
        Assert.Equal((new Vector2(120, 100), new Vector2(340, 360)), (child.AnchoredPosition, child.Size));
    }

    [Fact]
    public void AWholeScreenScalesToTheDesignAndACanvasWithoutContentIsLeftAlone()
    {
        game.Device.Notched = null;
        game.StartManagers();
        var (scaler, _) = Place(CanvasPoint.Top, scaled: true);
        game.Step();
        Assert.Equal(scaler.currentRatio, scaler.adjustMarginRatio);
        Assert.Equal(new Vector2(750, 1334), scaler.Node.Get<Canvas>()!.ReferenceSize);

        // This canvas has no child node, and its reference size must survive even with scaling on.
        var bare = Stage.Add(new Node("Bare").Having(new Canvas { ReferenceSize = new(100, 100) }, new UICanvasScaler { useScaling = true }));
        game.Step();
        Assert.Equal(new Vector2(100, 100), bare.Get<Canvas>()!.ReferenceSize);
    }

    private static (UICanvasScaler, Node) Place(CanvasPoint side, bool scaled)
    {
        var child = new Node("Content") { AnchoredPosition = new(100, 200), Size = new(300, 400) };
        var scaler = new UICanvasScaler { pointType = side, useScaling = scaled };
        Stage.Add(new Node("Canvas").Having(new Canvas()).With(child).Having(scaler));
        return (scaler, child);
    }
}
