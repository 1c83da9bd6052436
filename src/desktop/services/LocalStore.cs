using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pebblemarch.Scenes;

namespace Pebblemarch.Desktop;

/// <summary>How the store lists a product: its name for the sheet and its price.</summary>
public sealed record StoreListing(string Title, ProductPrice Price, bool IsVip);

/// <summary>
/// A store without payments: a purchase is a sheet over the paused game that says nothing is charged. It keeps its receipts in the
/// data folder, so that a non-consumable can be restored and a purchase the game has not answered "complete" is offered again at the
/// next start.
/// </summary>
public sealed class LocalStore(string folder, Func<string, StoreListing?> listing) : IStore, IStoreShelf, IPurchaseHistory
{
    private const int Order = 60;

    private readonly string file = Path.Combine(folder, "store-receipts.json");
    private Receipts? receipts;
    private ISeller? listener;
    private List<ProductEntry> products = [];

    // What could not be read of the receipts: whether all was, where a copy of them is kept, and whether the game has heard of it.
    private bool isWhole = true;
    private string? keptAs;
    private bool hasTold;

    private Receipts Kept => receipts ??= ReadKept();

    public void Initialize(ISeller listener, IReadOnlyList<ProductEntry> products)
    {
        (this.listener, this.products) = (listener, [.. products]);
        Runtime.Post(() =>
        {
            listener.OnInitialized(this, this);
            TellOfDamage(listener);
            foreach (StorePurchase purchase in Kept.Pending.ToList()) Offer(purchase, wasPending: true);
        });
    }

    public StoreProduct? Product(string id) =>
        products.Any(product => product.Id == id) && listing(id) is { } listed
            ? new StoreProduct(id, products.First(product => product.Id == id).Kind, true, Kept.Owned.Contains(id), listed.Price)
            : null;

    public void Checkout(StoreProduct product, string payload)
    {
        if (listing(product.Id) is not { } listed)
        {
            Runtime.Post(() => listener?.OnPurchaseFailed(product, PurchaseRefusal.NotForSale));
            return;
        }
        Node sheet = null!;
        sheet = CoverViews.StoreSheet(listed.Title, listed.Price.LocalizedPriceString, listed.IsVip,
            () => Answer(sheet, () => Sell(product, payload)),
            () => Answer(sheet, () => listener?.OnPurchaseFailed(product, PurchaseRefusal.Cancelled)));
        sheet.IsPersistent = true;
        sheet.Get<Canvas>()!.Order = Order;
        Stage.Add(sheet);
        Runtime.Pause(PauseReason.Overlay);
    }

    /// <summary>Brings back every non-consumable bought here, then reports; a failure where the receipts could not all be read.</summary>
    public void OfferAgain(Action<bool> done) => Runtime.Post(() =>
    {
        foreach (string id in Kept.Owned.ToList())
            if (Product(id) is { } product) Offer(Receipted(product, ""), wasPending: false);
        done(isWhole);
    });

    private void Answer(Node sheet, Action answer)
    {
        if (sheet.IsDestroyed) return;
        Sfx.Play(AudioClipType.button);
        sheet.Destroy();
        Runtime.Resume(PauseReason.Overlay);
        answer();
    }

    /// <summary>Kept as pending on the disk from the moment it is paid, as a real store keeps it, so that the game, killed at any
    /// point before it answers "complete", is offered it again at its next start.</summary>
    private void Sell(StoreProduct product, string payload)
    {
        StorePurchase purchase = Receipted(product, payload);
        Kept.Pending.Add(purchase);
        if (Keep())
        {
            Offer(purchase, wasPending: true);
            return;
        }
        // A payment that could not be kept is not taken, or a kill before the game's answer would lose it.
        Kept.Pending.Remove(purchase);
        listener?.OnPurchaseFailed(product, PurchaseRefusal.Declined);
    }

    private void Offer(StorePurchase purchase, bool wasPending)
    {
        if (listener is null) return;
        PurchaseAnswer result = listener.ProcessPurchase(purchase);
        bool pending = result == PurchaseAnswer.Pending;
        bool owns = !pending && !purchase.IsConsumable && !Kept.Owned.Contains(purchase.ProductId);
        if (pending == wasPending && !owns) return;
        if (pending && !wasPending) Kept.Pending.Add(purchase);
        if (!pending && wasPending) Kept.Pending.RemoveAll(kept => kept.Receipt == purchase.Receipt);
        if (owns) Kept.Owned.Add(purchase.ProductId);
        Keep();
    }

