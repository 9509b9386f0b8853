using Brackwin.Tools.Import;

namespace Brackwin.Tools.Tests;

public sealed class ImportTests : IDisposable
{
    private readonly ContentCopy _content = new();
    private readonly StringWriter _output = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void RowsExportedFromTheContent_ImportBackToTheSameBytes()
    {
        Dictionary<string, string> before = _content.Snapshot();
        string rows = _content.Beside("rows");

        Assert.Equal(0, ImportCommand.Export(_content.Folder, rows, _output));
        Assert.Equal(0, ImportCommand.Import(_content.Folder, rows, _output));

        Assert.Equal(SheetTables.All().Select(table => table.Name + ".json").Order(), Directory.GetFiles(rows).Select(Path.GetFileName).Order());
        Assert.Equal(before, _content.Snapshot());
        Assert.EndsWith("0 of 9 files changed.", _output.ToString().TrimEnd());
    }

    [Fact]
    public void ASheetRebuildsItsTable_AndTheGameReadsIt()
    {
        Sheet("Recipes", """
            [{ "IngredientItemId": "20$2", "ResultItemId": "23$3", "CookingMachineId": 22, "TimeToCook": "90",
               "GemSkipCost": 4, "AdSkipInPercentage": 25 }]
            """);
        Sheet("Treats", """
            [{ "Milestone": 5, "Id": "3", "Quantity": 10 }, { "Milestone": 12, "Id": "41$1", "Quantity": 1 }]
            """);
        Sheet("Daily Reward", """
            [{ "Day": 1, "Id": "1", "Quantity": 40 }, { "Day": 2, "Id": "2", "Quantity": 5 }, { "Day": 2, "Id": "41$1", "Quantity": 1 },
             { "Day": 1, "Id": "3", "Quantity": 25 }]
            """);
        Sheet("Order Mania", """
            [{ "LevelNo": 1, "OrderItems": "1-3-1", "CurrencyRewards": "1-6", "ItemRewards": "", "LevelCurrencyRewards": "", "LevelItemRewards": "" },
             { "LevelNo": 1, "OrderItems": "2-4-2$1-4-1", "CurrencyRewards": "1-18$5-2", "ItemRewards": "30-1-1",
               "LevelCurrencyRewards": "3-15", "LevelItemRewards": "30-2-2" },
             { "LevelNo": 2, "OrderItems": "1-5-1", "CurrencyRewards": "", "ItemRewards": "", "LevelCurrencyRewards": "", "LevelItemRewards": "" }]
            """);
        Sheet("Daily Tasks MorningPost", """
            [{ "TaskType": "NormalTask", "TaskID": "MergeItems", "TotalProgress": 30, "RewardType": "Item", "Id": "63$1", "Quantity": 2, "Tokens": 10 },
             { "TaskType": "PremiumTask", "TaskID": "ServeOrder", "TotalProgress": 9, "RewardType": "", "Tokens": 25 },
             { "TaskType": "NormalTask", "TaskID": "CoinEarn", "TotalProgress": 60, "RewardType": "Currency", "Id": "3", "Quantity": 20, "Tokens": 5 }]
            """);

        Assert.Equal(0, ImportCommand.Import(_content.Folder, _content.Beside("rows"), _output));

        ResultItemData recipe = Assert.Single(CookingMachineIngredientsData.Load().cookingItemDataKeyPair).Value;
        Assert.Equal((new ItemId(23, 3), new ItemId(22, 1), 90, 4, 25),
            (recipe.resultItemId, recipe.machineId, recipe.timeToCook, recipe.skipCost.currencyData.quantity, recipe.adSkipTimePercentage));
        Assert.Equal([(5, "C3 10"), (12, "41$1 1")], MrsPennicksEventDataSO.Load().rewardsData.Select(row => (row.milestone, Name(row.reward))));
        Assert.Equal([["C1 40"], ["C2 5", "41$1 1"], ["C3 25"]],
            DailyRewardDataSO.Load().rewardDataSets.SelectMany(cycle => cycle.rewardDatas).Select(day => day.rewards.Select(Name)));
        Assert.Equal(2, DailyRewardDataSO.Load().rewardDataSets.Count);
        OrderManiaDataSO levels = OrderManiaDataSO.Load();
        Assert.Equal([1, 2], levels.clocheDataKeyPair.Keys);
        OrderData second = levels.clocheDataKeyPair[1].orderDataList[1];
        Assert.Equal(["2$4 2", "1$4 1", "C1 18", "C5 2", "30$1 1"], second.orderItems.Concat(second.RewardDatas).Select(Name));
        Assert.Equal(["C3 15", "30$2 2"], levels.clocheDataKeyPair[1].levelRewards.Select(Name));
        Assert.Empty(levels.clocheDataKeyPair[2].levelRewards);
        DailyTaskSetDataSO monday = DailyTaskDataSO.Load().dailyTaskSets[DayOfWeek.Monday][0];
        Assert.Equal(["MergeItems 30 63$1 2 C7 10", "CoinEarn 60 C3 20 C7 5"], monday.normalTasks.Select(Task));
        Assert.Equal(["ServeOrder 9 none C7 25"], monday.premiumTasks.Select(Task));
        Assert.Equal("Morning Post", monday.title);
    }

