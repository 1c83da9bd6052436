/*
 * Runs start-up on edited copies of the shipped tables, and on the tables as shipped. EditedAssets
 * changes one table as it is read and leaves the files on disk alone, so a case needs only a
 * pattern and a replacement. The damage cases expect start-up to throw; the others read prices and
 * limits from the loaded tables.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Pebblemarch.Tests;

public class TableTests
{
    /// <summary>
    /// Each row names a table, the pattern to replace, the replacement and a part of the expected
    /// detail. Null removes the file, and an empty replacement cuts the match out, which leaves the
    /// XML unclosed. Key 2 turned into 01 collides with record 1, because ids are compared as
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData("Store", "", null, "Store.xml: The file is missing.")]
    [InlineData("Passive", "</plist>", "", "Passive.xml: ")]
    [InlineData("Animal", "<key>MergeExp<", "<key>Other<", "Animal.xml, record \"1\", field \"MergeExp\": It is missing.")]
    [InlineData("Animal", "<double>.*</double>", "<int>5</int>", "record \"1\", field \"GoldPerSec\": It must be a <double> element.")]
    [InlineData("Animal", "<key>2<", "<key>01<", "record \"01\": Another record has the id 1.")]
    [InlineData("Animal", "<key>2<", "<key>two<", "Animal.xml, record \"two\": ")]
    [InlineData("UserLevel", "<integer>", "<integer>x", "UserLevel.xml, record \"1\", field \"MergeBoard\": ")]
    [InlineData("UserLevel", "<key>7<", "<key>77<", "UserLevel.xml, record \"7\": The record is missing.")]
    [InlineData("GlobalValue", "<real>.*</real>", "<date/>", "GlobalValue.xml, field \"MaxAnimalLevel\": Unsupported")]
    [InlineData("Store", "gems330", "gems100", "record \"3\", field \"PlayStore\": Another record has the same product id.")]
    [InlineData("SelectBox", ">202<", ">999<", "SelectBox.xml, record \"1\", field \"animal2\": No animal has this id.")]
    [InlineData("Animal", "<string>Mouse<", "<string>Moose<", "Animal.xml, record \"2\", field \"Prefab\": No animal model has this name.")]
    [InlineData("StringBag_en", "<string>.*</string>", "<true/>", "StringBag_en.xml, field \"appname\": ")]
    public void ABadTableStopsStartUpWithItsPlaceAndLeavesTheSaveAlone(string table, string pattern, string? replacement, string message)
    {
        using var game = new GameDriver { Assets = new EditedAssets(table, pattern, replacement) };
        TableLoadException failure = Assert.Throws<TableLoadException>(game.StartManagers);

        // The player reads what to do; what the parser said is for the terminal.
        Assert.Equal($"its file LogicData/{table}.xml is damaged. Install the game again.", failure.Message);
        Assert.Contains(message, failure.Detail);
        // Start-up must fail before it writes anything, or a damaged install would touch the
        // player's progress.
        Assert.Empty(Save.Keys);
        Assert.Empty(game.Stored.Values);
    }

    [Fact]
    public void PricesSwitchToTheSecondCoefficientAfterFifteenPurchases()
    {
        // The text starts inside a key element because the pattern matches from "PriceGold<",
        // after the opening tag. The match runs over several lines to the end of the second
        // coefficient's value.
        const string growth = """
            PriceGold</key><double>100</double><key>GoldPerTap</key><double>1</double>
            <key>PriceCoefficient</key><double>2</double><key>PriceCoefficient16</key><double>3</double>
            """;
        using var game = new GameDriver { Assets = new EditedAssets("Animal", "(?s)PriceGold<.*?Coefficient16.*?</double>", growth) };
        game.StartManagers();
        var animals = LogicDataManager.Instance.AnimalDataStorage;
        Assert.Equal(100, animals.GetPriceGold(1, 0));
        // Fifteen doublings: 100 × 32,768 = 3,276,800. The sixteenth purchase multiplies by 3
        // instead, giving 9,830,400.
        Assert.Equal(100 << 15, animals.GetPriceGold(1, 15));
        Assert.Equal(300 << 15, animals.GetPriceGold(1, 16));
        // An extreme count must still give a higher price, not wrap round to a small or negative
        // one.
        Assert.True(animals.GetPriceGold(1, int.MaxValue) > animals.GetPriceGold(1, 100));
    }

    [Fact]
    public void TheShippedTablesCarryTheTutorial()
    {
        using var game = new GameDriver().StartManagers();
        var second = Tables.Animals[AnimalDataStorage.SecondMergeAnimalID];
        var third = Tables.Animals[AnimalDataStorage.ThirdMergeAnimalID];

        // Its last merge, and no earlier one, must complete level 1.
        Assert.InRange(Tables.Levels[0].Exp, 2 * second.MergeExp + 1, 2 * second.MergeExp + third.MergeExp);
        BigInteger cost = 0;
        // The price depends on how many were bought before, so the three purchases are summed at
        // counts 0, 1 and 2.
        for (int bought = 0; bought < 3; bought++)
            cost += LogicDataManager.Instance.AnimalDataStorage.GetPriceGold(AnimalDataStorage.FirstMergeAnimalID, bought);

        Assert.True(cost <= UserManager.Instance.Coin);
        // The friend lesson comes at level 3 or later, and at least one level before the upgrade
        // lesson.
        Assert.InRange(Tables.Global.TutorialFriendAnimalUnlockLevel, 3, Tables.Global.TutorialUpgradeUnlockLevel - 1);
    }

    /// <summary>The shipped files with the first match in one table replaced; a null replacement removes the table.</summary>
    private sealed class EditedAssets(string table, string pattern, string? replacement) : AssetFolder(Shipped.Root)
    {
        /// <summary>
        /// Only the first match is replaced, so a pattern that fits many records damages the first.
        /// Other paths are read unchanged.
        /// </summary>
        public override byte[]? Read(string path)
        {
            if (path != $"LogicData/{table}.xml")
                return base.Read(path);

            string text = Encoding.UTF8.GetString(base.Read(path)!);
            return replacement is null ? null : Encoding.UTF8.GetBytes(new Regex(pattern).Replace(text, replacement, 1));
        }
    }
}
