/*
 * Works out the gold at the tap and keeps it in a field until the opening animation reaches its
 * reveal, so the sum paid is the one a video offer has shown.
 */
namespace Pebblemarch.Board;

/// <summary>A box worth some multiple of what the best animal for sale in gold costs.</summary>
public sealed class UIGoldBoxComponent : UIBonusBoxComponent
{
    private BigInteger amount;

    protected override void Offer()
    {
        int newest = UserManager.Instance.LastEnableModelID;
        // The id is held at 1 or more: with a level gap of 4, newest 10 gives 6, while newest 3
        // would give -1 and becomes 1.
        BigInteger price = UserManager.Instance.GetDiscountedPriceGold(Math.Max(1, newest - (int)Tables.Global.AnimalUnlockGoldLevel));
        double factor = isAd ? Tables.Global.SlotADGoldBoxAdjustedGold : Tables.Animals[newest].SlotGoldBoxAdjustedGold;
        amount = BigInteger.DoubleMultiplication(price, factor);
        OpenOrAsk(PieceStates.OpenGoldBox,
            answer => Popups.DisplayGoldRewardPopup(Strings.Get("ui.popuptitle.goldreward"), amount, true, answer));
    }

    protected override void Grant()
    {
        UserManager.Instance.Coin += amount;
        if (UILobbyMain.Current is not { } screen) return;
        UIToastMessage.Instance.ShowBottomMessage(Strings.Format("message.earnedgold", amount.ToAlphabetString()));
        screen.curreny.PlayCointEffect();
    }
}
