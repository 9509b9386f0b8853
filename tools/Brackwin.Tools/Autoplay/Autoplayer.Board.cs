namespace Brackwin.Tools.Autoplay;

// The board: serve what is ready, merge what is spare, open what lies waiting, cook what the orders want, and tap the sources for the rest.
internal sealed partial class Autoplayer
{
    /// <summary>Kinds that a second tap spends or opens, for nothing but room.</summary>
    private static readonly ItemType[] Openers =
    [
        ItemType.Collectible, ItemType.FixCollectibleItem, ItemType.CurrencyChest, ItemType.ItemsChest, ItemType.ChoiceChest,
        ItemType.DropAllOnTapItem, ItemType.DropOneOnTapItem, ItemType.Breakable, ItemType.MrsPennicksItem,
    ];

    /// <summary>Room kept free for what the sources and chests throw.</summary>
    private const int SpareCells = 2;

    /// <summary>Empty cells enough to tap a source that leads to nothing any order asks for, for what may be asked later.</summary>
    private const int RoomForIdleTaps = 12;

    private readonly Dictionary<ItemId, HashSet<int>> _leadsTo = [];

    private static IEnumerable<BaseItem> Items =>
        BoardHandler.Instance.Cells.Select(cell => cell.BaseItem).OfType<BaseItem>().Where(item => item.Node.ActiveInHierarchy);

    private static IEnumerable<OrderItem> Lines => OrderManager.Instance.GetOrderData().SelectMany(order => order.orderItems);

    private static int EmptyCells => BoardHandler.Instance.GetEmptyCellsCount();

    private bool PlayBoard()
    {
        foreach (BaseItem item in Items)
            Logbook.Saw("item kind", item.ItemType.ToString());
        if (game.OrderCards.FirstOrDefault(card => card.order.IsReadyToServe && card.serveButton.Node.ActiveInHierarchy) is { } ready)
        {
            game.Serve(ready);
            Logbook.Served();
            return true;
        }
        if (ServeLongOrder())
            return true;
        // The story is what the coins are for, so a player goes to it as soon as they pay for the next task.
        if (Story.IsEnoughCoinToCompleteTask() && !Story.IsCurrentAreaComplete() && game.FindAll("Home").Any(GameDriver.CanReach))
        {
            game.GoHome();
            return false;
        }
        if (MergeSpare() || Cook() || Open() || Boost() || TakeFromStack())
            return true;
        if (LookAtEmptySource() || TapSource() || SellJunk() || AskForEnergy())
            return false;
        return TakeBreak(TimeSpan.FromHours(2));
    }

    /// <summary>How many of that item the live orders still want.</summary>
    private static int Wanted(ItemId id) => Lines.Where(line => line.itemId == id).Sum(line => line.quantity) + LongOrderWants.Count(wanted => wanted == id);

    /// <summary>The items that unready lines ask for, and what they are cooked from.</summary>
    private static HashSet<ItemId> LackingItems
    {
        get
        {
            HashSet<ItemId> lacking = [.. Lines.Where(line => !line.isItemReady).Select(line => line.itemId), .. LongOrderLacks];
            Dictionary<ItemId, ResultItemData> recipes = CookingItemRelationHandler.Instance.CookingItemDataKeyPair;
            lacking.UnionWith(recipes.Where(recipe => lacking.Contains(recipe.Value.resultItemId)).Select(recipe => recipe.Key));
            return lacking;
        }
    }

    /// <summary>The chains, and the highest level of each, that are lacking.</summary>
    private static Dictionary<int, int> Lacking =>
        LackingItems.GroupBy(id => id.categoryId).ToDictionary(chain => chain.Key, chain => chain.Max(id => id.level));

    private static bool IsFree(BaseItem item) => !BoardItemHandler.IsLockedType(item.ItemType) && item.ItemType != ItemType.Bubble;

    private void Drag(BaseItem from, BaseItem to) => game.DragCell(from.MyCell!.cellLocation, to.MyCell!.cellLocation);

    private bool MergeSpare()
    {
        foreach (IGrouping<ItemId, BaseItem> same in Items.Where(item => item.CanItemMerge).GroupBy(item => item.ItemId).OrderBy(same => same.Key.level))
        {
            List<BaseItem> free = [.. same.Where(IsFree)];
            BaseItem? locked = same.FirstOrDefault(item => BoardItemHandler.IsLockedType(item.ItemType));
            int spare = free.Count - Wanted(same.Key);
            if (locked is not null && spare >= 1)
            {
                Drag(free[0], locked);
                Logbook.Merged();
                return true;
            }
            if (spare >= 2)
            {
                Drag(free[0], free[1]);
                Logbook.Merged();
                return true;
            }
        }
        return false;
    }

