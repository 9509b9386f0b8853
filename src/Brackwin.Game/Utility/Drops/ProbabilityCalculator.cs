namespace Brackwin.Game.Utilities;

public static class ProbabilityCalculator
{
    /// <summary>An index drawn with a chance in proportion to its entry; -1 for an empty list.</summary>
    public static int Calculate(IReadOnlyList<int> probabilityList)
    {
        float left = probabilityList.Sum() * Rng.Value;
        for (int i = 0; i < probabilityList.Count; i++)
        {
            if (left < probabilityList[i])
                return i;
            left -= probabilityList[i];
        }
        return probabilityList.Count - 1;
    }
}
