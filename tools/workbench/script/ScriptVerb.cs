/*
 * Turns the parsed options into a running game and hands it to the script player. Create only
 * declares the options; the work is in the action, which runs when the verb is invoked. There the
 * folder, save, display and clock are made first, because the game is built from them. The game's
 * log entries are written at the end, even when the script throws.
 */
using System.CommandLine;
using Pebblemarch.Desktop;

namespace Pebblemarch.Workbench;

/// <summary>The command line of "script", which plays a file of input on a real save.</summary>
internal static class ScriptVerb
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = $"One step to a line: {ScriptPlayer.Usage}." };
        var dataDir = new Option<string>("--data-dir") { Description = "The folder that holds the save.", HelpName = "DIR", Required = true };
        var clock = new Option<DateTime?>("--clock") { Description = "The local time at the start.", HelpName = "2027-03-01T12:00:00" };
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", HelpName = "N", DefaultValueFactory = _ => 1 };
        Option<Vector2?> size = CommonOptions.Size("The window's size in pixels. [default: 540x960]");
        Option<bool> dev = CommonOptions.Dev();
        var local = new Option<bool>("--local-services") { Description = "The desktop's own videos, store and event file, in place of the doubles." };

        var verb = new Command("script", "Starts at the logo, plays a script, and closes as the window would.")
        {
            file, dataDir, clock, seed, size, dev, local,
        };
        verb.SetAction(given =>
        {
            // Read before anything else is opened, so a missing script throws before the save's
            // folder is touched.
            string[] lines = File.ReadAllLines(given.GetRequiredValue(file).FullName);
            var device = new FakeDevice();
            // Without --size the device keeps the size it came with. The display takes its size
            // from the device, so this must come first.
            device.ScreenSize = given.GetValue(size) ?? device.ScreenSize;
            using var folder = new DataFolder(given.GetRequiredValue(dataDir));
            using var save = new SqliteSaveFile(folder.Root, ConsoleLog.Write);
            using var display = new OffscreenDisplay(device.ScreenSize);
            var time = new SteppedClock(given.GetValue(clock) ?? new DateTime(2027, 3, 1, 12, 0, 0));
            // Declared last and so disposed first, while the display, save and folder it was given
            // are still open.
            using var game = new GameDriver
            {
                Clock = time,
                Seed = given.GetValue(seed),
                Device = device,
                SaveFile = save,
                Settings = BuildSettingsFile.Read(BuildSettingsFile.Shipped),
                TextMeter = display.TextMeter,
                IsDeveloper = given.GetValue(dev),
                ConfigureServices = given.GetValue(local) ? services => LocalServices.Install(services, folder.Root, time) : null,
            };
            try
            {
                new ScriptPlayer(game.Start(), Console.Out, display.SaveScreenshot).Play(lines);
            }
            finally
            {
                // Plain log lines and exceptions are left out here; entries of the other kinds go
                // to the console.
                game.Logged.FindAll(entry => entry.Type is not (LogKind.Log or LogKind.Exception)).ForEach(ConsoleLog.Write);
            }
        });
        return verb;
    }
}
