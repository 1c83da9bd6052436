namespace Pebblemarch.Engine;

/// <summary>The edge of the shadows that a light casts.</summary>
public enum ShadowKind { None, Hard, Soft }

/// <summary>The sun, shining along its node's forward axis, or with a range a lamp at its node's position.</summary>
public sealed class Light : Tracked<Light>
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The light that reaches what the sun does not.</summary>
    public Color Shade { get; set; } = new(0.68f, 0.70f, 0.84f);

    public float Intensity { get; set; } = 1;
    public ShadowKind Shadows { get; set; }

    /// <summary>How far a lamp reaches, in world units; 0 for the sun.</summary>
    public float Range { get; set; }
}
