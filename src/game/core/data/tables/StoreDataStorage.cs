/*
 * Loads the store's products on construction and indexes the same row objects by id, by PlayStore
 * id and by type. One pass over the records fills the first two, and the third is grouped from the
 * second.
 */
namespace Pebblemarch.Core;

public sealed class StoreDataStorage : LogicDataStorageBase
{
    public const string m_kPlistFileName = "Store";

    public StoreDataStorage(string path) => Load(path + m_kPlistFileName, false);

    /// <summary>Each type's products, highest priority first.</summary>
    public IReadOnlyDictionary<ProductStoreType, List<StoreData>> StoreDataTypeDict { get; private set; } = null!;

    public IReadOnlyDictionary<int, StoreData> StoreDataIdDict { get; private set; } = null!;

    /// <summary>By the store service's product id.</summary>
    public IReadOnlyDictionary<string, StoreData> StoreDataDict { get; private set; } = null!;

    public override void Load(PList plist)
    {
        var byProduct = new OrderedDictionary<string, StoreData>();
        StoreDataIdDict = ReadIndex(plist, (id, fields) =>
        {
            var row = StoreData.LoadFromPlist(fields) with { ID = id };
            // A repeated product id stops the load, since a purchase looked up by that id could
            // mean either row.
            if (!byProduct.TryAdd(row.PlayStore, row))
                throw new PListException(nameof(row.PlayStore), new ArgumentException("Another record has the same product id."));

            return row;
        });
        StoreDataDict = byProduct;
        // A type without products has no key here. Rows of equal priority keep their file order.
        StoreDataTypeDict = byProduct.Values
            .GroupBy(row => (ProductStoreType)row.Type)
            .ToDictionary(group => group.Key, group => group.OrderByDescending(row => row.Priority).ToList());
    }
}
