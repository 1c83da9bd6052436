namespace Pebblemarch.Workbench;

/// <summary>Records what the game schedules, as the device would hold it, and what it cancels.</summary>
public sealed class FakeNotifications : ILocalNotifications
{
    public List<NotificationChannel> Channels { get; } = [];

    /// <summary>What is scheduled now, by the id the service gave it, in the order it came.</summary>
    public List<(int Id, LocalNotice Notice, string Channel)> Scheduled { get; } = [];

    public int Cancellations { get; private set; }

    private int lastId;

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    public int Send(LocalNotice notice, string channelId)
    {
        Scheduled.Add((++lastId, notice, channelId));
        return lastId;
    }

    public void Cancel(int id) => Scheduled.RemoveAll(entry => entry.Id == id);

    public void CancelAll()
    {
        Scheduled.Clear();
        Cancellations++;
    }
}
