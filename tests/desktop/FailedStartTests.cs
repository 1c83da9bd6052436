/*
 * Checks what a player and a terminal are told when the game cannot start. Each case gives a
 * message, an optional library detail and the exact lines expected in the box. The single test
 * wraps message and detail in a StartupException and passes it to FailedStart.Tell, with a string
 * writer as the terminal and a list as the box. It then compares both outputs in full, so a
 * changed line break, a missing prefix or a detail that strays into the box makes a case fail.
 */
using Pebblemarch.Desktop;

namespace Pebblemarch.Tests;

/// <summary>
/// The limits are met exactly in some cases. "Pebblemarch cannot start: it cannot write to its data
/// folder" has 60 characters, and "andyetanotherfolderwhosenamehasnojoi" has 36, cut mid-word
/// because that name has no hyphen to break after. With a hyphen the cut comes earlier:
/// "a-folder-whose-name-is-much-longer-" stops at 35, as "than-" would make 40. A short path stays
/// among the words: "/d/save.db." only moves down because it would bring the first line to 62.
/// </summary>
public sealed class FailedStartTests
{
    // The box must fit a small screen: lines of at most 60 characters, words whole, and a long path on lines of its own, of at most
    // 36 characters (which fit even in capital Ws), broken after its separators, or inside a name longer than that, so that the
    // box is never wider than the screen, however deep the folder. What a library said goes to the terminal only, under the player's words.
    [Theory]
    [InlineData("there is no display to open a window on.", "x11 not available", new[]
    {
        "Pebblemarch cannot start: there is no display to open a",
        "window on.",
    })]
    [InlineData(
        "it cannot write to its data folder /home/ann/.local/share/Pebblemarch. Make that folder writable, or start the game with --data-dir and a folder that you can write to.",
        "Access to the path '/home/ann/.local/share/Pebblemarch/lock.trial' is denied.",
        new[]
        {
            "Pebblemarch cannot start: it cannot write to its data folder",
            "/home/ann/.local/share/Pebblemarch.",
            "Make that folder writable, or start the game with --data-dir",
            "and a folder that you can write to.",
        })]
    [InlineData(
        "it cannot open its save, /home/ann/.local/share/Pebblemarch/with/a/folder/deep/down/save.db. Check that you can read and write that file.",
        "SQLite Error 14: 'unable to open database file'.",
        new[]
        {
            "Pebblemarch cannot start: it cannot open its save,",
            "/home/ann/.local/share/Pebblemarch/",
            "with/a/folder/deep/down/save.db.",
            "Check that you can read and write that file.",
        })]
    [InlineData(
        "it cannot write to its data folder /home/annemarie/Documents/Games-and-other-things/my-saved-games/Pebblemarch-from-an-old-computer. Make that folder writable, or start the game with --data-dir and a folder that you can write to.",
        null,
        new[]
        {
            "Pebblemarch cannot start: it cannot write to its data folder",
            "/home/annemarie/Documents/",
            "Games-and-other-things/",
            "my-saved-games/",
            "Pebblemarch-from-an-old-computer.",
            "Make that folder writable, or start the game with --data-dir",
            "and a folder that you can write to.",
        })]
    [InlineData(
        "it cannot open its save, /media/annemarie/external-disk/backups/a-folder-whose-name-is-much-longer-than-a-line-of-the-box-can-hold/Pebblemarch/saves-kept-from-the-old-computer-before-it-was-replaced/and-one-more-folder-for-good-measure/andyetanotherfolderwhosenamehasnojoinsatall/save.db. Check that you can read and write that file.",
        null,
        new[]
        {
            "Pebblemarch cannot start: it cannot open its save,",
            "/media/annemarie/external-disk/",
            "backups/",
            "a-folder-whose-name-is-much-longer-",
            "than-a-line-of-the-box-can-hold/",
            "Pebblemarch/",
            "saves-kept-from-the-old-computer-",
            "before-it-was-replaced/",
            "and-one-more-folder-for-good-",
            "measure/",
            "andyetanotherfolderwhosenamehasnojoi",
            "nsatall/save.db.",
            "Check that you can read and write that file.",
        })]
    [InlineData(
        @"it cannot open its save, C:\Users\ann\AppData\Local\Pebblemarch\with\a\folder\deep\down\save.db. Check that you can read and write that file.",
        null,
        new[]
        {
            "Pebblemarch cannot start: it cannot open its save,",
            @"C:\Users\ann\AppData\Local\",
            @"Pebblemarch\with\a\folder\deep\down\",
            "save.db.",
            "Check that you can read and write that file.",
        })]
    [InlineData("it cannot open its save, /d/save.db. Check that you can read and write that file.", null, new[]
    {
        "Pebblemarch cannot start: it cannot open its save,",
        "/d/save.db. Check that you can read and write that file.",
    })]
    [InlineData("another running copy is using the data folder /srv/pm.", null, new[]
    {
        "Pebblemarch cannot start: another running copy is using the",
        "data folder /srv/pm.",
    })]
    public void The_box_shows_the_players_words_in_lines_that_fit_and_the_terminal_has_the_detail_too(string message, string? detail, string[] box)
    {
        var terminal = new StringWriter();
        // Collects what would be shown in a box, so that no window opens and the number of boxes
        // can be checked.
        var shown = new List<string>();

        FailedStart.Tell(new StartupException(message, detail: detail), terminal, shown.Add);

        // Single fails on no box as well as on two. The lines are joined with '\n' on every
        // platform, unlike the terminal's below.
        Assert.Equal(string.Join('\n', box), Assert.Single(shown));
        // The terminal gets the message unwrapped, on one line however long its path. The detail
        // follows on a second line, indented by two spaces, and a null detail adds no line at all.
        string[] said = [$"Pebblemarch cannot start: {message}", .. detail is null ? Array.Empty<string>() : [$"  {detail}"]];
        // A StringWriter ends its lines with Environment.NewLine, hence the split on it. Empty
        // entries are dropped, so the end of the last line does not count as one more.
        Assert.Equal(said, terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }
}
