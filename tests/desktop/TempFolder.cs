namespace Pebblemarch.Tests;

public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("pebblemarch-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>Copies the built game into a folder of its own, whose files a test may then change; gives its path.</summary>
    public string CopyOfTheGame(string name = "game")
    {
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string copy = this[Path.Combine(name, Path.GetRelativePath(AppContext.BaseDirectory, file))];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return this[name];
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
