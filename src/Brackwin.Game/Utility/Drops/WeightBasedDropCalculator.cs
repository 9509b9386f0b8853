namespace Brackwin.Game.Utilities;

/// <summary>Composes a chest's contents: an exact number of items of one chain with an exact weight, level L weighing 2^(L-1).</summary>
public static class WeightBasedDropCalculator
{
    /// <summary>Empty when there is no such composition. The weight means nothing to a chain of one level.</summary>
    public static List<ItemDropData> GetDropData(ItemId itemId, int totalLevels, int totalItemsToDrop, int totalWeight) =>
        totalLevels == 1
            ? [new ItemDropData(itemId with { level = 1 }, totalItemsToDrop)]
            :
            [
                .. CountItems(GenerateItemsWithExactWeightAndCount(totalLevels, totalItemsToDrop, totalWeight))
                    .Select(count => new ItemDropData(itemId with { level = count.Key }, count.Value)),
            ];

    /// <summary>The levels of one random composition.</summary>
    public static List<int> GenerateItemsWithExactWeightAndCount(int numberOfLevels, int itemCount, int totalWeight)
    {
        List<int> levels = [];
        if (!FindCombination(numberOfLevels, itemCount, totalWeight, levels))
            Log.Error("No combination found with the given constraints.");
        return levels;
    }

    /// <summary>Appends a composition, drawing each item evenly among the levels after which the rest can still be completed.</summary>
    public static bool FindCombination(int numberOfLevels, int itemCount, int totalWeight, List<int> resultItems)
    {
        if (!CanCompose(numberOfLevels, itemCount, totalWeight))
            return false;
        for (; itemCount > 0; itemCount--)
        {
            int level = Rng.Pick(PossibleLevels(numberOfLevels, itemCount, totalWeight));
            resultItems.Add(level);
            totalWeight -= WeightOf(level);
        }
        return true;
    }

    public static Dictionary<int, int> CountItems(IEnumerable<int> items) => items.CountBy(level => level).ToDictionary();

    /// <summary>The highest level in any composition, or -1 when there is none.</summary>
    public static int GetMaxLevelItemPossible(int totalLevels, int totalItemsToDrop, int totalWeight) =>
        PossibleLevels(totalLevels, totalItemsToDrop, totalWeight).LastOrDefault(-1);

    private static List<int> PossibleLevels(int levels, int count, int weight) =>
        [.. Enumerable.Range(1, levels).Where(level => CanCompose(levels, count - 1, weight - WeightOf(level)))];

    // The fewest items come from filling greedily from the top. Splitting any one above level 1 gives one more, up to one for each unit of
    // weight, so every count between the two can be had.
    private static bool CanCompose(int levels, int count, int weight)
    {
        if (levels < 1 || count < 0 || weight < count)
            return count == 0 && weight == 0;
        (int topItems, int rest) = Math.DivRem(weight, WeightOf(levels));
        return topItems + int.PopCount(rest) <= count;
    }

    private static int WeightOf(int level) => 1 << (level - 1);
}
