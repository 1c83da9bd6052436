/*
 * Runs one soak to its end, then reports it twice: failures as text on standard error, and a JSON
 * summary on standard output, which a caller can parse by itself.
 */
using System.CommandLine;
using System.Text.Json;

namespace Pebblemarch.Workbench;

/// <summary>The command line of "soak", which plays a long random game and reports what broke.</summary>
internal static class SoakVerb
{
    public static Command Create()
    {
        // Also picks the starting save by its remainder modulo 3: the default 1 gives the middle
        // save, 3 a fresh one.
        var seed = new Option<int>("--seed") { Description = "The seed of the input and of all chance.", HelpName = "N", DefaultValueFactory = _ => 1 };
        // Counted in game frames, not real time; a failure ends the run sooner.
        var minutes = new Option<double>("--minutes") { Description = "Minutes of play.", HelpName = "M", DefaultValueFactory = _ => 30 };
        var verb = new Command("soak", "Plays random and half-sensible input and fails on the first thing that breaks.") { seed, minutes };
        verb.SetAction(given =>
        {
            Soak soak = new Soak(given.GetValue(seed), given.GetValue(minutes)).Run();
            soak.Failures.ForEach(Console.Error.WriteLine);
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                seed = given.GetValue(seed),
                start = soak.Start,
                frames = soak.Frames,
                restarts = soak.Restarts,
                failures = soak.Failures.Count,
            }));
            return soak.Failures.Count == 0 ? 0 : 1;
        });
        return verb;
    }
}
