/*
 * Parses the command line, plays the game until it closes, and turns the outcome into the exit
 * code: 0 after a normal close, 1 after a StartupException, whose reason is told first.
 */
using System.CommandLine;

namespace Pebblemarch.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the save.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultRoot,
        };
        Option<Vector2?> size = CommonOptions.Size("The window's size. By default 540x960 at the display's scale, or smaller to fit the display.");
        Option<bool> dev = CommonOptions.Dev();

        var command = new RootCommand("Pebblemarch: merge animals and watch them live on their island.") { dataDir, size, dev };
        command.SetAction(given =>
        {
            try
            {
                // The default factory gives the folder a value when the option is absent, while an
                // absent size stays null and leaves the choice to the window.
                DesktopGame.Play(given.GetValue(dataDir)!, given.GetValue(size), given.GetValue(dev));
                return 0;
            }
            catch (StartupException failure)
            {
                FailedStart.Tell(failure);
                return 1;
            }
            finally
            {
                // A start that failed may still be loading fonts in the background.
                BackgroundWork.Shared.Finish();
            }
        });
        // Invoke returns what the action returned; arguments that do not parse are reported
        // without running it.
        return command.Parse(arguments).Invoke();
    }
}
