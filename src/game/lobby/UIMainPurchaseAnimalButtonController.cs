/*
 * Redraws the three purchase buttons from the offered animal's ID and the newest unlocked one.
 * SetRandomPurchaseButton is the way in, called as the lobby starts and when a new animal is
 * unlocked. The neighbours are simply the IDs one below and one above the offer. ShowSide decides
 * whether a side button appears, ShowAnimal draws its picture and grade, and SetCurrencyButton its
 * price, in the currency that PriceRule picks.
 */
using System.Globalization;

namespace Pebblemarch.Lobby;

/// <summary>Draws the purchase bar: the animal on offer between its two neighbours, each with its price.</summary>
public sealed class UIMainPurchaseAnimalButtonController : Component
{
    private const float IconScale = 0.7f;

    public Button buttonLeftPurchaseAnimal = null!, buttonCenterPurchaseAnimal = null!, buttonRightPurchaseAnimal = null!;
    public Image imageLeftPurchaseAnimal = null!, imageCenterPurchaseAnimal = null!, imageRightPurchaseAnimal = null!;
    public Label textLeftPurchaseAnimalGrade = null!, textCenterPurchaseAnimalGrade = null!, textRightPurchaseAnimalGrade = null!;
    public Label textLeftPurchaseAnimalPrice = null!, textCenterPurchaseAnimalPrice = null!, textRightPurchaseAnimalPrice = null!;
    public Image imageLeftCoin = null!, imageLeftAd = null!, imageLeftCash = null!;
    public Image imageCenterCoin = null!, imageCenterAd = null!, imageCenterCash = null!;
    public Image imageRightCoin = null!, imageRightAd = null!, imageRightCash = null!;
    public Node objectDisableLeftButton = null!, objectDisableRightButton = null!;

    public void SetRandomPurchaseButton()
    {
        (int offer, int newest) = (UserManager.Instance.PurchaseButtonModelID, UserManager.Instance.LastEnableModelID);
        if (ShowSide(buttonLeftPurchaseAnimal, objectDisableLeftButton, offer > 1))
        {
            ShowAnimal(offer - 1, imageLeftPurchaseAnimal, textLeftPurchaseAnimalGrade);
            SetCurrencyButton(offer - 1, newest, textLeftPurchaseAnimalPrice, imageLeftCoin, imageLeftCash, imageLeftAd);
        }

        // The centre stays clickable whether or not the price can be paid; the answer of
        // SetCurrencyButton is not used here.
        buttonCenterPurchaseAnimal.Interactable = true;
        ShowAnimal(offer, imageCenterPurchaseAnimal, textCenterPurchaseAnimalGrade);
        SetCurrencyButton(offer, newest, textCenterPurchaseAnimalPrice, imageCenterCoin, imageCenterCash, imageCenterAd);

        // The higher neighbour must exist and lie far enough below the newest animal. With a
        // maximum of 50, a newest of 12 and an unlock level of 2, the limit is 10: offer 9 shows
        // 10, offer 10 shows no neighbour.
        bool hasHigher = offer + 1 <= Math.Min(Tables.Global.MaxAnimalLevel, newest - Tables.Global.AnimalUnlockJewelLevel);
        if (ShowSide(buttonRightPurchaseAnimal, objectDisableRightButton, hasHigher))
        {
            ShowAnimal(offer + 1, imageRightPurchaseAnimal, textRightPurchaseAnimalGrade);
            SetCurrencyButton(offer + 1, newest, textRightPurchaseAnimalPrice, imageRightCoin, imageRightCash, imageRightAd);
        }
    }

    /// <summary>Draws one button's currency and price, and tells whether the player can pay it now.</summary>
    public bool SetCurrencyButton(int dataId, int lastEnabledAnimalID, Label priceText, Image coinImage, Image cashImage, Image adImage)
    {
        // For an animal beyond the newest, the label and icons are left as they were.
        if (lastEnabledAnimalID < dataId) return true;
        Payment payment = PriceRule.For(dataId, lastEnabledAnimalID);
        // The icons share one place, so all three are set each time; otherwise the icon of an
        // earlier payment would stay visible beside the new one.
        coinImage.Node.SetActive(payment == Payment.Gold);
        cashImage.Node.SetActive(payment == Payment.Gems);
        adImage.Node.SetActive(payment == Payment.Video);
        priceText.Node.SetActive(payment is Payment.Gold or Payment.Gems);
        switch (payment)
        {
            case Payment.Gold:
                // Gold prices go through the player's discount, while gem prices come straight
                // from the table. In both cases holding exactly the price is enough.
                BigInteger gold = UserManager.Instance.GetDiscountedPriceGold(dataId);
                priceText.Text = gold.ToAlphabetString();
                return gold <= UserManager.Instance.Coin;
            case Payment.Gems:
                int gems = Tables.Animals[dataId].PriceCash;
                priceText.Text = gems.ToString("n0", CultureInfo.CurrentCulture);
                return gems <= UserManager.Instance.Cash;
            default:
                // A video costs nothing, so it can be paid at any time.
                return true;
        }
    }

    private static bool ShowSide(Button button, Node standIn, bool offered)
    {
        button.Node.SetActive(offered);
        standIn.SetActive(!offered);
        return offered;
    }

    private static void ShowAnimal(int id, Image icon, Label grade)
    {
        CommonLogic.EnableSprite(icon, Catalog.Load<Sprite>($"Sprites/{Tables.Animals[id].Prefab}"), true, IconScale);
        grade.Text = id.ToString(CultureInfo.CurrentCulture);
    }
}
