/*
 * Runs the bundle loader against two local servers, a main and a backup one, with its cache in a
 * temporary folder. A test normally calls Start, then Check to fetch the manifest, then Download;
 * these helpers advance the game until the network work ends. Answers arrive through callbacks
 * into needsDownload and failures, which the tests read afterwards. The servers can be made to
 * fail, hang or send wrong data, and their request lists show what the loader really asked for.
 */
namespace Pebblemarch.Tests;

public sealed class AssetBundleDownLoaderTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly BundleServer content = new();
    private readonly BundleServer backup = new();
    private readonly GameDriver game;
    /// <summary>
    /// Gathers failures from both checks and downloads until Start clears it, so a test with
    /// several steps counts them all.
    /// </summary>
    private readonly List<string> failures = [];
    /// <summary>
    /// Null means that no answer has come, which is different from false, nothing to download.
    /// </summary>
    private bool? needsDownload;

    /// <summary>
    /// Sets up two bundles, one of them with a folder in its name and one with a file in a
    /// subfolder, so that both kinds of path are covered.
    /// </summary>
    public AssetBundleDownLoaderTests()
    {
        game = new GameDriver { Bundles = new BundleCache(folder["bundles"]) };
        content.Bundles["logicdata"] = BundleServer.Zip(("Animal.xml", "<plist>animals</plist>"), ("notes/readme.txt", "hello"));
        content.Bundles["pics/font_cn"] = BundleServer.Zip(("letters", "abc"));
    }

    private static AssetBundleDownLoader Loader => AssetBundleDownLoader.Instance;

    /// <summary>
    /// The game stops first, as it uses the servers and the folder.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
        backup.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void DownloadsWhatTheCacheLacksAndLaterLoadsItFromTheCache()
    {
        Start();
        // Before the manifest arrives the version is a local default; afterwards it is the hash
        // that the manifest gives.
        Assert.Equal("localversion_1.0.0", Loader.GetBundleVersion("logicdata"));
        Check();
        Assert.True(needsDownload);
        Assert.Equal(BundleNames.HashOf(content.Bundles["logicdata"]), Loader.GetBundleVersion("logicdata"));

        var reports = Download();
        // Shares between 0 and 1 depend on timing and are dropped, and repeats are merged. What
        // remains is 0, 1 and 2 of 2.
        Assert.Equal([(0, 2, true), (1, 2, true), (2, 2, true)], reports.Where(report => report.currentProgress is 0 or 1)
            .Select(report => (report.current, report.total, report.isNewVersion)).Distinct());
        // A file is found by its name without the extension or, as below, by its full path in the
        // bundle.
        Assert.Equal("<plist>animals</plist>", Loader.GetAsset<string>("logicdata", "Animal"));
        Assert.Equal("hello", Loader.GetAsset<string>("logicdata", "notes/readme.txt"));
        var tables = new AssetBundleTextLoader();
        tables.LoadTextAsset("Animal");
        Assert.Equal("<plist>animals</plist>"u8.ToArray(), tables.m_textAsset);

        Loader.SetFontAssetVariant("en");
        // The variant changes the font bundle's name in the list, which is given without its
        // folder.
        Assert.Equal(["logicdata", "font_cn"], Loader.getAllAssetBundles());
        Loader.SetFontAssetVariant("ko");
        Assert.Equal(["logicdata", "font_ko"], Loader.getAllAssetBundles());

        game.Quit();
        // Counted between the runs: the second may add one request only, for the manifest, as both
        // bundles come from the cache.
        int served = content.Requests.Count();
        Start();
        Check();
        Assert.False(needsDownload);
        reports = Download();
        Assert.All(reports, report => Assert.Equal((0, 0, false), (report.current, report.total, report.isNewVersion)));
        Assert.Equal("abc", Loader.GetAsset<string>("pics/font_cn", "letters"));
        Assert.Equal(served + 1, content.Requests.Count());
        Assert.Equal(2, Directory.GetFiles(folder["bundles"]).Length);
    }

    [Fact]
    public void UnloadingLetsGoOfBundlesButNotOfLoadedAssets()
    {
        Start();
        Check();
        Download();
        Assert.Null(Loader.GetAsset<string>("nothing", "Animal"));
        string? animals = Loader.GetAsset<string>("logicdata", "Animal");
        // Later lookups in the bundle give null, but the text already handed out stays usable.
        Loader.UnloadBundle("logicdata");
        Assert.Null(Loader.GetAsset<string>("logicdata", "Animal"));
        Assert.NotNull(animals);

        float? loaded = null;
        Loader.StartRoutine(Loader.LoadAsyncAsset("pics/font_cn", "letters", share => loaded = share));
        // Checked without a wait, because the load of an asset in a loaded bundle ends within
        // StartRoutine.
        Assert.Equal(1, loaded);
        Loader.ClearLoadedBundles();
        Assert.Null(Loader.GetAsset<string>("pics/font_cn", "letters"));
        Loader.StartRoutine(Loader.LoadAsyncAsset("pics/font_cn", "letters", share => loaded = 0));
        // The callback would have set 0; the value is still 1, so it is not called once the
        // bundles are cleared.
        Assert.Equal(1, loaded);
    }

    [Fact]
    public void TriesTheOtherAddressThenGivesUpEverMoreSlowlyAndSaysSo()
    {
        content.IsDown = true;
        backup.Bundles["logicdata"] = content.Bundles["logicdata"];
        Start();
        Check();
        // The main address fails once and the backup then answers, so one request each is enough
        // and no failure is reported.
        Assert.Equal((true, 1, 1), (needsDownload, content.Requests.Count(), backup.Requests.Count()));

        backup.IsDown = true;
        needsDownload = null;
        // Started by hand instead of through Check, because each try must be timed while the game
        // advances.
        Loader.StartRoutine(Loader.CheckNewVersion(result => needsDownload = result, failures.Add));
        List<double> tries = [];
        game.WaitForNetwork(() =>
        {
            // Leaves out the two requests of the first check and notes the game time for each new
            // one. The loop also covers several requests arriving between two looks.
            for (int seen = content.Requests.Count() + backup.Requests.Count() - 2; tries.Count < seen;) tries.Add(GameTime.Elapsed);
            return failures.Count > 0;
        });

        // Five tries in all, with waits of at least 1, 2, 4 and 8 s between them.
        Assert.Equal(5, tries.Count);
        double[] gaps = [.. tries.Zip(tries[1..], (before, after) => after - before)];
        // Gap number i must last at least 2 to the power i seconds, less 0.01 s for the clock: 1,
        // 2, 4, 8.
        Assert.All(gaps.Index(), gap => Assert.True(gap.Item >= Math.Pow(2, gap.Index) - 0.01, $"wait {gap.Index} lasted {gap.Item} s"));
        Assert.True(gaps.Zip(gaps[1..]).All(pair => pair.Second > pair.First));
        Assert.Null(needsDownload);
        Assert.Single(failures);
    }

    [Fact]
    public void AManifestThatTakesOverTenSecondsCountsAsFailedAndIsAskedForElsewhereASecondLater()
    {
        content.IsHanging = true;
        backup.Bundles["logicdata"] = content.Bundles["logicdata"];
        Start();
        double asked = GameTime.Elapsed;
        Check();
        Assert.True(needsDownload);
        // Ten seconds until the hanging request is given up plus the first wait of one second make
        // 11; the rest is room for the backup's answer.
        Assert.InRange(GameTime.Elapsed - asked, 10 + 1, 12);
    }

    /// <summary>
    /// Covers parent steps, absolute paths, backslashes, a full address, percent-encoded dots, and
    /// empty or single-dot segments. Each of them must be refused, both as a bundle name and as a
    /// file name inside a bundle.
    /// </summary>
    public static TheoryData<string> UnsafeNames => ["../x", "/x", "a/../../x", "a\\b", "http://elsewhere/x", "%2e%2e/x", "", "a//b", "./x"];

    [Theory]
    [MemberData(nameof(UnsafeNames))]
    public void NoNameInAManifestOrABundleLeadsOutside(string name)
    {
        string hash = BundleNames.HashOf([1]);
        // The first entry is valid, so this also shows that one bad name makes the whole manifest
        // fail.
        content.Manifest = $$"""[{"name": "logicdata", "hash": "{{hash}}"}, {"name": {{System.Text.Json.JsonSerializer.Serialize(name)}}, "hash": "{{hash}}"}]""";
        Start(retries: 0);
        Check();
        Assert.Null(needsDownload);
        Assert.Single(failures);
        Assert.Contains("unsafe", failures[0]);

        content.Manifest = null;
        // The manifest is now fine and the bad name sits inside the archive. An empty name is
        // replaced by a space there.
        content.Bundles["logicdata"] = BundleServer.Zip(("Animal.xml", "x"), (name.Length > 0 ? name : " ", "outside"));
        Loader.SetURL(content.Address, backup.Address);
        Check();
        Download();
        // One failure came from the manifest and one from the download; the check in between added
        // none, and Start has not cleared the list.
        Assert.Equal(2, failures.Count);
        Assert.Null(Loader.GetAsset<string>("logicdata", "Animal"));
        // Nothing of the refused bundle may be left in the cache; the folder may be missing
        // altogether.
        Assert.False(Directory.Exists(folder["bundles"]) && Directory.EnumerateFileSystemEntries(folder["bundles"]).Any());
        Assert.All(content.Requests, request => Assert.StartsWith("GET /Android/", request));
    }

    [Fact]
    public void ABundleThatDoesNotMatchItsHashIsNeitherCachedNorLoaded()
    {
        // The manifest announces a hash that the served bytes do not have.
        content.Hashes["pics/font_cn"] = BundleNames.HashOf("something else"u8);
        Start(retries: 1);
        Check();
        var reports = Download();
        Assert.Single(failures);
        Assert.Null(Loader.GetAsset<string>("pics/font_cn", "letters"));
        // The intact bundle is not loaded either, since the download as a whole failed. It does
        // stay in the cache, as the single file below shows.
        Assert.Null(Loader.GetAsset<string>("logicdata", "Animal"));
        Assert.Single(Directory.GetFiles(folder["bundles"]));
        // A request may read as fully received a frame before it is done, so only what each report counts is compared.
        var counted = reports.Where(report => report.currentProgress == 1)
            .Select(report => (report.current, report.total, report.isNewVersion)).Distinct().ToList();
        Assert.Contains((1, 2, true), counted);
        Assert.DoesNotContain(counted, report => report.current == 2);
        // The last count is 0 of 1, with one bundle still lacking.
        Assert.Equal((0, 1, false), counted[^1]);
        // One try and one retry, as set by the retry limit.
        Assert.Equal(2, content.Requests.Count(request => request == "GET /Android/pics/font_cn"));
    }

    [Fact]
    public void ADownloadWithoutAManifestFailsAndTheSizeComesFromAHeadRequest()
    {
        Start();
        // Without a manifest the failure comes at once, so no wait is needed before the check.
        Loader.StartRoutine(Loader.Download(_ => { }, failures.Add));
        Assert.Single(failures);

        // One path per case: a normal body, a length that is not a number, no length header, no
        // answer at all, and 404 for the rest.
        using var sizes = new LoopbackServer((_, path) => path switch
        {
            "/big" => new LoopbackServer.Reply(200, new byte[1500]),
            "/odd" => new LoopbackServer.Reply(200, [], "Content-Length: many\r\n"),
            "/none" => new LoopbackServer.Reply(200, [], ""),
            "/silent" => null,
            _ => new LoopbackServer.Reply(404, []),
        });
        // 1500 bytes give 1, a whole number of kilobytes. The call stands first in the tuple, so
        // size is set before it is read.
        Assert.Equal((true, 1f), (AssetBundleDownLoader.getDownloadSize(sizes.Address + "big", out float size), size));
        // An unreadable or absent length still counts as an answer: the result is true, with -1
        // for an unknown size.
        Assert.Equal((true, -1f), (AssetBundleDownLoader.getDownloadSize(sizes.Address + "odd", out size), size));
        Assert.Equal((true, -1f), (AssetBundleDownLoader.getDownloadSize(sizes.Address + "none", out size), size));
        Assert.False(AssetBundleDownLoader.getDownloadSize(sizes.Address + "gone", out _));

        // Measured in real time, as the call blocks until it gives up and the game does not
        // advance meanwhile.
        var held = System.Diagnostics.Stopwatch.StartNew();
        Assert.False(AssetBundleDownLoader.getDownloadSize(sizes.Address + "silent", out _));
        Assert.InRange(held.Elapsed, AssetBundleDownLoader.SizeAnswerWait, AssetBundleDownLoader.SizeAnswerWait * 2);
    }

    /// <summary>
    /// Must run before Check or Download, and again after Quit, because it creates the loader and
    /// gives it its addresses and retry limit.
    /// </summary>
    private void Start(int retries = 4)
    {
        game.StartManagers();
        AssetBundleDownLoader.Create().SetURL(content.Address, backup.Address);
        Loader.retryLimit = retries;
        failures.Clear();
    }

    /// <summary>
    /// Ends on an answer or on a new failure. The count is compared with the one before, as the
    /// list may already hold older failures.
    /// </summary>
    private void Check()
    {
        needsDownload = null;
        int failed = failures.Count;
        Loader.StartRoutine(Loader.CheckNewVersion(result => needsDownload = result, failures.Add));
        game.WaitForNetwork(() => needsDownload is not null || failures.Count > failed);
    }

    /// <summary>
    /// Waits for the routine itself, so it returns after success and failure alike, with the
    /// reports in the order they came. Callers look in failures for the outcome.
    /// </summary>
    private List<AssetBundleDownLoadProgressInfo> Download()
    {
        List<AssetBundleDownLoadProgressInfo> reports = [];
        Routine download = Loader.StartRoutine(Loader.Download(reports.Add, failures.Add));
        game.WaitForNetwork(() => download.IsDone);
        return reports;
    }
}
