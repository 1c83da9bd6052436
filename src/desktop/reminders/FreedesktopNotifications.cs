using Tmds.DBus.Protocol;

namespace Pebblemarch.Desktop;

/// <summary>
/// Shows notifications through the desktop's notification service on the session bus. Without a session bus, or without the
/// service, nothing shows and nothing is reported: a reminder is never worth an error.
/// </summary>
public sealed class FreedesktopNotifications(string? address) : IDesktopNotifier
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";

    // How long a reminder stays on the screen, in milliseconds; the service keeps it in its list after that.
    private const int ShownFor = 10_000;

    private readonly Lazy<Task<DBusConnection?>> connection = new(() => Connect(address));

    /// <summary>On the session bus of the desktop that the game runs on, if it has one.</summary>
    public FreedesktopNotifications() : this(DBusAddress.Session) { }
    private readonly Lock gate = new();
    private readonly List<uint> shown = [];

    public Task Show(string title, string text) => ShowAsync(title, text);

    public Task CloseShown()
    {
        uint[] ids;
        lock (gate)
        {
            ids = [.. shown];
            shown.Clear();
        }
        return Task.WhenAll(ids.Select(CloseAsync));
    }

    public void Dispose()
    {
        if (connection.IsValueCreated && connection.Value.IsCompletedSuccessfully) _ = Close(connection.Value);
    }

    // The connection is already there, so this ends at once.
    private static async Task Close(Task<DBusConnection?> connected) => (await connected.ConfigureAwait(false))?.Dispose();

    private static async Task<DBusConnection?> Connect(string? address)
    {
        if (address is null) return null;
        var bus = new DBusConnection(address);
        try
        {
            await bus.ConnectAsync().ConfigureAwait(false);
            return bus;
        }
        catch (Exception error) when (IsBusFailure(error))
        {
            bus.Dispose();
            return null;
        }
    }

    private async Task ShowAsync(string title, string text)
    {
        try
        {
            if (await connection.Value.ConfigureAwait(false) is not { } bus) return;
            uint id = await bus.CallMethodAsync(NotifyMessage(bus, title, text), static (message, _) => message.GetBodyReader().ReadUInt32())
                .ConfigureAwait(false);
            lock (gate) shown.Add(id);
        }
        catch (Exception error) when (IsBusFailure(error))
        {
            // No notification service, or one that refused: the reminder is simply not shown.
        }
    }

    private async Task CloseAsync(uint id)
    {
        try
        {
            if (await connection.Value.ConfigureAwait(false) is not { } bus) return;
            await bus.CallMethodAsync(CloseMessage(bus, id)).ConfigureAwait(false);
        }
        catch (Exception error) when (IsBusFailure(error))
        {
            // Already gone.
        }
    }

    private static bool IsBusFailure(Exception error) =>
        error is DBusConnectionException or DBusErrorReplyException or DBusMessageException or IOException or System.Net.Sockets.SocketException;

    private static MessageBuffer CloseMessage(DBusConnection bus, uint id)
    {
        using MessageWriter writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    // Notify(app name, replaced id, icon, summary, body, actions, hints, timeout).
    private static MessageBuffer NotifyMessage(DBusConnection bus, string title, string text)
    {
        using MessageWriter writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Pebblemarch");
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArrayEnd(writer.WriteArrayStart(DBusType.String));
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["desktop-entry"] = "pebblemarch" });
        writer.WriteInt32(ShownFor);
        return writer.CreateMessage();
    }
}
