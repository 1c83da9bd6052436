namespace Pebblemarch.Scenes;

/// <summary>How a species gets about on the ground.</summary>
public enum AnimalStride
{
    Trot,
    Hop,
    Waddle,
    Slide,
}
