namespace Brackwin.Game.Systems;

/// <summary>One choice of an item for every slot, written into the record. It leans on what the orders need and on what the player knows.</summary>
public sealed class FlashDealDraw(FlashDealsDataSO data, FlashDealsPlayerData record, Func<ItemId, bool> isDiscovered)
{
    // What the later slots keep clear of. The queues take their turns regardless, and are not noted here.
    private readonly List<ItemId> _chosen = [];
    private readonly Dictionary<int, ItemId> _itemOfSlot = [];

    public void Run(IEnumerable<ItemId> currentOrderNeeds, IEnumerable<ItemId> nextLevelNeeds)
    {
        List<ItemId> current = HighestOfEachChain(currentOrderNeeds), next = HighestOfEachChain(nextLevelNeeds);
        foreach (FlashDealsSlotSystemData slot in data.flashDealsSlotsDatas)
        {
            _itemOfSlot[slot.flashDealSlotId] = slot.slotCharacteristics switch
            {
                { isCurrentOrderRandomSlot: true } => Choose(DrawForOrders(slot, current) ?? DrawFromSystemList(slot)),
                { isNextOrderRandomSlot: true } => Choose(DrawForOrders(slot, next) ?? DrawFromSystemList(slot)),
                { isRandomQueueFromList: true } => DrawFromQueue(slot),
                { isDuplicateDealFromAnotherSlot: true } => default,
                _ => Choose(DrawFromSystemList(slot)),
            };
        }

        foreach (FlashDealsSlotSystemData slot in data.flashDealsSlotsDatas.Where(slot => slot.slotCharacteristics.isDuplicateDealFromAnotherSlot))
            _itemOfSlot[slot.flashDealSlotId] = Choose(DrawDuplicate(slot) ?? DrawFromSystemList(slot));

        foreach ((int slotId, ItemId item) in _itemOfSlot)
            record.EntryOf(slotId).itemID = item;
    }

    /// <summary>One item a chain, at the highest level asked. A chain goes to the end of the list when a higher level of it comes.</summary>
    public static List<ItemId> HighestOfEachChain(IEnumerable<ItemId> items)
    {
        List<ItemId> highest = [];
        foreach (ItemId item in items)
        {
            int index = highest.FindIndex(kept => kept.categoryId == item.categoryId);
            if (index >= 0 && highest[index].level >= item.level)
                continue;
            if (index >= 0)
                highest.RemoveAt(index);
            highest.Add(item);
        }
        return highest;
    }

    private static IEnumerable<ItemId> ItemsOf(ItemIdLevelRange range) => range.levels.Select(level => new ItemId(range.categoryId, level));

    private ItemId Choose(ItemId item)
    {
        _chosen.Add(item);
        return item;
    }

    /// <summary>Near the level of something that is needed, in a chain that is not on sale yet.</summary>
    private ItemId? DrawForOrders(FlashDealsSlotSystemData slot, List<ItemId> needs)
    {
        FlashDealCategoryClassificationData rarity = RarityOf(slot);
        List<ItemId> wanted = needs.FindAll(
            need => rarity.DoesClassificationContainsItem(need) && !_chosen.Exists(item => item.categoryId == need.categoryId));
        if (wanted.Count == 0)
            return null;

        List<ItemId> window = [.. slot.slotCharacteristics.randomLevelRange.Around(Rng.Pick(wanted))];
        return Pick(slot, "Generate", window.Where(item => rarity.DoesClassificationContainsItem(item) && IsKnown(item)))
            ?? Pick(slot, "Generate", window.Where(item => ItemHandler.Instance.GetBaseItemDataSO(item) is not null));
    }

    /// <summary>A known item of a chain that is not on sale yet; failing that, of any chain; failing that, an unknown one.</summary>
    private ItemId DrawFromSystemList(FlashDealsSlotSystemData slot)
    {
        FlashDealCategoryClassificationData rarity = RarityOf(slot);
        List<ItemIdLevelRange> otherItems = rarity.GetListToGenerateFrom(removedItemsLevels: _chosen);
        return PickFromAnyChain(slot, Known(rarity.GetListToGenerateFrom(removedItemsCategory: _chosen)), Known(otherItems), otherItems);
    }

