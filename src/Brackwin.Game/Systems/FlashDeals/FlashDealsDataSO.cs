namespace Brackwin.Game.Systems;

/// <summary>A slot's rarity.</summary>
public enum FlashDealCategory
{
    COMMON = 0,
    RARE = 1,
    ULTRA_RARE = 2,
}

public sealed class FlashDealsDataSO
{
    public int unlockAtOrderManiaLevel = 6;
    public int resetAtLocalHour = 6;
    public int resetAtLocalMinute;
    public int refreshGemsCost = 10;

    /// <summary>Whether each draw explains itself in the log.</summary>
    public bool isDebugLog;

    /// <summary>Chains that are offered whether or not the player has come across them.</summary>
    public List<int> undiscoverableItems = [];

    public required List<FlashDealsSlotSystemData> flashDealsSlotsDatas;
    public required List<FlashDealAllowedPurchaseData> flashDealAllowedPurchaseDatas;
    public required List<FlashDealCategoryClassificationData> flashDealCategoryClassificationDatas;

    public FlashDealsSlotSystemData GetFlashDealSlotSystemData(int slotId) => flashDealsSlotsDatas.First(slot => slot.flashDealSlotId == slotId);

    public FlashDealCategoryClassificationData GetFlashDealCategoryClassificationData(FlashDealCategory category) =>
        flashDealCategoryClassificationDatas.First(entry => entry.flashDealCategory == category);

    public int GetMaxFlashDealAllowedPurchaseCount(FlashDealCategory category) =>
        flashDealAllowedPurchaseDatas.First(entry => entry.flashDealCategory == category).allowedMaxPurchaseCount;
}

public sealed class FlashDealsSlotSystemData
{
    public required int flashDealSlotId;
    public FlashDealCategory flashDealSlotCategory;

    /// <summary>An ad, or the item's own price; any other kind gives the item away.</summary>
    public PurchaseType purchaseTypeOfSlot;

    public required FlashDealsSlotCharacteristicsData slotCharacteristics;
}

/// <summary>How a slot draws its item.</summary>
public sealed class FlashDealsSlotCharacteristicsData
{
    public bool isCurrentOrderRandomSlot;
    public bool isNextOrderRandomSlot;
    public bool isRandomQueueFromList;
    public bool isDuplicateDealFromAnotherSlot;
    public List<int> canDuplicateFromSlotId = [];
    public LevelWindow randomLevelRange;
}

/// <summary>The levels from x to y steps away from a given one.</summary>
public readonly record struct LevelWindow(int x, int y)
{
    public IEnumerable<ItemId> Around(ItemId item) =>
        Enumerable.Range(item.level + x, Math.Max(0, y - x + 1)).Select(level => item with { level = level });
}

public sealed class FlashDealAllowedPurchaseData
{
    public required FlashDealCategory flashDealCategory;
    public required int allowedMaxPurchaseCount;
}

/// <summary>The chains and levels that slots of one rarity may offer.</summary>
public sealed class FlashDealCategoryClassificationData
{
    public required FlashDealCategory flashDealCategory;
    public required List<ItemIdLevelRange> classCategoryIds;

    public bool DoesClassificationContainsItem(ItemId item) => classCategoryIds.Exists(range => range.Contains(item));

    public ItemIdLevelRange GetItemIdLevelRangeOf(int categoryId) => classCategoryIds.Find(range => range.categoryId == categoryId);

    /// <summary>A copy of the list without some items' whole chains, and without some single items; all of it if nothing would be left.</summary>
    public List<ItemIdLevelRange> GetListToGenerateFrom(List<ItemId>? removedItemsCategory = null, List<ItemId>? removedItemsLevels = null)
    {
        List<ItemIdLevelRange> ranges = classCategoryIds.DeepCopy();
        ranges.ForEach(range => range.CheckForRemoveItemIdWithLevel(removedItemsLevels ?? []));
        ranges.RemoveAll(range => range.levels.Count == 0 || removedItemsCategory?.Exists(item => item.categoryId == range.categoryId) == true);
        return ranges.Count > 0 ? ranges : classCategoryIds.DeepCopy();
    }
}
