using System.Globalization;
using System.Xml;

namespace Pebblemarch.Core;

/// <summary>Fetches and parses a table, and turns whatever is wrong with it into one <see cref="TableLoadException"/>.</summary>
public abstract class LogicDataStorageBase : ILogicDataStorage
{
    private bool m_useAssetBundle;

    /// <summary>False for a table whose top-level keys are fields, not records.</summary>
    protected virtual bool HasRecords => true;

    public void Load(string path, bool useAssetBundle)
    {
        m_useAssetBundle = useAssetBundle;
        Load(path);
    }

    public virtual void Load(string path)
    {
        LogicDataTextLoader loader = m_useAssetBundle ? new AssetBundleTextLoader() : new ResourcesTextLoader();
        loader.LoadTextAsset(path);
        try
        {
            loadTextAsset(loader.m_textAsset ?? throw new TableLoadException(path, null, null, "The file is missing."));
        }
        catch (PListException error)
        {
            string? record = HasRecords ? error.Keys[0] : null;
            throw new TableLoadException(path, record, error.Keys.ElementAtOrDefault(HasRecords ? 1 : 0), error.Message, error);
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new TableLoadException(path, null, null, error.Message, error);
        }
    }

    public abstract void Load(PList plist);

    /// <summary>Builds each record from its key and its fields, in file order.</summary>
    protected static List<T> ReadRecords<T>(PList table, Func<string, PList, T> build) =>
        [.. table.Keys.Select(key => PListException.At(key, table.GetDict(key), fields => build(key, fields)))];

    /// <summary>Builds each record from its id and its fields, and indexes them by id in file order.</summary>
    protected static OrderedDictionary<int, T> ReadIndex<T>(PList table, Func<int, PList, T> build)
    {
        var index = new OrderedDictionary<int, T>();
        ReadRecords(table, (key, fields) =>
        {
            int id = ParseId(key);
            return index.TryAdd(id, build(id, fields)) ? id : throw new ArgumentException($"Another record has the id {id}.");
        });
        return index;
    }

    protected static int ParseId(string key) => int.Parse(key, CultureInfo.InvariantCulture);

    private void loadTextAsset(byte[] textAsset)
    {
        using var reader = PList.CreateReader(new MemoryStream(textAsset));
        Load(new PList(reader));
    }
}