    private Receipts ReadKept()
    {
        Receipts read = Receipts.Read(file, listing, out isWhole);
        if (isWhole) return read;
        try
        {
            keptAs = new DurableFiles(folder).KeepDamagedCopy(file, Path.GetFileName(file));
            Log.Warning($"The store's receipts could not all be read; they are kept as {keptAs}, and the store goes on from what could be.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What the file holds may still be a paid purchase: it is left as it is, and nothing is sold until it can be read.
            Log.Warning($"The store's receipts could not be read, nor kept aside, so they are left as they are: {failure.Message}");
        }
        return read;
    }

    /// <summary>Tells the game, once, what could not be read, or that all could. Once the player is sure to hear of it, the receipts are written anew from
    /// what could be read, so that the next start reads them whole and tells nothing more.</summary>
    private void TellOfDamage(ISeller listener)
    {
        _ = Kept;
        if (hasTold) return;
        hasTold = true;
        if (isWhole) listener.OnRecordRead();
        else if (listener.OnRecordUnreadable(Path.GetFileName(keptAs ?? file), keptAs != null) && keptAs != null) Keep();
    }

    /// <summary>Writes the receipts, but never over what could not be read while no copy holds it.</summary>
    private bool Keep()
    {
        Receipts kept = Kept;
        return (isWhole || keptAs != null) && kept.Write(file);
    }

    private static StorePurchase Receipted(StoreProduct product, string payload)
    {
        string transaction = Guid.NewGuid().ToString("N");
        string json = JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["orderId"] = transaction,
            ["productId"] = product.Id,
            ["developerPayload"] = payload,
        });
        // Not a secret: a checksum, so that the receipt has the shape of a signed one.
        string signature = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(json)));
        string receipt = JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["Store"] = "Desktop",
            ["TransactionID"] = transaction,
            ["Payload"] = JsonSerializer.Serialize(new Dictionary<string, string> { ["json"] = json, ["signature"] = signature }),
        });
        return new StorePurchase(product.Id, product.Kind == ProductKind.Consumable, product.Metadata, receipt);
    }

    /// <summary>What the store remembers between runs.</summary>
    private sealed class Receipts
    {
        public List<string> Owned { get; init; } = [];
        public List<StorePurchase> Pending { get; init; } = [];

        /// <summary>
        /// Reads what can be read: each member and each entry on its own, so that one that is damaged or malformed costs only
        /// itself. <paramref name="isWhole"/> says whether all was read. An entry without its price has the store's own, or none.
        /// </summary>
        public static Receipts Read(string file, Func<string, StoreListing?> listing, out bool isWhole)
        {
            isWhole = true;
            try
            {
                if (!File.Exists(file)) return new();
                if (JsonNode.Parse(File.ReadAllText(file)) is not JsonObject kept)
                {
                    isWhole = false;
                    return new();
                }
                var read = new Receipts();
                isWhole = ReadEach(kept, nameof(Owned), Product, read.Owned)
                    & ReadEach(kept, nameof(Pending), entry => Purchase(entry, listing), read.Pending);
                return read;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
            {
                Log.Warning($"The store's receipts could not be read: {failure.Message}");
                isWhole = false;
                return new();
            }
        }

        /// <summary>Adds each entry of a list that reads; false when the list, or an entry of it, does not. A missing list is empty.</summary>
        private static bool ReadEach<T>(JsonObject kept, string name, Func<JsonNode?, T?> read, List<T> into) where T : class
        {
            if (!kept.TryGetPropertyValue(name, out JsonNode? list)) return true;
            if (list is not JsonArray entries) return false;
            bool isWhole = true;
            foreach (JsonNode? entry in entries)
            {
                if (read(entry) is { } value) into.Add(value);
                else isWhole = false;
            }
            return isWhole;
        }

        private static string? Product(JsonNode? entry) =>
            entry is JsonValue value && value.TryGetValue(out string? id) && id.Length > 0 ? id : null;

        private static StorePurchase? Purchase(JsonNode? entry, Func<string, StoreListing?> listing)
        {
            if (entry is not JsonObject purchase) return null;
            ReadOlderCurrency(purchase);
            if (Product(purchase[nameof(StorePurchase.ProductId)]) is not { } id
                || purchase[nameof(StorePurchase.Receipt)] is not JsonValue receipt || !receipt.TryGetValue(out string? text)
                || purchase[nameof(StorePurchase.IsConsumable)] is not JsonValue kind || !kind.TryGetValue(out bool isConsumable))
                return null;
            ProductPrice price = Price(purchase[nameof(StorePurchase.Metadata)]) ?? listing(id)?.Price ?? new ProductPrice(0, "", "");
            return new StorePurchase(id, isConsumable, price, text);
        }

        private static ProductPrice? Price(JsonNode? metadata)
        {
            try
            {
                return metadata is JsonObject && metadata.Deserialize<ProductPrice>() is { CurrencyCode: not null, LocalizedPriceString: not null } price
                    ? price
                    : null;
            }
            catch (Exception failure) when (failure is JsonException or FormatException or InvalidOperationException)
            {
                return null;
            }
        }

        /// <summary>Receipts kept by earlier versions give the currency under a longer name that ends in the present one.</summary>
        private static void ReadOlderCurrency(JsonObject purchase)
        {
            const string currency = nameof(ProductPrice.CurrencyCode);
            if (purchase[nameof(StorePurchase.Metadata)] is JsonObject price && !price.ContainsKey(currency)
                && price.FirstOrDefault(field => field.Key.EndsWith(currency, StringComparison.Ordinal)) is { Key: not null } older)
                price[currency] = older.Value?.DeepClone();
        }

        public bool Write(string file)
        {
            try
            {
                // On the disk before it takes the older file's place, and the rename with it, so that a crash or a power cut leaves
                // one or the other whole.
                string next = file + ".new";
                using (var stream = new FileStream(next, FileMode.Create, FileAccess.Write))
                {
                    JsonSerializer.Serialize(stream, this);
                    stream.Flush(flushToDisk: true);
                }
                new DurableFiles(Path.GetDirectoryName(file)!).Move(next, file);
                return true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The store's receipts could not be kept: {failure.Message}");
                return false;
            }
        }
    }
}
