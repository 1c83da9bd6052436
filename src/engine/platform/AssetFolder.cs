namespace Pebblemarch.Engine;

/// <summary>The files shipped with the game.</summary>
public class AssetFolder(string root)
{
    /// <summary>The folder "assets" beside the executable.</summary>
    public static AssetFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string Root { get; } = root;

    /// <summary>The bytes of a file such as "LogicData/Animal.xml", or null when there is none.</summary>
    public virtual byte[]? Read(string path)
    {
        string file = Path.Combine(Root, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }
}
