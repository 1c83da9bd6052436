/*
 * Makes a new Option on each call, and parses --size by hand so that a bad value becomes a parse
 * error rather than an exception.
 */
using System.CommandLine;
using System.Globalization;

namespace Pebblemarch.Desktop;

/// <summary>The command-line options that the game and the workbench share.</summary>
public static class CommonOptions
{
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    public static Option<bool> Dev() => new("--dev") { Description = "Show the developer's overlays." };

    public static Option<Vector2?> Size(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = given =>
        {
            // "540x960" gives two sides; "540", "1x2x3" and "540X960" do not split into two at a
            // small x, and fail.
            if (given.Tokens[0].Value.Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
                return new Vector2(x, y);
            given.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
            return null;
        },
    };

    /// <summary>
    /// Null stands both for text that is no integer and for a number outside 100 to 8192; both ends
    /// are allowed.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
