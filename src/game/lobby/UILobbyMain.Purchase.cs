/*
 * Sells the animal on offer. A click looks for an empty slot, asks PriceRule how this animal is
 * paid for and hands both to the matching method, which charges the player and ends in Deliver.
 * Gold and gems settle at once, whereas a video answers later, so bonus boxes are paused meanwhile
 * and the slot is checked again. Refusals share one sound and message.
 */
namespace Pebblemarch.Lobby;

// Buying the animal on offer with gold, a video or gems.
public sealed partial class UILobbyMain
{
    /// <summary>
    /// While the start tutorial is on, buying is possible only during one of its running steps.
    /// </summary>
    private bool IsPurchaseHeld => IsInputHeld || (Tutorial.IsStartTutorial() && !Tutorial.IsTutorial);

    public void OnClickLeftPurchaseAnimalButton() => MoveOffer(-1);

    public void OnClickRightPurchaseAnimalButton() => MoveOffer(1);

    public void OnClickRandomPurchaseAnimalButton()
    {
        if (IsPurchaseHeld) return;
        // The slot is sought before any payment, so a full board costs the player nothing.
        if (slotController.GetNextEmptySlot() is not { } slot)
        {
            RefusePurchase("message.noemptyslots");
            return;
        }
        AnimalData animal = Tables.Animals[User.PurchaseButtonModelID];
        // An animal that is NotForSale matches no case, so nothing is charged or delivered.
        switch (PriceRule.For(animal.ID, User.LastEnableModelID))
        {
            case Payment.Gold: PurchaseAnimalCoin(animal, slot); break;
            case Payment.Video: PurchaseAnimalAd(animal, slot); break;
            case Payment.Gems: PurchaseAnimalCash(animal, slot); break;
        }
        if (Tutorial.IsTutorial) Tutorial.OnRandomPurchaseAnimalButtonClicked?.Invoke();
    }

    public void PurchaseAnimalCoin(AnimalData data, UIMergeSlot emptySlot)
    {
        // The price is read once, so the amount checked is the amount charged. Gold equal to the
        // price is enough.
        BigInteger price = User.GetDiscountedPriceGold(data.ID);
        if (User.Coin < price)
        {
            if (NeedsTapHint) UIToastMessage.Instance.ShowMessage(Strings.Get("message.notenoughgold.tutorial"));
            RefusePurchase("message.notenoughgold");
            return;
        }
        User.Coin -= price;
        User.AddAnimalPurchasedCount(data.ID, 1);
        Deliver(data, emptySlot);
    }

    public void PurchaseAnimalCash(AnimalData data, UIMergeSlot emptySlot)
    {
        if (User.Cash < data.PriceCash)
        {
            RefusePurchase("message.notenoughcash");
            Popups.DisplayShopPopup(null);
            return;
        }
        User.Cash -= data.PriceCash;
        Deliver(data, emptySlot);
    }

    public void PurchaseAnimalAd(AnimalData data, UIMergeSlot emptySlot)
    {
        // A bonus box could otherwise take the slot during the video. The pause ends with either
        // callback or, failing both, with the routine started below.
        pauseBonusSlot = true;
        ADManager.Instance.ShowRewardedVideo("Purchase Animal", watched =>
        {
            pauseBonusSlot = false;
            // If the slot was filled in the meantime, the next empty one is used; with none left,
            // null is passed and Deliver puts the animal in reserve.
            if (watched) Deliver(data, emptySlot.IsEmptySlot() ? emptySlot : slotController.GetNextEmptySlot());
        }, () => pauseBonusSlot = false, 0);
        RestartRoutine(nameof(ResumeBonusSlotsAfterVideo), ResumeBonusSlotsAfterVideo());
    }

    // A video that cannot load or play calls neither back, but the busy indicator over its request goes either way.
    private IEnumerator<Wait> ResumeBonusSlotsAfterVideo()
    {
        while (pauseBonusSlot && UIIndicator.IsEnable) yield return Wait.Frame;
        pauseBonusSlot = false;
    }

    private static void RefusePurchase(string messageKey)
    {
        Sfx.Play(AudioClipType.button);
        UIToastMessage.Instance.ShowBottomMessage(Strings.Get(messageKey));
    }

    /// <summary>
    /// With no slot the animal is reserved, and PlaceWaitingPiece can bring it to the board later,
    /// so a watched video is not wasted.
    /// </summary>
    private void Deliver(AnimalData animal, UIMergeSlot? slot)
    {
        if (slot is null) User.ReservedAnimalDataList.ReserveAnimal(animal, true);
        else slot.Receive(Pieces.Animal(animal));
        // Raised after the piece is in place, so that listeners such as the income texts count it.
        UIMergeSlotController.RaiseSlotListUpdated();
        purchaseAnimalButton.SetRandomPurchaseButton();
        Sfx.Play(AudioClipType.purchaseanimal);
    }

    private void MoveOffer(int step)
    {
        if (IsPurchaseHeld) return;
        Sfx.Play(AudioClipType.button);
        User.PurchaseButtonModelID += step;
        purchaseAnimalButton.SetRandomPurchaseButton();
    }
}
