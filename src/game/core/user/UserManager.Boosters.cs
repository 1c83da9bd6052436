/*
 * Stores each booster as one expiry time, and a booster runs while the local clock is before it.
 * The property setters update the field, save it and then raise the event, whereas LoadBoosters
 * fills the fields directly, with no saving or events. VIP status works through the same expiries,
 * by moving all three at once.
 */
namespace Pebblemarch.Core;

// The three boosters. Their expiries are on the local clock, and each event carries the new one.
public sealed partial class UserManager
{
    private DateTime goldBonusExpiredTime;
    private DateTime tapGoldBonusExpiredTime;
    private DateTime autoTouchExpiredTime;

    public static event Action<DateTime> GoldBonusExpiredTimeChanged = _ => { };

    public static event Action<DateTime> TapGoldBonusExpiredTimeChanged = _ => { };

    public static event Action<DateTime> AutoTouchExpiredTimeChanged = _ => { };

    public DateTime GoldBonusExpiredTime
    {
        get => goldBonusExpiredTime;
        set
        {
            // The field is assigned before the event goes out, so a handler that calls
            // IsGoldBonusTime already gets the new answer.
            Save.SetDate(UserKeys.GoldBooster, goldBonusExpiredTime = value);
            SendGoldBonusExpiredTimeChangedEvent(value);
        }
    }

    public DateTime TapGoldBonusExpiredTime
    {
        get => tapGoldBonusExpiredTime;
        set
        {
            Save.SetDate(UserKeys.TapGoldBooster, tapGoldBonusExpiredTime = value);
            SendTapGoldBonusExpiredTimeChangedEvent(value);
        }
    }

    public DateTime AutoTouchExpiredTime
    {
        get => autoTouchExpiredTime;
        set
        {
            Save.SetDate(UserKeys.AutoTouchBooster, autoTouchExpiredTime = value);
            AutoTouchExpiredTimeChanged(value);
        }
    }

    /// <summary>
    /// The comparison is strict, so an expiry equal to the current time counts as over.
    /// DisableVIPSystem and the defaults in LoadBoosters rely on this.
    /// </summary>
    public bool IsGoldBonusTime() => GameTime.LocalNow < goldBonusExpiredTime;

    public bool IsTapGoldBonusTime() => GameTime.LocalNow < tapGoldBonusExpiredTime;

    public bool IsAutoTouchTime() => GameTime.LocalNow < autoTouchExpiredTime;

    public void SendGoldBonusExpiredTimeChangedEvent(DateTime time) => GoldBonusExpiredTimeChanged(time);

    public void SendTapGoldBonusExpiredTimeChangedEvent(DateTime time) => TapGoldBonusExpiredTimeChanged(time);

    public void EnableVipSystem() => ExpireBoostersAt(ConstValues.VIPSystemExpiredTime);

    public void DisableVIPSystem() => ExpireBoostersAt(GameTime.LocalNow);

    /// <summary>Makes sure that a VIP player's boosters run for good.</summary>
    public void CheckVipSystem()
    {
        if (IsVIP)
            EnableVipSystem();
    }

    private void ExpireBoostersAt(DateTime time)
    {
        // Going through the properties saves each expiry and raises its event. While the
        // auto-touch event runs, the other two boosters still have their old times.
        AutoTouchExpiredTime = time;
        GoldBonusExpiredTime = time;
        TapGoldBonusExpiredTime = time;
    }

    private void LoadBoosters()
    {
        var now = GameTime.LocalNow;
        // A missing date becomes the current time, which leaves the booster off.
        goldBonusExpiredTime = Save.GetDate(UserKeys.GoldBooster) ?? now;
        tapGoldBonusExpiredTime = Save.GetDate(UserKeys.TapGoldBooster) ?? now;
        autoTouchExpiredTime = Save.GetDate(UserKeys.AutoTouchBooster) ?? now;
    }
}
