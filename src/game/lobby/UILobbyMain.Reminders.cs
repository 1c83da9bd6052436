namespace Pebblemarch.Lobby;

// PENDING
public sealed partial class UILobbyMain
{
    private void ScheduleReminders() { }
}