    /// <summary>The next chain of the slot's saved, shuffled queue of which the player knows a level.</summary>
    private ItemId DrawFromQueue(FlashDealsSlotSystemData slot)
    {
        FlashDealSlotPlayerPersistantData entry = record.EntryOf(slot.flashDealSlotId);
        var queue = FlashDealExtraSlotData.Read(entry.extraSlotData);
        List<ItemIdLevelRange> all = RarityOf(slot).GetListToGenerateFrom(), known = Known(all), due = [];
        for (int attempt = 0; attempt < all.Count && due.Count == 0; attempt++)
        {
            if (!queue.CanAssignNextSlotItemIndex)
            {
                queue = new FlashDealExtraSlotData { shuffledItemQueue = all.ConvertAll(range => range.categoryId) };
                queue.shuffledItemQueue.Shuffle();
            }
            int categoryId = queue.GetNextItemInRandomQueue();
            Trace($"Current Queue : {Utility.PrintList(queue.shuffledItemQueue)} Selected : {categoryId}");
            due = known.FindAll(range => range.categoryId == categoryId);
        }
        entry.extraSlotData = SerializeUtility.SerializeObject(queue);
        return PickFromAnyChain(slot, due, known, all);
    }

    /// <summary>Another level of a chain that one of the source slots offers, up to two windows away from it.</summary>
    private ItemId? DrawDuplicate(FlashDealsSlotSystemData slot)
    {
        List<int> sources = [.. slot.slotCharacteristics.canDuplicateFromSlotId];
        sources.Shuffle();
        ItemId centre = default;
        foreach (int sourceId in sources)
        {
            centre = _itemOfSlot.GetValueOrDefault(sourceId);
            if (Pick(slot, "Duplicate", FreeLevelsAround(centre).Where(item => item != centre && IsKnown(item))) is { } neighbour)
            {
                centre = neighbour;
                break;
            }
        }

        ItemId? duplicate = Pick(slot, "Duplicate", FreeLevelsAround(centre));
        if (duplicate is null)
            Trace($"Generating random item for duplicate slot {slot.flashDealSlotId}");
        return duplicate;

        IEnumerable<ItemId> FreeLevelsAround(ItemId item) =>
            slot.slotCharacteristics.randomLevelRange.Around(item).Where(RarityOf(slot).DoesClassificationContainsItem).Except(_chosen);
    }

    /// <summary>Draws from the first of the lists that is not empty.</summary>
    private ItemId PickFromAnyChain(FlashDealsSlotSystemData slot, params List<ItemIdLevelRange>[] lists) =>
        Pick(slot, "Generate", ItemsOf(Rng.Pick(lists.First(list => list.Count > 0))))!.Value;

    private ItemId? Pick(FlashDealsSlotSystemData slot, string verb, IEnumerable<ItemId> levelsOfOneChain)
    {
        List<ItemId> items = [.. levelsOfOneChain];
        if (items.Count == 0)
            return null;
        Trace($"{slot.flashDealSlotId} Can {verb} {items[0].categoryId} from random Level : {Utility.PrintList(items.Select(item => item.level))}");
        return Rng.Pick(items);
    }

    private FlashDealCategoryClassificationData RarityOf(FlashDealsSlotSystemData slot) =>
        data.GetFlashDealCategoryClassificationData(slot.flashDealSlotCategory);

    private bool IsKnown(ItemId item) => data.undiscoverableItems.Contains(item.categoryId) || isDiscovered(item);

    private List<ItemIdLevelRange> Known(List<ItemIdLevelRange> ranges) => ranges
        .ConvertAll(range => range with { levels = [.. ItemsOf(range).Where(IsKnown).Select(item => item.level)] })
        .FindAll(range => range.levels.Count > 0);

    private void Trace(string line)
    {
        if (data.isDebugLog)
            Log.Info(line);
    }
}
