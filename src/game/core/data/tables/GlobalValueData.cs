namespace Pebblemarch.Core;

/// <summary>The tuning values that belong to no other table.</summary>
public sealed class GlobalValueData(PList fields)
{
    public float MaxAnimalLevel { get; } = fields.GetReal(nameof(MaxAnimalLevel));
    public float MaxUserLevel { get; } = fields.GetReal(nameof(MaxUserLevel));

    // How far below the newest animal one must be to be sold for gold, for a video, for gems.
    public float AnimalUnlockGoldLevel { get; } = fields.GetReal(nameof(AnimalUnlockGoldLevel));
    public float AnimalUnlockAdsLevel { get; } = fields.GetReal(nameof(AnimalUnlockAdsLevel));
    public float AnimalUnlockJewelLevel { get; } = fields.GetReal(nameof(AnimalUnlockJewelLevel));

    public float AutoBatchTime { get; } = fields.GetReal(nameof(AutoBatchTime));
    public float AutoBatchExecuteTime { get; } = fields.GetReal(nameof(AutoBatchExecuteTime));
    public float AutoMergeTime { get; } = fields.GetReal(nameof(AutoMergeTime));
    public float AutoMergeExecuteTime { get; } = fields.GetReal(nameof(AutoMergeExecuteTime));

    // A booster's factor, and its duration in seconds.
    public float GoldAdsMultiple { get; } = fields.GetReal(nameof(GoldAdsMultiple));
    public float GoldAdsTime { get; } = fields.GetReal(nameof(GoldAdsTime));

    // From when the level-up and new-animal popups offer a video, and what it multiplies their reward by.
    public float LevelUpAdsLimiteUserLevel { get; } = fields.GetReal(nameof(LevelUpAdsLimiteUserLevel));
    public float LevelUpAdsMultiple { get; } = fields.GetReal(nameof(LevelUpAdsMultiple));
    public float AnimalGetAdsLimitAnimalLevel { get; } = fields.GetReal(nameof(AnimalGetAdsLimitAnimalLevel));
    public float AnimalGetAdsMultiple { get; } = fields.GetReal(nameof(AnimalGetAdsMultiple));

    // Seconds between appearances of the present button.
    public float GiftBoxAdsAppearCycle { get; } = fields.GetReal(nameof(GiftBoxAdsAppearCycle));

    public float FreeAnimalAdsAppearCycle { get; } = fields.GetReal(nameof(FreeAnimalAdsAppearCycle));
    public float FreeGoldAdsRewardTimeMultiple { get; } = fields.GetReal(nameof(FreeGoldAdsRewardTimeMultiple));
    public float DailyGoldRewardTimeMultiple { get; } = fields.GetReal(nameof(DailyGoldRewardTimeMultiple));

    // The most minutes away that count, the share of income paid for them (1 is all), and the fewest that count.
    public float OfflineGoldTimeMax { get; } = fields.GetReal(nameof(OfflineGoldTimeMax));
    public float OfflineGoldPercent { get; } = fields.GetReal(nameof(OfflineGoldPercent));
    public float OfflineRewardEnableTime { get; } = fields.GetReal(nameof(OfflineRewardEnableTime));

    // Board slots that videos can open.
    public float ADMergeSlotBoardCount { get; } = fields.GetReal(nameof(ADMergeSlotBoardCount));

    // Bonus boxes: the seconds between them, the weight of each kind in the draw, what they hold, and how many fit the board.
    public float SlotBoxAppearedDelay { get; } = fields.GetReal(nameof(SlotBoxAppearedDelay));
    public float SlotAnimalBoxWeight { get; } = fields.GetReal(nameof(SlotAnimalBoxWeight));
    public float SlotADAnimalBoxWeight { get; } = fields.GetReal(nameof(SlotADAnimalBoxWeight));
    public float SlotGoldBoxWeight { get; } = fields.GetReal(nameof(SlotGoldBoxWeight));
    public float SlotADGoldBoxWeight { get; } = fields.GetReal(nameof(SlotADGoldBoxWeight));
    public float SlotAnimalBoxAdjustedGrade { get; } = fields.GetReal(nameof(SlotAnimalBoxAdjustedGrade));
    public float SlotADAnimalBoxAdjustedGrade { get; } = fields.GetReal(nameof(SlotADAnimalBoxAdjustedGrade));
    public float SlotGoldBoxAdjustedGold { get; } = fields.GetReal(nameof(SlotGoldBoxAdjustedGold));
    public float SlotADGoldBoxAdjustedGold { get; } = fields.GetReal(nameof(SlotADGoldBoxAdjustedGold));
    public float SlotMaxBox { get; } = fields.GetReal(nameof(SlotMaxBox));

    // The player levels that unlock friends and upgrades.
    public float TutorialFriendAnimalUnlockLevel { get; } = fields.GetReal(nameof(TutorialFriendAnimalUnlockLevel));
    public float TutorialUpgradeUnlockLevel { get; } = fields.GetReal(nameof(TutorialUpgradeUnlockLevel));

    // The top bar's free gems: seconds between two videos, and gems for each.
    public float MainViewRewardADCooltime { get; } = fields.GetReal(nameof(MainViewRewardADCooltime));
    public float MainViewRewardADCashAmount { get; } = fields.GetReal(nameof(MainViewRewardADCashAmount));

    // The player levels of the free booster and of the review prompt.
    public float TutorialBoosterUnlockLevel { get; } = fields.GetReal(nameof(TutorialBoosterUnlockLevel));
    public float RatePopupLevel { get; } = fields.GetReal(nameof(RatePopupLevel));

    public float DailyGem { get; } = fields.GetReal(nameof(DailyGem));
    public float LimitedFriendAnimalButtonEnableSeconds { get; } = fields.GetReal(nameof(LimitedFriendAnimalButtonEnableSeconds));

    public static GlobalValueData LoadFromPlist(PList fields) => new(fields);
}
