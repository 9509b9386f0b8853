using Newtonsoft.Json;

namespace Brackwin.Game.Utilities;

/// <summary>One level of one merge chain. Levels start at 1, and the default value names no item.</summary>
[JsonObject(MemberSerialization.OptIn)]
public record struct ItemId([property: JsonProperty("ci")] int categoryId, [property: JsonProperty("l")] int level)
{
    private const char Separator = '$';

    public readonly CategoryDataSO? CategoryData => ItemHandler.Instance.GetCategoryDataSO(categoryId);

    public readonly int CoinValue => ItemHandler.Instance.GetBaseItemDataSO(this)!.coinValue;

    /// <summary>Without arguments, the weight of this very id.</summary>
    public readonly float GetWeight(CategoryDataSO? categoryDataSO = null, int level = 0)
    {
        CategoryDataSO category = categoryDataSO ?? CategoryData!;
        return WeightOf(level == 0 ? this.level : level, category.weight, category.itemsGenerated);
    }

    /// <summary>Lets an id be the key of a JSON map.</summary>
    public static explicit operator ItemId(string text) => Parse(text);

    /// <summary>Reads "12$3" as level 3 of category 12.</summary>
    public static ItemId Parse(string text) =>
        text.Split(Separator) is [var category, var level] && int.TryParse(category, out int categoryId) && int.TryParse(level, out int number)
            ? new ItemId(categoryId, number)
            : throw new FormatException($"\"{text}\" is no item: category{Separator}level is expected.");

    /// <summary>What a level is worth in level-1 items, in a chain whose source drops <paramref name="itemsGenerated"/> levels.</summary>
    public static float WeightOf(int level, float weight = 1, int itemsGenerated = 1) =>
        itemsGenerated == 1 ? MathF.ScaleB(weight, level - 1)
        : level < itemsGenerated ? weight
        : MathF.ScaleB(weight, level - itemsGenerated + 1);

    public override readonly string ToString() => $"{categoryId}{Separator}{level}";
}

/// <summary>Orders the ids of one category: it looks at levels only.</summary>
public sealed class ItemIdComparer(bool isAscending) : IComparer<ItemId>
{
    public int Compare(ItemId x, ItemId y) => isAscending ? x.level.CompareTo(y.level) : y.level.CompareTo(x.level);
}
