namespace Brackwin.Game.CoreGame;

/// <summary>Answers what an item id stands for. The first container that holds the id's category decides.</summary>
public sealed class ItemHandler : Manager<ItemHandler>
{
    public List<ItemDataContainerSO> itemDataContainerSOs = [ItemDataContainerSO.Load(gamePlayId: 0, "items")];

    /// <summary>Every chain of every container.</summary>
    public IEnumerable<CategoryDataSO> Categories => itemDataContainerSOs.SelectMany(container => container.categoryDataDict.Values);

    public BaseItemDataSO? GetBaseItemDataSO(ItemId itemId) => GetCategoryDataSO(itemId.categoryId)?.GetBaseItemDataSO(itemId.level);

    public CategoryDataSO? GetCategoryDataSO(int categoryId)
    {
        foreach (ItemDataContainerSO container in itemDataContainerSOs)
        {
            if (container.TryGetCategoryDataSO(categoryId, out CategoryDataSO? category))
                return category;
        }
        return null;
    }

    /// <summary>-1 when no container holds the category.</summary>
    public int GetGamePlayId(ItemId itemId) => itemDataContainerSOs.Find(container => container.IsContainItem(itemId))?.gamePlayId ?? -1;

    public int GetTotalLevels(ItemId itemId) => GetCategoryDataSO(itemId.categoryId)?.GetTotalLevels() ?? 0;

    public Picture? GetItemSprite(ItemId itemId) => SpriteHandler.Instance.GetCategorySprite(itemId);
}
