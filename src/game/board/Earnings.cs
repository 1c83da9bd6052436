/*
 * Each method takes plain income and returns it with the matching passive, and with the advertised
 * gold multiple while its bonus time runs.
 */
namespace Pebblemarch.Board;

/// <summary>Applies the passives and the running boosters to the board's plain income.</summary>
public static class Earnings
{
    private static UserManager User => UserManager.Instance;

    public static BigInteger OverTime(BigInteger plain) => Boosted(User.WithPassive(plain, PassiveType.GoldPerSec), User.IsGoldBonusTime());

    /// <summary>
    /// The booster comes before the passive here, but after it in OverTime, so a passive that adds
    /// a flat amount would count differently.
    /// </summary>
    public static BigInteger OfTap(BigInteger plain) => User.WithPassive(Boosted(plain, User.IsTapGoldBonusTime()), PassiveType.TapGold);

    public static string Caption(BigInteger amount) => $"+ {amount.ToAlphabetString()}";

    private static BigInteger Boosted(BigInteger gold, bool runs) =>
        runs ? BigInteger.FloatMultiplication(gold, Tables.Global.GoldAdsMultiple) : gold;
}
