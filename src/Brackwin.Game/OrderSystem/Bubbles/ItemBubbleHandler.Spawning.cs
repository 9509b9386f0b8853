/*
 * Decides whether a merged item earns a bubble and finds the cell for it. CanBubbleSpawn goes from
 * general limits to the open orders, then to a saved queue for the item's category, and last to an
 * empty cell. Each queue is a shuffled list of levels, of which only the first few can yield a
 * bubble; used entries keep their place until they expire. A yes changes the saved data, so it
 * should be asked only when a bubble will really be made.
 */
namespace Brackwin.Game.OrderSystem;

public readonly record struct BubbleItemGenerationData(ItemId bubbleItemToGenerate, Cell cellToGenerateItemOn);

// Whether a merge earns a bubble, and where it goes.
public sealed partial class ItemBubbleHandler
{
    /// <summary>The highest level that the open orders want of each category.</summary>
    private readonly OrderedDictionary<int, int> _wantedLevels = [];

    private static BoardStateParser Board => BoardStateParserHandler.Instance.BoardStateParser!;

    /// <summary>A yes uses up that level's place in its category's queue.</summary>
    public bool CanBubbleSpawn(ItemId itemId, Cell cell, out BubbleItemGenerationData spawn)
    {
        spawn = default;
        DebugLog("Item Bubble Initial Checks Started >>> ");
        if (!HasRoomFor(itemId) || FindRule(itemId) is not { } rule)
            return false;

        DebugLog("Item Bubble Initial Checks Passed >>> ");
        InitializeSystem();
        if (FindFreeEntry(itemId, rule) is not { } entry || !BoardHandler.Instance.TryToGetSpiralEmptyCell(cell.cellLocation, out Cell? emptyCell))
            return false;

        DebugLog("Generatable Data found !");
        spawn = new BubbleItemGenerationData(itemId, emptyCell);
        // Stamped only when both an entry and a cell were found, so a full board leaves the entry
        // free for a later merge.
        entry.lastGenerationTime = Stamp(CustomTime.GetCurrentTime());
        SaveData();
        return true;
    }

    /// <summary>An item helps an order if it is of the wanted chain, is cooked into it, or leads up to its generator.</summary>
    public bool IsItemCategoryOrderOrSubCategoryOrderAvailable(ItemId itemId, out int orderCategory)
    {
        // The item's own category is tried first, then that of the dish it is cooked into, then
        // the first wanted category whose generator it leads to.
        int dishCategory = CookingItemRelationHandler.Instance.GetResultItem(itemId).categoryId;
        orderCategory = _wantedLevels.ContainsKey(itemId.categoryId) ? itemId.categoryId
            : _wantedLevels.ContainsKey(dishCategory) ? dishCategory
            : _wantedLevels.Keys.FirstOrDefault(LeadsToGeneratorOf);
        // FirstOrDefault gives 0 when nothing matches, so 0 can't serve as a real category id.
        return orderCategory != 0;

        // For a generator at level 5 of the item's chain, an item of level 3 or 5 counts and one
        // of level 6 does not.
        bool LeadsToGeneratorOf(int category) =>
            ItemHandler.Instance.GetCategoryDataSO(category) is { } chain
            && chain.generateByIds.Exists(source => source.categoryId == itemId.categoryId && source.level >= itemId.level);
    }

    private bool HasRoomFor(ItemId itemId) =>
        _rules.categoriesEligibleForBubble.Contains(itemId.categoryId)
        && IsSystemUnlocked
        && !IsExceededCurrentBubbleGenerationCount()
        && !IsItemBubbleWithItemIdAlreadyGenerated(itemId)
        && BoardHandler.Instance.GetEmptyCellsCount() >= _rules.shouldHaveAtLeastEmptyCells;

    private ItemBubblePurchaseLevelData? FindRule(ItemId itemId)
    {
        DebugLog("Item Bubble Checking in order >>> ");
        // Rebuilt at each check, because the open orders change. If they want levels 4 and 7 of
        // one category, 7 is kept.
        _wantedLevels.Clear();
        foreach (ItemId wanted in Board.remainingOrderItemsCountData.Keys)
            _wantedLevels[wanted.categoryId] = Math.Max(_wantedLevels.GetValueOrDefault(wanted.categoryId), wanted.level);
        // The wanted level comes from the order's category, but the rarity and level come from the
        // merged item.
        return IsItemCategoryOrderOrSubCategoryOrderAvailable(itemId, out int category)
            ? _rules.GetItemBubblePurchaseLevelData(_wantedLevels[category], _rarities.GetItemRarityType(itemId.categoryId), itemId.level)
            : null;
    }

