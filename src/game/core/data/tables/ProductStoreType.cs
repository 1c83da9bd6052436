/*
 * Names the numbers in StoreData.Type, which StoreDataStorage casts to this enum.
 */
namespace Pebblemarch.Core;

public enum ProductStoreType
{
    VIP = 1,
    Normal = 2,
}
