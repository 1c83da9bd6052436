namespace Quorvane.Library;

/// <summary>Uniform and weighted picks. A draw is compared inclusively, so a draw of 0 takes the first entry even at weight 0.</summary>
public static class RandomUtility
{
    /// <summary>True when a draw below <paramref name="max"/> is at most <paramref name="prob"/>.</summary>
    public static bool GenerateProbResult(int prob, int max) => Chance.Integer(0, max) <= prob;

    /// <summary>A draw from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int GenerateRange(int min, int max) => Chance.Integer(min, max);

    public static T? GenerateProbResult<T>(List<KeyValuePair<T, int>> probList) => GenerateProbResult(probList, 1).FirstOrDefault();

    public static T? GenerateProbResult<T>(List<(T Value, int Weight)> probList) => GenerateProbResult(probList, 1).FirstOrDefault();

    public static T GenerateProbResult<T>(List<T> probList) => probList[Chance.Integer(0, probList.Count)];

    /// <summary>Up to <paramref name="count"/> keys by weight, none twice.</summary>
    public static List<T> GenerateProbResult<T>(List<KeyValuePair<T, int>> probList, int count) =>
        GenerateProbResult(probList.ConvertAll(pair => (pair.Key, pair.Value)), count);

    /// <summary>Up to <paramref name="count"/> values by weight, none twice.</summary>
    public static List<T> GenerateProbResult<T>(List<(T Value, int Weight)> probList, int count) =>
        Take(probList, count, WeightedIndex).ConvertAll(entry => entry.Value);

    /// <summary>Up to <paramref name="count"/> items, all equally likely, none twice.</summary>
    public static List<T> GenerateProbResult<T>(List<T> probList, int count) => Take(probList, count, left => Chance.Integer(0, left.Count));

    private static List<T> Take<T>(List<T> items, int count, Func<List<T>, int> pick)
    {
        List<T> left = [.. items], taken = [];
        while (taken.Count < count && left.Count > 0)
        {
            int index = pick(left);
            taken.Add(left[index]);
            left.RemoveAt(index);
        }

        return taken;
    }

    private static int WeightedIndex<T>(List<(T Value, int Weight)> entries)
    {
        int draw = Chance.Integer(0, entries.Sum(entry => entry.Weight));
        int index = 0;
        for (int total = entries[0].Weight; total < draw && index < entries.Count - 1; total += entries[index].Weight)
            index++;

        return index;
    }
}
