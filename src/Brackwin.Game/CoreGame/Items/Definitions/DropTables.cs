namespace Brackwin.Game.CoreGame;

/// <summary>An item with its relative weight in a table.</summary>
public sealed record ItemInfo(ItemId itemId, int probability);

public sealed record ItemData(ItemId itemId, int quantity);

/// <summary>Something an item can produce, as its info popup lists it.</summary>
public sealed record ItemGenerateData(ItemId itemId, float dropChance)
{
    public const float Certain = 100;

    /// <summary>Each id once, with the weight of its first entry.</summary>
    public static List<ItemGenerateData> Of(IEnumerable<ItemInfo> table) =>
        [.. table.DistinctBy(entry => entry.itemId).Select(entry => new ItemGenerateData(entry.itemId, entry.probability))];

    public static List<ItemGenerateData> Of(IEnumerable<ItemId> certainItems) =>
        [.. certainItems.Distinct().Select(id => new ItemGenerateData(id, Certain))];
}

/// <summary>Both ends are included.</summary>
public readonly record struct CustomRange(int min, int max)
{
    public int Draw() => Rng.Range(min, max + 1);
}
