using System.Text.Json;

namespace Pebblemarch.Core;

/// <summary>Sells the rows of the "Store" table, answers each request once, restores earlier purchases and reports them.</summary>
public sealed class IAPManager : TMonoSingleton<IAPManager>, ISeller
{
    private List<ProductEntry>? builder;
    // What a transaction's paid mark holds: paid and reported, or paid with its reports still to send.
    private const int Reported = 1, Unreported = 2;

    private bool isRestoreProcess;

    /// <summary>A purchase or restore was asked for in this run. Without one, a non-consumable that the store lists as bought
    /// already is not paid again: it comes from a restore.</summary>
    private bool purchaseProcess;

    private List<PurchasingData> purchasingDataList = [];
    private Action? initlaizedEvent;
    private IStoreShelf? storeController;
    private IPurchaseHistory? extensionProvider;
    private Action<bool, StorePurchase?, string>? currentCallback;

    /// <summary>Raised for every purchase the store has processed, with its row and whether a restore brought it.</summary>
    public static event Action<StoreData, bool> PurchasedProduction = (_, _) => { };

    private static StoreDataStorage Rows => LogicDataManager.Instance.StoreDataStorage;

    public void SetProducts(List<PurchasingData> purchasingDataList)
    {
        this.purchasingDataList = purchasingDataList;
        veskPurchasingInitialize();
    }

    public void veskPurchasingInitialize()
    {
        if (storeController is not null) return;
        builder = [.. purchasingDataList.Select(data => new ProductEntry(data.productId, data.type))];
        Runtime.Host.Services.Find<IStore>()?.Initialize(this, builder);
    }

    /// <summary>Registers the products again with their kinds, so that VIP can still be restored; <paramref name="taskDone"/> follows
    /// the next successful start.</summary>
    public void Reinitialize(Action? taskDone)
    {
        initlaizedEvent = taskDone;
        if (storeController is null || builder is null) builder = [];
        foreach (PurchasingData data in purchasingDataList)
        {
            builder.RemoveAll(product => product.Id == data.productId);
            builder.Add(new ProductEntry(data.productId, data.type));
        }
        Runtime.Host.Services.Find<IStore>()?.Initialize(this, builder);
    }

    public bool IsInitialized() => storeController is not null && extensionProvider is not null;

    public ProductPrice? GetMetaData(string id) => IsInitialized() ? storeController!.Product(id)?.Metadata : null;

    public void Purchase(string productID, string payload, Action<bool, StorePurchase?, string> callback)
    {
        // What the player asks for now is paid for, even if a restore never reported its end.
        (currentCallback, purchaseProcess, isRestoreProcess) = (callback, true, false);
        if (!IsInitialized())
        {
            Answer(false, null, "Is not Initialized.");
            Reinitialize(null);
            return;
        }
        switch (storeController!.Product(productID))
        {
            case { ForSale: true } product: storeController.Checkout(product, payload); break;
            case not null: Answer(false, null, "Is not available to purchase."); break;
            default: Answer(false, null, "ProductID is invalid."); break;
        }
    }

    public void RestorePurchases(Action<bool>? taskDone)
    {
        if (!IsInitialized())
        {
            Reinitialize(null);
            taskDone?.Invoke(false);
            return;
        }
        (isRestoreProcess, purchaseProcess) = (true, true);
        extensionProvider!.OfferAgain(done =>
        {
            // The restore is over, whatever it found: the next purchase is a paid one again, and one already asked for still is.
            (isRestoreProcess, purchaseProcess) = (false, currentCallback is not null);
            taskDone?.Invoke(done);
        });
    }

    public string GetProductID(int iapDataId) => Rows.StoreDataIdDict.TryGetValue(iapDataId, out StoreData? row) ? row.PlayStore : "";

    public bool IsPurchased(int iapID) =>
        IsInitialized() && storeController!.Product(GetProductID(iapID)) is { HasReceipt: true };

    public void OnInitialized(IStoreShelf controller, IPurchaseHistory extensions)
    {
        (storeController, extensionProvider) = (controller, extensions);
        Action? done = initlaizedEvent;
        initlaizedEvent = null;
        done?.Invoke();
    }

    public void OnInitializeFailed(StoreStartFailure reason) => Log.Warning($"The store did not start: {reason}.");

    public PurchaseAnswer ProcessPurchase(StorePurchase purchase)
    {
        // Paid already, but the store never heard so, as after a kill or a full disk: it is only confirmed.
        string paid = PaidKey(purchase);
        if (Save.Has(paid)) return Confirm(purchase, paid);

        // A product that this version does not sell stays with the store, so that a version that sells it can still pay for it.
        if (!Rows.StoreDataDict.TryGetValue(purchase.ProductId, out StoreData? row))
        {
            Log.Warning($"The store offers a purchase of {purchase.ProductId}, which this version does not sell; it is left with the store.");
            return PurchaseAnswer.Pending;
        }

        // Unasked, a product that the store lists as bought already comes back from a restore, which pays VIP alone.
        if (!purchaseProcess && !purchase.IsConsumable && storeController?.Product(purchase.ProductId) is { HasReceipt: true })
            return PurchaseAnswer.Pending;

        // Anything else the store offers was paid for, perhaps at a start that was cut short, so it is paid whether asked for or not.
        bool isAwaited = currentCallback is not null;
        Answer(true, purchase, "");
        PurchasedProduction(row, isRestoreProcess);
        if (!isRestoreProcess) ArrivedPurchases.Owe(row, isToldByAnswer: isAwaited);

        // A restore may bring several purchases; it ends with its own report.
        if (!isRestoreProcess) purchaseProcess = false;

        // The payment, what the player is owed to hear of it and the reports it owes are written together.
        Save.SetInt(paid, Unreported);
        return Confirm(purchase, paid);
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseRefusal reason) => Answer(false, null, reason.ToString());

