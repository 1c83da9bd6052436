using Microsoft.Data.Sqlite;
using Pebblemarch.Desktop;

namespace Pebblemarch.Tests;

/// <summary>A damaged save as the player meets it: the real save file under the real game, start after start.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    // The player is told until the notice is closed, and the save as it was is kept once, however often the game starts.
    [Theory]
    [InlineData("level 'abc'", "Part of your save could not be read", true)]
    [InlineData("level 'abc'", "Part of your save could not be read", false)]
    [InlineData("exp X'00'", "Part of your save could not be read", true)]
    [InlineData("zero bytes", "there was no good copy", true)]
    public void A_damaged_save_is_told_until_the_notice_is_closed_and_kept_once(string damage, string words, bool closedAtOnce)
    {
        using (var save = new SqliteSaveFile(folder.Root))
        {
            save.Load();
            save.Commit(new() { ["startDirector"] = 1L, ["clearedtutorialtype"] = 9L, ["level"] = 6L, ["exp"] = 3L }, durable: true);
        }

        Damage(damage);
        int told = 0;
        for (int start = 0; start < 3; start++)
        {
            using var save = new SqliteSaveFile(folder.Root);
            using var game = new GameDriver { SaveFile = save };
            game.StartInLobby().Wait(2);
            if (!game.Texts().Any(text => text.Contains(words, StringComparison.Ordinal)))
            {
                game.Quit();
                continue;
            }

            told++;
            if (!closedAtOnce && start == 0)
                continue;
            game.Tap("Button Okay");
            game.Wait(1);
            game.Quit();
        }

        Assert.Equal(closedAtOnce ? 1 : 2, told);
        Assert.Single(Directory.GetFiles(folder.Root, "save.damaged-*.db"));
    }

    // The last good copy is made at a start, and again by each purchase, since the store forgets a purchase once it is complete: a
    // save damaged after one goes back to a copy that holds it.
    [Fact]
    public void A_save_damaged_after_a_purchase_goes_back_to_a_copy_that_still_holds_it()
    {
        using (var save = new SqliteSaveFile(folder.Root))
        {
            save.Load();
            save.Commit(new() { ["startDirector"] = 1L, ["clearedtutorialtype"] = 9L, ["level"] = 6L, ["cash"] = 10L }, durable: true);
        }

        using (var save = new SqliteSaveFile(folder.Root))
        using (var game = new GameDriver { SaveFile = save })
        {
            game.StartInLobby().Wait(1);
            game.Tap("Button Shop");
            game.Wait(0.5);
            game.Tap("Product 1/Button Buy");
            game.Wait(2);
            Assert.Equal(110, UserManager.Instance.Cash);
            game.Quit();
        }

        using (FileStream cut = File.OpenWrite(folder["save.db"]))
            cut.SetLength(cut.Length / 2);
        using (var save = new SqliteSaveFile(folder.Root))
        using (var game = new GameDriver { SaveFile = save })
        {
            game.StartInLobby().Wait(2);
            Assert.Contains(game.Texts(), text => text.StartsWith("Your save was damaged.", StringComparison.Ordinal));
            Assert.Equal(110, UserManager.Instance.Cash);
        }
    }

    private void Damage(string damage)
    {
        string file = folder["save.db"];
        if (damage == "zero bytes")
        {
            File.WriteAllBytes(file, []);
            File.Delete(folder["save.last-good.db"]);
            return;
        }

        string[] words = damage.Split(' ');
        using var other = new SqliteConnection($"Data Source={file};Pooling=False");
        other.Open();
        using var command = new SqliteCommand($"UPDATE settings SET value = {words[1]} WHERE key = '{words[0]}'", other);
        command.ExecuteNonQuery();
    }
}
