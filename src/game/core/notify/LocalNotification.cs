namespace Pebblemarch.Core;

// PENDING
public static class LocalNotification
{
    public static void CancelAllNotifications() { }
}
