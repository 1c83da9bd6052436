using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pebblemarch.Tests;

/// <summary>A small HTTP server on 127.0.0.1 that answers as a test tells it, and notes every request it reads.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    /// <param name="answer">Given the method and the path with its query; null keeps the client waiting.</param>
    public LoopbackServer(Func<string, string, Reply?> answer)
    {
        listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    /// <summary>Ends with a slash.</summary>
    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    /// <summary>"METHOD /path?query", in order of arrival.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public static Reply Ok(byte[]? body = null) => new(200, body ?? []);

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task Serve(Func<string, string, Reply?> answer)
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception failure) when (failure is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
            _ = Task.Run(() => Answer(client, answer));
        }
    }

    private async Task Answer(TcpClient client, Func<string, string, Reply?> answer)
    {
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
                string[] line = (await reader.ReadLineAsync(stop.Token) ?? "").Split(' ');
                while (await reader.ReadLineAsync(stop.Token) is { Length: > 0 }) { }
                Requests.Enqueue($"{line[0]} {line[1]}");
                if (answer(line[0], line[1]) is not { } reply)
                {
                    await Task.Delay(Timeout.Infinite, stop.Token);
                    return;
                }

                string headers = $"HTTP/1.1 {reply.Status} X\r\nConnection: close\r\n" +
                    (reply.Headers ?? $"Content-Length: {reply.Body.Length}\r\n") + "\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(headers), stop.Token);
                if (line[0] != "HEAD") await stream.WriteAsync(reply.Body, stop.Token);
            }
            catch (Exception failure) when (failure is OperationCanceledException or IOException or SocketException) { }
        }
    }

    /// <param name="Headers">Header lines in place of the usual "Content-Length", each ending in CRLF.</param>
    public sealed record Reply(int Status, byte[] Body, string? Headers = null);
}
