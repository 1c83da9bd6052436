/*
 * Plays voices into a Mixer without a sound device and judges the samples that come out. Steady
 * makes clips of one constant level, so volume, timing and clicks can be read straight from the
 * numbers. Listen pulls the mix in blocks and returns the left channel, which also moves the
 * mixer's time on, so successive calls hear successive stretches.
 */
namespace Pebblemarch.Tests;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(0.5f, 2, 0)]
    [InlineData(0.25f, 0.5f, 0.13f)]
    public void AClipIsHeardAtItsVolumeAndSpeedAfterItsDelay(float volume, float pitch, float delay)
    {
        new Voice(mixer) { Clip = Steady(0.4f, seconds: 0.2f), Volume = volume, Pitch = pitch }.Play(delay);

        float[] left = Listen(1);

        Assert.Equal(0.4f * volume, left.Max(), 0.001f);
        // With a constant clip, the first sample above zero marks the delay and the count of such
        // samples the length: 0.2 s at pitch 2 gives 0.1 s.
        Assert.Equal(delay, Seconds(Array.FindIndex(left, sample => sample > 0)), 0.001f);
        Assert.Equal(0.2f / pitch, Seconds(left.Count(sample => sample > 0)), 0.001f);
    }

    [Fact]
    public void StereoKeepsItsSidesAndMonoFillsBoth()
    {
        var wide = new AudioClip("wide", 1, 2, samples =>
        {
            for (int i = 0; i < samples.Length; i++)
                samples[i] = i % 2 == 0 ? 0.1f : -0.3f;
        });
        wide.Render();
        new Voice(mixer) { Clip = wide }.Play();
        new Voice(mixer) { Clip = Steady(0.2f) }.Play();

        float[] frame = new float[2];
        mixer.Mix(frame);

        // The mono 0.2 is added to both sides: 0.1 + 0.2 on the left, -0.3 + 0.2 on the right.
        Assert.Equal(0.3f, frame[0], 0.001f);
        Assert.Equal(-0.1f, frame[1], 0.001f);
    }

    [Fact]
    public void ALoopNeverClicksWhateverIsDoneToIt()
    {
        // At this pitch the clip wraps about every 24 ms, so each stretch of 0.3 s crosses the
        // loop's seam some twelve times.
        var voice = new Voice(mixer) { Clip = Steady(0.5f, seconds: 0.033f), Loop = true, Pitch = 1.37f };
        (Action Change, float Level)[] story =
        [
            (() => voice.Play(), 0.5f), (() => voice.Mute = true, 0), (() => voice.Mute = false, 0.5f), (voice.Pause, 0),
            (voice.Resume, 0.5f), (() => voice.Volume = 0.5f, 0.25f), (() => voice.Play(), 0.25f), (voice.Stop, 0),
        ];

        // The leading zero makes the very first start count as a step too.
        List<float> heard = [0];
        foreach (var (change, level) in story)
        {
            change();
            heard.AddRange(Listen(0.3f));
            Assert.Equal(level, heard[^1], 0.001f);
        }

        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void APausedVoiceKeepsItsPlaceInTheMixAndInGameTime()
    {
        var voice = new Voice(mixer) { Clip = Steady(0.5f), Pitch = 2 };
        voice.Play(delay: 0.1f);
        // A voice keeps two times, game time through Advance and the mix through Listen, so the
        // test moves both equally. The clip lasts 0.5 s at pitch 2; 0.1 s of delay and 0.2 s of
        // sound are spent here, which leaves 0.3 s after the pause.
        voice.Advance(0.3f);
        Listen(0.3f);

        voice.Pause();
        voice.Advance(5);
        Listen(5);
        Assert.False(voice.IsPlaying);

        voice.Resume();
        Assert.Equal(0.3f, Seconds(Listen(1).Count(sample => sample > 0)), 0.02f);
        voice.Advance(0.29f);
        Assert.True(voice.IsPlaying);
        voice.Advance(0.02f);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void APileOfLoudSoundsStaysBelowFullScaleAndTheMixRecovers()
    {
        new Voice(mixer) { Clip = Steady(0.3f), Loop = true }.Play();
        for (int i = 0; i < 20; i++)
            new Voice(mixer) { Clip = Steady(0.9f, seconds: 0.1f) }.Play();

        float[] left = Listen(2);

        // Unlimited, the start would add up to 20 × 0.9 + 0.3 = 18.3.
        Assert.InRange(left.Max(), 0.9f, 0.96f);
        Assert.Equal(0.3f, left[^1], 0.001f);
    }

    [Fact]
    public async Task NothingWaitsForSamples_ALoopJoinsLateAndAOneShotIsSkipped()
    {
        using var rendering = new ManualResetEventSlim();
        var slow = new AudioClip("slow", 1, 1, samples =>
        {
            // The timeout keeps a failed test from blocking the rendering forever.
            rendering.Wait(TimeSpan.FromSeconds(10));
            Array.Fill(samples, 0.2f);
        });
        new Voice(mixer) { Clip = slow, Loop = true }.Play();
        new Voice(mixer) { Clip = slow }.Play();
        Assert.Equal(0, Listen(0.1f).Max());

        rendering.Set();
        await mixer.Preparing;

        // The one-shot would have raised this to 0.4.
        Assert.Equal(0.2f, Listen(0.5f).Max(), 0.001f);
    }

    private static AudioClip Steady(float level, float seconds = 1)
    {
        var clip = new AudioClip("steady", seconds, 1, samples => Array.Fill(samples, level));
        clip.Render();
        return clip;
    }

    private static float Seconds(int frames) => (float)frames / AudioClip.SampleRate;

    /// <summary>The left channel, pulled in small blocks as a device would.</summary>
    private float[] Listen(float seconds)
    {
        List<float> left = [];
        // 320 interleaved samples are 160 stereo frames, with the left side at even indices. The
        // result is rounded up to whole blocks.
        float[] block = new float[320];
        while (Seconds(left.Count) < seconds)
        {
            mixer.Mix(block);
            left.AddRange(block.Where((_, index) => index % 2 == 0));
        }
        return [.. left];
    }
}
