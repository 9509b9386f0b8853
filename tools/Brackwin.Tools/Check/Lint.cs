using System.Reflection;

namespace Brackwin.Tools.Check;

/// <summary>The checks that reach across files: what one file names, another must hold.</summary>
internal sealed class Lint(List<string> faults)
{
    private const string BoardFile = "board/layout.json", FirstOrdersFile = "orders/first-time.json", LevelsFile = "orders/levels.json";
    private const string XpLevelsFile = "economy/xp-levels.json", BookFile = DiscoveryBookDataSO.Path;

    /// <summary>Kinds that only an event puts on the board.</summary>
    private static readonly ItemType[] EventKinds = [ItemType.MrsPennicksItem, ItemType.LongOrderItem];

    private readonly HashSet<ItemId> _items = [];
    private readonly HashSet<string> _terms = [];
    private readonly HashSet<string> _pictures = [];
    private readonly HashSet<string> _products = [];

    public int Files { get; private set; }

    public int Items => _items.Count;

    public int Terms => _terms.Count;

    public int Pictures => _pictures.Count;

    public int Products => _products.Count;

    public int Sounds { get; private set; }

    public void Run()
    {
        HashSet<string> catalogue = [.. IAPProductDataSO.Catalogue.Select(product => product.IAPPurchaseData.packId)];
        foreach (string file in Content.Files(".", "*.json"))
        {
            if (!Content.Read.TryGetValue(file, out object? value))
            {
                faults.Add($"{file}: nothing in the game reads it.");
                continue;
            }
            Files++;
            if (file.StartsWith("sounds/", StringComparison.Ordinal))
                Sounds++;
            if (value is not string)
                ContentWalk.Walk(value, (found, member, place) => Visit(file, found, member, place, catalogue));
        }

        // The item sheets give these to a level that has no description of its own.
        foreach (string term in new[] { Import.ItemSheets.MaxDescription, Import.ItemSheets.MergeDescription })
        {
            _terms.Add(term);
            if (!Brackwin.Engine.Terms.IsInEveryLanguage(term))
                faults.Add($"The item sheets' term \"{term}\" has no text in every language.");
        }
    }

    /// <summary>Texts that the game asked for while it ran, and found no term for.</summary>
    public void CheckTermsAskedFor()
    {
        foreach (string term in Brackwin.Engine.Terms.Missing.Order(StringComparer.Ordinal))
            faults.Add($"The game asks for the term \"{term}\", and there is none.");
    }

    /// <summary>
    /// Each order of the first-time and the hand-made levels asks for what the player can make by then: from a generator that the board
    /// starts with, or that an earlier level has given, or from what those make.
    /// </summary>
    public void CheckOrderSources()
    {
        if (!Content.Read.TryGetValue(BoardFile, out object? board) || !Content.Read.TryGetValue(FirstOrdersFile, out object? first)
            || !Content.Read.TryGetValue(LevelsFile, out object? levels))
        {
            return;
        }
        HashSet<int> owned =
        [
            .. ((BoardDataSO)board).rows.SelectMany(cells => cells)
                .Where(cell => ItemHandler.Instance.GetBaseItemDataSO(cell.ItemId) is SimpleSourceDataSO).Select(cell => cell.ItemId.categoryId),
        ];
        bool CanMake(ItemId id) => owned.Contains(id.categoryId) || id.CategoryData?.generateByIds.Exists(CanMake) == true;

        IEnumerable<(string File, string Place, List<OrderData> Orders, BaseReward[] Rewards)> all =
        [
            .. ((OrdersDataSO)first).levelOrderDataList.Select((level, index) =>
                (FirstOrdersFile, $"levelOrderDataList[{index}]", level.orderDataList, Array.Empty<BaseReward>())),
            .. ((OrderManiaDataSO)levels).clocheDataKeyPair.Select(pair =>
                (LevelsFile, $"clocheDataKeyPair.{pair.Key}", pair.Value.orderDataList, pair.Value.levelRewards)),
        ];
        foreach ((string file, string place, List<OrderData> orders, BaseReward[] rewards) in all)
        {
            foreach ((int order, int line, ItemId id) in orders.SelectMany((data, order) => data.orderItems.Select((item, line) => (order, line, item.itemID))))
            {
                if (id.CategoryData is not null && !CanMake(id))
                    Fault(file, $"{place}.orderDataList[{order}].orderItems[{line}]", $"nothing that the player has by then makes {id}");
            }
            owned.UnionWith(rewards.OfType<ItemRewardData>().Select(item => item.itemID.categoryId));
        }
    }

