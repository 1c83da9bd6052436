/*
 * Builds the command that plays one PaceRun on a fresh GameDriver and prints the resulting
 * figures.
 */
using System.CommandLine;
using System.Text.Json;
using Pebblemarch.Desktop;

namespace Pebblemarch.Workbench;

/// <summary>The command line of "pace", which measures how the tables feel to a player who never pays.</summary>
internal static class PaceVerb
{
    public static Command Create()
    {
        // Defaults to 1, so runs without the option share one seed.
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", HelpName = "N", DefaultValueFactory = _ => 1 };
        var trace = new Option<bool>("--trace") { Description = "Also tells of every new animal and level, and of each visit's end." };
        var verb = new Command("pace", "Plays a fresh install by pointer for weeks of short visits, and prints its pace as JSON.") { seed, trace };
        verb.SetAction(given =>
        {
            using var game = new GameDriver
            {
                Seed = given.GetValue(seed),
                Settings = BuildSettingsFile.Read(BuildSettingsFile.Shipped),
            };
            // Progress and trace lines go to standard error, which leaves standard output with
            // nothing from here but the JSON line, ready to be piped. The call returns only after
            // the whole run.
            PaceFigures figures = new PaceRun(game, Console.Error, given.GetValue(trace)).Play();
            Console.WriteLine(JsonSerializer.Serialize(figures));
        });
        return verb;
    }
}
