/*
 * Renders the clips of the sound bank and checks loudness, balance around zero and clean ends, one
 * channel at a time. Clips named in Loops must join end to start without a click; the others must
 * start and finish near silence.
 */
using Pebblemarch.Scenes;

namespace Pebblemarch.Tests;

public class SoundBankTests
{
    private static readonly string[] Loops = ["bgm", "env", "newworld1"];

    public static TheoryData<string> Names => [.. SoundBank.Clips().Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void AClipIsAudibleLeavesHeadroomAndHasNoClickAtItsEnds(string name)
    {
        AudioClip clip = SoundBank.Clips().Single(clip => clip.Name == name);
        short[] samples = clip.Render();

        for (int channel = 0; channel < clip.Channels; channel++)
        {
            // Samples are interleaved, so in a stereo clip channel 1 takes indices 1, 3, 5 and so
            // on.
            float[] wave = [.. samples.Where((_, index) => index % clip.Channels == channel).Select(sample => sample / 32767f)];
            Assert.InRange(wave.Max(Math.Abs), 0.05f, 0.5f);
            Assert.InRange(Decibels(wave), -42, -19);
            Assert.InRange(wave.Average(), -0.001f, 0.001f);

            if (Loops.Contains(name))
                AssertSeamless(wave);
            else
                Assert.All(wave[^32..].Prepend(wave[0]), sample => Assert.InRange(sample, -0.001f, 0.001f));
        }
    }

    private static void AssertSeamless(float[] wave)
    {
        // A click is a kink: a bend at the seam sharper than any in the 5 ms on either side.
        const int Side = 160;
        float[] seam = [.. wave[^Side..], .. wave[..Side]];
        // The second difference is 0 on a straight ramp such as 1, 2, 3 and 1 for 0, 0, 1.
        float[] bends = [.. Enumerable.Range(1, seam.Length - 2).Select(i => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]))];
        // Entry i - 1 holds the bend around sample i, so entries 158 and 159 are the two that
        // straddle the seam.
        Assert.InRange(bends[(Side - 2)..Side].Max(), 0, Math.Max(bends[..(Side - 2)].Max(), bends[Side..].Max()));

        // Nor is there a hole, at the seam or anywhere else.
        Assert.All(wave.Chunk(AudioClip.SampleRate / 5), stretch => Assert.InRange(Decibels(stretch) - Decibels(wave), -18, 10));
    }

    private static double Decibels(float[] wave) => 10 * Math.Log10(wave.Average(sample => (double)sample * sample));
}
