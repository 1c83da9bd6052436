/*
 * Buys and restores products against the workbench's simulated store and checks what the player
 * gets, what is reported and when the store hears that a purchase is complete. A test sets the
 * outcomes of the store and the save, starts the lobby, calls Buy or Restore, and reads the user,
 * the analytics lines and the store's lists. Save, store and analytics write to one journal, so
 * their order can be compared. A payment must be saved, in the last good copy too, before the
 * store hears Complete; until then it stays pending and is offered again.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed partial class PurchaseTests : IDisposable
{
    private const string Vip = "pebblemarch.vip";
    private const string Gems = "pebblemarch.gems100";

    /// <summary>
    /// The veteran starts with 10 gems, on which the fixed figures below rest: 110 after 100 gems,
    /// 610 after 600 and 510 after VIP's 500.
    /// </summary>
    private readonly GameDriver game = new GameDriver().Veteran();
    /// <summary>
    /// One line per answer: success, product and error, parted by spaces. A missing purchase is
    /// written as nothing, so a refusal shows two spaces in a row.
    /// </summary>
    private readonly List<string> answers = [];

    // The save's commits, the store's payments and answers, and the reports, in the order they came.
    private readonly Journal journal = new();

    public PurchaseTests() => game.Stored.Journal = game.Store.Journal = game.Analytics.Journal = journal;

    private static UserManager User => UserManager.Instance;
    private static IAPManager Store => IAPManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APaidPurchaseAnswersBeforeItsGemsAreGrantedAndIsReportedWithItsReceipt()
    {
        game.StartInLobby();
        int before = User.Cash;
        int atAnswer = -1;
        Store.Purchase(Gems, "", (success, purchase, error) =>
        {
            atAnswer = User.Cash;
            answers.Add($"{success} {purchase?.ProductId} {error}");
        });
        game.Step(2);

        Assert.Equal(["True pebblemarch.gems100 "], answers);
        // The callback still sees the old balance; the gems are there once the frames have run.
        Assert.Equal((before, before + 100), (atAnswer, User.Cash));
        Assert.Equal(["USD 0.99 pebblemarch.gems100 signed-1"], game.Analytics.Of("purchase"));
        Assert.Equal(["USD 99 Consumable pebblemarch.gems100 Store signed-1"], game.Analytics.Of("business"));
        Assert.Equal([(Gems, PurchaseAnswer.Complete)], game.Store.Processed);
        Assert.Equal("$0.99", Store.GetMetaData(Gems)?.LocalizedPriceString);
    }

    [Theory]
    [InlineData("0.99", 99)]
    [InlineData("1.999", 199)]
    [InlineData("12", 1200)]
    public void ThePriceIsReportedInWholeCents(string price, int cents)
    {
        // Parsed from text because a decimal cannot be an attribute argument. Fractions of a cent
        // are cut, not rounded: 1.999 becomes 199.
        game.Store.Prices[Vip] = decimal.Parse(price, System.Globalization.CultureInfo.InvariantCulture);
        game.StartInLobby();
        Buy(Vip);
        Assert.Equal([$"USD {cents} NonConsumable {Vip} Store signed-1"], game.Analytics.Of("business"));
    }

    [Theory]
    [InlineData("not started", "False  Is not Initialized.")]
    [InlineData("unknown", "False  ProductID is invalid.")]
    [InlineData("unavailable", "False  Is not available to purchase.")]
    [InlineData("refused", "False  Cancelled")]
    [InlineData("declined", "False  Declined")]
    public void ARefusedPurchaseIsAnsweredOnceAndGrantsNothing(string situation, string answer)
    {
        game.Store.Starting = situation == "not started" ? Outcome.Fail : Outcome.Succeed;
        game.Store.Paying = situation is "refused" or "declined" ? Outcome.Fail : Outcome.Succeed;
        game.Store.Refusal = situation == "declined" ? PurchaseRefusal.Declined : PurchaseRefusal.Cancelled;
        // Set in all rows, but it matters just in the unavailable one, as the others buy a
        // different product.
        game.Store.Unavailable.Add(Gems);
        game.StartInLobby();
        int before = User.Cash;
        Buy(situation == "unknown" ? "pebblemarch.nothing" : situation == "unavailable" ? Gems : Vip);

        Assert.Equal([answer], answers);
        Assert.Equal((before, false), (User.Cash, User.IsVIP));
        Assert.Empty(game.Analytics.Of("business"));
    }

    [Fact]
    public void AStoreThatDidNotStartTriesAgainAtThePurchaseAndKeepsEachKind()
    {
        game.Store.Starting = Outcome.Fail;
        game.StartInLobby();
        Assert.False(Store.IsInitialized());
        game.Store.Starting = Outcome.Succeed;
        Buy(Vip);
        Assert.True(Store.IsInitialized());

        Assert.Contains(new ProductEntry(Vip, ProductKind.NonConsumable), game.Store.Registered);
        Assert.Contains(new ProductEntry(Gems, ProductKind.Consumable), game.Store.Registered);
        Assert.Equal(LogicDataManager.Instance.StoreDataStorage.StoreDataDict.Count, game.Store.Registered.Count);

        // VIP bought after the second start is kept by the store, so that a new installation can restore it.
        Buy(Vip);
        Assert.True(User.IsVIP);
        game.Quit();
        // Emptying the save stands for a new installation: the game forgets VIP, while the store
        // still owns the purchase.
        game.Stored.Values.Clear();
        game.StartInLobby();
        Assert.False(User.IsVIP);
        Restore();
        Assert.True(User.IsVIP);
    }

    [Fact]
    public void ARestoreProcessesEveryPurchaseAndReGrantsOnlyVip()
    {
        game.Store.Owned.AddRange([Gems, Vip]);
        game.StartInLobby();
        int before = User.Cash;
        Restore();

        Assert.Equal(["True"], answers);
        Assert.Equal([(Gems, PurchaseAnswer.Complete), (Vip, PurchaseAnswer.Complete)], game.Store.Processed);
        // The balance is unchanged, so neither the 100 gems nor VIP's 500 are paid by a restore;
        // what returns is the VIP state.
        Assert.Equal((before, true), (User.Cash, User.IsVIP));
        Assert.Equal(2, game.Analytics.Of("business").Count);
    }

    // A paid purchase pays whatever the restore before it did: ended, failed, never answered, or ended while the purchase waited.
    [Theory]
    [InlineData(Outcome.Succeed, false)]
    [InlineData(Outcome.Fail, false)]
    [InlineData(Outcome.Stall, false)]
    [InlineData(Outcome.Succeed, true)]
    public void TheRestoreFlagEndsWithTheRestore(Outcome restoring, bool buyAtOnce)
    {
        game.Store.Restoring = restoring;
        game.StartInLobby();
        int before = User.Cash;
        Store.RestorePurchases(done => answers.Add(done.ToString()));
        // With buyAtOnce no frame passes, so the purchase is asked for while the restore is still
        // open.
        if (!buyAtOnce) game.Step(2);
        Buy(Gems);

        // All answers but the last belong to the restore: none when it stalls, True or False
        // otherwise. The purchase must answer last.
        Assert.Equal(restoring == Outcome.Stall ? [] : [(restoring == Outcome.Succeed).ToString()], answers.Take(answers.Count - 1));
        Assert.Equal("True pebblemarch.gems100 ", answers[^1]);
        Assert.Equal(before + 100, User.Cash);
        Assert.Equal([(Gems, PurchaseAnswer.Complete)], game.Store.Processed);
    }

    [Fact]
    public void ARestoreThatEndsBeforeItsPurchasesArriveGrantsNothingAndLeavesThemWithTheStore()
    {
        // The restore reports its end first, so VIP arrives when no restore is running and nobody
        // has asked to buy it: the store hears Pending.
        game.Store.RestoreReportsFirst = true;
        game.Store.Owned.Add(Vip);
        game.StartInLobby();
        int before = User.Cash;
        Restore();
        Assert.Equal([(Vip, PurchaseAnswer.Pending)], game.Store.Processed);
        Assert.Equal((before, false), (User.Cash, User.IsVIP));
    }

    [Fact]
    public void ARestoreBeforeTheStoreStartedFailsAndStartsItAgain()
    {
        game.Store.Starting = Outcome.Fail;
        game.StartInLobby();
        game.Store.Starting = Outcome.Succeed;
        // This restore is answered with False although the store can start now; what it achieves
        // is the start.
        Restore();
        Assert.Equal(["False"], answers);
        Assert.True(Store.IsInitialized());
    }

    // Gems, gems with no-ads, and VIP: what the player got, with the notice and the reports it owes, is on the disk before it is
    // reported, and in the last good copy before the store forgets it; the reports are marked sent just before they go.
    [Theory]
    [InlineData(Gems, "cash=110")]
    [InlineData("pebblemarch.gems600", "cash=610 noads=1")]
    [InlineData(Vip, "cash=510 isvip=1 noads=1")]
    public void AFinishedPurchaseIsDurablySavedBeforeItIsReportedAndBeforeTheStoreHearsThatItIsComplete(string product, string granted)
    {
        game.StartInLobby();
        // Drops what the start wrote, so that the positions used below count from the purchase's
        // first entry.
        journal.Entries.Clear();
        Buy(product);

        // Position matters: the durable commit at 1 holds the payment, the commit at 2 marks the
        // reports as sent, and the good copy at 5 comes before Complete at 6.
        Assert.Equal(["store paid", "commit durable", "commit", "purchase", "business", "good", "store Complete"], journal.Entries.Take(7).Select(KindOf));
        string row = LogicDataManager.Instance.StoreDataStorage.StoreDataDict[product].ID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The mark is 2 while the reports are still owed and becomes 1 with the next commit. The
        // owed notice is kept as a comma and the product's ID from the store table.
        Assert.True(Holds(journal.Entries[1], $"{granted} paidpurchase_order-1=2 arrivedpurchases=,{row}"), journal.Entries[1]);
        Assert.Equal("commit paidpurchase_order-1=1", journal.Entries[2]);
        Assert.Equal($"store Complete {product}", journal.Entries[6]);
    }

    // The player saw the gems and "Purchase complete": they are paid for good once the disk takes them, or else at the next start.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseTheDiskCannotHoldStaysPendingUntilItIsSavedAndIsThenConfirmedWithoutPayingTwice(bool diskRecovers)
    {
        game.StartInLobby();
        game.Stored.Refusal = SaveFailure.NoRoom;
        Buy(Gems);
        Assert.Equal([(Gems, PurchaseAnswer.Pending)], game.Store.Processed);
        // The gems are in memory although the disk refused them, which is why the store heard
        // Pending.
        Assert.Equal(110, User.Cash);

        if (diskRecovers)
        {
            game.Stored.Refusal = SaveFailure.None;
            game.Wait(3);
            Assert.Contains(journal.Entries, entry => entry.StartsWith("commit durable ", StringComparison.Ordinal) && Holds(entry, "cash=110"));
        }
        game.Kill();
        game.Stored.Refusal = SaveFailure.None;
        game.StartInLobby().Wait(1);

        // Both ways lead to 110: with the recovered disk the save already holds the gems, and
        // otherwise the pending purchase pays them at this start.
        Assert.Equal(110, User.Cash);
        Assert.Equal([PurchaseAnswer.Pending, PurchaseAnswer.Complete], game.Store.Processed.Select(entry => entry.Result));
        Assert.Empty(game.Store.Pending);

        // Paid again only at this start, the purchase is told of, since nobody waits for its answer now. Reported once either way:
        // by the start that confirms it where the disk took it late.
        Assert.Equal(!diskRecovers, game.Texts().Contains(Strings.Format("message.purchasearrived", 100)));
        Assert.Equal((1, 1), (game.Analytics.Of("purchase").Count, game.Analytics.Of("business").Count));
    }

    // A damaged save goes back to its last good copy: until that copy holds the purchase too, the store keeps it.
    [Fact]
    public void APurchaseTheLastGoodCopyCannotHoldStaysPendingUntilACopyHoldsIt()
    {
        game.StartInLobby();
        // The save itself still takes the payment; it is the good copy that fails, and that alone
        // keeps the purchase pending.
        game.Stored.CanKeepGoodCopy = false;
        Buy(Gems);
        Assert.Equal([(Gems, PurchaseAnswer.Pending)], game.Store.Processed);
        game.Quit();

        game.Stored.CanKeepGoodCopy = true;
        game.StartInLobby().Wait(1);
        // 110 and not 210: the save remembers the payment, so the second offer is confirmed
        // without paying.
        Assert.Equal(110, User.Cash);
        Assert.Equal([PurchaseAnswer.Pending, PurchaseAnswer.Complete], game.Store.Processed.Select(entry => entry.Result));
        Assert.Empty(game.Store.Pending);
        Assert.Equal((1, 1), (game.Analytics.Of("purchase").Count, game.Analytics.Of("business").Count));
    }

    // The store offers the purchase again, at the start or when a purchase asked for starts the store late.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillBetweenTheSavedPaymentAndTheAnswerConfirmsThePurchaseAtTheNextStartWithoutPayingTwice(bool storeStartsLate)
    {
        game.StartInLobby();
        // Tested against the journal's entries, so the kill falls right after the commit that
        // holds the new balance and before the store is answered.
        journal.KillAfter = entry => entry.StartsWith("commit durable ", StringComparison.Ordinal) && Holds(entry, "cash=110");
        Buy(Gems);
        game.Kill();
        journal.Restart();
        Assert.Equal(110L, game.Stored["cash"]);
        Assert.Single(game.Store.Pending);

        game.Store.Starting = storeStartsLate ? Outcome.Fail : Outcome.Succeed;
        game.StartInLobby();
        game.Store.Starting = Outcome.Succeed;
        // Asking to buy makes the store start, which brings back the pending purchase; the balance
        // stays at 110 and the store processes one purchase, not two.
        if (storeStartsLate) Buy(Gems);

        Assert.Equal(110, User.Cash);
        Assert.Equal([(Gems, PurchaseAnswer.Complete)], game.Store.Processed);
        Assert.Empty(game.Store.Pending);
    }

    /// <summary>
    /// The payload is JSON inside a JSON string, so it takes two reads to reach the signature. Text
    /// that is not JSON, an array, a number as payload and an empty receipt give an empty signature
    /// and throw nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"Store":"Workbench","TransactionID":"7","Payload":"{\"json\":\"{}\",\"signature\":\"abc\"}"}""", "abc")]
    [InlineData("""{"Store":"Workbench","Payload":"not json"}""", "")]
    [InlineData("""[1,2]""", "")]
    [InlineData("""{"Payload":5}""", "")]
    [InlineData("", "")]
    public void AReceiptIsReadByFieldNameAndADamagedOneReadsAsEmpty(string receipt, string signature) =>
        Assert.Equal(signature, IAPManager.PayloadAndroid.Read(IAPManager.Receipt.Read(receipt).Payload).signature);

    /// <summary>
    /// Compares whole words in any order, so cash=110 does not match an entry with cash=1100.
    /// </summary>
    private static bool Holds(string commit, string changes) => changes.Split(' ').All(commit.Split(' ').Contains);

    // An entry without what it carries: "store paid", "commit durable", "purchase" and the like.
    private static string KindOf(string entry) =>
        entry.StartsWith("store ", StringComparison.Ordinal) || entry.StartsWith("commit durable", StringComparison.Ordinal)
            ? string.Join(' ', entry.Split(' ').Take(2))
            : entry.Split(' ')[0];

    /// <summary>
    /// Two frames are enough for the simulated store to answer and for the game to process the
    /// result, so callers can assert at once.
    /// </summary>
    private void Buy(string productId)
    {
        Store.Purchase(productId, "", (success, purchase, error) => answers.Add($"{success} {purchase?.ProductId} {error}"));
        game.Step(2);
    }

    private void Restore()
    {
        Store.RestorePurchases(done => answers.Add(done.ToString()));
        game.Step(2);
    }
}
