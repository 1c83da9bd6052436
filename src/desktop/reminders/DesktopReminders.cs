namespace Pebblemarch.Desktop;

/// <summary>
/// Keeps the game's reminders until they fall due and then shows them on the desktop. The game schedules them as it is minimised and
/// cancels them as it comes back, and they go with the process, so none shows after the game has quit.
/// </summary>
public sealed class DesktopReminders(TimeProvider clock, IDesktopNotifier? desktop) : ILocalNotifications, IDisposable
{
    private readonly Lock gate = new();
    private readonly Dictionary<int, ITimer> waiting = [];
    private int lastId;

    // A desktop has no channels: all reminders look alike.
    public void RegisterChannel(NotificationChannel channel) { }

    public int Send(LocalNotice notice, string channelId)
    {
        TimeSpan due = notice.FireTime - clock.GetLocalNow().DateTime;
        lock (gate)
        {
            int id = ++lastId;
            waiting[id] = clock.CreateTimer(_ => Show(id, notice), null, due < TimeSpan.Zero ? TimeSpan.Zero : due, Timeout.InfiniteTimeSpan);
            return id;
        }
    }

    public void Cancel(int id)
    {
        lock (gate)
        {
            if (waiting.Remove(id, out ITimer? timer)) timer.Dispose();
        }
    }

    public void CancelAll()
    {
        lock (gate)
        {
            foreach (ITimer timer in waiting.Values) timer.Dispose();
            waiting.Clear();
        }
        _ = desktop?.CloseShown();
    }

    public void Dispose()
    {
        CancelAll();
        desktop?.Dispose();
    }

    private void Show(int id, LocalNotice notice)
    {
        lock (gate)
        {
            if (!waiting.Remove(id, out ITimer? timer)) return;
            timer.Dispose();
        }
        _ = desktop?.Show(notice.Title, notice.Text);
    }
}
