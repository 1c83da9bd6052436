namespace Pebblemarch.Scenes;

/// <summary>How a clip is made.</summary>
/// <param name="Seconds">Its length, with the tail of its room.</param>
/// <param name="Peak">Its loudest sample, which sets its place in the mix.</param>
/// <param name="Room">How much reverberation it gets.</param>
/// <param name="Record">Lays its sounds on the tape.</param>
internal sealed record SoundRecipe(float Seconds, float Peak, float Room, Action<Tape> Record)
{
    public bool Loops { get; init; }

    public int Channels { get; init; } = 1;

    public AudioClip ToClip(string name) => new(name, Seconds, Channels, samples =>
    {
        var tape = new Tape(samples, Channels, Loops);
        Record(tape);
        tape.Master(Peak, Room);
    });
}
