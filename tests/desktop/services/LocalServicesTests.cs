using System.Text;
using Pebblemarch.Desktop;
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class LocalServicesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly GameDriver game;

    // The store's file operation that fails in each start, as a full disk or a read-only folder would make it.
    private string? failing;

    public LocalServicesTests() =>
        game = new GameDriver
        {
            ConfigureServices = services =>
            {
                LocalServices.Install(services, folder.Root, TimeProvider.System);
                ((LocalStore)services.Get<IStore>()).Files.BeforeEach = operation =>
                {
                    if (failing != null && operation.StartsWith(failing, StringComparison.Ordinal)) throw new IOException($"{operation} fails.");
                };
            },
        }.Veteran();

    // A purchase of 100 gems, paid and not yet answered "complete".
    private const string PaidGems = """
        {"ProductId":"pebblemarch.gems100","IsConsumable":true,
        "Metadata":{"LocalizedPrice":0.99,"CurrencyCode":"USD","LocalizedPriceString":"$0.99"},
        "Receipt":"{\"Store\":\"Desktop\",\"TransactionID\":\"left-1\",\"Payload\":\"{\\\"signature\\\":\\\"s1\\\"}\"}"}
        """;

    private static UserManager User => UserManager.Instance;

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(3.0, false)]
    public void AParadeRewardsOnlyWhenWatchedToItsEnd(double? closeAt, bool rewarded)
    {
        game.StartInLobby();
        DateTime before = User.GoldBonusExpiredTime;
        game.Tap("Button Gold Booster");
        Assert.True(Runtime.IsPaused);
        Assert.True(game.Sees("Video/Panel/Film"));
        if (closeAt is { } seconds)
        {
            game.Wait(seconds);
            game.Tap("Video/Panel/Button Close");
        }
        game.Wait(LocalAds.VideoSeconds + LocalAds.EarnedSeconds + 0.5);

        Assert.False(Runtime.IsPaused);
        Assert.False(game.Sees("Video/Panel"));
        Assert.Equal(rewarded, User.GoldBonusExpiredTime > before);
        Assert.False(UIIndicator.IsEnable);
    }

    [Fact]
    public void AnInterstitialCanBeClosedOnlyAfterTwoSeconds()
    {
        game.StartInLobby();
        ADManager.Instance.ShowInterstitial("New Animal Popup");
        Assert.True(Runtime.IsPaused);
        game.Wait(LocalAds.InterstitialSeconds - 0.3);
        Assert.False(game.Sees("Interstitial/Panel/Button Close"));
        game.Wait(0.4);
        game.Tap("Interstitial/Panel/Button Close");
        game.Step();
        Assert.False(Runtime.IsPaused);
        Assert.False(game.Sees("Interstitial/Panel"));
    }

    [Theory]
    [InlineData("Button Buy", 500, true)]
    [InlineData("Button Cancel", 0, false)]
    public void TheStoreSheetSellsForNothingAndKeepsItsReceiptForARestore(string button, int gems, bool vip)
    {
        game.StartInLobby();
        int before = User.Cash;
        string? answer = null;
        IAPManager.Instance.Purchase("pebblemarch.vip", "", (success, _, error) => answer = $"{success} {error}");
        game.Step();
        Assert.True(Runtime.IsPaused);
        Assert.Contains(Strings.Get("localservices.store.note"), game.Texts());
        Assert.Contains("$9.99", game.Texts());
        game.Tap(button);
        game.Step(2);
        Assert.Equal(vip ? "True " : "False Cancelled", answer);
        Assert.Equal((before + gems, vip), (User.Cash, User.IsVIP));
        Assert.False(Runtime.IsPaused);

        // Another installation on the same machine.
        game.Quit();
        game.Stored.Values.Clear();
        game.Veteran().StartInLobby();
        IAPManager.Instance.RestorePurchases(null);
        game.Step(2);
        Assert.Equal(vip, User.IsVIP);
    }

    // What a kill would leave at any point: from its payment until the game has answered "complete", it is pending on the disk.
    [Fact]
    public void APurchaseLeftPendingIsOfferedAgainAtEachStartUntilCompleted()
    {
        game.StartInLobby();
        ProductEntry[] gems = [new("pebblemarch.gems100", ProductKind.Consumable)];
        string receipts = Path.Combine(folder.Root, "store-receipts.json");
        bool keptWhileOffered = false;
        var first = new Unrequested
        {
            WhileOffered = purchase => keptWhileOffered = File.Exists(receipts)
                && File.ReadAllText(receipts).Contains(IAPManager.Receipt.Read(purchase.Receipt).TransactionID, StringComparison.Ordinal),
        };
        new LocalStore(folder.Root, LocalServices.Listing).Initialize(first, gems);
        game.Step();
        first.Controller!.Checkout(first.Controller.Product(gems[0].Id)!, "");
        game.Step();
        game.Tap("Button Buy");
        Assert.Equal(1, first.Offers);
        Assert.True(keptWhileOffered);

        var second = new Unrequested { Complete = true };
        new LocalStore(folder.Root, LocalServices.Listing).Initialize(second, gems);
        game.Step();
        var third = new Unrequested();
        new LocalStore(folder.Root, LocalServices.Listing).Initialize(third, gems);
        game.Step();
        Assert.Equal((1, 0), (second.Offers, third.Offers));
    }

    // A payment that the store could not keep would be lost to a kill before the game's answer, so it is not taken, and the write
    // that failed leaves nothing behind.
    [Theory]
    [InlineData("write store-receipts.json.new")]
    [InlineData("move store-receipts.json.new")]
    public void AStoreThatCannotKeepItsReceiptsTakesNoPayment(string fails)
    {
        failing = fails;
        game.StartInLobby();
        int before = User.Cash;
        string? answer = null;
        IAPManager.Instance.Purchase("pebblemarch.gems100", "", (success, _, error) => answer = $"{success} {error}");
        game.Step();
        game.Tap("Button Buy");
        game.Step(2);
        Assert.Equal(("False Declined", before), (answer, User.Cash));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root, "store-receipts*"));
    }

    // As an earlier version kept it: a purchase paid at the store that the game never finished. A store that cannot keep the game's
    // answer offers it at every start, and it is only confirmed.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseLeftPendingInTheStoreIsPaidOnceAtTheNextStart(bool storeCanWrite)
    {
        game.Having(("cash", 100));
        File.WriteAllText(Path.Combine(folder.Root, "store-receipts.json"), """
            {"Owned":[],"Pending":[{"ProductId":"pebblemarch.gems100","IsConsumable":true,
            "Metadata":{"LocalizedPrice":0.99,"CurrencyCode":"USD","LocalizedPriceString":"$0.99"},
            "Receipt":"{\"Store\":\"Desktop\",\"TransactionID\":\"left-1\",\"Payload\":\"\"}"}]}
            """);
        if (!storeCanWrite) failing = "write store-receipts.json.new";
        for (int start = 0; start < 3; start++)
        {
            game.StartInLobby();
            Assert.Equal(200, User.Cash);
            game.Quit();
        }
        Assert.Equal(200L, game.Stored["cash"]);

        game.StartInLobby();
        var listener = new Unrequested();
        new LocalStore(folder.Root, LocalServices.Listing).Initialize(listener, [new("pebblemarch.gems100", ProductKind.Consumable)]);
        game.Step();
        Assert.Equal(storeCanWrite ? 0 : 1, listener.Offers);
    }

    // Receipts that cannot all be read are kept aside once and whole, the player is told where until they close the notice, what can
    // be read is paid once, and a restore says that it failed. The next purchase writes sound receipts, never over the copy.
    [Theory]
    [InlineData("cut", 0, false)]
    [InlineData("not json", 0, false)]
    [InlineData("pending null", 0, false)]
    [InlineData("owned null", 100, false)]
    [InlineData("null entry", 100, false)]
    [InlineData("receipt null", 100, false)]
    [InlineData("metadata null", 100, true)]
    [InlineData("price past 32 bits", 100, true)]
    [InlineData("price not a number", 100, true)]
    [InlineData("price without its currency", 100, true)]
    [InlineData("price below nothing", 100, true)]
    [InlineData("not an object", 0, false)]
    [InlineData("member repeated", 100, false)]
    [InlineData("list repeated", 100, false)]
    [InlineData("member of an entry repeated", 100, false)]
    [InlineData("member of an entry repeated otherwise", 0, false)]
    [InlineData("price repeated otherwise", 100, false)]
    [InlineData("not UTF-8", 100, false)]
    public void ReceiptsThatCannotAllBeReadAreKeptAsideAndToldAndWhatCanBeReadIsPaid(string damage, int gems, bool isWhole)
    {
        const string paid = PaidGems;
        string whole = $$"""{"Owned":[],"Pending":[{{paid}}]}""";
        string text = damage switch
        {
            "cut" => whole[..(whole.Length / 2)],
            "not json" => "these are not the store's receipts",
            "pending null" => """{"Owned":[],"Pending":null}""",
            "owned null" => $$"""{"Owned":null,"Pending":[{{paid}}]}""",
            "null entry" => $$"""{"Owned":[],"Pending":[null,{{paid}}]}""",
            "receipt null" => $$"""{"Owned":[],"Pending":[{"ProductId":"pebblemarch.gems100","IsConsumable":true,"Metadata":null,"Receipt":null},{{paid}}]}""",
            "metadata null" => whole.Replace("""{"LocalizedPrice":0.99,"CurrencyCode":"USD","LocalizedPriceString":"$0.99"}""", "null", StringComparison.Ordinal),
            "price past 32 bits" => whole.Replace("0.99,", "30000000,", StringComparison.Ordinal),
            "price not a number" => whole.Replace("0.99,", "\"abc\",", StringComparison.Ordinal),
            "price without its currency" => whole.Replace("\"CurrencyCode\":\"USD\",", "", StringComparison.Ordinal),
            "price below nothing" => whole.Replace("0.99,", "-5,", StringComparison.Ordinal),
            "not an object" => "[]",
            "member repeated" => whole[..^1] + ""","x":1,"x":2}""",
            "list repeated" => $$"""{"Owned":[],"Pending":[{{paid}}],"Pending":[{{paid}}]}""",
            "member of an entry repeated" => whole.Replace("\"IsConsumable\":true,", "\"IsConsumable\":true,\"IsConsumable\":true,", StringComparison.Ordinal),
            "member of an entry repeated otherwise" => whole.Replace("\"IsConsumable\":true,", "\"IsConsumable\":true,\"IsConsumable\":false,", StringComparison.Ordinal),
            "price repeated otherwise" => whole.Replace("0.99,", "0.99,\"LocalizedPrice\":5,", StringComparison.Ordinal),
            // Beside the paid entry, one whose receipt holds a letter in another encoding (~ stands for it here).
            _ => $$"""{"Owned":[],"Pending":[{"ProductId":"pebblemarch.gems999","IsConsumable":true,"Metadata":null,"Receipt":"caf~"},{{paid}}]}""",
        };
        byte[] bytes = [.. Encoding.UTF8.GetBytes(text).Select(letter => letter == '~' ? (byte)0xE9 : letter)];
        string receipts = Path.Combine(folder.Root, "store-receipts.json");
        string copy = Path.Combine(folder.Root, "store-receipts.damaged-1.json");
        File.WriteAllBytes(receipts, bytes);
        game.Having(("cash", 100));
        game.StartInLobby().Wait(1);
        string told = Strings.Format("message.storereceiptsdamaged", Path.GetFileName(copy));

        Assert.Equal(100 + gems, User.Cash);
        Assert.Equal(isWhole ? null : bytes, File.Exists(copy) ? File.ReadAllBytes(copy) : null);
        Assert.Equal(!isWhole, game.Texts().Contains(told));
        if (!isWhole) Assert.NotEqual(bytes, File.ReadAllBytes(receipts));
        string events = File.ReadAllText(Path.Combine(folder.Root, "events.log"));
        if (gems > 0) Assert.Contains(damage == "price past 32 bits" ? "business 2147483647 USD" : "business 99 USD", events);
        bool? restored = null;
        IAPManager.Instance.RestorePurchases(done => restored = done);
        game.Step(2);
        Assert.Equal(isWhole, restored);

        if (!isWhole) game.Tap("Button Okay");
        IAPManager.Instance.Purchase("pebblemarch.gems100", "", (_, _, _) => { });
        game.Step();
        game.Tap("Button Buy");
        game.Step(2);
        game.Quit();
        game.StartInLobby().Wait(1);

        Assert.Equal(200 + gems, User.Cash);
        Assert.Equal(isWhole ? null : bytes, File.Exists(copy) ? File.ReadAllBytes(copy) : null);
        Assert.Single(Directory.GetFiles(folder.Root, "store-receipts*.json"), name => name != copy);
        Assert.DoesNotContain(told, game.Texts());
    }

    // A notice of the receipts that a quit left owed tells, at the next start, what is true then: damaged again, they name both copies;
    // read whole at last, or kept aside at last, they are no longer left unread. A copy kept aside stays told until it is closed.
    [Theory]
    [InlineData(true, "damaged again", "store-receipts.damaged-1.json, store-receipts.damaged-2.json")]
    [InlineData(true, "whole", "store-receipts.damaged-1.json")]
    [InlineData(false, "whole", null)]
    [InlineData(false, "kept", "store-receipts.damaged-1.json")]
    public void ANoticeOfTheReceiptsOwedAtAStartTellsWhatIsTrueAtTheNext(bool keptAside, string then, string? named)
    {
        string receipts = Path.Combine(folder.Root, "store-receipts.json");
        File.WriteAllText(receipts, "{\"Owned\":[],\"Pending\":[{\"ProductId\":");
        if (!keptAside) failing = "copy store-receipts.json";
        game.StartInLobby().Wait(1);
        Assert.Contains(keptAside ? "store-receipts.damaged-1.json" : "store-receipts.json", string.Join(" ", game.Texts()));
        game.Quit();

        failing = null;
        if (then == "damaged again") File.WriteAllText(receipts, "these are not the store's receipts");
        if (then == "whole") File.WriteAllText(receipts, $$"""{"Owned":[],"Pending":[{{PaidGems}}]}""");
        game.StartInLobby();
        var told = new HashSet<string>();
        for (int alert = 0; alert < 4; alert++)
        {
            game.Wait(1);
            if (GUIManager.Instance.PopupController.GetCurrentEnabledPopup() != UIPopupType.Alert) break;
            told.UnionWith(game.Texts());
            game.Tap("Button Okay");
        }

        string[] ofTheReceipts = named == null ? [] : [Strings.Format(named.Contains(',') ? "message.storereceiptsdamagedmany" : "message.storereceiptsdamaged", named)];
        Assert.Equal(ofTheReceipts, told.Where(text => text.Contains("store-receipts", StringComparison.Ordinal)));
        Assert.Equal(then == "whole", told.Contains(Strings.Format("message.purchasearrived", 100)));
        game.Quit();
        Assert.Equal([null, null], [game.Stored["storerecordkept"], game.Stored["storerecordunread"]]);
    }

    // Where no copy can be kept, or what stands there is no file that can be read (a pipe would hold the start for ever, a device
    // would fill the memory), what the receipts hold may still be a payment: they are left as they are, the player is told so, and
    // nothing is sold, since no payment could be kept.
    [LinuxTheory]
    [InlineData("cut", "copy store-receipts.json")]
    [InlineData("cut", "move store-receipts.damaged.new")]
    [InlineData("pipe", null)]
    [InlineData("link to /dev/zero", null)]
    [InlineData("directory", null)]
    [InlineData("past 64 MiB", null)]
    public void ReceiptsThatCanBeNeitherReadNorKeptAsideAreLeftAsTheyAre(string receipts, string? fails)
    {
        string file = Path.Combine(folder.Root, "store-receipts.json");
        const string cut = "{\"Owned\":[],\"Pending\":[{\"ProductId\":";
        Thread? writer = null;
        switch (receipts)
        {
            case "cut":
                File.WriteAllText(file, cut);
                break;
            case "pipe":
                System.Diagnostics.Process.Start("mkfifo", [file]).WaitForExit();
                // Whole receipts, for a start that waits on the pipe, so that it fails here rather than waits for ever.
                writer = new Thread(() => File.WriteAllText(file, "{}"));
                writer.Start();
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(file, "/dev/zero");
                break;
            case "directory":
                Directory.CreateDirectory(file);
                break;
            default:
                using (FileStream large = File.Create(file)) large.SetLength((64 << 20) + 1);
                break;
        }
        (EntryKind, long) before = FolderEntry.At(file);
        failing = fails;
        game.Having(("cash", 100));
        try
        {
            game.StartInLobby().Wait(1);
            Assert.Contains(Strings.Format("message.storereceiptsunread", "store-receipts.json"), game.Texts());
            game.Tap("Button Okay");

            string? answer = null;
            IAPManager.Instance.Purchase("pebblemarch.gems100", "", (success, _, error) => answer = $"{success} {error}");
            game.Step();
            game.Tap("Button Buy");
            game.Step(2);
            Assert.Equal(("False Declined", 100), (answer, User.Cash));
            Assert.Equal([file], Directory.GetFileSystemEntries(folder.Root, "store-receipts*"));
            Assert.Equal(before, FolderEntry.At(file));
            if (receipts == "cut") Assert.Equal(cut, File.ReadAllText(file));
        }
        finally
        {
            // A start that never opened the pipe leaves its writer waiting for a reader.
            if (writer is { IsAlive: true }) File.ReadAllText(file);
            writer?.Join();
        }
    }

    // Whatever stands at a name that the store writes anew or keeps a copy at, no write reaches past the data folder, nothing but a
    // file is read, and the copy takes the first name that nothing holds.
    [LinuxTheory]
    [InlineData("store-receipts.json.new", "link", "store-receipts.damaged-1.json")]
    [InlineData("store-receipts.damaged.new", "link", "store-receipts.damaged-1.json")]
    [InlineData("store-receipts.damaged-1.json", "directory", "store-receipts.damaged-2.json")]
    [InlineData("store-receipts.damaged-1.json", "link to /dev/zero", "store-receipts.damaged-2.json")]
    public void WhatStandsAtTheStoresOtherNamesTurnsNoWriteAside(string name, string planted, string keptAs)
    {
        using var elsewhere = new TempFolder();
        string outside = elsewhere["outside"];
        File.WriteAllText(outside, "not the store's");
        // As long as the link's own length, "/dev/zero", so that only a look at the bytes tells them apart.
        const string cut = "{\"Owned\":";
        File.WriteAllText(Path.Combine(folder.Root, "store-receipts.json"), cut);
        string at = Path.Combine(folder.Root, name);
        if (planted == "directory") Directory.CreateDirectory(at);
        else File.CreateSymbolicLink(at, planted == "link" ? outside : "/dev/zero");
        game.Having(("cash", 100));

        game.StartInLobby().Wait(1);
        Assert.Contains(Strings.Format("message.storereceiptsdamaged", keptAs), game.Texts());
        game.Tap("Button Okay");
        IAPManager.Instance.Purchase("pebblemarch.gems100", "", (_, _, _) => { });
        game.Step();
        game.Tap("Button Buy");
        game.Step(2);

        Assert.Equal(200, User.Cash);
        Assert.Equal("not the store's", File.ReadAllText(outside));
        Assert.Equal(cut, File.ReadAllText(Path.Combine(folder.Root, keptAs)));
        string[] left = ["store-receipts.json", keptAs, .. name.EndsWith(".new", StringComparison.Ordinal) ? (string[])[] : [name]];
        Assert.Equal(left.Order(), Directory.GetFileSystemEntries(folder.Root, "store-receipts*").Select(Path.GetFileName).Order());
    }

    // A product this version does not sell stays pending at the store, start after start, for a version that sells it.
    [Fact]
    public void APendingPurchaseOfAProductThatIsNotSoldStaysPending()
    {
        string receipts = Path.Combine(folder.Root, "store-receipts.json");
        File.WriteAllText(receipts, """
            {"Owned":[],"Pending":[{"ProductId":"pebblemarch.gems999","IsConsumable":true,
            "Metadata":{"LocalizedPrice":99.99,"CurrencyCode":"USD","LocalizedPriceString":"$99.99"},
            "Receipt":"{\"Store\":\"Desktop\",\"TransactionID\":\"left-9\",\"Payload\":\"\"}"}]}
            """);
        game.Having(("cash", 100));
        for (int start = 0; start < 2; start++)
        {
            game.StartInLobby().Wait(1);
            Assert.Equal(100, User.Cash);
            game.Quit();
        }
        Assert.Contains("\"ProductId\":\"pebblemarch.gems999\"", File.ReadAllText(receipts).Replace(" ", "", StringComparison.Ordinal));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("pebblemarch.gems999", StringComparison.Ordinal));
    }

    [Fact]
    public void APendingPurchaseKeptByAnEarlierVersionStillCarriesItsCurrency()
    {
        game.StartInLobby();
        // Earlier versions kept the currency under a longer name.
        string older = "Iso" + nameof(ProductPrice.CurrencyCode);
        File.WriteAllText(Path.Combine(folder.Root, "store-receipts.json"), $$"""
            {"Owned":[],"Pending":[{"ProductId":"pebblemarch.gems100","IsConsumable":true,
            "Metadata":{"LocalizedPrice":0.99,"{{older}}":"EUR","LocalizedPriceString":"0,99 €"},"Receipt":"{}"}]}
            """);
        var listener = new Unrequested();
        new LocalStore(folder.Root, LocalServices.Listing).Initialize(listener, [new("pebblemarch.gems100", ProductKind.Consumable)]);
        game.Step();
        Assert.Equal(new ProductPrice(0.99m, "EUR", "0,99 €"), listener.Offered?.Metadata);
    }

    [Fact]
    public void TheEventFileStaysWithinItsSize()
    {
        var events = new EventFile(folder.Root, TimeProvider.System, maxBytes: 2000);
        for (int i = 0; i < 200; i++) events.Record($"event{i}", "me", i);
        events.ProgressionCompleted("Level2");
        Assert.True(new FileInfo(events.Path).Length <= 2000);
        Assert.True(new FileInfo(events.OlderPath).Length <= 2000);
        Assert.EndsWith("progress completed Level2", File.ReadAllLines(events.Path)[^1]);
        Assert.Contains("analytics event199 item=me level=199", File.ReadAllText(events.Path));
    }

    /// <summary>A listener that answers "pending" unless told otherwise, as a game does that did not ask for the purchase.</summary>
    private sealed class Unrequested : ISeller
    {
        public bool Complete { get; init; }
        public int Offers { get; private set; }
        public IStoreShelf? Controller { get; private set; }

        public void OnInitialized(IStoreShelf controller, IPurchaseHistory extensions) => Controller = controller;

        public void OnInitializeFailed(StoreStartFailure reason) { }

        public StorePurchase? Offered { get; private set; }

        /// <summary>Looks at the store while the game holds the purchase, before it answers.</summary>
        public Action<StorePurchase>? WhileOffered { get; init; }

        public PurchaseAnswer ProcessPurchase(StorePurchase purchase)
        {
            Offers++;
            Offered = purchase;
            WhileOffered?.Invoke(purchase);
            return Complete ? PurchaseAnswer.Complete : PurchaseAnswer.Pending;
        }

        public void OnPurchaseFailed(StoreProduct product, PurchaseRefusal reason) { }

        /// <summary>What the store told of its record, as the file's name and whether it is a copy kept aside.</summary>
        public List<(string File, bool IsKeptAside)> Unreadable { get; } = [];

        public bool OnRecordUnreadable(string file, bool isKeptAside)
        {
            Unreadable.Add((file, isKeptAside));
            return true;
        }

        public void OnRecordRead() { }
    }
}
