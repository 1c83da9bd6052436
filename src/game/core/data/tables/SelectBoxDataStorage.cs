/*
 * Loads the select boxes on construction and offers the same row objects in two ways, by id and as
 * a list.
 */
namespace Pebblemarch.Core;

public sealed class SelectBoxDataStorage : LogicDataStorageBase
{
    public const string m_kPlistFileName = "SelectBox";

    public SelectBoxDataStorage(string path) => Load(path + m_kPlistFileName, false);

    public IReadOnlyDictionary<int, SelectBoxData> SelectBoxDataDict { get; private set; } = null!;

    /// <summary>In file order, which is the order in which the boxes come.</summary>
    public IReadOnlyList<SelectBoxData> SelectBoxDataList { get; private set; } = [];

    public override void Load(PList plist)
    {
        SelectBoxDataDict = ReadIndex(plist, (id, fields) => SelectBoxData.LoadFromPlist(fields) with { ID = id });
        // Built from the dictionary just read, so the list's order depends on ReadIndex returning
        // its rows in file order.
        SelectBoxDataList = [.. SelectBoxDataDict.Values];
    }
}