    /// <summary>Along the way, the rewards of the levels and of the level pass hand out every kind of item that the chains hold, but an event's.</summary>
    public void CheckRewardKinds()
    {
        if (!Content.Read.TryGetValue(LevelsFile, out object? levels) || !Content.Read.TryGetValue(XpLevelsFile, out object? pass))
            return;
        IEnumerable<ItemId> given =
        [
            .. ((OrderManiaDataSO)levels).clocheDataKeyPair.Values.SelectMany(level => level.levelRewards).OfType<ItemRewardData>().Select(item => item.itemID),
            .. ((XpLevelsDataSO)pass).xpRewardDatas.SelectMany(level => level.rewardDatas).Select(item => item.itemID),
        ];
        HashSet<ItemType> handedOut = [.. given.Select(id => ItemHandler.Instance.GetBaseItemDataSO(id)?.Itemtype ?? ItemType.None)];
        IEnumerable<ItemType> kinds = Content.Read.Values.OfType<CategoryDataSO>().SelectMany(chain => chain.itemDataSoDict.Values).Select(item => item.Itemtype);
        foreach (ItemType kind in kinds.Distinct().Except(EventKinds).Where(kind => !handedOut.Contains(kind)).Order())
            faults.Add($"{LevelsFile}, {XpLevelsFile}: no level hands out an item of the kind {kind}.");
    }

    /// <summary>
    /// A chain's <c>generateByIds</c> and what the items produce agree: each item that it names produces the chain (by its drop table, its
    /// breakage or a recipe), and a generator that drops the chain is named at the lowest level that drops it. Chests, droppers and
    /// breakables that scatter many chains need not be named.
    /// </summary>
    public void CheckChainSources()
    {
        Dictionary<int, (string File, CategoryDataSO Chain)> chains = Chains().ToDictionary(entry => entry.Chain.categoryId);
        foreach ((string file, CategoryDataSO chain) in chains.Values)
        {
            foreach ((int index, ItemId source) in chain.generateByIds.Index())
            {
                if (ItemHandler.Instance.GetBaseItemDataSO(source) is { } maker && !WhatMakes(maker).Any(id => id.categoryId == chain.categoryId))
                    Fault(file, $"generateByIds[{index}]", $"{source} never produces this chain");
            }
        }
        foreach ((string _, CategoryDataSO generator) in chains.Values)
        {
            IEnumerable<(ItemId Source, int Chain)> drops = generator.itemDataSoDict.OrderBy(level => level.Key).Select(level => level.Value)
                .OfType<SimpleSourceDataSO>().SelectMany(source => source.GetSpawnItemList().Select(drop => (source.itemId, drop.itemId.categoryId)));
            foreach ((ItemId lowest, int dropped) in drops.DistinctBy(drop => drop.Chain))
            {
                if (chains.TryGetValue(dropped, out var entry) && !entry.Chain.generateByIds.Contains(lowest))
                    Fault(entry.File, "generateByIds", $"{lowest} is the lowest level of {generator.categoryName} that drops this chain, and it is not named");
            }
        }
    }

    /// <summary>Every chain has its entry in the discovery book, with each of its levels in order, so that nothing the board shows goes unrecorded.</summary>
    public void CheckDiscoveryBook()
    {
        if (!Content.Read.TryGetValue(BookFile, out object? book))
            return;
        Dictionary<int, DiscoveryCategoryDataSO> entries =
            ((IEnumerable<DiscoveryDataSO>)book).SelectMany(section => section.discoveryCategoryDataSOs).DistinctBy(entry => entry.categoryId)
            .ToDictionary(entry => entry.categoryId);
        foreach ((string file, CategoryDataSO chain) in Chains())
        {
            if (!entries.TryGetValue(chain.categoryId, out DiscoveryCategoryDataSO? entry))
                Fault(file, "categoryId", $"the chain {chain.categoryId} has no entry in {BookFile}");
            else if (!entry.discoveryItemDataSOs.Select(slot => slot.itemId).SequenceEqual(chain.GetChainIds()))
                Fault(BookFile, $"categoryId {chain.categoryId}", $"the entry does not list the levels 1 to {chain.GetTotalLevels()} of {file} in order");
        }
    }

