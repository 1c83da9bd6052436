namespace Pebblemarch.Core;

public sealed partial class SoundManager
{
    private const string m_kBGMVolumeKeySting = "bgmvolume";
    private const string m_kBGMMuteKeySting = "bgmmute";
    private const string m_kENVVolumeKeySting = "envvolume";
    private const string m_kENVMuteKeySting = "envmute";
    private const string m_kSFXVolumeKeySting = "sfxvolume";
    private const string m_kSFXMuteKeySting = "sfxmute";
    private const string m_kVibrateKeySting = "vibrate";

    private bool m_vibrate;

    public float BGMVolume
    {
        get => m_bgmPlayer.Volume;
        set => m_bgmPlayer.Volume = Store(m_kBGMVolumeKeySting, value);
    }

    public float ENVVolume
    {
        get => m_envPlayer.Volume;
        set => m_envPlayer.Volume = Store(m_kENVVolumeKeySting, value);
    }

    public float SFXVolume
    {
        get => m_sfxPlayer.Volume;
        set => m_sfxPlayer.Volume = Store(m_kSFXVolumeKeySting, value);
    }

    public bool BGMMute
    {
        get => m_bgmPlayer.Mute;
        set => m_bgmPlayer.Mute = Store(m_kBGMMuteKeySting, value);
    }

    public bool ENVMute
    {
        get => m_envPlayer.Mute;
        set => m_envPlayer.Mute = Store(m_kENVMuteKeySting, value);
    }

    public bool SFXMute
    {
        get => m_sfxPlayer.Mute;
        set => m_sfxPlayer.Mute = Store(m_kSFXMuteKeySting, value);
    }

    public bool Vibrate
    {
        get => m_vibrate;
        set => m_vibrate = Store(m_kVibrateKeySting, value);
    }

    /// <summary>For the hush during a timeline: were it stored, a quit meanwhile would leave the next start without music.</summary>
    public void SetBGMVolumeUnstored(float volume) => m_bgmPlayer.Volume = volume;

    private void LoadSettings()
    {
        BGMVolume = StoredVolume(m_kBGMVolumeKeySting);
        ENVVolume = StoredVolume(m_kENVVolumeKeySting);
        SFXVolume = StoredVolume(m_kSFXVolumeKeySting);
        BGMMute = StoredSwitch(m_kBGMMuteKeySting, false);
        ENVMute = StoredSwitch(m_kENVMuteKeySting, false);
        SFXMute = StoredSwitch(m_kSFXMuteKeySting, false);
        Vibrate = StoredSwitch(m_kVibrateKeySting, true);
    }

    private static float StoredVolume(string key)
    {
        float volume = Save.GetReal(key, 1);
        if (volume is >= 0 and <= 1) return volume;
        Save.Damaged(key, $"The saved value of \"{key}\" is no volume; its default is used.");
        return 1;
    }

    /// <summary>A switch stored as "True" or "False"; any other text is damage, and the switch takes its default.</summary>
    private static bool StoredSwitch(string key, bool fallback)
    {
        string text = Save.GetText(key, fallback.ToString());
        if (text == bool.TrueString || text == bool.FalseString) return text == bool.TrueString;
        Save.Damaged(key, $"The saved value of \"{key}\" is no switch; its default is used.");
        return fallback;
    }

    private static float Store(string key, float volume)
    {
        Save.SetReal(key, volume);
        return volume;
    }

    private static bool Store(string key, bool on)
    {
        Save.SetText(key, on.ToString());
        return on;
    }
}
