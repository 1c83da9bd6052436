namespace Pebblemarch.Core;

/// <summary>The player's saved progress. Every setter writes the save at once, then raises its event, changed or not.</summary>
public sealed partial class UserManager : TMonoSingleton<UserManager>
{
    private bool isVIP;
    private bool noads;
    private bool push;
    private int adMergeSlotCount;
    private int tappingCount;

    public bool IsVIP
    {
        get => isVIP;
        set
        {
            isVIP = value;
            Save.SetInt(UserKeys.IsVIP, value ? 1 : 0);
            if (value)
            {
                EnableVipSystem();
                NoAds = true;
            }
        }
    }

    /// <summary>Whether interstitials are switched off.</summary>
    public bool NoAds
    {
        get => noads;
        set => Save.SetInt(UserKeys.NoAds, (noads = value) ? 1 : 0);
    }

    /// <summary>Whether the player wants reminders.</summary>
    public bool Push
    {
        get => push;
        set => Save.SetInt(UserKeys.Push, (push = value) ? 1 : 0);
    }

    /// <summary>Board slots unlocked by videos.</summary>
    public int AdMergeSlotCount
    {
        get => adMergeSlotCount;
        set => Save.SetInt(UserKeys.AdMergeSlotCount, adMergeSlotCount = value);
    }

    /// <summary>Taps on the island, counted only until the tap hint is no longer needed.</summary>
    public int TappingCount
    {
        get => tappingCount;
        set => Save.SetInt(UserKeys.TappingCount, tappingCount = value);
    }

    public Dictionary<PassiveType, Passive> passives { get; } = new(new PassiveTypeComparer());

    // The screen manager and its screens come and go with the scene.
    private static UILobbyMain? MainScreen => GUIManager.Instance?.GetUI(UIType.LobbyMain) as UILobbyMain;

    public float GetPassiveValue(PassiveType type) => passives[type].value;

    /// <summary>
    /// The passive's percentage of an amount, truncated. The percentage is applied as it stands and divided by 100 last, so that a
    /// whole percentage is exact: 10 % of 1000 is 100, where a factor of 0.1 in single precision would give 99.
    /// </summary>
    public BigInteger WithPassive(BigInteger amount, PassiveType type) => BigInteger.FloatMultiplication(amount, GetPassiveValue(type)) / 100;

    /// <summary>Reports a named event, with the installation and the player's level.</summary>
    public void LumioLog(string logName) =>
        Runtime.Host.Services.Find<IAnalytics>()?.Record(logName, Runtime.Host.Device.UniqueId, Level);

    protected override void Initialize()
    {
        push = SavedValue.Flag(UserKeys.Push, true);
        isVIP = SavedValue.Flag(UserKeys.IsVIP);
        // VIP includes no-ads, whatever a damaged flag says.
        noads = SavedValue.Flag(UserKeys.NoAds) || isVIP;
        adMergeSlotCount = SavedValue.Int(UserKeys.AdMergeSlotCount, 0, max: (int)Tables.Global.ADMergeSlotBoardCount);
        tappingCount = SavedValue.Int(UserKeys.TappingCount, 0);
        LoadLevel();
        LoadWallet();
        LoadAnimals();
        LoadBoosters();
        foreach (var type in Enum.GetValues<PassiveType>())
            passives[type] = new Passive(type);

        // A reward whose popup was never reached is paid now.
        ApplyRewardGolds();
        ApplyRewardCash();
        CollectHeldMergeExp();
    }

    // What is owed stays in the save only while it is owed.
    private static void StoreOrDelete(string key, int? value)
    {
        if (value is { } stored) Save.SetInt(key, stored);
        else Save.Delete(key);
    }

    protected override void OnEnabled() => IAPManager.PurchasedProduction += PurchasedProduction;

    protected override void OnDisabled() => IAPManager.PurchasedProduction -= PurchasedProduction;
}