    /// <summary>Owes the player the notice, on the disk at once, since the store writes its record anew once it is owed.</summary>
    public bool OnRecordUnreadable(string file, bool isKeptAside)
    {
        // Every copy kept aside and not yet told is named; a record left unread is no longer so once a copy of it is kept.
        string key = isKeptAside ? UserKeys.StoreRecordKeptOwed : UserKeys.StoreRecordUnreadOwed;
        Save.SetText(key, SaveRecovery.Adding(Save.GetText(key), file));
        if (isKeptAside) Save.Delete(UserKeys.StoreRecordUnreadOwed);
        return Save.CommitDurablyNow();
    }

    /// <summary>A record that could not be read at an earlier start can be now, so that notice no longer holds.</summary>
    public void OnRecordRead() => Save.Delete(UserKeys.StoreRecordUnreadOwed);

    protected override void Initialize()
    {
        (isRestoreProcess, purchaseProcess) = (false, false);
        purchasingDataList = [.. Rows.StoreDataDict.Values.Select(row =>
            new PurchasingData(row.PlayStore, row.Type == (int)ProductStoreType.VIP ? ProductKind.NonConsumable : ProductKind.Consumable))];
        veskPurchasingInitialize();
    }

    private static string PaidKey(StorePurchase purchase) =>
        UserKeys.PaidPurchase(Receipt.Read(purchase.Receipt).TransactionID is { Length: > 0 } id ? id : purchase.Receipt);

    /// <summary>
    /// The store forgets a purchase it hears is complete, so what it paid must be on the disk first, and in the last good copy too,
    /// which a damaged save goes back to. Until both are written the purchase stays pending, and the store offers it again at the
    /// next start. Its reports follow the commit that holds it, once: they are marked sent on the disk before they go, so that no
    /// start sends them again.
    /// </summary>
    private static PurchaseAnswer Confirm(StorePurchase purchase, string paid)
    {
        if (!Save.CommitDurablyNow()) return PurchaseAnswer.Pending;
        if (Save.GetInt(paid) == Unreported)
        {
            Save.SetInt(paid, Reported);
            if (!Save.CommitNow())
            {
                // Still owed, and sent by the start that confirms it.
                Save.SetInt(paid, Unreported);
                return PurchaseAnswer.Pending;
            }
            Report(purchase);
        }
        return Save.KeepGoodCopy() ? PurchaseAnswer.Complete : PurchaseAnswer.Pending;
    }

    private static void Report(StorePurchase purchase)
    {
        ProductPrice price = purchase.Metadata;

        // Whole cents, toward zero; a price past what 32 bits hold is reported at their bound.
        int cents = (int)decimal.Truncate(Math.Clamp(price.LocalizedPrice, int.MinValue / 100m, int.MaxValue / 100m) * 100);
        PayloadAndroid android = PayloadAndroid.Read(Receipt.Read(purchase.Receipt).Payload);
        Runtime.Host.Services.Find<IAttribution>()?.Purchase(
            price.CurrencyCode, (double)price.LocalizedPrice, purchase.ProductId, android.json, android.signature);
        string kind = (purchase.IsConsumable ? ProductKind.Consumable : ProductKind.NonConsumable).ToString();
        Runtime.Host.Services.Find<IProgressAnalytics>()?.BusinessEvent(
            price.CurrencyCode, cents, kind, purchase.ProductId, "Store", android.json, android.signature);
    }

    private void Answer(bool success, StorePurchase? purchase, string error)
    {
        Action<bool, StorePurchase?, string>? callback = currentCallback;
        currentCallback = null;
        callback?.Invoke(success, purchase, error);
    }

    private static string Field(string json, string name)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty(name, out JsonElement value) && value.ValueKind == JsonValueKind.String
                ? value.GetString()!
                : "";
        }
        catch (JsonException)
        {
            return "";
        }
    }

    public readonly record struct PurchasingData(string productId, ProductKind type);

    /// <summary>The store's receipt, read from its JSON by field name.</summary>
    public sealed record Receipt(string Store, string TransactionID, string Payload)
    {
        public Receipt() : this("", "", "") { }

        /// <summary>A field that is missing, or a text that is no JSON, reads as empty.</summary>
        public static Receipt Read(string json) => new(Field(json, nameof(Store)), Field(json, nameof(TransactionID)), Field(json, nameof(Payload)));
    }

    /// <summary>The purchase data that the receipt's payload carries, and its signature.</summary>
    public sealed record PayloadAndroid(string json, string signature)
    {
        public PayloadAndroid() : this("", "") { }

        public static PayloadAndroid Read(string payload) => new(Field(payload, nameof(json)), Field(payload, nameof(signature)));
    }
}
