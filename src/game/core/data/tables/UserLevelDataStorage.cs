/*
 * Loads the player levels on construction, taking each level's number from its record's key, and
 * keeps them sorted by it.
 */
namespace Pebblemarch.Core;

public sealed class UserLevelDataStorage : LogicDataStorageBase
{
    public const string m_kPlistFileName = "UserLevel";

    public UserLevelDataStorage(string path) => Load(path + m_kPlistFileName, false);

    /// <summary>Lowest level first.</summary>
    public IReadOnlyList<UserLevelData> UserLevelDataList { get; private set; } = [];

    /// <summary>
    /// Relies on the ascending sort in Load; an empty table gives 0.
    /// </summary>
    public int MaxLevel => UserLevelDataList.Count > 0 ? UserLevelDataList[^1].Level : 0;

    public override void Load(PList plist)
    {
        var rows = ReadRecords(plist, (key, fields) => UserLevelData.LoadFromPlist(fields) with { Level = ParseId(key) });
        UserLevelDataList = [.. rows.OrderBy(row => row.Level)];
    }
}
