namespace Pebblemarch.Lobby;

public enum Payment { Gold, Video, Gems, NotForSale }

/// <summary>The closer an animal is to the newest one, the dearer the way to pay for it.</summary>
public static class PriceRule
{
    public static Payment For(int id, int newest) =>
        id < 2 || id <= newest - Tables.Global.AnimalUnlockGoldLevel ? Payment.Gold
        : id <= newest - Tables.Global.AnimalUnlockAdsLevel ? Payment.Video
        : id <= newest - Tables.Global.AnimalUnlockJewelLevel ? Payment.Gems
        : Payment.NotForSale;
}
