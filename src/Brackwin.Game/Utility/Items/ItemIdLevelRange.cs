using Newtonsoft.Json;

namespace Brackwin.Game.Utilities;

/// <summary>Some levels of one category. Copies of a range share its list, so a level removed from one is gone from all.</summary>
public record struct ItemIdLevelRange([property: JsonProperty("ci")] int categoryId, [property: JsonProperty("lol")] List<int> levels)
{
    public readonly bool Contains(ItemId id) => id.categoryId == categoryId && ContainsLevel(id.level);

    public readonly bool ContainsLevel(int level) => levels.Contains(level);

    public readonly void CheckForRemoveItemIdWithLevel(ItemId id)
    {
        if (id.categoryId == categoryId)
            levels.Remove(id.level);
    }

    public readonly void CheckForRemoveItemIdWithLevel(IEnumerable<ItemId> ids)
    {
        foreach (ItemId id in ids)
            CheckForRemoveItemIdWithLevel(id);
    }
}

public static class ItemIdLevelRangeExtentionMethods
{
    public static ItemIdLevelRange DeepCopy(this ItemIdLevelRange range) => range with { levels = [.. range.levels] };

    public static List<ItemIdLevelRange> DeepCopy(this IEnumerable<ItemIdLevelRange> ranges) => [.. ranges.Select(range => range.DeepCopy())];
}
