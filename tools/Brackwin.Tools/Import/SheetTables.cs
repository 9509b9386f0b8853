/*
 * Lists the sheets that mirror the game's content and turns loaded tables into their rows. A
 * SheetTable pairs a loader with a function that flattens what it loaded into cells keyed by
 * column name, while a TextSheet works on a file's text alone. All gives the tables, fixed and
 * daily, and Texts the hand-laid files. Nested data becomes flat rows, so outer values are
 * repeated, numbered or left to row order. Id, Items and Currencies write rewards the same way
 * wherever they are used.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Cells = System.Collections.Generic.Dictionary<string, object>;

namespace Brackwin.Tools.Import;

/// <summary>A sheet that fills a table of the content, and how the table reads back as the sheet's rows.</summary>
internal sealed record SheetTable(string Name, string File, Func<ISheetConnection> Load, Func<ISheetConnection, IEnumerable<Cells>> Rows);

/// <summary>
/// A sheet that sets some values of a hand-laid file and keeps the rest of its text: <paramref name="Import"/> makes the file's new text
/// from its text and the sheet's, and <paramref name="Export"/> the sheet's text from the file's.
/// </summary>
internal sealed record TextSheet(string Name, string Extension, string File, Type Asset, Func<string, string, string> Import, Func<string, string> Export)
{
    /// <summary>The rows of the sheet's text: a CSV's lines below its header that hold anything.</summary>
    public int Rows(string text) => Extension == ".csv" ? text.Split('\n').Skip(1).Count(line => line.Trim().Length > 0) : SheetRow.GetRows(text).Count;

    /// <summary>
    /// Ends with a line break, which ToString does not add itself.
    /// </summary>
    public static string Json(IEnumerable<Cells> rows) => new JArray(rows.Select(cells => JObject.FromObject(cells))).ToString(Formatting.Indented) + "\n";
}

/// <summary>
/// All loads the daily tasks on each call to learn the days. A day's rows come later from the asset
/// handed to its sheet, where the day is found again by event name, so the name and not the
/// position ties the two together.
/// </summary>
internal static class SheetTables
{
    /// <summary>The fixed tables, then a sheet for each day of the challenge.</summary>
    public static SheetTable[] All() =>
    [
        .. Fixed,
        .. DailyTaskDataSO.Load().AllSets.Select(set => new SheetTable(DailyTaskDataSO.TablePrefix + set.eventName, "challenge/calendar.json",
            DailyTaskDataSO.Load, asset => Tasks(((DailyTaskDataSO)asset).AllSets.First(day => day.eventName == set.eventName)))),
    ];

    /// <summary>The sheets that set values in files laid out by hand.</summary>
    public static TextSheet[] Texts() => [.. ItemSheets.All(), BoardSheet.Sheet];

    /// <summary>
    /// Load hands over an asset that the row function casts back, so both halves of an entry must
    /// name the same class. The compiler can't check this; a mismatch throws only when rows are
    /// read. Two sheets may share one file, as the two on orders/levels.json do.
    /// </summary>
    private static readonly SheetTable[] Fixed =
    [
        new("Recipes", "board/recipes.json", CookingMachineIngredientsData.Load, asset => Recipes((CookingMachineIngredientsData)asset)),
        new(OrderManiaDataSO.LevelsTable, "orders/levels.json", OrderManiaDataSO.Load, asset => Levels((OrderManiaDataSO)asset)),
        new(OrderManiaDataSO.SizesTable, "orders/levels.json", OrderManiaDataSO.Load, asset => Sizes((OrderManiaDataSO)asset)),
        new("Mystery Caps Rounds", "mystery-caps/rounds.json", MysteryCapDataSO.Load, asset => Rounds((MysteryCapDataSO)asset)),
        new("Mystery Caps Rewards", "mystery-caps/prizes.json", MysteryCapsRewardSetDataSO.Load, asset => Prizes((MysteryCapsRewardSetDataSO)asset)),
        new("Treats", "events/treats.json", MrsPennicksEventDataSO.Load, asset => Treats((MrsPennicksEventDataSO)asset)),
        new("Treasure Hunt", "events/treasure-hunt.json", TreasureHuntDataSo.Load, asset => Cards((TreasureHuntDataSo)asset)),
        new("Discovery Book", DiscoveryBookDataSO.Path, DiscoveryBookDataSO.Load, asset => Slots((DiscoveryBookDataSO)asset)),
        new("Daily Reward", "daily-reward/rewards.json", DailyRewardDataSO.Load, asset => Days((DailyRewardDataSO)asset)),
        new("Business Events", BusinessEventDataSO.Path, () => Content.Load<BusinessEventDataSO>(BusinessEventDataSO.Path),
            asset => Products((BusinessEventDataSO)asset)),
    ];

    /// <summary>
    /// One row an ingredient, which is the table's key. The machine is given by its category alone,
    /// without a level.
    /// </summary>
    private static IEnumerable<Cells> Recipes(CookingMachineIngredientsData table) =>
        table.cookingItemDataKeyPair.Select(recipe => new Cells
        {
            ["IngredientItemId"] = recipe.Key.ToString(),
            ["ResultItemId"] = recipe.Value.resultItemId.ToString(),
            ["CookingMachineId"] = recipe.Value.machineId.categoryId,
            ["TimeToCook"] = recipe.Value.timeToCook,
            ["GemSkipCost"] = recipe.Value.skipCost.currencyData.quantity,
            ["AdSkipInPercentage"] = recipe.Value.adSkipTimePercentage,
        });

    /// <summary>
    /// One row an order, with levels sorted by number and orders kept in their list's order. A
    /// level without orders gives no row.
    /// </summary>
    private static IEnumerable<Cells> Levels(OrderManiaDataSO table) =>
        table.clocheDataKeyPair.OrderBy(level => level.Key).SelectMany(level => level.Value.orderDataList.Select((order, index) =>
        {
            // Level rewards belong to the whole level, so they stand once, on its last order. Of 3
            // orders, the rows at index 0 and 1 leave both cells empty and index 2 fills them.
            bool isLast = index == level.Value.orderDataList.Count - 1;
            return new Cells
            {
                ["LevelNo"] = level.Key,
                ["OrderItems"] = Items(order.orderItems),
                ["CurrencyRewards"] = Currencies(order.currencyRewardDatas),
                ["ItemRewards"] = Items(order.itemRewardDatas),
                ["LevelCurrencyRewards"] = isLast ? Currencies(level.Value.levelRewards.OfType<CurrencyRewardData>()) : "",
                ["LevelItemRewards"] = isLast ? Items(level.Value.levelRewards.OfType<ItemRewardData>()) : "",
            };
        }));

    /// <summary>
    /// The columns here are spelled with spaces, "Level No", where the orders' sheet has "LevelNo".
    /// </summary>
    private static IEnumerable<Cells> Sizes(OrderManiaDataSO table) =>
        table.clocheRawDataKeyPair.Select(size => new Cells
        {
            ["Level No"] = size.Key,
            ["Total Orders"] = size.Value.totalOrders,
            ["Total Energy"] = size.Value.totalEnergy,
        });

    /// <summary>
    /// The round type is written as text, and the probability as a whole number through the cast to
    /// int.
    /// </summary>
    private static IEnumerable<Cells> Rounds(MysteryCapDataSO table) =>
        table.mysteryCapRoundDateList.Select(round => new Cells
        {
            ["RoundNo"] = round.roundNumber,
            ["RoundType"] = round.mysteryCapRoundType.ToString(),
            ["FishOffset"] = round.fishOffset,
            ["CapCount"] = round.capCount,
            ["FishProbability"] = (int)round.fishProbability,
        });

    /// <summary>
    /// One row a candidate reward, so a set with 4 candidates repeats its CapNo 4 times. CapNo is
    /// the set's place from 1 and starts again for the jackpot sets, so only CapNo and CapType
    /// together identify a set. Each candidate needs at least three quantities, or the indexing
    /// throws.
    /// </summary>
    private static IEnumerable<Cells> Prizes(MysteryCapsRewardSetDataSO table) =>
        new (string Type, List<CapRewardDataSet> Sets)[] { ("Normal", table.normalCapRewardSetList), ("Jackpot", table.jackpotCapRewardSetList) }
        .SelectMany(list => list.Sets.SelectMany((set, index) => set.rewardDataList.Select(candidate => new Cells
        {
            ["CapNo"] = index + 1,
            ["CapType"] = list.Type,
            ["Id"] = Id(candidate.baseReward),
            ["Quantity1"] = candidate.quantityIndexList[0],
            ["Quantity2"] = candidate.quantityIndexList[1],
            ["Quantity3"] = candidate.quantityIndexList[2],
        })));

    private static IEnumerable<Cells> Treats(MrsPennicksEventDataSO table) =>
        table.rewardsData.Select(milestone => new Cells
        {
            ["Milestone"] = milestone.milestone,
            ["Id"] = Id(milestone.reward),
            ["Quantity"] = milestone.reward.GetQuantity(),
        });

    /// <summary>
    /// One row a card, with its rewards laid out sideways in numbered columns, so a card with more
    /// rewards has more cells.
    /// </summary>
    private static IEnumerable<Cells> Cards(TreasureHuntDataSo table) =>
        table.rewardsData.Select(card =>
        {
            var cells = new Cells();
            // Index counts from 0 and the columns from 1: the first reward fills Reward1 and
            // Quantity1.
            foreach ((int slot, BaseReward reward) in card.rewards.Index())
            {
                // The letter tells an item's id from a currency's: currency 2 becomes "C$2". Other
                // kinds of reward never get a "C", as Id throws for them.
                cells[$"Reward{slot + 1}"] = reward is ItemRewardData ? $"I${Id(reward)}" : $"C${Id(reward)}";
                cells[$"Quantity{slot + 1}"] = reward.GetQuantity();
            }
            cells["Type"] = card.purchaseData.PurchaseType.ToString();
            // Only a card bought through an IAP purchase has a pack, and the others keep the
            // column but leave it empty.
            cells["PackId"] = card.purchaseData is IAPPurchaseData product ? product.packId : "";
            return cells;
        });

    /// <summary>
    /// Flattens sections, chains and slots into one row a slot. Currency id 0 means no reward here,
    /// so both reward cells are left empty, whatever the quantity.
    /// </summary>
    private static IEnumerable<Cells> Slots(DiscoveryBookDataSO book) =>
        book.SelectMany(section => section.discoveryCategoryDataSOs.SelectMany(chain => chain.discoveryItemDataSOs.Select(slot => new Cells
        {
            ["Page"] = section.pageTitle ?? "",
            ["ItemId"] = slot.itemId.ToString(),
            ["CurrencyId"] = slot.rewardData.currencyId == 0 ? "" : slot.rewardData.currencyId,
            ["Quantity"] = slot.rewardData.currencyId == 0 ? "" : slot.rewardData.quantity,
        })));

    /// <summary>
    /// One row a reward, so a day with two rewards takes two rows with the same Day. Day starts at
    /// 1 again in each cycle and no cell names the cycle: two cycles of 7 days read 1 to 7, then 1
    /// to 7, told apart by row order alone.
    /// </summary>
    private static IEnumerable<Cells> Days(DailyRewardDataSO table) =>
        table.rewardDataSets.SelectMany(cycle => cycle.rewardDatas.SelectMany((day, index) => day.rewards.Select(reward => new Cells
        {
            ["Day"] = index + 1,
            ["Id"] = Id(reward),
            ["Quantity"] = reward.GetQuantity(),
        })));

    /// <summary>
    /// ProductID is filled from IapId; the other columns follow their members' names.
    /// </summary>
    private static IEnumerable<Cells> Products(BusinessEventDataSO table) =>
        table.businessEventDataMapping.Select(product => new Cells
        {
            ["Name"] = product.name,
            ["ProductID"] = product.IapId,
            ["ItemID"] = product.itemId,
            ["CartType"] = product.cartType,
            ["ItemType"] = product.itemType,
        });

    /// <summary>
    /// Normal tasks come first, then premium ones, and no cell says which is which, so the order
    /// matters. A task without a reward gets empty RewardType and Id cells and quantity 0; a reward
    /// that is neither item nor currency throws in Id.
    /// </summary>
    private static IEnumerable<Cells> Tasks(DailyTaskSetDataSO set) =>
        set.normalTasks.Concat(set.premiumTasks).Select(task => new Cells
        {
            ["TaskType"] = task.TaskType.ToString(),
            ["TaskID"] = task.taskData.taskID.ToString(),
            ["TotalProgress"] = task.taskData.taskTotalProgress,
            ["RewardType"] = task.taskData.reward switch { ItemRewardData => "Item", CurrencyRewardData => "Currency", _ => "" },
            ["Id"] = task.taskData.reward is { } reward ? Id(reward) : "",
            ["Quantity"] = task.taskData.reward?.GetQuantity() ?? 0,
            ["Tokens"] = task.tokenReward.quantity,
        });

    /// <summary>
    /// A new kind of reward needs a case here before any sheet can show it; until then it throws
    /// rather than leave a wrong cell.
    /// </summary>
    private static string Id(BaseReward reward) => reward switch
    {
        ItemRewardData item => item.itemID.ToString(),
        CurrencyRewardData currency => currency.currencyId.ToString(),
        _ => throw new InvalidOperationException($"A sheet has no cell for a {reward.GetType().Name}."),
    };

    /// <summary>
    /// Packs a list into one cell: 5 of category 3, level 2, and 1 of category 4, level 1, give
    /// "3-2-5$4-1-1". An empty list gives an empty cell.
    /// </summary>
    private static string Items(IEnumerable<ItemRewardData> items) =>
        string.Join("$", items.Select(item => $"{item.itemID.categoryId}-{item.itemID.level}-{item.quantity}"));

    /// <summary>
    /// Two parts an entry where Items has three: 50 of currency 1 and 5 of currency 2 give
    /// "1-50$2-5".
    /// </summary>
    private static string Currencies(IEnumerable<CurrencyRewardData> currencies) =>
        string.Join("$", currencies.Select(currency => $"{currency.currencyId}-{currency.quantity}"));
}
