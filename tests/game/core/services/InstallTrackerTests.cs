/*
 * Sends install and cross reports to a loopback server and checks what arrives and when the
 * install is marked in the save. The server answers with what the status field holds at that
 * moment, 500 at first, so a test turns failure into success by setting it. The driver gets the
 * server's address as its report endpoint, so the server has to exist first. Reports travel over a
 * real connection, so the tests wait for the network before they look at the outcome.
 */
using Quorvane.Native;

namespace Pebblemarch.Tests;

public sealed class InstallTrackerTests : IDisposable
{
    private const string Installed = TevoInstallTracker.ms_kInstallPlayPrefsKey;

    private int status = 500;
    private readonly LoopbackServer server;
    private readonly GameDriver game;

    public InstallTrackerTests()
    {
        server = new LoopbackServer((_, _) => new LoopbackServer.Reply(status, []));
        game = new GameDriver { Settings = new BuildSettings { ReportEndpoint = server.Address } };
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void MarksTheInstallOnlyOnceAReportHasArrived()
    {
        game.StartManagers();
        TevoInstallTracker.InstallTracking("P", "KR", "AOS");
        WaitForRequests(1);
        // Seeing the request does not mean that its answer was handled; these frames give a wrong
        // mark time to appear.
        game.Step(5);
        Assert.False(Save.Has(Installed));

        status = 200;
        game.Quit();
        game.StartManagers();
        TevoInstallTracker.InstallTracking("P", "KR", "AOS");
        game.WaitForNetwork(() => Save.Has(Installed));
        Assert.Equal(1, Save.GetInt(Installed));

        // The install is marked now, so this call sends nothing: the two requests are the one
        // answered with 500 and the one answered with 200.
        TevoInstallTracker.InstallTracking("P", "KR", "AOS");
        game.Step(30);
        Assert.Equal(["GET /install?project=P&udid=workbench&country=KR&platform=AOS"], server.Requests.Distinct());
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void SendsEveryCrossReportWithItsValuesEncoded()
    {
        game.StartManagers();
        bool? outcome = null;
        TevoInstallTracker.post(server.Address + "cross", ok => outcome = ok);
        game.WaitForNetwork(() => outcome is not null);
        Assert.False(outcome);

        status = 200;
        TevoInstallTracker.CrossTracking("sea side", "a&b=c");
        TevoInstallTracker.CrossTracking("sea side", "a&b=c");
        // Three counts the post above as well; the two equal cross reports are both sent, as no
        // mark holds back a repeat.
        WaitForRequests(3);
        Assert.Equal("GET /cross?from=sea%20side&to=a%26b%3Dc&udid=workbench", server.Requests.Last());
        Assert.Equal(2, server.Requests.Count(request => request.Contains("from=")));
    }

    [Fact]
    public void WithTheShippedSettingsNothingIsSent()
    {
        // A second driver with the default build settings: the post answers false and the install
        // is not marked.
        using var shipped = new GameDriver().StartManagers();
        bool? outcome = null;
        TevoInstallTracker.post(TevoInstallTracker.ms_kInstallTrackingUrl, ok => outcome = ok);
        TevoInstallTracker.InstallTracking("P", "KR", "AOS");
        shipped.Step(30);
        Assert.False(outcome);
        Assert.False(Save.Has(Installed));
    }

    /// <summary>
    /// The first non-empty code in the order network, SIM, device wins and is put in upper case. An
    /// empty device code still counts as Device, while a null one gives Nothing.
    /// </summary>
    [Theory]
    [InlineData("kr", "us", "jp", "KR", TEVOInstallTracker.CountryCodeType.Network)]
    [InlineData("", "us", "jp", "US", TEVOInstallTracker.CountryCodeType.Sim)]
    [InlineData("", "", "Jp", "JP", TEVOInstallTracker.CountryCodeType.Device)]
    [InlineData(null, "", "", "", TEVOInstallTracker.CountryCodeType.Device)]
    [InlineData(null, null, null, "", TEVOInstallTracker.CountryCodeType.Nothing)]
    public void TakesTheBestCountryCodeAndReportsOnlyWithOne(string? network, string? sim, string? device, string code,
        TEVOInstallTracker.CountryCodeType source)
    {
        status = 200;
        (game.Native.NetworkCountry, game.Native.SimCountry, game.Native.DeviceCountry) = (network, sim, device);
        game.StartInLobby();
        var tracker = Stage.Add(new Node("Install Tracker")).Add(new TEVOInstallTracker { project = "P" });
        long asked = game.Frames, done = 0;
        tracker.SetInstallTracker(() => done = game.Frames);
        game.WaitUntil(() => done > 0, seconds: 3);

        Assert.Equal((code, source), (TEVOInstallTracker.CountryCode, TEVOInstallTracker.m_countryCodeType));
        if (code.Length > 0)
        {
            game.WaitForNetwork(() => Save.Has(Installed));
            Assert.Equal(["GET /install?project=P&udid=workbench&country=KR&platform=AOS"], server.Requests);
        }
        else
        {
            Assert.Empty(server.Requests);
            // Without a code the callback comes after about 120 frames.
            Assert.InRange(done - asked, 120, 125);
        }
        // Each source is asked once, even when the network already gave a code.
        Assert.Equal(["Test", "GetNetworkCountryIso", "GetSimCountryIso", "GetDeviceCountryIso"], game.Native.Calls.Select(call => call.Method));
    }

    private void WaitForRequests(int count) => game.WaitForNetwork(() => server.Requests.Count >= count);
}