    /// <summary>Fills an idle machine with what makes a lacking dish, starts it, and empties a machine that is done.</summary>
    private bool Cook()
    {
        foreach (CookingMachine machine in Items.OfType<CookingMachine>())
        {
            CookingMachinePlayerData record = (CookingMachinePlayerData)machine.BaseItemPlayerData;
            if (record.cookingState == CookingMachineState.ReadyToServe && EmptyCells > 0)
            {
                game.UseItem(machine.MyCell!.cellLocation);
                return true;
            }
            if (record.cookingState == CookingMachineState.Filled)
            {
                game.TapCell(machine.MyCell!.cellLocation);
                game.Click("Start");
                return true;
            }
            if (record.cookingState == CookingMachineState.InProgress && machine.CanCookForFree)
            {
                game.TapCell(machine.MyCell!.cellLocation);
                game.ClickPrice(PurchaseType.Free);
                return true;
            }
            if (!machine.IsEmpty)
                continue;
            HashSet<ItemId> lacking = LackingItems;
            CookingItemRelationHandler recipes = CookingItemRelationHandler.Instance;
            // An ingredient goes in only when the board has it to spare, so the copies that orders want stay on the board.
            List<BaseItem> free = [.. Items.Where(IsFree)];
            if (free.FirstOrDefault(item => recipes.IsMyTypeOfItem(machine.ItemId.categoryId, item.ItemId)
                && lacking.Contains(recipes.GetResultItem(item.ItemId)) && free.Count(copy => copy.ItemId == item.ItemId) > Wanted(item.ItemId)) is { } ingredient)
            {
                Logbook.Met("feature", "cooking");
                Drag(ingredient, machine);
                return true;
            }
        }
        return false;
    }

    /// <summary>Opens chests, spends collectibles and empties bags, while there is room for what comes out.</summary>
    private bool Open()
    {
        if (EmptyCells == 0 || Items.FirstOrDefault(item => Openers.Contains(item.ItemType) && IsReady(item)) is not { } opener)
            return false;
        Logbook.Met("opened", opener.ItemType.ToString());
        game.UseItem(opener.MyCell!.cellLocation);
        if (game.TryWaitUntil(() => game.Shows<ChoiceItemSelectionView>(), 1))
            PickChoice();
        return true;
    }

    /// <summary>Whether a tap would use the item now, as its look tells: no clock running on it, and no other chest unlocking.</summary>
    private static bool IsReady(BaseItem item) => item.Sprite.Color != SourceTimerClock.WaitingTint && item switch
    {
        ItemsChestItem chest => ((ItemsChestItemPlayerData)chest.BaseItemPlayerData).canItemSpawn
            || (!chest.IsUnlocking && !BoardItemHandler.Instance.AnotherChestUnlocking()),
        _ => true,
    };

    private void PickChoice()
    {
        game.Wait(0.5f);
        game.Click(game.All<ChoiceItemRewardView>().First(GameDriver.CanReach));
        game.Click("Pick");
        game.WaitUntilGone<ChoiceItemSelectionView>();
        game.WaitForLanding();
    }

    /// <summary>Lays a booster on what it helps most: a crystal on the lacking chain's item nearest its goal, the others on a source.</summary>
    private bool Boost()
    {
        foreach (BaseItem booster in Items.Where(item => item is IBooster))
        {
            IBooster boost = (IBooster)booster;
            Dictionary<int, int> lacking = Lacking;
            BaseItem? target = Items.Where(item => item != booster && IsFree(item) && boost.CanItemTakeEffect(item))
                .OrderByDescending(item => lacking.TryGetValue(item.ItemId.categoryId, out int level) && item.ItemId.level < level)
                .ThenByDescending(item => item is SimpleSourceItem)
                .FirstOrDefault();
            if (target is not null && (booster.ItemType != ItemType.CrystalBooster || lacking.ContainsKey(target.ItemId.categoryId)))
            {
                Logbook.Met("booster", booster.ItemType.ToString());
                Drag(booster, target);
                return true;
            }
        }
        return false;
    }

