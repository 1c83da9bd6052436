namespace Pebblemarch.Engine;

/// <summary>A staged show: one motion whose cues are the signals it sends to the game.</summary>
public sealed class Timeline : Playhead
{
    public Motion Motion { get; set; } = new(0);

    public void Play() => Begin(Motion);
}
