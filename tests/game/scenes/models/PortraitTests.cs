using Pebblemarch.Scenes;

namespace Pebblemarch.Tests;

public class PortraitTests
{
    private const int Side = 64;

    [Fact]
    public void EveryPortraitFillsItsSquareFromTheBottomUncut() => Assert.All(AnimalModels.Names, name =>
    {
        (int left, int top, int right, int bottom) = UncutBounds(Portraits.Of(name));
        Assert.InRange(Math.Max(right - left, bottom - top), Side - 6, Side);
        Assert.InRange(bottom, Side - 3, Side);
    });

    [Fact]
    public void AHoppersFramesLeaveTheGroundAndLoop()
    {
        int Feet(float seconds) => UncutBounds(Portraits.Of("Rabbit", AnimalGait.Walk, seconds)).Bottom;

        Assert.True(Feet(.2f) < Feet(0) - 1);
        Assert.Same(Portraits.Of("Rabbit", AnimalGait.Walk, .2f), Portraits.Of("Rabbit", AnimalGait.Walk, 3.2f));
    }

    [Fact]
    public void PicturesDrawnAtTheSameTimeDoNotDisturbOneAnother()
    {
        string[] names = [.. AnimalModels.Names.Take(12)];
        byte[][] alone = Array.ConvertAll(names, name => Portraits.Of(name).Render(Side));

        Assert.Equal(alone, names.AsParallel().AsOrdered().Select(name => Portraits.Of(name).Render(Side)).ToArray());
    }

    private static (int Left, int Top, int Right, int Bottom) UncutBounds(RenderedSprite sprite)
    {
        byte[] pixels = sprite.Render(Side);
        int[] inked = [.. Enumerable.Range(0, Side * Side).Where(pixel => pixels[pixel * 4 + 3] > 0)];
        (int left, int right) = (inked.Min(pixel => pixel % Side), inked.Max(pixel => pixel % Side));
        (int top, int bottom) = (inked[0] / Side, inked[^1] / Side);
        Assert.All([left, top, right, bottom], edge => Assert.InRange(edge, 1, Side - 2));
        return (left, top, right, bottom);
    }
}
