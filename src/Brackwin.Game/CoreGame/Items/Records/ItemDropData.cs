using Newtonsoft.Json;

namespace Brackwin.Game.CoreGame;

/// <summary>How many of one item are left in a bag.</summary>
public sealed class ItemDropData(ItemId itemId = default, int dropCount = 0)
{
    [JsonProperty("ii")]
    public ItemId itemId = itemId;

    [JsonProperty("dc")]
    public int dropCount = dropCount;
}

/// <summary>A bag is a list of <see cref="ItemDropData"/>.</summary>
public static class DropBag
{
    /// <summary>Splits a total by the weights. Each share is rounded down, so the bag may fall short.</summary>
    public static List<ItemDropData> Share(IReadOnlyList<ItemInfo> table, int total)
    {
        float sum = table.Sum(entry => entry.probability);
        return [.. table.Select(entry => new ItemDropData(entry.itemId, (int)(entry.probability / sum * total))).Where(entry => entry.dropCount > 0)];
    }

    /// <summary>One entry for each id, in order of first appearance.</summary>
    public static List<ItemDropData> Count(IEnumerable<ItemId> items) =>
        [.. items.CountBy(id => id).Select(pair => new ItemDropData(pair.Key, pair.Value))];

    public static List<ItemId> Flatten(this List<ItemDropData> bag) => [.. bag.SelectMany(entry => Enumerable.Repeat(entry.itemId, entry.dropCount))];

    public static void TakeOne(this List<ItemDropData> bag, ItemId itemId)
    {
        if (bag.Find(entry => entry.itemId.Equals(itemId)) is { } found && --found.dropCount <= 0)
            bag.Remove(found);
    }
}