    private bool TakeFromStack()
    {
        if (game.RewardStack.Count == 0 || EmptyCells <= SpareCells / 2)
            return false;
        if (game.All<RewardStackView>().FirstOrDefault() is not { } stack || !GameDriver.CanReach(stack.myButton))
            return false;
        game.Click(stack.myButton);
        game.WaitForLanding();
        return true;
    }

    /// <summary>Taps the source that leads to a lacking chain, and one that leads nowhere only while the board has room to spare.</summary>
    private bool TapSource()
    {
        if (game.Energy < GeneratorBoosterManager.Instance.CurrentMultiplier || EmptyCells == 0)
            return false;
        Dictionary<int, int> lacking = Lacking;
        List<BaseItem> sources =
            [.. Items.Where(item => item is SimpleSourceItem { CanSpawn: true } || (item.ItemType == ItemType.BreakableSource && IsReady(item)))];
        BaseItem? source = sources.FirstOrDefault(source => LeadsTo(source.ItemId).Overlaps(lacking.Keys))
            ?? (EmptyCells > RoomForIdleTaps ? sources.FirstOrDefault() : null);
        if (source is null)
            return false;
        game.UseItem(source.MyCell!.cellLocation);
        Logbook.Tapped();
        return true;
    }

    /// <summary>Once a launch, a source tapped with the energy gone, to see what the game has for more; it is closed with nothing bought.</summary>
    private bool AskForEnergy()
    {
        if (game.Energy >= GeneratorBoosterManager.Instance.CurrentMultiplier
            || Items.FirstOrDefault(item => item is SimpleSourceItem { CanSpawn: true }) is not { } source || !_visited.Add("out of energy"))
        {
            return false;
        }
        Logbook.Met("feature", "energy shop");
        game.UseItem(source.MyCell!.cellLocation);
        return true;
    }

    /// <summary>Once a launch for each kind, an emptied source is looked at to see how long it will take to fill again.</summary>
    private bool LookAtEmptySource()
    {
        if (Items.OfType<SimpleSourceItem>().FirstOrDefault(source => !source.CanSpawn && !_visited.Contains($"empty {source.ItemId}")) is not { } source)
            return false;
        _visited.Add($"empty {source.ItemId}");
        Logbook.Met("looked at", $"empty {source.ItemId.CategoryData?.categoryName} {source.ItemId.level}");
        game.TapCell(source.MyCell!.cellLocation);
        game.Wait(0.5f);
        return true;
    }

    /// <summary>The chains that an item drops, and those that what it drops breaks or cooks into, and so on.</summary>
    private HashSet<int> LeadsTo(ItemId id)
    {
        if (_leadsTo.TryGetValue(id, out HashSet<int>? known))
            return known;
        HashSet<int> chains = _leadsTo[id] = [];
        foreach (ItemGenerateData drop in ItemHandler.Instance.GetBaseItemDataSO(id)?.GetSpawnItemList() ?? [])
        {
            chains.Add(drop.itemId.categoryId);
            if (drop.itemId != id)
                chains.UnionWith(LeadsTo(drop.itemId));
        }
        return chains;
    }

    /// <summary>When the board is full, sells the cheapest plain item that no order wants and that has no twin to merge with.</summary>
    private bool SellJunk()
    {
        if (EmptyCells >= SpareCells)
            return false;
        Dictionary<int, int> lacking = Lacking;
        BaseItem? junk = Items.Where(item => IsFree(item) && item.BaseItemDataSO.canItemSell && Wanted(item.ItemId) == 0
                && item.ItemType is ItemType.SpawnedItem or ItemType.SimpleItem or ItemType.CookedItem or ItemType.SimpleSourceRawItem)
            .OrderBy(item => lacking.ContainsKey(item.ItemId.categoryId))
            .ThenByDescending(item => item.BaseItemDataSO.isMaxItem)
            .ThenBy(item => item.BaseItemDataSO.coinValue)
            .FirstOrDefault();
        if (junk is null)
            return false;
        Logbook.Met("sold", junk.ItemId.CategoryData?.categoryName ?? junk.ItemId.ToString());
        game.TapCell(junk.MyCell!.cellLocation);
        if (!game.TryWaitUntil(() => game.FindAll("Sell").Any(GameDriver.CanReach), 1))
            return false;
        game.Click("Sell");
        game.Wait(0.3f);
        return true;
    }
}
