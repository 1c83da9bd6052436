namespace Pebblemarch.Tests;

/// <summary>The repository's own files, for the tests that compare what they say with what the game does.</summary>
internal static class Repository
{
    public static string Root
    {
        get
        {
            string? folder = AppContext.BaseDirectory;
            while (folder is not null && !File.Exists(Path.Combine(folder, "Pebblemarch.slnx"))) folder = Path.GetDirectoryName(folder);
            return folder ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }
    }
}