    [Fact]
    public void ALevelKeepsTheChestsThatNoSheetColumnHolds()
    {
        string rows = _content.Beside("rows");
        ImportCommand.Export(_content.Folder, rows, _output);
        File.Delete(Path.Combine(rows, "DynamicOrder_Data.json"));
        BaseReward[] before = OrderManiaDataSO.Load().clocheDataKeyPair[8].levelRewards;

        ImportCommand.Import(_content.Folder, rows, _output);

        Assert.Contains(OrderManiaDataSO.Load().clocheDataKeyPair[8].levelRewards, reward => reward is ChestRewardData);
        Assert.Equal(before.Select(Name).Order(), OrderManiaDataSO.Load().clocheDataKeyPair[8].levelRewards.Select(Name).Order());
    }

    [Theory]
    [InlineData("Recipes", """
        [{ "IngredientItemId": "20$2", "ResultItemId": "23$1", "CookingMachineId": 22, "TimeToCook": 30, "GemSkipCost": 2, "AdSkipInPercentage": 50 },
         { "IngredientItemId": "20$2", "ResultItemId": "23$2", "CookingMachineId": 22, "TimeToCook": 60, "GemSkipCost": 2, "AdSkipInPercentage": 50 }]
        """, "row 2, column \"IngredientItemId\": 20$2 has a recipe in an earlier row")]
    [InlineData("Recipes", """[{ "IngredientItemId": "20", "ResultItemId": "23$1" }]""", "row 1, column \"IngredientItemId\": \"20\" is no item")]
    [InlineData("Recipes", """[{ "IngredientItemId": "20$2", "ResultItemId": "23$1" }]""", "row 1, column \"CookingMachineId\": the column is missing")]
    [InlineData("Order Mania", """
        [{ "LevelNo": 1, "OrderItems": "1-3-1" }, { "LevelNo": 2, "OrderItems": "1-3-1" }, { "LevelNo": 1, "OrderItems": "1-3-1" }]
        """, "row 3, column \"LevelNo\": the rows of level 1 are apart")]
    [InlineData("Order Mania", """[{ "LevelNo": 2, "OrderItems": "1-3-1" }]""", "row 1, column \"LevelNo\": level 1 is expected")]
    [InlineData("Order Mania", """[{ "LevelNo": 1, "OrderItems": "1-3-1$1-x" }]""", "row 1, column \"OrderItems\": \"1-x\" is no entry of 3 whole numbers")]
    [InlineData("Mystery Caps Rounds", """[{ "RoundNo": 1, "RoundType": "Lucky", "FishOffset": 0, "CapCount": 4, "FishProbability": 0 }]""",
        "row 1, column \"RoundType\": \"Lucky\" is none of Normal, Safe, Jackpot, Final")]
    [InlineData("Mystery Caps Rounds", """[{ "RoundNo": 1, "RoundType": "Normal", "FishOffset": 0, "CapCount": 4, "FishProbability": 120 }]""",
        "row 1, column \"FishProbability\": a chance is at most 100")]
    [InlineData("Mystery Caps Rewards", """
        [{ "CapNo": 1, "CapType": "Normal", "Id": "1", "Quantity1": 10, "Quantity2": 0, "Quantity3": 30 },
         { "CapNo": 1, "CapType": "Normal", "Id": "1$3", "Quantity1": 1, "Quantity2": 1, "Quantity3": 1 }]
        """, "row 2, column \"Quantity2\": the set has no currency in this tier")]
    [InlineData("Treats", """[{ "Milestone": 10, "Id": "3", "Quantity": 5 }, { "Milestone": 10, "Id": "1", "Quantity": 5 }]""",
        "row 2, column \"Milestone\": 10 is not above the milestone before it")]
    [InlineData("Daily Reward", """[{ "Day": 2, "Id": "1", "Quantity": 40 }]""", "row 1, column \"Day\": the first row begins a cycle, on day 1")]
    [InlineData("Daily Reward", """[{ "Day": 1, "Id": "1", "Quantity": 40 }, { "Day": 3, "Id": "2", "Quantity": 5 }]""",
        "row 2, column \"Day\": day 3 follows day 1, so a day of the cycle would be empty")]
    [InlineData("Treasure Hunt", """[{ "Reward1": "C$2", "Quantity1": 40, "Type": "Iap", "PackId": "treasure_hunt_9" }]""",
        "row 1, column \"PackId\": the store has no product \"treasure_hunt_9\"")]
    [InlineData("Treasure Hunt", """[{ "Reward1": "", "Type": "Free" }]""", "row 1, column \"Reward1\": a card gives at least one reward")]
    [InlineData("Daily Tasks PierPromenade", """[{ "TaskType": "NormalTask", "TaskID": "Dance", "TotalProgress": 3, "Tokens": 5 }]""",
        "row 1, column \"TaskID\": \"Dance\" is none of")]
    [InlineData("Business Events", """[{ "Name": "Gems", "ProductID": ["gems_1"] }]""", "row 1, column \"ProductID\": a cell holds a single value")]
    [InlineData("Business Events", """[{ "Name": "Gems", """, "the rows are not JSON")]
    [InlineData("Treats", """[{ "Milestone": 10, "Id": "3", "Quantity": 5 }, 12]""", "row 2: a row is an object of cells")]
    [InlineData("Recipe", "[]", "no table is filled from a sheet of that name")]
    [InlineData("Order Mania", "[]", "the sheet has no rows, and would empty its table")]
    [InlineData("Mystery Caps Rewards", """[{ "CapNo": 1, "CapType": "Normal", "Id": "1", "Quantity1": 1, "Quantity2": 1, "Quantity3": 1 }]""",
        "the sheet fills no jackpot set")]
    public void ABadRowIsNamed_AndNothingIsWritten(string table, string rows, string fault)
    {
        Dictionary<string, string> before = _content.Snapshot();
        Sheet("Treats", """[{ "Milestone": 5, "Id": "3", "Quantity": 10 }, { "Milestone": 12, "Id": "41$1", "Quantity": 1 }]""");
        Sheet(table, rows);

        Assert.Equal(1, ImportCommand.Import(_content.Folder, _content.Beside("rows"), _output));

        Assert.Contains($"{table}.json: {fault}", _output.ToString());
        Assert.EndsWith("nothing was written.", _output.ToString().TrimEnd());
        Assert.Equal(before, _content.Snapshot());
    }

    [Fact]
    public void ACellMayHoldBracketsAndBraces()
    {
        SheetRow row = Assert.Single(SheetRow.GetRows("""[{ "Name": "A [boxed] },{ crate", "ProductID": "x" }]"""));
        Assert.Equal("A [boxed] },{ crate", row.Text("Name"));
    }

    private void Sheet(string table, string rows) => File.WriteAllText(Path.Combine(_content.Beside("rows"), table + ".json"), rows);

    private static string Task(NormalTaskData task) =>
        $"{task.taskData.taskID} {task.taskData.taskTotalProgress} {(task.taskData.reward is { } reward ? Name(reward) : "none")} {Name(task.tokenReward)}";

    private static string Name(BaseReward reward) => reward switch
    {
        ItemRewardData item => $"{item.itemID} {item.quantity}",
        CurrencyRewardData currency => $"C{currency.currencyId} {currency.quantity}",
        _ => reward.GetType().Name,
    };
}
