/*
 * Holds two display methods with empty bodies: calling them opens and queues nothing.
 */
namespace Pebblemarch.Core;

// PENDING
public partial class UIPopupManager
{
    public void DisplayOfflineRewardPopup(double seconds, BigInteger goldPerSec, object? viewDelegate) { }

    public void DisplayDailyRewardPopup() { }
}
