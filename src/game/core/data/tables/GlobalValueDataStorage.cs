/*
 * Loads a table that is one single set of values, so the whole plist goes to GlobalValueData and
 * HasRecords is false, unlike in the tables indexed by id.
 */
namespace Pebblemarch.Core;

public sealed class GlobalValueDataStorage : LogicDataStorageBase
{
    public const string m_kPlistFileName = "GlobalValue";

    public GlobalValueDataStorage(string path) => Load(path + m_kPlistFileName, false);

    public GlobalValueData GlobalValueData { get; private set; } = null!;

    protected override bool HasRecords => false;

    public override void Load(PList plist) => GlobalValueData = GlobalValueData.LoadFromPlist(plist);
}
