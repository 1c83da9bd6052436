/*
 * Declares the folder argument and the size option, and on invocation hands both to a Gallery,
 * whose Make does the work.
 */
using System.CommandLine;
using Pebblemarch.Desktop;

namespace Pebblemarch.Workbench;

/// <summary>The command line of "gallery", which photographs the game for a look over all of it at once.</summary>
internal static class GalleryVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go; it is created if need be." };
        Option<Vector2?> size = CommonOptions.Size("The window's size in pixels. [default: 540x960]");

        var verb = new Command(
            "gallery",
            "Plays the real game to every screen and popup in each language, to each island by day and evening, and draws all animals.")
        {
            folder, size,
        };
        verb.SetAction(given =>
        {
            // Without the option the size is null and falls back here, so this fallback and the
            // default named in the option's help text must change together.
            var gallery = new Gallery(given.GetRequiredValue(folder).FullName, given.GetValue(size) ?? new Vector2(540, 960), Console.Out);
            gallery.Make();
        });
        return verb;
    }
}
