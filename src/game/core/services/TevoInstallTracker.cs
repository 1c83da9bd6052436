namespace Pebblemarch.Core;

/// <summary>Reports to the operator, by plain GET requests, that the game was installed, and where a player came from.</summary>
/// <remarks>With no report endpoint among the build's settings, nothing is ever sent.</remarks>
public static class TevoInstallTracker
{
    public const string PlatformIOSString = "IOS";
    public const string PlatformAOSString = "AOS";
    public const string ms_kInstallPlayPrefsKey = "tevoinstalltracker";

    private static string? ms_adID;

    public static string ms_kInstallTrackingUrl => Runtime.Host.Settings.ReportEndpoint + "install";
    public static string ms_kCrossTrackingUrl => Runtime.Host.Settings.ReportEndpoint + "cross";

    /// <summary>Reports the install, unless a report already reached the operator from this installation.</summary>
    public static void InstallTracking(string project, string country, string platform)
    {
        if (Save.Has(ms_kInstallPlayPrefsKey)) return;
        getAdid(() =>
        {
            string query = generateParameter(new() { ["project"] = project, ["udid"] = ms_adID!, ["country"] = country, ["platform"] = platform });
            // Only a report that arrived counts: a failed one is sent again on a later start.
            post(ms_kInstallTrackingUrl + query, reported =>
            {
                if (reported) Save.SetInt(ms_kInstallPlayPrefsKey, 1);
            });
        });
    }

    /// <summary>Reports a player who came from one of the operator's projects to another, every time it is called.</summary>
    public static void CrossTracking(string from, string to) =>
        getAdid(() => post(ms_kCrossTrackingUrl + generateParameter(new() { ["from"] = from, ["to"] = to, ["udid"] = ms_adID! }), null));

    /// <summary>Runs the job once the advertising identifier is known; a computer's is its installation's id.</summary>
    public static void getAdid(Action job)
    {
        if (ms_adID is not null)
        {
            job();
            return;
        }
        Runtime.Post(() =>
        {
            ms_adID = Runtime.Host.Device.UniqueId;
            job();
        });
    }

    /// <summary>Sends a GET request and tells, on the main thread, whether the server took it.</summary>
    public static void post(string url, Action<bool>? onCompleted)
    {
        if (Runtime.Host.Settings.ReportEndpoint.Length == 0)
        {
            onCompleted?.Invoke(false);
            return;
        }
        Action<Action> dispatch = Runtime.Dispatcher;
        var request = WebRequest.Get(url);
        request.Completion.ContinueWith(_ =>
        {
            request.Dispose();
            if (onCompleted is not null) dispatch(() => onCompleted(request.Succeeded));
        }, TaskScheduler.Default);
    }

    /// <summary>"?name=value&amp;..." in the map's order, each value percent-encoded.</summary>
    public static string generateParameter(Dictionary<string, string> parameters) =>
        "?" + string.Join("&", parameters.Select(pair => pair.Key + "=" + Uri.EscapeDataString(pair.Value)));
}
