namespace Pebblemarch.Engine;

/// <summary>The game's built-in resources by path: templates, sprites, sounds, scenes and files.</summary>
public static class Catalog
{
    /// <summary>Registers a resource that is made when it is first loaded, and kept.</summary>
    public static void Add<T>(string path, Func<T> make) where T : class => World.Current.Resources[path] = new Lazy<object>(make);

    /// <summary>Registers a template, named after the last part of its path.</summary>
    public static void AddTemplate(string path, Func<Node> build) => Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public static void AddScene(string name, Func<Node[]> build) => Add(Scene.PathOf(name), () => new Scene(build));

    /// <summary>The resource at that path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class => World.Current.Resources.GetValueOrDefault(path)?.Value as T;

    /// <summary>The bytes of a shipped file such as "LogicData/Animal.xml", or null when there is none.</summary>
    public static byte[]? ReadBytes(string path) => Runtime.Host.Assets.Read(path);
}
