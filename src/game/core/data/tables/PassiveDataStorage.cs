/*
 * Loads the passive upgrades on construction and keeps them as a list sorted by Order; rows with
 * the same Order stay in the sequence in which they were read.
 */
namespace Pebblemarch.Core;

public sealed class PassiveDataStorage : LogicDataStorageBase
{
    public const string m_kPlistFileName = "Passive";

    public PassiveDataStorage(string path) => Load(path + m_kPlistFileName, false);

    /// <summary>In display order.</summary>
    public IReadOnlyList<PassiveData> PassiveDataList { get; private set; } = [];

    public override void Load(PList plist) =>
        PassiveDataList = [.. ReadRecords(plist, (_, fields) => PassiveData.LoadFromPlist(fields)).OrderBy(row => row.Order)];
}
