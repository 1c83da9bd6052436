namespace Pebblemarch.Core;

/// <summary>Where the player's state lives in the save. Players' saves depend on these spellings.</summary>
internal static class UserKeys
{
    public const string Level = "level";
    public const string Exp = "exp";
    public const string Coin = "coin";
    public const string Cash = "cash";
    public const string PendingGold = "saverewardgold";
    public const string PendingCash = "saverewardcash";
    public const string IsVIP = "isvip";
    public const string NoAds = "noads";
    public const string Push = "pushsetting";
    public const string SelectedAnimal = "selectmodelid";
    public const string NewestAnimal = "lastenablemodelid";
    public const string PurchaseButtonAnimal = "purchasebuttonmodelid";
    public const string AdMergeSlotCount = "admergeslotcount";
    public const string TappingCount = "tappingcount";
    public const string GoldBooster = "goldbonusexpiredtime";
    public const string TapGoldBooster = "tapgoldbonusexpiredtime";
    public const string AutoTouchBooster = "autotouchexpiredtime";
    public const string LastSelectBoxDate = "lastselectboxdate";
    public const string SelectBoxAnimals = "selectboxanimals";
    public const string WaitingAnimals = "reservedanimal";
    public const string LevelUpPopupOwed = "leveluppopup";
    public const string LevelUpFollowUpOwed = "levelupfollowup";
    public const string HeldMergeExp = "mergeexp";
    public const string OfflineRewardOwed = "offlinereward";
    public const string DailyRewardOwed = "dailyrewardcash";
    public const string ArrivedPurchasesOwed = "arrivedpurchases";

    /// <summary>The notice that the store's record of purchases could not be read, owed until closed: the name of the copy kept aside
    /// of it, or that of the record itself, left as it was.</summary>
    public const string StoreRecordKeptOwed = "storerecordkept";
    public const string StoreRecordUnreadOwed = "storerecordunread";

    public static string PurchasedCount(int animalID) => $"animalpurchasedcount_{animalID}";

    public static string FriendOwned(int friendID) => $"friendanimalid_{friendID}";

    /// <summary>A store purchase that is paid and durably saved. It stays, so that a store that offers it again, having missed or
    /// lost the answer, has it confirmed and not paid twice.</summary>
    public static string PaidPurchase(string transaction) => $"paidpurchase_{transaction}";

    public static string PassiveLevel(PassiveType type) => $"passivelevel_{(int)type}";
}
