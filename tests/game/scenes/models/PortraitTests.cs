/*
 * Renders animal portraits into small square pixel buffers and judges them by their pixels.
 * UncutBounds finds the painted rectangle for the tests on framing and hopping, while Look and
 * Overlap reduce a picture to a silhouette and a mean colour so that species can be compared.
 * Pixels are four bytes with alpha last, stored row by row from the top.
 */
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
        // Rows count downwards, so a smaller bottom row means the feet are higher.
        int Feet(float seconds) => UncutBounds(Portraits.Of("Rabbit", AnimalGait.Walk, seconds)).Bottom;

        Assert.True(Feet(.2f) < Feet(0) - 1);
        // The two times lie 3 seconds apart, a whole number of loops, and must yield the very same
        // sprite object, not merely an equal picture.
        Assert.Same(Portraits.Of("Rabbit", AnimalGait.Walk, .2f), Portraits.Of("Rabbit", AnimalGait.Walk, 3.2f));
    }

    [Fact]
    public void PicturesDrawnAtTheSameTimeDoNotDisturbOneAnother()
    {
        string[] names = [.. AnimalModels.Names.Take(12)];
        // The reference pictures are drawn one after another before the parallel run, and
        // AsOrdered keeps that run in the same order for the comparison.
        byte[][] alone = Array.ConvertAll(names, name => Portraits.Of(name).Render(Side));

        Assert.Equal(alone, names.AsParallel().AsOrdered().Select(name => Portraits.Of(name).Render(Side)).ToArray());
    }

    [Fact]
    public void NoPictureIsAnotherRecolouredAndNeighboursOnTheLadderDifferInColourAndOutline()
    {
        (bool[] Figure, Vector3 Colour)[] looks = [.. AnimalModels.Names.AsParallel().AsOrdered().Select(name => Look(Portraits.Of(name)))];
        // Starting the inner loop at one + 1 compares each pair once and never a picture with
        // itself.
        for (int one = 0; one < looks.Length; one++)
        {
            for (int other = one + 1; other < looks.Length; other++)
                Assert.True(Overlap(looks[one].Figure, looks[other].Figure) < .94f, $"{AnimalModels.Names[one]} and {AnimalModels.Names[other]}");
        }

        // The merge ladder comes first, from the bottom.
        for (int rung = 1; rung < 30; rung++)
        {
            string pair = $"{AnimalModels.Names[rung - 1]} and {AnimalModels.Names[rung]}";
            // Neighbours face a stricter limit than the .94 for arbitrary pairs. This depends on
            // the first 30 names staying in ladder order.
            Assert.True(Overlap(looks[rung - 1].Figure, looks[rung].Figure) < .85f, pair);
            Assert.True(Vector3.Distance(looks[rung - 1].Colour, looks[rung].Colour) > 35, pair);
        }
    }

    /// <summary>The opaque pixels, and their mean colour from 0 to 255.</summary>
    private static (bool[] Figure, Vector3 Colour) Look(RenderedSprite sprite)
    {
        byte[] pixels = sprite.Render(Side);
        bool[] figure = [.. Enumerable.Range(0, Side * Side).Select(pixel => pixels[pixel * 4 + 3] > 128)];
        Vector3 sum = default;
        for (int pixel = 0; pixel < figure.Length; pixel++)
        {
            // Multiplying by 255 and dividing by alpha undoes premultiplication: a stored 100 at
            // alpha 200 counts as 127.5. Nearly transparent edge pixels are left out of the mean.
            if (figure[pixel])
                sum += new Vector3(pixels[pixel * 4], pixels[pixel * 4 + 1], pixels[pixel * 4 + 2]) * 255 / pixels[pixel * 4 + 3];
        }

        return (figure, sum / figure.Count(inked => inked));
    }

    /// <summary>The share of the two figures' union that both cover.</summary>
    private static float Overlap(bool[] one, bool[] other) =>
        (float)one.Zip(other).Count(both => both.First && both.Second) / one.Zip(other).Count(either => either.First || either.Second);

    private static (int Left, int Top, int Right, int Bottom) UncutBounds(RenderedSprite sprite)
    {
        byte[] pixels = sprite.Render(Side);
        // Indices ascend row by row, so the first and last painted ones give the top and bottom
        // rows. Any alpha above 0 counts here, so faint edges are included.
        int[] inked = [.. Enumerable.Range(0, Side * Side).Where(pixel => pixels[pixel * 4 + 3] > 0)];
        (int left, int right) = (inked.Min(pixel => pixel % Side), inked.Max(pixel => pixel % Side));
        (int top, int bottom) = (inked[0] / Side, inked[^1] / Side);
        // Paint in the outermost row or column would suggest a picture cut off by its frame, so
        // bounds must stay within 1 to 62.
        Assert.All([left, top, right, bottom], edge => Assert.InRange(edge, 1, Side - 2));
        return (left, top, right, bottom);
    }
}
