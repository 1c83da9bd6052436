namespace Pebblemarch.Lobby;

/// <summary>Pays a reward and, where there is a main screen, shows it with a toast and the wallet's effect.</summary>
public static class Payout
{
    public static void Gold(BigInteger amount)
    {
        UserManager.Instance.Coin += amount;
        AnnounceGold(amount);
    }

    public static void AnnounceGold(BigInteger amount)
    {
        if (UILobbyMain.Current is not { } main) return;
        UIToastMessage.Instance.ShowBottomMessage(Strings.Format("message.earnedgold", amount.ToAlphabetString()));
        main.curreny.PlayCointEffect();
    }

    public static void Gems(int amount)
    {
        UserManager.Instance.Cash += amount;
        if (UILobbyMain.Current is not { } main) return;
        UIToastMessage.Instance.ShowBottomMessage(Strings.Format("message.earnedcash", amount));
        main.curreny.PlayCashEffect();
    }
}
