namespace Pebblemarch.Engine;

/// <summary>An HTTP request on its way. A routine watches <see cref="IsDone"/> frame by frame; nothing here runs on the main thread.</summary>
public sealed class WebRequest : IDisposable
{
    // Its time-out covers the wait for the answer's headers, not the body that follows.
    private static readonly HttpClient Client = new();

    private readonly CancellationTokenSource cancel = new();
    private long received;
    private long expected = -1;

    private WebRequest(HttpMethod method, string url) => Completion = Run(method, url);

    /// <summary>Ends when the request has, whatever the outcome.</summary>
    public Task Completion { get; }

    public bool IsDone => Completion.IsCompleted;

    /// <summary>Why it failed: no connection, a status other than 2xx, or an address that is not http or https. Null while running and on success.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => Completion.IsCompletedSuccessfully && Error is null;

    /// <summary>The body, once it has succeeded.</summary>
    public byte[]? Data { get; private set; }

    /// <summary>The body's announced length, or null.</summary>
    public long? ContentLength { get; private set; }

    /// <summary>The share of the body received so far, from 0 to 1.</summary>
    public float Progress => IsDone ? 1 : Interlocked.Read(ref expected) is > 0 and var total ? (float)Interlocked.Read(ref received) / total : 0;

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest Head(string url) => new(HttpMethod.Head, url);

    /// <summary>Gives up on the request if it is still running.</summary>
    public void Dispose() => cancel.Cancel();

    private async Task Run(HttpMethod method, string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
        {
            Error = $"\"{url}\" is not a web address";
            return;
        }

        try
        {
            using var response = await Client.SendAsync(new HttpRequestMessage(method, address), HttpCompletionOption.ResponseHeadersRead, cancel.Token)
                .ConfigureAwait(false);
            ContentLength = response.Content.Headers.ContentLength;
            if (!response.IsSuccessStatusCode)
            {
                Error = $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
                return;
            }
            Interlocked.Exchange(ref expected, ContentLength ?? -1);
            Data = await ReadBody(response.Content).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the request failed: no exception may pass for a success.
            Error = failure.Message;
        }
    }

    private async Task<byte[]> ReadBody(HttpContent content)
    {
        using var body = new MemoryStream();
        using Stream stream = await content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
        byte[] buffer = new byte[16384];
        for (int read; (read = await stream.ReadAsync(buffer, cancel.Token).ConfigureAwait(false)) > 0;)
        {
            body.Write(buffer, 0, read);
            Interlocked.Add(ref received, read);
        }
        return body.ToArray();
    }
}
