/*
 * Plays the real game on a virtual display and checks that no click is lost when a hundred arrive
 * at once. The test prepares a copy of the game without critical taps and a save without coins,
 * runs the game on both, and stops it with a signal. It then compares the saved coins with the tap
 * value read from the same copy's tables, so the expected sum follows the game's data.
 */
using System.Globalization;
using System.Xml.Linq;
using Pebblemarch.Desktop;

namespace Pebblemarch.Tests;

public sealed class ClickTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private const int Animal = 6;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxFact]
    public void A_hundred_instant_clicks_on_the_island_are_a_hundred_taps()
    {
        string game = InstallWithoutCriticalTaps();
        long now = TimeProvider.System.GetLocalNow().DateTime.Ticks;
        // The block closes the save before the game starts, because the game works on the same
        // folder.
        using (var save = new SqliteSaveFile(folder.Root))
        {
            save.Load();

            // A packed animal earns nothing by itself but still gives each tap its gold; the dates keep the day's popups away.
            save.Commit(new()
            {
                ["startDirector"] = 1L,
                ["clearedtutorialtype"] = 9L,
                ["level"] = 6L,
                ["lastenablemodelid"] = (long)Animal,
                ["coin"] = "0",
                ["mergeslot_type_1"] = 0L,
                ["mergeslot_1"] = (long)Animal,
                ["mergeslot_packing_1"] = 1L,
                ["installdate"] = now.ToString(CultureInfo.InvariantCulture),
                ["lastselectboxdate"] = now.ToString(CultureInfo.InvariantCulture),
            }, durable: true);
        }

        using (var process = new GameProcess(display.Name, folder.Root, game))
        {
            process.WaitForLog("Scene: Lobby");
            Thread.Sleep(4000);
            string window = display.Xdotool($"search --all --pid {process.Id} --name Pebblemarch");
            display.Xdotool($"mousemove --window {window} 270 300 click --repeat 100 --delay 0 1");
            Thread.Sleep(6000); // one click a frame: the queue drains in well under this
            process.Signal("TERM");
            Assert.Equal(0, process.WaitForExit());
        }

        using var after = new SqliteSaveFile(folder.Root);
        // The save began at 0 coins, so the whole sum comes from the taps. Both sides are compared
        // as text, whichever type Load gives for the coins.
        Assert.Equal((100 * GoldPerTap(game)).ToString(CultureInfo.InvariantCulture), Convert.ToString(after.Load()["coin"], CultureInfo.InvariantCulture));
    }

    /// <summary>A copy of the game whose taps are never critical, so that each is worth the same.</summary>
    private string InstallWithoutCriticalTaps()
    {
        string game = folder.CopyOfTheGame();
        string passives = Path.Combine(game, "assets/LogicData/Passive.xml");
        XDocument table = XDocument.Load(passives);
        XElement chance = Rows(table).Single(row => Field(row, "Description") == "passive.tapcriticalchance");
        Value(chance, "BaseValue").Value = "0";
        Value(chance, "LevelUpValue").Value = "0";
        table.Save(passives);
        return game;
    }

    private static long GoldPerTap(string game)
    {
        // A row's own key is the sibling just before it, so the last element ahead of the row
        // holds the animal's number.
        XElement row = Rows(XDocument.Load(Path.Combine(game, "assets/LogicData/Animal.xml")))
            .Single(row => row.ElementsBeforeSelf().Last().Value == Animal.ToString(CultureInfo.InvariantCulture));
        // The cast drops a fraction: 2.5 would count as 2.
        return (long)double.Parse(Field(row, "GoldPerTap"), CultureInfo.InvariantCulture);
    }

    private static IEnumerable<XElement> Rows(XDocument table) => table.Root!.Element("dict")!.Elements("dict");

    /// <summary>
    /// Keys and values are siblings in turn, so a key's value is the element right after it. Single
    /// throws when the key is missing or occurs twice in the row.
    /// </summary>
    private static XElement Value(XElement row, string key) => row.Elements("key").Single(k => k.Value == key).ElementsAfterSelf().First();

    private static string Field(XElement row, string key) => Value(row, key).Value;
}