    private ItemBubbleRandomQueuePlayerData? FindFreeEntry(ItemId itemId, ItemBubblePurchaseLevelData rule)
    {
        // Suppose levels 3 to 6 were shuffled to 5, 3, 6, 4 and the rule allows two spawns: only a
        // merge to level 5 or 3 can earn a bubble now. Once the 5 is pruned, 6 moves into reach. A
        // new queue is dealt only when the old one is empty.
        List<ItemBubbleRandomQueuePlayerData> queue = QueueOf(itemId.categoryId);
        if (queue.Count > 0)
            Prune(queue, itemId.categoryId);
        if (queue.Count == 0)
            Deal(queue, itemId.categoryId, rule.spawnLevelRange);

        foreach (ItemBubbleRandomQueuePlayerData entry in queue.Take(rule.numberOfSpawns))
        {
            DebugLog($"Checking to generate : {entry.itemQueueLevel}");
            if (entry.itemQueueLevel == itemId.level && string.IsNullOrEmpty(entry.lastGenerationTime))
                return entry;
        }
        DebugLog("No generatable data found !");
        return null;
    }

    /// <summary>
    /// A missing queue is created and added here but not saved; it is written with the next
    /// SaveData.
    /// </summary>
    private List<ItemBubbleRandomQueuePlayerData> QueueOf(int categoryId)
    {
        ItemBubbleGenerationQueuePlayerData? queue = _data.itemBubbleGenerationQueuePlayerDatas.Find(queue => queue.categoryID == categoryId);
        if (queue is null)
            _data.itemBubbleGenerationQueuePlayerDatas.Add(queue = new ItemBubbleGenerationQueuePlayerData { categoryID = categoryId });
        return queue.itemBubbleRandomQueuePlayerDatas;
    }

    private void Prune(List<ItemBubbleRandomQueuePlayerData> queue, int categoryId)
    {
        DebugLog("Queue found removing already gen items");
        // Drops levels that already have a pair on the board, stamped or not, and those whose
        // bubble time has run out. Saves only if something went.
        if (queue.RemoveAll(entry => HasPairOf(new ItemId(categoryId, entry.itemQueueLevel)) || HasExpired(entry, categoryId)) > 0)
            SaveData();
    }

    private void Deal(List<ItemBubbleRandomQueuePlayerData> queue, int categoryId, IntRange levels)
    {
        DebugLog("No Queue found gening new queue");
        // Both ends of the range are included. Levels with a pair on the board are left out, so
        // the queue may stay empty, and the next check then deals again.
        for (int level = levels.min; level <= levels.max; level++)
        {
            if (!HasPairOf(new ItemId(categoryId, level)))
                queue.Add(new ItemBubbleRandomQueuePlayerData { itemQueueLevel = level });
        }
        if (queue.Count == 0)
            return;
        queue.Shuffle();
        SaveData();
        DebugLog($"Random Queue : {Utility.PrintList(queue.Select(entry => entry.itemQueueLevel))}");
    }

    private bool HasPairOf(ItemId itemId)
    {
        // Two or more make a pair. Only the three listed item types count, so a bubble holding the
        // same item does not.
        bool hasPair = Board.allCellBoardItems.Count(item =>
            item is { itemtype: ItemType.SimpleItem or ItemType.SpawnedItem or ItemType.SimpleSourceRawItem } && item.itemId == itemId) > 1;
        DebugLog($"Item Exist on board : {hasPair} {itemId.categoryId} {itemId.level}");
        return hasPair;
    }

    private bool HasExpired(ItemBubbleRandomQueuePlayerData entry, int categoryId)
    {
        double? minutes = TimeSince(entry.lastGenerationTime)?.TotalMinutes;
        // An entry without a readable stamp gives null minutes, and null >= a number is false, so
        // an unused entry doesn't expire.
        bool hasExpired = minutes >= _rules.BubbleAliveTimeInMinutes;
        DebugLog($"Item already Gen : {hasExpired} {categoryId} {entry.itemQueueLevel} {entry.lastGenerationTime} {minutes}");
        return hasExpired;
    }
}
