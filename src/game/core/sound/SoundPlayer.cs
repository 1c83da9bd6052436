namespace Pebblemarch.Core;

/// <summary>One channel: a pool of voices that share a volume and a mute. A play can be given a key, to be found again by.</summary>
public sealed class SoundPlayer : Component
{
    /// <summary>As the relative volume of a play: the channel's volume itself.</summary>
    public const float ChannelVolume = -1;

    private readonly List<Voice> m_audioSources = [];
    private readonly Dictionary<string, Voice> m_audioSourceDic = [];
    private bool m_isBGM;
    private float m_volume = 1;
    private bool m_mute;

    /// <summary>Setting it gives every voice this very volume, whatever relative volume it was started with.</summary>
    public float Volume
    {
        get => m_volume;
        set
        {
            m_volume = value;
            m_audioSources.ForEach(voice => voice.Volume = value);
        }
    }

    public bool Mute
    {
        get => m_mute;
        set
        {
            m_mute = value;
            m_audioSources.ForEach(voice => voice.Mute = value);
        }
    }

    /// <summary>Forgets all keys and sizes the pool. With <paramref name="isBGM"/> every play replaces the one before.</summary>
    public void Initialize(int defaultCount, bool isBGM)
    {
        m_isBGM = isBGM;
        m_audioSourceDic.Clear();
        while (m_audioSources.Count < defaultCount) AddVoice();
        while (m_audioSources.Count > defaultCount)
        {
            m_audioSources[^1].Stop();
            m_audioSources.RemoveAt(m_audioSources.Count - 1);
        }
    }

    /// <summary>Without <paramref name="reset"/>, a voice that has the clip keeps its settings, and plays on if playing.</summary>
    public void Play(AudioClip? clip, string? key, float pitch, float volume, bool loop, bool reset, float delay)
    {
        if (clip is null) return;
        Voice voice = m_isBGM ? m_audioSources[0] : TakeIdleVoice();
        if (reset || voice.Clip != clip)
        {
            voice.Clip = clip;
            Configure(voice, pitch, volume, loop);
            if (key is not null)
            {
                Stop(key);
                m_audioSourceDic[key] = voice;
            }
        }
        else if (voice.IsPlaying)
        {
            return;
        }
        voice.Play(delay);
    }

    public bool Stop(string key) => WithVoice(key, static voice => voice.Stop());

    public bool Pause(string key) => WithVoice(key, static voice => voice.Pause());

    public bool UnPause(string key) => WithVoice(key, static voice => voice.Resume());

    public bool SetProperty(string key, float pitch, float volume, bool loop) =>
        WithVoice(key, voice => Configure(voice, pitch, volume, loop));

    /// <summary>Pauses the plays that have a key; the others ring out.</summary>
    public bool Pause()
    {
        foreach (Voice voice in m_audioSourceDic.Values) voice.Pause();
        return true;
    }

    public bool UnPause()
    {
        foreach (Voice voice in m_audioSourceDic.Values) voice.Resume();
        return true;
    }

    public void AllStop() => m_audioSources.ForEach(voice => voice.Stop());

    public void SetSoundSpeed(float speed) => m_audioSources.ForEach(voice => voice.Pitch = speed);

    protected override void OnFrame()
    {
        foreach (Voice voice in m_audioSources) voice.Advance(GameTime.UnscaledDelta);
    }

    private void Configure(Voice voice, float pitch, float volume, bool loop)
    {
        voice.Volume = volume == ChannelVolume ? m_volume : m_volume * volume;
        voice.Pitch = pitch;
        voice.Loop = loop;
    }

    private bool WithVoice(string key, Action<Voice> action)
    {
        if (!m_audioSourceDic.TryGetValue(key, out Voice? voice)) return false;
        action(voice);
        return true;
    }

    private Voice TakeIdleVoice()
    {
        Voice voice = m_audioSources.Find(static voice => !voice.IsPlaying) ?? AddVoice();
        foreach ((string key, Voice keyed) in m_audioSourceDic)
            if (keyed == voice) m_audioSourceDic.Remove(key);
        return voice;
    }

    private Voice AddVoice()
    {
        m_audioSources.Add(new Voice(Runtime.Host.Services.Find<IAudioOutput>()) { Mute = m_mute });
        return m_audioSources[^1];
    }
}
