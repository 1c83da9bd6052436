/*
 * Fills the display's labels and experience bar from the player's saved progress. OnEnabled ties
 * each text to the events that can change it, and OnDisabled unties them. The handlers for level,
 * experience, gold and gems ignore the change they are given and read the current value from
 * UserManager, so SetDefaultValues can call them with 0 for a first fill. Both income texts
 * refresh together when the slots, a booster's expiry or a passive changes.
 */
using System.Globalization;

namespace Pebblemarch.Lobby;

// Keeps the display's texts current.
public sealed partial class UICurrency
{
    /// <summary>
    /// An expiry that merely passes raises no change event, so the booster countdowns invoke these
    /// two hooks when they run out, to take the bonus out of the income texts.
    /// </summary>
    public static Action? ShouldUpdateTapGoldUI;
    public static Action? ShouldUpdateBonusGoldUI;

    private static UserManager User => UserManager.Instance;

    public void Initialize() => SetDefaultValues();

    public void SetDefaultValues()
    {
        LevelChanged(0);
        ExpChanged(0);
        CoinChanged(0);
        CashChanged(0);
        OnSelectedAnimalUpdated(User.SelectModelID);
        SlotListUpdated();
    }

    public void UpdateGoldPerSecText() =>
        textCoinPerSeconds.Text = UILobbyMain.Current is null ? "" : Earnings.OverTime(User.GetGoldPerSec()).ToAlphabetString();

    public void UpdateTappingCoin() => textTapCoin.Text = Earnings.OfTap(User.GetGoldPerTap()).ToAlphabetString();

    protected override void OnEnabled()
    {
        UIMergeSlotController.SlotListUpdated += SlotListUpdated;
        ShouldUpdateTapGoldUI += UpdateTappingCoin;
        ShouldUpdateBonusGoldUI += UpdateGoldPerSecText;
        UserManager.ModelChanged += OnSelectedAnimalUpdated;
        UserManager.LastEnableAnimalIDChanged += LastEnableAnimalIDChanged;
        UserManager.GoldBonusExpiredTimeChanged += BoosterChanged;
        UserManager.TapGoldBonusExpiredTimeChanged += BoosterChanged;
        UserManager.LevelChanged += LevelChanged;
        UserManager.ExpChanged += ExpChanged;
        UserManager.CoinChanged += CoinChanged;
        UserManager.CashChanged += CashChanged;
        Passive.PassiveLevelUpEvent += PassiveLevelUpEvent;
        StringBagStorage.LanguageChanged += LanguageChanged;
    }

    /// <summary>
    /// The events are static and outlive this component, so a subscription added in OnEnabled but
    /// not removed here would go on writing to its labels, and would run twice after the next
    /// enabling.
    /// </summary>
    protected override void OnDisabled()
    {
        UIMergeSlotController.SlotListUpdated -= SlotListUpdated;
        ShouldUpdateTapGoldUI -= UpdateTappingCoin;
        ShouldUpdateBonusGoldUI -= UpdateGoldPerSecText;
        UserManager.ModelChanged -= OnSelectedAnimalUpdated;
        UserManager.LastEnableAnimalIDChanged -= LastEnableAnimalIDChanged;
        UserManager.GoldBonusExpiredTimeChanged -= BoosterChanged;
        UserManager.TapGoldBonusExpiredTimeChanged -= BoosterChanged;
        UserManager.LevelChanged -= LevelChanged;
        UserManager.ExpChanged -= ExpChanged;
        UserManager.CoinChanged -= CoinChanged;
        UserManager.CashChanged -= CashChanged;
        Passive.PassiveLevelUpEvent -= PassiveLevelUpEvent;
        StringBagStorage.LanguageChanged -= LanguageChanged;
    }

    private void SlotListUpdated()
    {
        UpdateGoldPerSecText();
        UpdateTappingCoin();
    }

    private void BoosterChanged(DateTime expiry) => SlotListUpdated();

    private void PassiveLevelUpEvent(Passive passive) => SlotListUpdated();

    private void LastEnableAnimalIDChanged(int id) => UpdateGoldPerSecText();

    // The names set from code do not follow a new language by themselves.
    private void LanguageChanged(SupportLanguage language)
    {
        OnSelectedAnimalUpdated(User.SelectModelID);
        LevelChanged(0);
    }

    /// <summary>
    /// An id of 0 means that no animal is selected: the label is emptied without a table lookup.
    /// </summary>
    private void OnSelectedAnimalUpdated(int id) => textSelectedAnimalName.Text = id == 0 ? "" : Strings.Get(Tables.Animals[id].Name);

    private void LevelChanged(int change) => textLevel.Text = User.IsMaxLevel ? Strings.Get("ui.maxlevel") : User.Level.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// At the highest level the bar is simply full and the level's requirement is not read. Below
    /// it the cast comes before the division to keep the fraction: 30 of 120 gives 0.25.
    /// </summary>
    private void ExpChanged(int change) => sliderExp.Value = User.IsMaxLevel ? 1 : (float)User.Exp / User.LevelData.Exp;

    private void CoinChanged(BigInteger change) => textCoin.Text = User.Coin.ToAlphabetString();

    private void CashChanged(int change) => textCash.Text = textCashTop.Text = User.Cash.ToString("n0", CultureInfo.CurrentCulture);
}
