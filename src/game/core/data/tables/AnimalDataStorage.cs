namespace Pebblemarch.Core;

public sealed class AnimalDataStorage : LogicDataStorageBase
{
    public const string m_kPlistFileName = "Animal";

    public AnimalDataStorage(string path) => Load(path + m_kPlistFileName, false);

    // The first three merge animals in file order, which the tutorial makes.
    public static int FirstMergeAnimalID { get; private set; }
    public static int SecondMergeAnimalID { get; private set; }
    public static int ThirdMergeAnimalID { get; private set; }

    /// <summary>Enumerates in file order.</summary>
    public IReadOnlyDictionary<int, AnimalData> AnimalDataDict { get; private set; } = null!;

    public override void Load(PList plist)
    {
        AnimalDataDict = ReadIndex(plist, (id, fields) => AnimalData.LoadFromPlist(fields) with { ID = id });

        var ladder = AnimalDataDict.Values.Where(animal => animal.IsMergeAnimal == 1).Select(animal => animal.ID).ToList();
        FirstMergeAnimalID = ladder.ElementAtOrDefault(0);
        SecondMergeAnimalID = ladder.ElementAtOrDefault(1);
        ThirdMergeAnimalID = ladder.ElementAtOrDefault(2);
    }

    /// <summary>The gold price of an animal after some earlier purchases of it, before any discount.</summary>
    public BigInteger GetPriceGold(int id, int purchasedCount)
    {
        const int earlyPurchases = 15;
        var animal = AnimalDataDict[id];
        var price = Grow(animal.PriceGoldAmount, animal.PriceCoefficient, Math.Min(purchasedCount, earlyPurchases));
        return purchasedCount <= earlyPurchases ? price : Grow(price, animal.PriceCoefficient16, purchasedCount - earlyPurchases);
    }

    // A huge count must give a price that nobody can pay, not an infinite factor and an error.
    private static BigInteger Grow(BigInteger price, double coefficient, int times) =>
        BigInteger.DoubleMultiplication(price, Math.Min(Math.Pow(coefficient, times), double.MaxValue));
}
