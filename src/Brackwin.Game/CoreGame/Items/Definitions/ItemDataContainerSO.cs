using System.Diagnostics.CodeAnalysis;

namespace Brackwin.Game.CoreGame;

/// <summary>The chains of one gameplay.</summary>
public sealed class ItemDataContainerSO
{
    public int gamePlayId;
    public Dictionary<int, CategoryDataSO> categoryDataDict = [];

    /// <summary>Reads a content folder that holds one file for each chain.</summary>
    public static ItemDataContainerSO Load(int gamePlayId, string folder)
    {
        var container = new ItemDataContainerSO { gamePlayId = gamePlayId };
        var chains = Content.Files(folder, "*.json").Select(file => (File: file, Chain: Content.Load<CategoryDataSO>(file)));
        var names = new HashSet<string>();
        foreach ((string file, CategoryDataSO chain) in chains.OrderBy(entry => entry.Chain.categoryId))
        {
            if (!container.categoryDataDict.TryAdd(chain.categoryId, chain))
                throw new ContentException($"{file}: category {chain.categoryId} is taken.");

            // The developer panels pick a chain by its name.
            if (!names.Add(chain.categoryName))
                throw new ContentException($"{file}: the name \"{chain.categoryName}\" is taken.");
        }
        return container;
    }

    public bool TryGetBaseItemDataSO(ItemId itemId, [NotNullWhen(true)] out BaseItemDataSO? definition) =>
        (definition = categoryDataDict.GetValueOrDefault(itemId.categoryId)?.GetBaseItemDataSO(itemId.level)) is not null;

    public bool TryGetCategoryDataSO(int categoryId, [NotNullWhen(true)] out CategoryDataSO? category) =>
        categoryDataDict.TryGetValue(categoryId, out category);

    /// <summary>Looks at the category only.</summary>
    public bool IsContainItem(ItemId itemId) => categoryDataDict.ContainsKey(itemId.categoryId);

    public int GetTotalLevels(ItemId itemId) => categoryDataDict.GetValueOrDefault(itemId.categoryId)?.GetTotalLevels() ?? 0;
}

/// <summary>One merge chain.</summary>
public sealed class CategoryDataSO
{
    public required int categoryId;
    public required string categoryName;

    /// <summary>How its pictures' names begin; "-" and the level follow.</summary>
    public required string pictures;

    public float weight = 1;
    public int itemsGenerated = 1;

    /// <summary>By level, in the chain's order.</summary>
    public required Dictionary<int, BaseItemDataSO> itemDataSoDict;

    /// <summary>The lowest level of each item that produces this chain.</summary>
    public List<ItemId> generateByIds = [];

    public BaseItemDataSO? GetBaseItemDataSO(int itemLevel) => itemDataSoDict.GetValueOrDefault(itemLevel);

    public int GetTotalLevels() => itemDataSoDict.Count;

    public List<ItemId> GetChainIds() => [.. itemDataSoDict.Values.Select(definition => definition.itemId)];
}
