/*
 * Tests reminders at two levels: the timing in DesktopReminders, against a notifier that only
 * records, and the D-Bus calls of FreedesktopNotifications, against a fake service. The fake
 * service runs on a private bus, so its test does not depend on the desktop of the machine. The
 * helpers must come up in order: the bus, then the service on its address, then the client.
 */
using System.Diagnostics;
using Pebblemarch.Desktop;
using Tmds.DBus.Protocol;

namespace Pebblemarch.Tests;

public sealed class DesktopRemindersTests
{
    /// <summary>
    /// A template: the timing test gives each copy its own FireTime.
    /// </summary>
    private static readonly LocalNotice Soon = new("Pebblemarch", "Your daily gift is here: 10 gems!", "small", Color.White, default);

    [Fact]
    public async Task ARemindersShowsWhenItIsDueAndCancelledOnesNever()
    {
        var desktop = new RecordingDesktop();
        using var reminders = new DesktopReminders(TimeProvider.System, desktop);
        DateTime now = TimeProvider.System.GetLocalNow().DateTime;
        // The due times are 50, 400 and 100 ms from now. The first should show, the second is
        // still waiting when CancelAll runs, and the third is cancelled at once.
        reminders.Send(Soon with { FireTime = now.AddMilliseconds(50) }, "Default_Channel_ID");
        reminders.Send(Soon with { Text = "Later", FireTime = now.AddMilliseconds(400) }, "Default_Channel_ID");
        int taken = reminders.Send(Soon with { Text = "Taken back", FireTime = now.AddMilliseconds(100) }, "Default_Channel_ID");
        reminders.Cancel(taken);

        // This waits for the first reminder without taking it from the channel, so TryRead below
        // still finds it.
        await desktop.Shown.Reader.WaitToReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(5));
        reminders.CancelAll();
        // Outlasts the 400 ms due time, so a cancelled reminder that fired after all would be in
        // the channel by now.
        await Task.Delay(600);

        Assert.True(desktop.Shown.Reader.TryRead(out string? shown));
        Assert.Equal(Soon.Text, shown);
        Assert.False(desktop.Shown.Reader.TryRead(out _));
        // Cancel and CancelAll together must close what is shown exactly once.
        Assert.Equal(1, desktop.Closings);
    }

    [LinuxFact]
    public async Task TheDesktopServiceShowsAndClosesTheReminder()
    {
        using var bus = PrivateBus.Start();
        using var service = await FakeNotificationService.Start(bus.Address);
        using var notifications = new FreedesktopNotifications(bus.Address);

        await notifications.Show("Pebblemarch", "Your animals miss you!");
        await notifications.CloseShown();

        Assert.Equal(("Pebblemarch", "Pebblemarch", "Your animals miss you!"), Assert.Single(service.Notified));
        // The fake service numbers notifications from 1, so this shows that the client kept the id
        // from the reply and sent it back.
        Assert.Equal([1u], service.Closed);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/nonexistent/bus")]
    public async Task WithoutASessionBusNothingShowsAndNothingFails(string? address)
    {
        using var notifications = new FreedesktopNotifications(address);
        // The limit turns a connection attempt that hangs into a failure.
        await notifications.Show("Pebblemarch", "Your animals miss you!").WaitAsync(TimeSpan.FromSeconds(10));
        await notifications.CloseShown();
    }

    private sealed class RecordingDesktop : IDesktopNotifier
    {
        public System.Threading.Channels.Channel<string> Shown { get; } = System.Threading.Channels.Channel.CreateUnbounded<string>();

        public int Closings { get; private set; }

        /// <summary>
        /// The channel is unbounded, so the write completes at once and does not hold up the
        /// reminders.
        /// </summary>
        public Task Show(string title, string text) => Shown.Writer.WriteAsync(text).AsTask();

        public Task CloseShown()
        {
            Closings++;
            return Task.CompletedTask;
        }

        public void Dispose() { }
    }

    /// <summary>A session bus of the test's own.</summary>
    private sealed class PrivateBus(Process daemon, string address) : IDisposable
    {
        public string Address => address;

        public static PrivateBus Start()
        {
            // With --nofork the started process is the bus itself, so killing it in Dispose ends
            // the bus. The daemon prints its address as one line, and reading that line waits
            // until it is there.
            var daemon = Process.Start(new ProcessStartInfo("dbus-daemon", "--session --nofork --print-address") { RedirectStandardOutput = true })!;
            return new PrivateBus(daemon, daemon.StandardOutput.ReadLine()!.Trim());
        }

        public void Dispose()
        {
            daemon.Kill();
            daemon.Dispose();
        }
    }

    /// <summary>Stands in for the desktop's notification service and records what it is asked.</summary>
    private sealed class FakeNotificationService : IPathMethodHandler, IDisposable
    {
        /// <summary>
        /// Set only by Start, so an instance must be made through it.
        /// </summary>
        private DBusConnection connection = null!;

        public List<(string App, string Title, string Text)> Notified { get; } = [];
        public List<uint> Closed { get; } = [];
        public string Path => "/org/freedesktop/Notifications";
        public bool HandlesChildPaths => false;

        public static async Task<FakeNotificationService> Start(string address)
        {
            var service = new FakeNotificationService { connection = new DBusConnection(address) };
            await service.connection.ConnectAsync();
            // The handler is in place before the name is requested, so a client that finds the
            // service by name also finds its answers.
            service.connection.AddMethodHandler(service);
            await service.connection.RequestNameAsync("org.freedesktop.Notifications");
            return service;
        }

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            Reader reader = context.Request.GetBodyReader();
            switch (context.Request.MemberAsString)
            {
                case "Notify":
                    // Arguments must be read in the order of the message: app, replaced id, icon,
                    // title, text. The id and the icon are read only to move past them, and what
                    // follows the text is left unread.
                    string app = reader.ReadString();
                    reader.ReadUInt32();
                    reader.ReadString();
                    Notified.Add((app, reader.ReadString(), reader.ReadString()));
                    using (MessageWriter reply = context.CreateReplyWriter("u"))
                    {
                        // The count after adding serves as the id: 1 for the first notification, 2
                        // for the second.
                        reply.WriteUInt32((uint)Notified.Count);
                        context.Reply(reply.CreateMessage());
                    }
                    break;
                case "CloseNotification":
                    Closed.Add(reader.ReadUInt32());
                    // The reply has no body, but the caller still needs it to know that the call
                    // is done.
                    using (MessageWriter reply = context.CreateReplyWriter(null))
                        context.Reply(reply.CreateMessage());
                    break;
                default:
                    context.ReplyUnknownMethodError();
                    break;
            }
            return default;
        }

        public void Dispose() => connection.Dispose();
    }
}
