/*
 * Checks the sound manager, the clip box and vibration by what reaches the SoundHost. xUnit builds
 * a new instance for each test, so each has its own host, and Dispose resets the statics
 * afterwards. A test calls game.Start first, then plays sounds and moves time by Step for frames
 * or by Now for the clock. Started holds live voices, so assertions on it see their state at that
 * moment, not at the start of playing.
 */
namespace Pebblemarch.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly SoundHost game = new();

    private List<Voice> Started => game.Started;

    [Fact]
    public void AFreshInstallWritesItsSettingsAndChangesOutliveARestart()
    {
        SoundManager sound = game.Start();
        string[] keys = ["bgmvolume", "envvolume", "sfxvolume", "bgmmute", "envmute", "sfxmute", "vibrate"];
        // Volumes are stored as numbers, switches as the text of a bool.
        Assert.Equal<object?>([1.0, 1.0, 1.0, "False", "False", "False", "True"], keys.Select(Save.Peek));

        (sound.ENVVolume, sound.SFXVolume, sound.SFXMute, sound.Vibrate) = (0.25f, 0.5f, true, false);
        Runtime.Stop();
        // The second run reads its settings from the host's Stored, which the first one filled.
        sound = game.Start();
        sound.PlayBGM(Clip(), 1, 0.7f, loop: true, reset: false);
        sound.PlayENV(Clip(), 1, -1, loop: true, reset: false);
        sound.PlaySFX(Clip(), volume: 0.5f);

        // The call's volume is multiplied by the stored one: 0.7 × 1 for music and 0.5 × 0.5 =
        // 0.25 for the effect. The -1 leaves the stored 0.25 unscaled.
        Assert.Equal([(0.7f, false), (0.25f, false), (0.25f, true)], Started.Select(voice => (voice.Volume, voice.Mute)));
        Assert.False(sound.Vibrate);
    }

    [Theory]
    [InlineData(7.5)]
    [InlineData(-1.0)]
    [InlineData("loud")]
    public void ABadStoredVolumeAloneFallsBack(object stored)
    {
        (game.Stored["bgmvolume"], game.Stored["sfxvolume"], game.Stored["vibrate"]) = (stored, 0.5, "true");

        SoundManager sound = game.Start();

        Assert.Equal((1, 0.5f, true), (sound.BGMVolume, sound.SFXVolume, sound.Vibrate));
        Assert.Contains(game.Logged, entry => entry.Type == LogKind.Warning && entry.Message.Contains("bgmvolume"));
        // Lower-case "true" is not the form the game writes, so it draws a warning as well; the
        // setting ends as true, which is also its default.
        Assert.Contains(game.Logged, entry => entry.Type == LogKind.Warning && entry.Message.Contains("vibrate"));
    }

    [Fact]
    public void TheHushOfATimelineIsGoneAfterAQuit()
    {
        SoundManager sound = game.Start();
        sound.PlayBGM(Clip(), 1, 0.7f, loop: true, reset: false);

        // Reaches the voice already playing, but not the save, so the next run starts from the
        // stored 1.
        sound.SetBGMVolumeUnstored(0);
        Assert.Equal(0, Started[0].Volume);
        Runtime.Stop();

        Assert.Equal(1, game.Start().BGMVolume);
    }

    [Theory]
    [InlineData(99, 0, false)]
    [InlineData(100, 0, true)]
    [InlineData(10, 2, false)]
    [InlineData(10, 3, true)]
    [InlineData(-3_600_000, 0, true)]
    public void AnEffectIsDroppedOnlyWhileItIsAmongTheLastThreeAndUnder100MsOld(int milliseconds, int othersBetween, bool playsAgain)
    {
        SoundManager sound = game.Start();
        AudioClip clip = Clip();
        sound.PlaySFX(clip);
        for (int i = 0; i < othersBetween; i++) sound.PlaySFX(Clip());

        // The last row sets the clock back an hour. A negative age must not count as recent, or
        // the clip would stay silent until the clock caught up.
        game.Now += TimeSpan.FromMilliseconds(milliseconds);
        sound.PlaySFX(clip);

        Assert.Equal(playsAgain ? 2 : 1, Started.Count(voice => voice.Clip == clip));
    }

    [Fact]
    public void ThePoolGrowsWhenBusyAndAFinishedVoiceIsReusedWithoutItsKey()
    {
        SoundManager sound = game.Start();
        sound.SFXMute = true;
        sound.PlaySFX(Clip(), "first");
        for (int i = 0; i < 10; i++) sound.PlaySFX(Clip());
        // Distinct shows that the eleven effects hold eleven different voices, none cut off to
        // serve another.
        Assert.Equal(11, Started.Distinct().Count(voice => voice.IsPlaying && voice.Mute));

        // Twelve frames last 0.2 s, enough for the 0.1 s clips to end and free their voices.
        game.Step(12);
        sound.PlaySFX(Clip());

        Assert.Same(Started[0], Started[^1]);
        // Were the old key still tied to the voice, this would stop the unkeyed effect that now
        // uses it.
        Assert.False(sound.StopSFX("first"));
        Assert.True(Started[0].IsPlaying);
    }

    [Fact]
    public void AKeyHoldsOneEffectAndOnlyKeyedEffectsPause()
    {
        SoundManager sound = game.Start();
        sound.PlaySFX(Clip());
        sound.PlaySFX(Clip(), "animal", loop: true);
        sound.PlaySFX(Clip(), "animal", loop: true);
        // The second "animal" stopped the first; the effect without a key is untouched.
        Assert.Equal([true, false, true], Playing());

        sound.PauseSFX();
        Assert.Equal([true, false, false], Playing());

        sound.UnPauseSFX();
        game.Step(12);
        // The unkeyed effect has run out after 0.2 s, while the resumed one loops on.
        Assert.Equal([false, false, true], Playing());

        Assert.True(sound.StopSFX("animal"));
        Assert.DoesNotContain(true, Playing());
    }

    [Fact]
    public void MusicRestartsOnlyWhenResetStoppedOrReplaced()
    {
        SoundManager sound = game.Start();
        AudioClip tune = Clip();
        Assert.False(sound.StopBGM());
        sound.PlayBGM(tune, 1, 0.7f, loop: true, reset: false);
        sound.PlayBGM(tune, 1, 0.2f, loop: true, reset: false);
        sound.PlayBGM(null, 1, 0.2f, loop: true, reset: true);
        // The repeated tune without reset changed neither the count nor the volume, and the null
        // clip was ignored despite its reset.
        Assert.Equal((1, 0.7f), (Started.Count, Started[0].Volume));

        sound.StopBGM();
        sound.PlayBGM(tune, 1, 0.2f, loop: true, reset: false);
        // A stopped tune starts again without reset, yet keeps its earlier 0.7; only the reset
        // below brings in 0.2.
        Assert.Equal((2, 0.7f), (Started.Count, Started[0].Volume));

        sound.PlayBGM(tune, 1, 0.2f, loop: true, reset: true);
        Assert.Equal((3, 0.2f), (Started.Count, Started[0].Volume));

        sound.PlayBGM(Clip(), 1, 0.5f, loop: true, reset: false);
        // All four starts went through one voice, whose clip is now the new one.
        Assert.NotSame(tune, Assert.Single(Started.Distinct()).Clip);
        Assert.True(Started[0].IsPlaying);
    }

    [Fact]
    public void EffectsAreSkippedUntilTheBoxHasLoadedEveryClipWithoutComputingAny()
    {
        game.Start();
        Sfx.Play(AudioClipType.button);
        Assert.Empty(Started);

        List<(bool, float)> reports = [];
        Stage.Add(new Node("Box")).Add(new AudioClipBox()).LoadAudioClips((done, progress) => reports.Add((done, progress)));
        // Loading does not report within the call; the single report comes with the next frame.
        Assert.Empty(reports);
        game.Step();
        Sfx.Play(AudioClipType.button);

        Assert.Equal([(true, 1f)], reports);
        Assert.Equal("button", Assert.Single(Started).Clip?.Name);
        AudioClipType[] types = Enum.GetValues<AudioClipType>();
        // These three values only mark positions in the enum and have no clip; any other value
        // without one would lengthen the list and fail.
        Assert.Equal(
            [AudioClipType.BGM_Start, AudioClipType.SFX_Start, AudioClipType.Count],
            types.Where(type => AudioClipBox.GetAudioClip(type) is null));
        // Samples stay null even for the button clip just started, so neither loading nor starting
        // computes them.
        Assert.All(types, type => Assert.Null(AudioClipBox.GetAudioClip(type)?.Samples));
    }

    [Fact]
    public void VibrationHeedsItsSetting()
    {
        SoundManager sound = game.Start();
        foreach (bool allowed in new[] { true, false })
        {
            sound.Vibrate = allowed;
            Vibration.PlayVibrate(150);
            Vibration.PlayVibratePeek();
        }

        // Both numbers come from the allowed round, 150 as passed and 10 from the peek; the second
        // round adds nothing.
        Assert.Equal([150, 10], game.Vibrations);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Makes a new clip on each call, so blips played at the same instant are not dropped as
    /// repeats of one another.
    /// </summary>
    private static AudioClip Clip() => new("blip", 0.1f, 1, _ => { });

    private IEnumerable<bool> Playing() => Started.Select(voice => voice.IsPlaying);
}
