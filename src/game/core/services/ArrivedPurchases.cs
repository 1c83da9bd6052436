using System.Globalization;

namespace Pebblemarch.Core;

/// <summary>
/// Tells the player of each purchase that was paid with no request of theirs waiting for it, such as one that a start cut short.
/// It is owed in the save from the frame that paid it until the player has closed its notice.
/// </summary>
internal static class ArrivedPurchases
{
    private const string Key = UserKeys.ArrivedPurchasesOwed;

    /// <summary>Owes the notice of a row, in the frame that pays it.</summary>
    public static void Owe(StoreData row) => Save.SetText(Key, $"{Save.GetText(Key)},{row.ID}");

    /// <summary>Shows the first notice owed once the lobby stands free: after the notices of the start, the rewards and shows, and
    /// after the notice before it. The save's notices call it each frame in which an alert can come up.</summary>
    public static void TellWhenFree()
    {
        if (!Save.Has(Key) || TimelineEvents.IsTimelinePlaying) return;
        UIPopupManager popups = GUIManager.Instance.PopupController;
        if (popups.GetCurrentEnablePopupCount() > 0) return;
        string first = Owed().FirstOrDefault("");
        StoreData? row = int.TryParse(first, CultureInfo.InvariantCulture, out int id)
            ? LogicDataManager.Instance.StoreDataStorage.StoreDataIdDict.GetValueOrDefault(id)
            : null;
        if (row is null)
        {
            // A row that the tables no longer hold has nothing to tell.
            Seen();
            return;
        }
        popups.DisplayAlertPopup(Text(row), new PopupViewDelegate(_ => Seen()), false, true);
    }

    private static string[] Owed() => Save.GetText(Key).Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static string Text(StoreData row) => row switch
    {
        { Type: (int)ProductStoreType.VIP } => Strings.Format("message.purchasearrived.vip", row.Amount),
        { NoAds: 1 } => Strings.Format("message.purchasearrived.noads", row.Amount),
        _ => Strings.Format("message.purchasearrived", row.Amount),
    };

    // Purchases that arrived while the notice was shown stay owed.
    private static void Seen()
    {
        string[] owed = Owed();
        if (owed.Length > 1) Save.SetText(Key, string.Concat(owed.Skip(1).Select(id => $",{id}")));
        else Save.Delete(Key);
    }
}
