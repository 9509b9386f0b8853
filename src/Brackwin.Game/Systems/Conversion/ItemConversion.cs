namespace Brackwin.Game.Systems;

/// <summary>Turns what is left of an event's items into one item each of another kind. The board must be loaded.</summary>
public static class ItemConversion
{
    /// <summary>Replaces every level of a category on the board, and says whether none was refused.</summary>
    /// <param name="mayConvert">Null lets every item go.</param>
    public static bool ReplaceBoardItems(int categoryId, ItemId convertInItemId, Predicate<BaseItem>? mayConvert = null)
    {
        bool replacedAll = true;
        foreach (BaseItem item in BoardItemHandler.Instance.GetItems(categoryId))
        {
            // Nothing is taken from under the pointer.
            if (item is { IsHeld: false, MyCell: { } cell } && mayConvert?.Invoke(item) != false)
            {
                item.SelfDestroy();
                SpawnConvertedItem(cell, convertInItemId);
            }
            else
            {
                replacedAll = false;
            }
        }
        return replacedAll;
    }

    /// <summary>The same for the storage.</summary>
    public static bool ReplaceStorageItems(int categoryId, ItemId convertInItemId, Predicate<BaseItem>? mayConvert = null) =>
        StorageHandler.Instance.ReplaceItem(
            new ItemId(categoryId, 1), convertInItemId, (_, item, answer) => answer(mayConvert?.Invoke(item) != false));

    public static void SpawnConvertedItem(Cell cell, ItemId convertInItemId)
    {
        BaseItem item = ItemFactory.Instance.GenerateItemAtSpecificPosition(convertInItemId, cell.Node);
        cell.SetItemData(item);
        ItemAnimationHandler.Instance.OnItemSpawnFromSource(item);
    }
}
