namespace Pebblemarch.Core;

/// <summary>Schedules the game's reminders with the device, and cancels them.</summary>
public static class LocalNotification
{
    public const string default_channel_id = "Default_Channel_ID";

    private const int HighImportance = 4;

    private static readonly Color Accent = new(0, 0.76f, 0.64f, 1);

    /// <summary>The channel registered in this run, once a notification has needed it.</summary>
    private static string channel_ID = "";

    private static ILocalNotifications? Service => Runtime.Host.Services.Find<ILocalNotifications>();

    /// <summary>Schedules a notification in <paramref name="delay"/> seconds; none for a delay of 0 or less.</summary>
    /// <param name="id">Names the reminder for the caller. The service has ids of its own, so all are cancelled together.</param>
    /// <param name="delay">Seconds from now.</param>
    /// <param name="title">The title.</param>
    /// <param name="message">The text, from which rich-text tags are removed.</param>
    /// <param name="subTitle">Not shown by the service.</param>
    public static void SendNotification(int id, int delay, string title, string message, string subTitle)
    {
        if (delay <= 0 || Service is not { } service) return;
        if (channel_ID != default_channel_id)
        {
            service.RegisterChannel(new NotificationChannel(default_channel_id, "Default_Channel_Name", "Default_Channel", HighImportance));
            channel_ID = default_channel_id;
        }
        var notice = new LocalNotice(title, RemoveRichTags(message), "small", Accent, CommonLogic.GetCurrentTime().AddSeconds(delay));
        service.Send(notice, channel_ID);
    }

    public static void CancelAllNotifications() => Service?.CancelAll();

    public static void CancelNotification(int id) => Service?.Cancel(id);

    /// <summary>Removes every "&lt;...&gt;"; a "&lt;" with no "&gt;" after it, and what follows, stay.</summary>
    public static string RemoveRichTags(string message)
    {
        while (true)
        {
            int open = message.IndexOf('<');
            int close = open < 0 ? -1 : message.IndexOf('>', open);
            if (close < 0) return message;
            message = message.Remove(open, close - open + 1);
        }
    }

    /// <summary>Whether the time of day lies strictly between 10:00 and 22:00.</summary>
    public static bool checkTimeCBTServerOpened(DateTime time) => time.TimeOfDay > TimeSpan.FromHours(10) && time.TimeOfDay < TimeSpan.FromHours(22);
}
