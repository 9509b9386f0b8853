namespace Brackwin.Game.CoreGame;

// Lookups go through the kinds in the order of their first appearance, and through each kind oldest first.
public sealed partial class BoardItemHandler
{
    private IEnumerable<BaseItem> AllItems => _itemKeyPair.Values.SelectMany(items => items);

    public static bool IsBoxType(ItemType type) => type is ItemType.Box_1 or ItemType.Box_2 or ItemType.Box_3;

    public static bool IsLockedType(ItemType type) => type == ItemType.Wrapped || IsBoxType(type);

    /// <summary>The kinds that carry the id of another item without being it.</summary>
    public bool IsNonServableItem(BaseItem item) => item.ItemType == ItemType.Bubble || IsLockedType(item.ItemType);

    public List<BaseItem> GetBoardItems() => [.. AllItems];

    public List<BaseItem> GetItems(int categoryId) => [.. AllItems.Where(item => item.ItemId.categoryId == categoryId)];

    /// <summary>The live list: copy it before removing items.</summary>
    public IReadOnlyList<BaseItem> GetBoardItemsByType(ItemType type) => _itemKeyPair.TryGetValue(type, out List<BaseItem>? items) ? items : [];

    /// <summary>Never a box or a wrapped item.</summary>
    public BaseItem? GetItem(ItemId id) => AllItems.FirstOrDefault(item => item.ItemId == id && !IsLockedType(item.ItemType));

    public BaseItem? GetLatestItem(ItemId id) =>
        GetItem(id) is { } oldest ? GetBoardItemsByType(oldest.ItemType).Last(item => item.ItemId == id) : null;

    /// <summary>The item's twin, which may be wrapped.</summary>
    public BaseItem? GetItemExcept(BaseItem item) =>
        AllItems.FirstOrDefault(other => other != item && other.ItemId == item.ItemId && !IsBoxType(other.ItemType));

    /// <summary>The highest discovered item of the chain, if it is at least of that level.</summary>
    public BaseItem? GetMaxItemIdAvailable(ItemId id) =>
        GetItems(id.categoryId)
            .Where(item => item.ItemId.level >= id.level)
            .Where(item => DiscoveryHandler.Instance.IsItemAlreadyDiscovered(item.ItemId))
            .MaxBy(item => item.ItemId.level);

    /// <summary>Twins of two kinds that are worth merging: not at the top of their chain, and wanted by no order.</summary>
    public List<BaseItem>? GetTwoMergeableItems(ItemType firstItemType, ItemType secondItemType)
    {
        foreach (BaseItem first in GetBoardItemsByType(firstItemType))
        {
            if (first.BaseItemDataSO.isMaxItem || OrderManager.Instance.IsItemAvailableInOrder(first.ItemId))
                continue;
            if (GetBoardItemsByType(secondItemType).FirstOrDefault(other => other != first && other.ItemId == first.ItemId) is { } second)
                return [first, second];
        }
        return null;
    }

    /// <summary>The same search within one kind; empty when there is no pair.</summary>
    public List<BaseItem> GetTwoSameMergeableItems(ItemType type) => GetTwoMergeableItems(type, type) ?? [];

    public int GetNumberOfItemsCooking(ItemId id) =>
        GetBoardItemsByType(ItemType.CookingMachine).Cast<CookingMachine>().Count(machine => machine.IsCooking(id));

    public bool AnotherChestUnlocking() => GetBoardItemsByType(ItemType.ItemsChest).Cast<ItemsChestItem>().Any(chest => chest.IsUnlocking);
}
