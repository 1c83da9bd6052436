/*
 * Checks what LocalNotification makes of a tagged message and, from the driver's record of
 * channels and scheduled entries, which delays lead to a notice and when it fires.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class LocalNotificationTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A tag runs from an opening bracket to the first closing one: in the last row four characters
    /// go and the second closing bracket stays. A lone bracket is kept.
    /// </summary>
    [Theory]
    [InlineData("<color=#FFCB3D>50 gems</color> wait", "50 gems wait")]
    [InlineData("<b>1</b> < 2", "1 < 2")]
    [InlineData("a < b", "a < b")]
    [InlineData("a > b", "a > b")]
    [InlineData("<<b>>", ">")]
    public void RichTagsAreTakenOut(string message, string shown) => Assert.Equal(shown, LocalNotification.RemoveRichTags(message));

    [Fact]
    public void NotificationsAreScheduledFromNowOnOneChannel()
    {
        game.StartManagers();
        LocalNotification.CancelAllNotifications();
        // A delay of 0 or below schedules nothing and does not create the channel either.
        LocalNotification.SendNotification(1, 0, "Title", "Now", "Now");
        LocalNotification.SendNotification(2, -5, "Title", "Before", "Before");
        Assert.Empty(game.Notifications.Channels);

        // Read before sending, with no frame stepped in between, so that the fire time can be
        // compared exactly.
        DateTime now = GameTime.LocalNow;
        LocalNotification.SendNotification(3, 90, "Title", "<i>Soon</i>", "Soon");
        LocalNotification.SendNotification(4, 3600, "Title", "Later", "Later");
        Assert.Equal("Default_Channel_ID", Assert.Single(game.Notifications.Channels).Id);
        Assert.Equal(["Soon", "Later"], game.Notifications.Scheduled.Select(entry => entry.Notice.Text));
        Assert.All(game.Notifications.Scheduled, entry => Assert.Equal("Default_Channel_ID", entry.Channel));
        Assert.Equal(now.AddSeconds(90), game.Notifications.Scheduled[0].Notice.FireTime);
    }
}
