/*
 * Checks, once the tables are loaded, the references and ranges that the rest of the game relies
 * on. Check goes through the animals, select boxes, passive types and levels in turn and passes
 * each condition to Require. The first breach throws a TableLoadException that names the table
 * and, where known, the record and field, so later breaches show only after that one is repaired.
 */
using System.Globalization;

namespace Pebblemarch.Core;

/// <summary>What the game takes for granted about its tables. A breach stops start-up, not a game in progress.</summary>
internal static class TableRules
{
    private const string NoSuchAnimal = "No animal has this id.";
    private const string NoSuchRecord = "The record is missing.";

    public static void Check(LogicDataManager data)
    {
        var animals = data.AnimalDataStorage.AnimalDataDict;
        // The gold box falls back to the price of animal 1 while the newest kind is still low.
        Require(animals.ContainsKey(1), AnimalDataStorage.m_kPlistFileName, 1, null, NoSuchRecord);
        foreach (var animal in animals.Values.Where(animal => animal.FriendID != 0))
            Require(animals.ContainsKey(animal.FriendID), AnimalDataStorage.m_kPlistFileName, animal.ID, "FriendID", NoSuchAnimal);

        // Each animal's board piece, picture and island body are all made from the model this names.
        foreach (var animal in animals.Values)
            Require(Catalog.Load<Template>($"3D/{animal.Prefab}") is not null, AnimalDataStorage.m_kPlistFileName, animal.ID, "Prefab",
                "No animal model has this name.");

        foreach (var box in data.SelectBoxDataStorage.SelectBoxDataList)
        {
            Require(animals.ContainsKey(box.animal1), SelectBoxDataStorage.m_kPlistFileName, box.ID, "animal1", NoSuchAnimal);
            Require(animals.ContainsKey(box.animal2), SelectBoxDataStorage.m_kPlistFileName, box.ID, "animal2", NoSuchAnimal);
        }

        foreach (var type in Enum.GetValues<PassiveType>())
        {
            // A missing row has no key to report, so the message gives the type's number instead.
            bool hasRow = data.PassiveDataStorage.PassiveDataList.Any(row => row.SkillType == (int)type);
            Require(hasRow, PassiveDataStorage.m_kPlistFileName, null, "SkillType", $"No record has the type {(int)type}.");
        }

        CheckLevels(data.UserLevelDataStorage.UserLevelDataList, (int)data.GlobalValueDataStorage.GlobalValueData.MaxUserLevel);
    }

    // A level's row is looked up by position, and its island indexes the island tables.
    private static void CheckLevels(IReadOnlyList<UserLevelData> rows, int topLevel)
    {
        const string table = UserLevelDataStorage.m_kPlistFileName;
        int islands = ConstValues.worldScale.Length;
        // Level 1 is checked even if the top level is 0, and rows above the top level are not
        // checked. If the rows of levels 2 and 3 are swapped in the file, level 2 fails, because
        // position 1 then holds level 3.
        for (int level = 1; level <= Math.Max(topLevel, 1); level++)
        {
            Require(level <= rows.Count && rows[level - 1].Level == level, table, level, null, NoSuchRecord);
            // Read only after the check above, which has thrown if the row does not exist.
            int island = rows[level - 1].Island;
            Require(island >= 1 && island <= islands, table, level, "Island", $"It must be 1 to {islands}.");
        }
    }

    private static void Require(bool holds, string table, int? record, string? field, string problem)
    {
        if (!holds)
            throw new TableLoadException(table, record?.ToString(CultureInfo.InvariantCulture), field, problem);
    }
}
