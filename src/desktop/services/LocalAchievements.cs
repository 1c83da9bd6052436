/*
 * Keeps the sign-in state and the day of each unlocked achievement in a JSON file, and turns them
 * into an HTML page on request. The record is read at first use, through Loaded, and the copy in
 * memory is what counts from then on; Write stores it whole. Input and output errors become
 * warnings: a failed read gives an empty record, a failed write gives false.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;
using static SDL.SDL3;

namespace Pebblemarch.Desktop;

/// <summary>Game services kept on this computer: signing in needs no account, and the achievements show as a page in the browser.</summary>
public sealed class LocalAchievements(DataFolder folder, BuildSettings settings, TimeProvider clock, Action<LogEntry> log, Action<Uri>? open = null)
    : IAchievements
{
    private const string FileName = "achievements.json";

    private Record? record;

    public bool IsSignedIn => Loaded.SignedIn;

    /// <summary>
    /// The empty record of a failed read is held like any other, so the file is not tried again by
    /// this instance.
    /// </summary>
    private Record Loaded => record ??= Read();

    public void SignIn(Action<bool, string> done)
    {
        Loaded.SignedIn = true;
        // The callback learns whether the file was written; in memory the player is signed in even
        // when it was not.
        done(Write(), "");
    }

    public void ReportProgress(string achievementId, double percent, Action<bool>? done)
    {
        // Only a full 100 percent unlocks, so 99.9 leaves no trace. TryAdd keeps the first day
        // when the same achievement is reported again.
        if (IsSignedIn && percent >= 100) Loaded.Unlocked.TryAdd(achievementId, clock.GetLocalNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        done?.Invoke(IsSignedIn && Write());
    }

    public void ShowAchievements()
    {
        string page = folder.PathOf("achievements.html");
        try
        {
            File.WriteAllText(page, Page());
        }
        catch (IOException exception)
        {
            Warn($"The achievements cannot be shown: {exception.Message}");
            // Without a fresh page nothing is opened, since an earlier one might show an outdated
            // state.
            return;
        }
        (open ?? OpenInBrowser)(new Uri(page));
    }

    private void OpenInBrowser(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri)) Warn($"The achievements cannot be shown: {SDL_GetError()}");
    }

    private string Page()
    {
        var rows = new StringBuilder();
        foreach ((int level, string id) in settings.LevelAchievements.OrderBy(pair => pair.Key))
        {
            bool done = Loaded.Unlocked.TryGetValue(id, out string? day);
            // The day comes from a file that can be edited by hand, so it is encoded before it
            // enters the page. An unlocked level 5 gets the class "done" and its day, a locked one
            // "Reach level 5".
            rows.Append(FormattableString.Invariant(
                $"<li class=\"{(done ? "done" : "todo")}\"><b>Player level {level}</b><span>{(done ? $"Unlocked {WebUtility.HtmlEncode(day)}" : $"Reach level {level}")}</span></li>\n"));
        }
        // With two dollar signs only doubled braces are filled in, so the single braces of the
        // style sheet stay as they are.
        return $$"""
            <!DOCTYPE html>
            <html lang="en"><head><meta charset="utf-8"><title>Pebblemarch achievements</title>
            <style>
            body { font-family: sans-serif; background: #7FD6EE; color: #5A3C28; margin: 0; padding: 2em; }
            main { max-width: 30em; margin: auto; background: #FFF6E3; border-radius: 1.5em; padding: 1.5em 2em; box-shadow: 0 .4em 0 #D4A566; }
            h1 { margin-top: 0; } ul { list-style: none; padding: 0; }
            li { display: flex; justify-content: space-between; padding: .8em 1em; margin: .5em 0; border-radius: 1em; background: #F0DCB2; }
            li.done { background: #6CCB3C; color: white; } li.todo span { color: #94764F; }
            </style></head>
            <body><main><h1>Achievements</h1><ul>
            {{rows}}</ul></main></body></html>
            """;
    }

    private Record Read()
    {
        try
        {
            // A file that holds just the JSON word null deserializes to null, and counts as an
            // empty record.
            return File.Exists(folder.PathOf(FileName))
                ? JsonSerializer.Deserialize<Record>(File.ReadAllBytes(folder.PathOf(FileName))) ?? new Record()
                : new Record();
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            Warn($"The achievements file cannot be read, so they start again: {exception.Message}");
            return new Record();
        }
    }

    private bool Write()
    {
        try
        {
            File.WriteAllBytes(folder.PathOf(FileName), JsonSerializer.SerializeToUtf8Bytes(Loaded));
            return true;
        }
        catch (IOException exception)
        {
            Warn($"The achievements cannot be stored: {exception.Message}");
            return false;
        }
    }

    private void Warn(string message) => log(new LogEntry(LogKind.Warning, message));

    /// <summary>
    /// The property names are the names in the stored JSON: after renaming one, existing files
    /// would load with its default value.
    /// </summary>
    private sealed class Record
    {
        public bool SignedIn { get; set; }
        public Dictionary<string, string> Unlocked { get; set; } = [];
    }
}
