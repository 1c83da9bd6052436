namespace Pebblemarch.Core;

// Gold and gems, the rewards that wait for their popup, and what the store grants.
public sealed partial class UserManager
{
    private const int StartingGold = 1000;
    private const int StartingGems = 10;

    private BigInteger coin;
    private int cash;

    /// <summary>Carries new minus old.</summary>
    public static event Action<BigInteger> CoinChanged = _ => { };

    /// <summary>Carries new minus old.</summary>
    public static event Action<int> CashChanged = _ => { };

    /// <summary>Gold.</summary>
    public BigInteger Coin
    {
        get => coin;
        set
        {
            var change = value - coin;
            coin = value;
            Save.SetText(UserKeys.Coin, value.ToString());
            CoinChanged(change);
        }
    }

    /// <summary>Gems. <c>Cash += n</c> stops at the largest count instead of wrapping around.</summary>
    public int Cash
    {
        get => cash;
        set
        {
            // A sum that wrapped is negative, yet its wrapped difference from the old count is still the gain.
            if (value < 0 && cash > 0 && unchecked(value - cash) > 0)
                value = int.MaxValue;

            int change = value - cash;
            cash = value;
            Save.SetInt(UserKeys.Cash, value);
            CashChanged(change);
        }
    }

    /// <summary>Sets gold aside until the new-animal popup, or the next start, pays it.</summary>
    public void SaveRewardGolds(BigInteger gold) =>
        Save.SetText(UserKeys.PendingGold, (SavedValue.Gold(UserKeys.PendingGold, 0) + gold).ToString());

    public void ApplyRewardGolds()
    {
        var pending = SavedValue.Gold(UserKeys.PendingGold, 0);
        Save.Delete(UserKeys.PendingGold);
        Coin += pending;
    }

    /// <summary>Sets gems aside until the new-animal popup, or the next start, pays them.</summary>
    public void SaveRewardCash(int cash) => Save.SetInt(UserKeys.PendingCash, Sum(SavedValue.Int(UserKeys.PendingCash, 0), cash));

    public void ApplyRewardCash()
    {
        int pending = SavedValue.Int(UserKeys.PendingCash, 0);
        Save.Delete(UserKeys.PendingCash);
        Cash += pending;
    }

    /// <summary>Grants a product that the store has processed. A restore brings back VIP status and nothing else.</summary>
    public void PurchasedProduction(StoreData storeData, bool isRestore)
    {
        if (!isRestore && storeData.Amount > 0)
        {
            Cash += storeData.Amount;
            if (MainScreen is { } screen)
            {
                UIToastMessage.Instance.ShowBottomMessage(Strings.Format("message.earnedcash", storeData.Amount));
                screen.curreny.PlayCashEffect();
            }
        }

        if (storeData.Type == (int)ProductStoreType.VIP)
        {
            IsVIP = true;
            (GUIManager.Instance?.GetUI(UIType.LobbyTop) as UILobbyTop)?.CheckVIPButton();
        }
        else if (!isRestore && storeData.NoAds == 1)
        {
            NoAds = true;
        }
    }

    private static int Sum(int a, int b) => int.CreateSaturating((long)a + b);

    private void LoadWallet()
    {
        coin = SavedValue.Gold(UserKeys.Coin, StartingGold);
        cash = SavedValue.Int(UserKeys.Cash, StartingGems);
    }
}
