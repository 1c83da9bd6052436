/*
 * Checks weighted random picks, single and several at once, within a started game. Frequencies are
 * judged over 4000 draws with wide margins, so the tests do not depend on exact picks.
 */
namespace Pebblemarch.Tests;

public class RandomUtilityTests
{
    [Fact]
    public void ADrawOfZeroCountsEvenAgainstAWeightOfZero()
    {
        using var game = new GameDriver().Start();
        List<(char, int)> weights = [('a', 0), ('b', 1), ('c', 3)];
        // The weights sum to 4, and a draw of 0 falls to the first entry despite its weight of 0.
        // So a and b each get about a quarter, and c the remaining half.
        var picks = Enumerable.Range(0, 4000).CountBy(_ => RandomUtility.GenerateProbResult(weights)).ToDictionary();
        Assert.InRange(picks['a'], 900, 1100);
        Assert.InRange(picks['b'], 900, 1100);
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => RandomUtility.GenerateProbResult(0, 4)), 900, 1100);
    }

    [Fact]
    public void PicksSeveralWithoutRepeatsFromACopy()
    {
        using var game = new GameDriver().Start();
        List<KeyValuePair<string, int>> weights = [new("a", 5), new("b", 0), new("c", 2)];
        // Asking for 9 out of 3 returns the three there are, including the one of weight 0.
        Assert.Equal(["a", "b", "c"], RandomUtility.GenerateProbResult(weights, 9).Order());
        Assert.Equal(2, RandomUtility.GenerateProbResult(new List<int> { 1, 2, 3 }, 2).Distinct().Count());
        Assert.Equal(3, weights.Count);
        Assert.Null(RandomUtility.GenerateProbResult(weights[..0]));
    }
}
