namespace Pebblemarch.Engine;

/// <summary>Endless glinting water at its node's height, under a sky. It fills the screen and hides whatever sinks below it.</summary>
public sealed class Seascape : Tracked<Seascape>
{
    public Color Near { get; set; }
    public Color Far { get; set; }
    public Color Glint { get; set; }
    public Color Horizon { get; set; }
    public Color Zenith { get; set; }

    /// <summary>How brightly the stars show, from 0 to 1.</summary>
    public float Stars { get; set; }
}
