namespace Quorvane.Library;

public sealed partial class LogMonitor
{
    private static readonly HttpClient Web = new() { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>Sends a GET request; the callback hears on the game's thread whether the server answered with success.</summary>
    public static void Post(string url, Action<bool>? onCompleted = null)
    {
        Action<Action> dispatch = Runtime.Dispatcher;
        _ = Send(url, succeeded => dispatch(() => onCompleted?.Invoke(succeeded)));
    }

    private static async Task Send(string url, Action<bool> done)
    {
        bool succeeded;
        try
        {
            using HttpResponseMessage answer = await Web.GetAsync(url).ConfigureAwait(false);
            succeeded = answer.IsSuccessStatusCode;
        }
        // Whatever the address or the network does, the request answers once: an address that is no web address fails as well.
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or InvalidOperationException
            or UriFormatException or NotSupportedException or ArgumentException)
        {
            succeeded = false;
        }
        done(succeeded);
    }
}
