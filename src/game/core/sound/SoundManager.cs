using static Pebblemarch.Core.SoundPlayer;

namespace Pebblemarch.Core;

/// <summary>Plays music, ambience and effects, each on a channel of its own. The volume of a play is relative to its channel's.</summary>
public sealed partial class SoundManager : TMonoSingleton<SoundManager>
{
    private const string BGMKey = "BGM";
    private const string ENVKey = "ENV";
    private const int EffectVoices = 10;
    private const int m_saveLastestPlayingAudioDataCount = 3;
    private const double m_allowDuplicationPlayingMilliseconds = 100;

    private readonly List<AudioClipPlayingData> m_lastestPlayingAudioDataList = new(m_saveLastestPlayingAudioDataCount);
    private SoundPlayer m_bgmPlayer = null!;
    private SoundPlayer m_envPlayer = null!;
    private SoundPlayer m_sfxPlayer = null!;

    /// <summary>Forgets the loaded clips and the recent plays, sets the channels up afresh and reads the settings.</summary>
    public void Reset()
    {
        AudioClipBox.ResetSceneAudioClips();
        m_lastestPlayingAudioDataList.Clear();
        m_bgmPlayer.Initialize(1, isBGM: true);
        m_envPlayer.Initialize(1, isBGM: true);
        m_sfxPlayer.AllStop();
        m_sfxPlayer.Initialize(EffectVoices, isBGM: false);
        LoadSettings();
    }

    public void PlayBGM(AudioClip? clip, float pitch, float volume, bool loop, bool reset, float delay = 0) =>
        m_bgmPlayer.Play(clip, BGMKey, pitch, volume, loop, reset, delay);

    public bool StopBGM() => m_bgmPlayer.Stop(BGMKey);

    public bool PauseBGM() => m_bgmPlayer.Pause(BGMKey);

    public bool UnPauseBGM() => m_bgmPlayer.UnPause(BGMKey);

    public bool SetPropertyBGM(float pitch, float volume, bool loop) => m_bgmPlayer.SetProperty(BGMKey, pitch, volume, loop);

    public void PlayENV(AudioClip? clip, float pitch, float volume, bool loop, bool reset, float delay = 0) =>
        m_envPlayer.Play(clip, ENVKey, pitch, volume, loop, reset, delay);

    public bool StopENV() => m_envPlayer.Stop(ENVKey);

    public bool PauseENV() => m_envPlayer.Pause(ENVKey);

    public bool UnPauseENV() => m_envPlayer.UnPause(ENVKey);

    public bool SetPropertyENV(float pitch, float volume, bool loop) => m_envPlayer.SetProperty(ENVKey, pitch, volume, loop);

    /// <summary>Plays an effect, unless it has only just been played: several at once would stack into one loud sound.</summary>
    public void PlaySFX(
        AudioClip? clip, string? key = null, float pitch = 1, float volume = ChannelVolume, bool loop = false, float delay = 0)
    {
        if (clip is null) return;
        DateTime now = GameTime.UtcNow;
        foreach (AudioClipPlayingData play in m_lastestPlayingAudioDataList)
        {
            // A negative age means that the clock was set back, not that the play is recent.
            if (play.clip == clip && (now - play.utcTime).TotalMilliseconds is >= 0 and < m_allowDuplicationPlayingMilliseconds) return;
        }

        m_sfxPlayer.Play(clip, key, pitch, volume, loop, reset: true, delay);
        if (m_lastestPlayingAudioDataList.Count == m_saveLastestPlayingAudioDataCount) m_lastestPlayingAudioDataList.RemoveAt(0);
        m_lastestPlayingAudioDataList.Add(new AudioClipPlayingData(now, clip));
    }

    public bool StopSFX(string key) => m_sfxPlayer.Stop(key);

    public bool PauseSFX(string key) => m_sfxPlayer.Pause(key);

    public bool UnPauseSFX(string key) => m_sfxPlayer.UnPause(key);

    public bool SetPropertySFX(string key, float pitch, float volume, bool loop) => m_sfxPlayer.SetProperty(key, pitch, volume, loop);

    public void StopAllSFX() => m_sfxPlayer.AllStop();

    public bool PauseSFX() => m_sfxPlayer.Pause();

    public bool UnPauseSFX() => m_sfxPlayer.UnPause();

    public void SetSFXSoundSpeed(float speed) => m_sfxPlayer.SetSoundSpeed(speed);

    protected override void Initialize()
    {
        m_bgmPlayer = AddPlayer("BGMPlayer");
        m_envPlayer = AddPlayer("ENVPlayer");
        m_sfxPlayer = AddPlayer("SFXPlayer");
        Reset();
    }

    private SoundPlayer AddPlayer(string name) => InstantiationHelper.SetParent(new Node(name), Node).Add(new SoundPlayer());

    private readonly record struct AudioClipPlayingData(DateTime utcTime, AudioClip clip);
}
