namespace Pebblemarch.Core;

/// <summary>Reads values that must make sense to the game. A damaged one falls back alone, as <see cref="Save.Damaged"/> tells.</summary>
public static class SavedValue
{
    // Far beyond any honest fortune, and far enough below the type's limit that earning more cannot overflow.
    private static readonly BigInteger MostGold = new(new string('9', 600), 10);

    /// <summary>The stored integer, moved to the nearest of <paramref name="min"/> and <paramref name="max"/> if it lies outside.</summary>
    public static int Int(string key, int fallback, int min = 0, int max = int.MaxValue)
    {
        int stored = Save.GetInt(key, fallback);
        int value = Math.Clamp(stored, min, max);
        return value == stored ? value : Replace(key, value);
    }

    /// <summary>A flag stored as 1 or 0; anything else is damage, and the flag takes its default.</summary>
    public static bool Flag(string key, bool fallback = false)
    {
        int stored = Save.GetInt(key, fallback ? 1 : 0);
        return stored is 0 or 1 ? stored == 1 : Replace(key, fallback ? 1 : 0) == 1;
    }

    public static BigInteger Gold(string key, BigInteger fallback)
    {
        string text = Save.GetText(key, fallback.ToString());
        try
        {
            var gold = text.Length > 0 ? new BigInteger(text, 10) : Replace(key, fallback);
            return gold < 0 ? Replace(key, (BigInteger)0) : gold > MostGold ? Replace(key, MostGold) : gold;
        }
        catch (ArithmeticException)
        {
            return Replace(key, fallback);
        }
    }

    /// <summary>
    /// The stored id of a merge animal. An id off the ladder takes <paramref name="fallback"/>, never a neighbour by number,
    /// which could hand the player animals they never had.
    /// </summary>
    public static int MergeAnimalID(string key, int fallback)
    {
        int stored = Save.GetInt(key, fallback);
        return Tables.Animals.TryGetValue(stored, out AnimalData? animal) && animal.IsMergeAnimal == 1 ? stored : Replace(key, fallback);
    }

    private static int Replace(string key, int replacement)
    {
        Save.Damaged(key, $"The saved \"{key}\" is not valid; using {replacement}.");
        Save.SetInt(key, replacement);
        return replacement;
    }

    private static BigInteger Replace(string key, BigInteger replacement)
    {
        Save.Damaged(key, $"The saved \"{key}\" is not valid; using {replacement}.");
        Save.SetText(key, replacement.ToString());
        return replacement;
    }
}
