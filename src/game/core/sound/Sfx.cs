namespace Pebblemarch.Core;

/// <summary>The everyday way to play an effect: once, at once, and with no key.</summary>
public static class Sfx
{
    public static void Play(AudioClipType type, float volume = SoundPlayer.ChannelVolume)
    {
        if (AudioClipBox.GetAudioClip(type) is { } clip) SoundManager.Instance.PlaySFX(clip, volume: volume);
    }
}
