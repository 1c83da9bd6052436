/*
 * Loads the equipment table on construction and keeps its rows by id, joining each record's key,
 * as the id, to the row built from its fields.
 */
namespace Pebblemarch.Core;

public sealed class EquipmentDataStorage : LogicDataStorageBase
{
    public const string m_kPlistFileName = "equipment";

    public EquipmentDataStorage(string path) => Load(path + m_kPlistFileName, false);

    public IReadOnlyDictionary<int, EquipmentData> EquipmentDataDict { get; private set; } = null!;

    public override void Load(PList plist) =>
        EquipmentDataDict = ReadIndex(plist, (id, fields) => EquipmentData.LoadFromPlist(fields) with { id = id });
}
