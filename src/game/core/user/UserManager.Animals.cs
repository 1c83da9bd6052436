using System.Globalization;

namespace Pebblemarch.Core;

// The animals that the player has met, bought and chosen, what they cost and what they earn.
public sealed partial class UserManager
{
    private readonly Dictionary<int, int> animalPurchasedCountDict = [];
    private int selectModelID;
    private int lastEnableModelID;
    private int purchaseButtonModelID;
    private DateTime lastSelectBoxDate;

    /// <summary>Carries the new id.</summary>
    public static event Action<int> ModelChanged = _ => { };

    /// <summary>Carries the new id.</summary>
    public static event Action<int> LastEnableAnimalIDChanged = _ => { };

    /// <summary>The animal named on the main screen.</summary>
    public int SelectModelID
    {
        get => selectModelID;
        set
        {
            Save.SetInt(UserKeys.SelectedAnimal, selectModelID = value);
            ModelChanged(value);
        }
    }

    /// <summary>The highest animal reached by merging.</summary>
    public int LastEnableModelID
    {
        get => lastEnableModelID;
        set
        {
            Save.SetInt(UserKeys.NewestAnimal, lastEnableModelID = value);
            LastEnableAnimalIDChanged(value);
        }
    }

    public int PurchaseButtonModelID
    {
        get => purchaseButtonModelID;
        set => Save.SetInt(UserKeys.PurchaseButtonAnimal, purchaseButtonModelID = value);
    }

    /// <summary>When the last select box was queued, on the local clock.</summary>
    public DateTime LastSelectBoxDate
    {
        get => lastSelectBoxDate;
        set => Save.SetDate(UserKeys.LastSelectBoxDate, lastSelectBoxDate = value);
    }

    /// <summary>The animals chosen from select boxes, in the order of choosing.</summary>
    public List<int> SelectBoxAnimalIDs { get; } = [];

    public ReservedAnimalDataList ReservedAnimalDataList { get; private set; } = null!;

    /// <summary>How often a merge animal was bought for gold; 0 for any other animal.</summary>
    public int GetAnimalPurchasedCount(int id) => animalPurchasedCountDict.GetValueOrDefault(id);

    public void AddAnimalPurchasedCount(int id, int adjustValue)
    {
        int count = GetAnimalPurchasedCount(id);
        if (count == int.MaxValue)
            return;

        Save.SetInt(UserKeys.PurchasedCount(id), animalPurchasedCountDict[id] = Sum(count, adjustValue));
        Save.Flush();
    }

    /// <summary>What an animal costs in gold now: after the purchases so far, less the discount passive.</summary>
    public BigInteger GetDiscountedPriceGold(int id)
    {
        var price = LogicDataManager.Instance.AnimalDataStorage.GetPriceGold(id, GetAnimalPurchasedCount(id));
        return price - WithPassive(price, PassiveType.AnimalDiscount);
    }

    /// <summary>The sum over the board's animals, before passives and boosters.</summary>
    public BigInteger GetGoldPerTap() => SumOverBoard(static animal => animal.GoldPerTapAmount);

    /// <summary>The sum over the board's animals, before passives and boosters.</summary>
    public BigInteger GetGoldPerSec() => SumOverBoard(static animal => animal.GoldPerSecAmount);

    public bool IsFriendOwned(int friendID) => SavedValue.Flag(UserKeys.FriendOwned(friendID));

    public void SetFriendOwned(int friendID) => Save.SetInt(UserKeys.FriendOwned(friendID), 1);

    public void AddSelectBoxAnimal(int id)
    {
        SelectBoxAnimalIDs.Add(id);
        Save.SetText(UserKeys.SelectBoxAnimals, $"{Save.GetText(UserKeys.SelectBoxAnimals, "")},{id}");
    }

    public void UpdateSelectBoxAnimalIDs()
    {
        SelectBoxAnimalIDs.Clear();
        string[] pieces = Save.GetText(UserKeys.SelectBoxAnimals, "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        foreach (string piece in pieces)
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out int id) && Tables.Animals.ContainsKey(id))
                SelectBoxAnimalIDs.Add(id);
        }
        if (SelectBoxAnimalIDs.Count == pieces.Length) return;
        Save.Damaged(UserKeys.SelectBoxAnimals, $"The saved \"{UserKeys.SelectBoxAnimals}\" has entries that name no animal; skipping them.");
        Save.SetText(UserKeys.SelectBoxAnimals, string.Concat(SelectBoxAnimalIDs.Select(id => "," + id.ToString(CultureInfo.InvariantCulture))));
    }

    // What the save proves the player has reached: the animals on the board and those bought. At least the first.
    private int HighestOwnedMergeAnimal() => UIMergeSlot.StoredAnimalIDs()
        .Concat(animalPurchasedCountDict.Where(bought => bought.Value > 0).Select(bought => bought.Key))
        .Where(id => Tables.Animals.TryGetValue(id, out AnimalData? animal) && animal.IsMergeAnimal == 1)
        .DefaultIfEmpty(1).Max();

    private static BigInteger SumOverBoard(Func<AnimalData, BigInteger> amountOf)
    {
        BigInteger sum = 0;
        if (MainScreen is not { } screen)
            return sum;

        foreach (var slot in screen.slotController.mergeSlots)
        {
            if (slot.slotComponent is { type: UIMergeSlotComponent.Type.Animal } piece)
                sum += amountOf(Tables.Animals[piece.id]);
        }

        return sum;
    }

    private void LoadAnimals()
    {
        foreach (var animal in Tables.Animals.Values.Where(animal => animal.IsMergeAnimal == 1))
            animalPurchasedCountDict[animal.ID] = SavedValue.Int(UserKeys.PurchasedCount(animal.ID), 0);

        lastEnableModelID = SavedValue.MergeAnimalID(UserKeys.NewestAnimal, HighestOwnedMergeAnimal());
        selectModelID = SavedValue.MergeAnimalID(UserKeys.SelectedAnimal, lastEnableModelID);
        purchaseButtonModelID = SavedValue.MergeAnimalID(UserKeys.PurchaseButtonAnimal, 1);
        ReservedAnimalDataList = new ReservedAnimalDataList();
        UpdateSelectBoxAnimalIDs();

        // Written back, so that the wait for the first box counts from the first run.
        LastSelectBoxDate = Save.GetDate(UserKeys.LastSelectBoxDate) ?? GameTime.LocalNow;
    }
}
