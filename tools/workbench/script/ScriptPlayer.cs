/*
 * Turns script lines into calls on a GameDriver. Play splits each line into words and Do picks the
 * action by the first word and the word count, with Number, Duration and Point parsing the
 * operands. Errors are thrown as DriverException, to which Play adds the line, and they end the
 * script.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pebblemarch.Workbench;

/// <summary>Plays the lines of a script on a running game. Its points are pixels from the window's top-left corner.</summary>
public sealed partial class ScriptPlayer(GameDriver game, TextWriter output, Action<string> saveScreenshot)
{
    public const string Usage = "wait SECONDS, tap TARGET, hold TARGET SECONDS, drag TARGET TARGET, wheel STEPS, back, "
        + "away SECONDS, tree, get KEY, shot FILE.png, kill. A TARGET is \"name\" or x,y";

    /// <summary>
    /// Keeps every number well inside what TimeSpan.FromSeconds can hold, which is about 9.2e11
    /// seconds.
    /// </summary>
    private const double LongestSeconds = 1e10;

    /// <summary>Plays every line, or as many as the game lives for, and then closes it.</summary>
    /// <exception cref="DriverException">A line is wrong, its target is not visible, or the game logged an exception.</exception>
    public void Play(IReadOnlyList<string> lines)
    {
        for (int i = 0; i < lines.Count && game.IsRunning; i++)
        {
            try
            {
                // Words from the first one that starts with # are dropped, so a blank or comment
                // line becomes an empty array, which Do ignores. A # inside a quoted name
                // survives, as that word starts with the quote.
                Do([.. Word().Matches(lines[i]).Select(match => match.Value).TakeWhile(word => !word.StartsWith('#'))]);
            }
            catch (DriverException failure)
            {
                throw new DriverException($"Line {i + 1} ({lines[i].Trim()}): {failure.Message}");
            }
        }

        game.Quit();
    }

    /// <summary>
    /// The quoted form is tried first, so "Button View" stays one word with its quotes; Point needs
    /// them to tell a name from a point.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();

    /// <summary>
    /// The range check also turns away NaN and the infinities, which TryParse accepts.
    /// </summary>
    private static double Number(string word) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && Math.Abs(number) <= LongestSeconds
            ? number
            : throw new DriverException($"{word} is no usable number.");

    private static double Duration(string word) =>
        Number(word) is >= 0 and var seconds ? seconds : throw new DriverException("Frames cannot be stepped backwards.");

    private void Do(string[] words)
    {
        // Each pattern fixes the number of words, so a missing or surplus operand ends in the
        // default case with the usage text.
        switch (words)
        {
            case []: break;
            case ["wait", var seconds]: game.Wait(Duration(seconds)); break;
            case ["tap", var target]: game.Tap(Point(target)); break;
            case ["hold", var target, var seconds]: game.Hold(Point(target), Duration(seconds)); break;
            case ["drag", var from, var to]: game.Drag(Point(from), Point(to)); break;
            case ["wheel", var steps]: game.Wheel((float)Number(steps)); break;
            case ["back"]: game.Back(); break;
            case ["away", var seconds]: game.Away(TimeSpan.FromSeconds(Number(seconds))); break;
            case ["tree"]: PrintTree(); break;
            case ["get", var key]: PrintValue(key.Trim('"')); break;
            case ["shot", var file]: saveScreenshot(file.Trim('"')); break;
            case ["kill"]: game.Kill(); break;
            default: throw new DriverException($"A line is one of: {Usage}.");
        }
    }

    private Vector2 Point(string target)
    {
        if (target is ['"', .. var name, '"'])
            return game.PointOf(name);
        // Scripts count y down from the top, the game up from the bottom: in a window 960 high,
        // 270,360 becomes (270, 600).
        return target.Split(',') is [var x, var y]
            ? new Vector2((float)Number(x), game.Device.ScreenSize.Y - (float)Number(y))
            : throw new DriverException($"{target} is neither a name in double quotes nor x,y.");
    }

    private void PrintValue(string key) => output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{key}={Save.Peek(key)}"));

    private void PrintTree()
    {
        foreach (Node node in GameDriver.VisibleNodes())
        {
            // Max.Y is the upper edge, so it gives the top once flipped: 900 in a window 960 high
            // prints as 60, a value that a script can use in x,y.
            Box box = node.ScreenRect;
            (int left, int top) = ((int)MathF.Round(box.Min.X), (int)MathF.Round(game.Device.ScreenSize.Y - box.Max.Y));
            // Line breaks in a label are written as \n to keep each node on one line.
            string text = node.Get<Label>() is { Text.Length: > 0 } label ? $" \"{label.Text.ReplaceLineEndings("\\n")}\"" : "";
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{node.Path} {left},{top} {box.Size.X:0}x{box.Size.Y:0}{text}"));
        }
    }
}
