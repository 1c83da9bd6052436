using Pebblemarch.Desktop;

namespace Pebblemarch.Workbench;

/// <summary>
/// A store under the test's control. It keeps its receipts across runs of the game, as a real one does: a non-consumable that was
/// bought can be restored, and a purchase that the game has not answered "complete" is offered again at the next start.
/// </summary>
public sealed class FakeStore(Later later) : IStore, IStoreShelf, IPurchaseHistory
{
    private ISeller? listener;
    private List<ProductEntry> products = [];
    private int transactions;

    public Outcome Starting { get; set; } = Outcome.Succeed;

    /// <summary>How a purchase ends: paid, refused for <see cref="Refusal"/>, or never answered.</summary>
    public Outcome Paying { get; set; } = Outcome.Succeed;

    public PurchaseRefusal Refusal { get; set; } = PurchaseRefusal.Cancelled;
    public Outcome Restoring { get; set; } = Outcome.Succeed;

    /// <summary>Whether a restore reports its end before the purchases it brings.</summary>
    public bool RestoreReportsFirst { get; set; }

    public HashSet<string> Unavailable { get; } = [];

    /// <summary>Prices by product id; others cost what the desktop's store asks for them, the price text of their row.</summary>
    public Dictionary<string, decimal> Prices { get; } = [];

    /// <summary>The products as the game last registered them.</summary>
    public IReadOnlyList<ProductEntry> Registered => products;

    /// <summary>The non-consumables bought, which a restore brings back.</summary>
    public List<string> Owned { get; } = [];

    /// <summary>Purchases paid and not yet answered "complete". The store offers them again at each start.</summary>
    public List<StorePurchase> Pending { get; } = [];

    /// <summary>Every purchase offered to the game, with its answer.</summary>
    public List<(string ProductId, PurchaseAnswer Result)> Processed { get; } = [];

    /// <summary>Where each answer of the game is written down, beside the save's commits.</summary>
    public Journal? Journal { get; set; }

    public void Initialize(ISeller listener, IReadOnlyList<ProductEntry> products)
    {
        (this.listener, this.products) = (listener, [.. products]);
        if (Starting == Outcome.Stall) return;
        later.After(0, () =>
        {
            if (Starting == Outcome.Fail)
            {
                listener.OnInitializeFailed(StoreStartFailure.Offline);
                return;
            }
            listener.OnInitialized(this, this);
            // Its record is always read whole.
            listener.OnRecordRead();
            Pending.ToList().ForEach(Offer);
        });
    }

    public StoreProduct? Product(string id) => products.FirstOrDefault(product => product.Id == id) is { Id: not null } known
        ? new StoreProduct(id, known.Kind, !Unavailable.Contains(id), Owned.Contains(id), Price(id))
        : null;

    public void Checkout(StoreProduct product, string payload)
    {
        switch (Paying)
        {
            case Outcome.Succeed: later.After(0, () => OfferPaid(product.Id)); break;
            case Outcome.Fail: later.After(0, () => listener!.OnPurchaseFailed(product, Refusal)); break;
        }
    }

    public void OfferAgain(Action<bool> done)
    {
        if (Restoring == Outcome.Stall) return;
        later.After(0, () =>
        {
            bool success = Restoring == Outcome.Succeed;
            List<string> restored = success ? [.. Owned.Where(id => Product(id) is not null)] : [];
            if (RestoreReportsFirst) done(success);
            restored.ForEach(id => Offer(Receipted(id)));
            if (!RestoreReportsFirst) done(success);
        });
    }

    /// <summary>A purchase the game did not ask for in this run, such as one interrupted at its last start.</summary>
    public void Deliver(string productId) => later.After(0, () => OfferPaid(productId));

    /// <summary>A new run of the game: its listener is gone.</summary>
    internal void Restart() => (listener, products) = (null, []);

    private ProductPrice Price(string id) => Prices.TryGetValue(id, out decimal price)
        ? new ProductPrice(price, "USD", string.Create(System.Globalization.CultureInfo.InvariantCulture, $"${price}"))
        : LocalServices.Listing(id)?.Price ?? new ProductPrice(0.99m, "USD", "$0.99");

    private StorePurchase Receipted(string id)
    {
        string json = $$"""{"orderId":"order-{{++transactions}}","productId":"{{id}}"}""";
        string payload = System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["json"] = json, ["signature"] = $"signed-{transactions}" });
        string receipt = System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["Store"] = "Workbench",
            ["TransactionID"] = $"order-{transactions}",
            ["Payload"] = payload,
        });
        return new StorePurchase(id, Product(id)?.Kind != ProductKind.NonConsumable, Price(id), receipt);
    }

    /// <summary>Keeps the purchase from the moment it is paid until the game answers "complete", then offers it.</summary>
    private void OfferPaid(string productId)
    {
        StorePurchase purchase = Receipted(productId);
        if (Journal?.Write($"store paid {productId}") == false) return;
        Pending.Add(purchase);
        Offer(purchase);
    }

    private void Offer(StorePurchase purchase)
    {
        if (listener is null) return;
        PurchaseAnswer result = listener.ProcessPurchase(purchase);

        // The game was gone before its answer came: a paid purchase waits for the next start, a restored one for the next restore.
        if (Journal?.Write($"store {result} {purchase.ProductId}") == false) return;
        Processed.Add((purchase.ProductId, result));
        if (result == PurchaseAnswer.Pending)
        {
            if (!Pending.Contains(purchase)) Pending.Add(purchase);
            return;
        }
        Pending.Remove(purchase);
        if (!purchase.IsConsumable && !Owned.Contains(purchase.ProductId)) Owned.Add(purchase.ProductId);
    }
}
