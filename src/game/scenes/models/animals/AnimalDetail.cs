namespace Pebblemarch.Scenes;

/// <summary>How fine an animal's mesh is. The value is the most triangles it may have.</summary>
public enum AnimalDetail
{
    /// <summary>For an animal up to about 50 pixels tall.</summary>
    Distant = 420,

    /// <summary>For an animal up to about 130 pixels tall.</summary>
    Medium = 1200,
    CloseUp = 5000,
}
