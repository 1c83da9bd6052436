namespace Pebblemarch.Scenes;

/// <summary>A point or a size that a model's recipe can write as a plain tuple: (0, .4, -.1).</summary>
public readonly record struct Xyz(Vector3 Value)
{
    public static implicit operator Xyz((double X, double Y, double Z) at) => new(new Vector3((float)at.X, (float)at.Y, (float)at.Z));

    /// <summary>The same length along every axis.</summary>
    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static implicit operator Xyz(Vector3 value) => new(value);

    public static implicit operator Vector3(Xyz at) => at.Value;
}
