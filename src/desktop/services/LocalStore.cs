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

    private Receipts Kept => receipts ??= Receipts.Read(file);

    public void Initialize(ISeller listener, IReadOnlyList<ProductEntry> products)
    {
        (this.listener, this.products) = (listener, [.. products]);
        Runtime.Post(() =>
        {
            listener.OnInitialized(this, this);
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

    /// <summary>Brings back every non-consumable bought here, then reports.</summary>
    public void OfferAgain(Action<bool> done) => Runtime.Post(() =>
    {
        foreach (string id in Kept.Owned.ToList())
            if (Product(id) is { } product) Offer(Receipted(product, ""), wasPending: false);
        done(true);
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
        if (Kept.Write(file))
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
        Kept.Write(file);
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

        public static Receipts Read(string file)
        {
            try
            {
                if (!File.Exists(file)) return new();
                JsonNode? kept = JsonNode.Parse(File.ReadAllText(file));
                ReadOlderCurrencies(kept);
                return kept.Deserialize<Receipts>() ?? new();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
            {
                Log.Warning($"The store's receipts could not be read, so it starts with none: {failure.Message}");
                return new();
            }
        }

        /// <summary>Receipts kept by earlier versions give the currency under a longer name that ends in the present one.</summary>
        private static void ReadOlderCurrencies(JsonNode? kept)
        {
            const string currency = nameof(ProductPrice.CurrencyCode);
            foreach (JsonNode? purchase in (kept as JsonObject)?[nameof(Pending)] as JsonArray ?? [])
            {
                if (purchase is JsonObject listed && listed[nameof(StorePurchase.Metadata)] is JsonObject price && !price.ContainsKey(currency)
                    && price.FirstOrDefault(field => field.Key.EndsWith(currency, StringComparison.Ordinal)) is { Key: not null } older)
                    price[currency] = older.Value?.DeepClone();
            }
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
