namespace Pebblemarch.Engine;

/// <summary>The device's local notifications: reminders that it shows at their time, while the game is away.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules one notification on a registered channel, and returns the id by which the service knows it.</summary>
    int Send(LocalNotice notice, string channelId);

    void Cancel(int id);

    /// <summary>Cancels every notification of the game, shown or still to come.</summary>
    void CancelAll();
}

/// <summary>A kind of notification that the player can tune in the device's settings. Importance 4 is high.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>One notification: its texts, its small icon's name, its accent colour, and when it shows on the local clock.</summary>
public sealed record LocalNotice(string Title, string Text, string SmallIcon, Color Accent, DateTime FireTime);
