namespace Pebblemarch.Engine;

/// <summary>Where voices are heard. A host with no audio device has none, and the game runs the same.</summary>
public interface IAudioOutput
{
    /// <summary>Has a clip's samples computed in the background, in the order asked.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Sounds the voice's clip after a delay in seconds, following its settings until it ends, stops or plays again.</summary>
    void Start(Voice voice, float delay);
}