    private static IEnumerable<(string File, CategoryDataSO Chain)> Chains() =>
        Content.Read.Where(file => file.Value is CategoryDataSO).Select(file => (file.Key, (CategoryDataSO)file.Value)).OrderBy(entry => entry.Key, StringComparer.Ordinal);

    /// <summary>What an item can put on the board: its drops, its breakage, its chest's contents, or a machine's dishes.</summary>
    private static IEnumerable<ItemId> WhatMakes(BaseItemDataSO item) =>
        [
            .. item.GetSpawnItemList()?.Select(drop => drop.itemId) ?? [],
            .. item is CookingMachineDataSO ? CookingItemRelationHandler.Instance.machineDictCookedItms.GetValueOrDefault(item.itemId.categoryId, []) : [],
        ];

    private void Visit(string file, object value, MemberInfo? member, string place, HashSet<string> catalogue)
    {
        foreach ((string where, string why) in ViewFits.Check(value, place))
            Fault(file, where, why);
        switch (value)
        {
            case ItemId id when id != default:
                _items.Add(id);
                if (ItemHandler.Instance.GetBaseItemDataSO(id) is null)
                    Fault(file, place, $"there is no item {id}");
                break;
            // 0 is no currency, as on an item that cannot be sold.
            case int id when id != 0 && member?.IsDefined(typeof(CurrencyIdAttribute)) == true:
                if (!CurrencyDataManager.Instance.IsKnown(id))
                    Fault(file, place, $"there is no currency {id}");
                else if (SpriteHandler.Instance.GetCurrencySprite(id) is null)
                    Fault(file, place, $"the currency {id} has no picture");
                break;
            case int id when member?.IsDefined(typeof(CategoryIdAttribute)) == true && ItemHandler.Instance.GetCategoryDataSO(id) is null:
                Fault(file, place, $"there is no item category {id}");
                break;
            case ChestRewardData chest when SpriteHandler.Instance.GetChestSprite(chest.chestType) is null:
                Fault(file, place, $"the chest {chest.chestType} has no picture");
                break;
            case string term when term.Length > 0 && member?.IsDefined(typeof(TermAttribute)) == true:
                _terms.Add(term);
                if (!Brackwin.Engine.Terms.IsInEveryLanguage(term))
                    Fault(file, place, $"the term \"{term}\" has no text in every language");
                break;
            case Picture picture:
                _pictures.Add(picture.Name);
                break;
            case IAPPurchaseData product:
                Product(file, place, product.packId, catalogue);
                break;
            case BusinessEventDataMapping mapping:
                Product(file, place, mapping.IapId, catalogue);
                break;
            case CategoryDataSO chain:
                Chain(file, chain);
                break;
            case ItemProbabilityData table:
                Bag(file, $"{place}.itemInfos", table.itemInfos);
                break;
            case ItemsDropDataSO dropper:
                Bag(file, $"{place}.itemsToDrop", dropper.itemsToDrop);
                break;
            case ItemsChestItemDataSO chest when chest.probabilityItems.Count > 0 || chest.fixedItems.Count == 0:
                Bag(file, $"{place}.probabilityItems", chest.probabilityItems);
                break;
        }
    }

    /// <summary>Levels follow on from 1, and the last of them, only, is the end of the chain.</summary>
    private void Chain(string file, CategoryDataSO chain)
    {
        int top = chain.itemDataSoDict.Count;
        foreach ((int level, BaseItemDataSO item) in chain.itemDataSoDict)
        {
            string place = $"itemDataSoDict.{level}";
            if (level < 1 || level > top)
                Fault(file, place, $"the levels of the chain do not run from 1 to {top}");
            else if (item.isMaxItem != (level == top))
                Fault(file, place, level == top ? "the last level of the chain is not marked as its end" : "only the last level may end the chain");
        }
    }

    /// <summary>A bag that can draw nothing would leave its generator, chest or dropper giving nothing.</summary>
    private void Bag(string file, string place, List<ItemInfo> bag)
    {
        if (bag.Sum(entry => entry.probability) <= 0)
            Fault(file, place, "the bag has nothing to draw");
    }

    private void Product(string file, string place, string id, HashSet<string> catalogue)
    {
        _products.Add(id);
        if (!catalogue.Contains(id))
            Fault(file, place, $"the store has no product \"{id}\"");
    }

    private void Fault(string file, string place, string why) => faults.Add($"{file} ({place}): {why}.");
}
