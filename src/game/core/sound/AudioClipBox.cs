namespace Pebblemarch.Core;

/// <summary>Loads the clips that <see cref="AudioClipType"/> names. They outlive the scene that loaded them.</summary>
public sealed class AudioClipBox : Component
{
    private static AudioClip?[]? m_audioClips;

    /// <summary>Null until the clips are loaded, and for a type that has none.</summary>
    public static AudioClip? GetAudioClip(AudioClipType type) =>
        m_audioClips is { } clips && (uint)type < clips.Length ? clips[(int)type] : null;

    public static void ResetSceneAudioClips() => m_audioClips = null;

    /// <summary>Loads at once, and reports (done, progress) a frame later.</summary>
    public void LoadAudioClips(Action<bool, float> taskDone) => StartRoutine(Load(taskDone));

    private static IEnumerator<Wait> Load(Action<bool, float> taskDone)
    {
        m_audioClips = new AudioClip?[(int)AudioClipType.Count];
        for (int i = 0; i < m_audioClips.Length; i++) m_audioClips[i] = Catalog.Load<AudioClip>(((AudioClipType)i).ToString());
        yield return Wait.Frame;
        taskDone(true, 1);
    }
}
