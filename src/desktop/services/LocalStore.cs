using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;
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

    /// <summary>The receipts' file operations, each of which a test can make fail.</summary>
    internal DurableFiles Files { get; } = new(folder);

    public void Initialize(ISeller listener, IReadOnlyList<ProductEntry> products)
    {
        (this.listener, this.products) = (listener, [.. products]);
        Runtime.Post(() =>
        {
            listener.OnInitialized(this, this);
            TellWhatWasRead(listener);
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
        Receipts read = Receipts.Read(file, listing, out isWhole, out bool isFile);
        if (isWhole) return read;
        if (!isFile)
        {
            Log.Warning("The store's receipts are not a file that can be read, so they are left as they are.");
            return read;
        }
        try
        {
            keptAs = Files.KeepDamagedCopy(file, Path.GetFileName(file));
            Log.Warning($"The store's receipts could not all be read; they are kept as {keptAs}, and the store goes on from what could be.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What the file holds may still be a paid purchase: it is left as it is, and nothing is sold until it can be read.
            Log.Warning($"The store's receipts could not be read, nor kept aside, so they are left as they are: {failure.Message}");
        }
        return read;
    }

    /// <summary>Tells the game, once, what could not be read, or that all could. Once the player is sure to hear of damage, the
    /// receipts are written anew from what could be read, so that the next start reads them whole and tells nothing more.</summary>
    private void TellWhatWasRead(ISeller listener)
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
        return (isWhole || keptAs != null) && kept.Write(file, Files);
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
        // Far more than any player's receipts: past it, what stands there is no record of this store's.
        private const long MaxLength = 64 << 20;

        public List<string> Owned { get; init; } = [];
        public List<StorePurchase> Pending { get; init; } = [];

        /// <summary>
        /// Reads what can be read: each member and each entry on its own, so that one that is damaged or malformed costs only
        /// itself. <paramref name="isWhole"/> says whether all was read, and <paramref name="isFile"/> whether what stands there is a
        /// file that a copy can be made of. An entry without its price has the store's own, or none.
        /// </summary>
        public static Receipts Read(string file, Func<string, StoreListing?> listing, out bool isWhole, out bool isFile)
        {
            (isWhole, isFile) = (true, true);
            try
            {
                if (FolderEntry.At(file).Kind == EntryKind.None) return new();
                if (FolderEntry.At(file, followLinks: true) is not (EntryKind.File, <= MaxLength) || ReadAtMost(file) is not { } bytes)
                {
                    (isWhole, isFile) = (false, false);
                    return new();
                }
                // Strictly, since what is not text would come back from the next write as replacement characters.
                isWhole = Utf8.IsValid(bytes);
                using JsonDocument document = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? 3 : 0));
                JsonElement kept = document.RootElement;
                if (kept.ValueKind != JsonValueKind.Object)
                {
                    isWhole = false;
                    return new();
                }
                var read = new Receipts();
                isWhole = isWhole && !HasRepeatedMembers(kept);
                isWhole &= ReadEach(kept, nameof(Owned), Product, read.Owned)
                    & ReadEach(kept, nameof(Pending), entry => Purchase(entry, listing), read.Pending);
                return read;
            }
            catch (Exception failure)
            {
                // Whatever the file or the library throws, the receipts are damaged, not the store.
                Log.Warning($"The store's receipts could not be read: {failure.Message}");
                isWhole = false;
                return new();
            }
        }

        /// <summary>The file's bytes, or null when it grows past the bound while it is read.</summary>
        private static byte[]? ReadAtMost(string file)
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var bytes = new MemoryStream();
            byte[] chunk = new byte[1 << 16];
            for (int count; (count = stream.Read(chunk)) > 0;)
            {
                bytes.Write(chunk, 0, count);
                if (bytes.Length > MaxLength) return null;
            }
            return bytes.ToArray();
        }

        /// <summary>A member named twice anywhere is damage, even where both say the same.</summary>
        private static bool HasRepeatedMembers(JsonElement element) => element.ValueKind switch
        {
            JsonValueKind.Object => element.EnumerateObject().CountBy(member => member.Name).Any(named => named.Value > 1)
                || element.EnumerateObject().Any(member => HasRepeatedMembers(member.Value)),
            JsonValueKind.Array => element.EnumerateArray().Any(HasRepeatedMembers),
            _ => false,
        };

        /// <summary>A member's value; false when it is missing, or named more than once with values that disagree.</summary>
        private static bool TryMember(JsonElement kept, string name, out JsonElement value)
        {
            JsonElement[] named = [.. kept.EnumerateObject().Where(member => member.NameEquals(name)).Select(member => member.Value)];
            value = named.FirstOrDefault();
            return named.Length > 0 && named.All(other => JsonElement.DeepEquals(other, named[0]));
        }

        /// <summary>Adds each entry of a list that reads; false when the list, or an entry of it, does not. A missing list is empty.</summary>
        private static bool ReadEach<T>(JsonElement kept, string name, Func<JsonElement, T?> read, List<T> into) where T : class
        {
            if (!TryMember(kept, name, out JsonElement list)) return true;
            if (list.ValueKind != JsonValueKind.Array) return false;
            bool isWhole = true;
            foreach (JsonElement entry in list.EnumerateArray())
            {
                if (ReadOrNull(() => read(entry)) is { } value) into.Add(value);
                else isWhole = false;
            }
            return isWhole;
        }

        // A text that is not UTF-8 throws as it is read: that member cannot be read.
        private static T? ReadOrNull<T>(Func<T?> read) where T : class
        {
            try
            {
                return read();
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }

        private static string? Product(JsonElement entry) => Text(entry) is { Length: > 0 } id ? id : null;

        private static string? Text(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString() : null;

        private static StorePurchase? Purchase(JsonElement purchase, Func<string, StoreListing?> listing)
        {
            if (purchase.ValueKind != JsonValueKind.Object
                || !TryMember(purchase, nameof(StorePurchase.ProductId), out JsonElement product) || Product(product) is not { } id
                || !TryMember(purchase, nameof(StorePurchase.Receipt), out JsonElement receipt) || Text(receipt) is not { } text
                || !TryMember(purchase, nameof(StorePurchase.IsConsumable), out JsonElement kind)
                || kind.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
                return null;
            ProductPrice? kept = TryMember(purchase, nameof(StorePurchase.Metadata), out JsonElement metadata)
                ? ReadOrNull(() => Price(metadata))
                : null;
            ProductPrice price = kept ?? listing(id)?.Price ?? new ProductPrice(0, "", "");
            return new StorePurchase(id, kind.GetBoolean(), price, text);
        }

        /// <summary>A price, or null when any of it cannot be read; a price below nothing cannot be one.</summary>
        private static ProductPrice? Price(JsonElement metadata)
        {
            const string currency = nameof(ProductPrice.CurrencyCode);
            if (metadata.ValueKind != JsonValueKind.Object
                || !TryMember(metadata, nameof(ProductPrice.LocalizedPrice), out JsonElement amount)
                || amount.ValueKind != JsonValueKind.Number || !amount.TryGetDecimal(out decimal value) || value < 0
                || !(TryMember(metadata, currency, out JsonElement code) || TryOlderCurrency(metadata, out code)) || Text(code) is not { } iso
                || !TryMember(metadata, nameof(ProductPrice.LocalizedPriceString), out JsonElement shown) || Text(shown) is not { } words)
                return null;
            return new ProductPrice(value, iso, words);
        }

        /// <summary>Receipts kept by earlier versions give the currency under a longer name that ends in the present one.</summary>
        private static bool TryOlderCurrency(JsonElement metadata, out JsonElement code)
        {
            string? older = metadata.EnumerateObject().Select(field => field.Name)
                .FirstOrDefault(name => name.EndsWith(nameof(ProductPrice.CurrencyCode), StringComparison.Ordinal));
            code = default;
            return older != null && TryMember(metadata, older, out code);
        }

        public bool Write(string file, DurableFiles files)
        {
            string next = file + ".new";
            try
            {
                // On the disk before it takes the older file's place, and the rename with it, so that a crash or a power cut leaves
                // one or the other whole.
                files.Write(next);
                DurableFiles.WriteAnew(next, stream => JsonSerializer.Serialize(stream, this));
                files.MoveIn(next, file);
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
