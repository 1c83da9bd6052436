/*
 * Turns a JSON file into BuildSettings: a missing file gives the defaults, and one that cannot be
 * read or parsed becomes a StartupException, which ends the start with a message.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pebblemarch.Desktop;

/// <summary>Reads the build's settings. What the file leaves out keeps its default.</summary>
public static class BuildSettingsFile
{
    public static string Shipped => Path.Combine(AppContext.BaseDirectory, "build-settings.json");

    /// <exception cref="StartupException">The file is there but cannot be read.</exception>
    public static BuildSettings Read(string path)
    {
        try
        {
            // A file that holds just the JSON literal null deserialises to null, which is thrown
            // as a JsonException so that the catch below reports it too.
            return File.Exists(path)
                ? JsonSerializer.Deserialize<BuildSettings>(File.ReadAllBytes(path), Options) ?? throw new JsonException("It is empty.")
                : new BuildSettings();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"its file {path} cannot be read. Install the game again.", exception);
        }
    }

    /// <summary>
    /// An unknown key throws instead of being skipped, so a misspelt setting stops the start rather
    /// than quietly keeping its default.
    /// </summary>
    private static JsonSerializerOptions Options { get; } = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };
}
