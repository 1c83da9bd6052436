namespace Pebblemarch.Core;

/// <summary>Shorthand for the tables of <see cref="LogicDataManager"/> that most of the game reads.</summary>
public static class Tables
{
    public static GlobalValueData Global => LogicDataManager.Instance.GlobalValueDataStorage.GlobalValueData;

    /// <summary>By id; enumerates in file order.</summary>
    public static IReadOnlyDictionary<int, AnimalData> Animals => LogicDataManager.Instance.AnimalDataStorage.AnimalDataDict;

    /// <summary>A level's row is at position level minus one.</summary>
    public static IReadOnlyList<UserLevelData> Levels => LogicDataManager.Instance.UserLevelDataStorage.UserLevelDataList;

    /// <summary>By id; enumerates in the order in which the boxes come.</summary>
    public static IReadOnlyDictionary<int, SelectBoxData> SelectBoxes => LogicDataManager.Instance.SelectBoxDataStorage.SelectBoxDataDict;
}
