/*
 * Takes sheets of rows through export and import on a copy of the content, then looks at the
 * written files and at what the game loads from them. A test writes its rows into a folder beside
 * the content, imports that folder and compares the results, either as file text or through the
 * game's own loaders. The loaders are given no folder, yet are expected to see the imported
 * values, so they are called after the import. Bad rows must be named by sheet, row and column,
 * and must leave the content as it was.
 */
using Brackwin.Tools.Import;
using Newtonsoft.Json.Linq;

namespace Brackwin.Tools.Tests;

public sealed class ImportTests : IDisposable
{
    /// <summary>
    /// Each case has its own copy, made anew by xUnit with the instance, so imports can overwrite
    /// files freely.
    /// </summary>
    private readonly ContentCopy _content = new();
    private readonly StringWriter _output = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void RowsExportedFromTheContent_ImportBackToTheSameBytes()
    {
        // Taken before anything is exported, so a change made by either command would show in the
        // comparison below.
        Dictionary<string, string> before = _content.Snapshot();
        // The sheets lie beside the content folder and not in it, which keeps them out of the
        // snapshots.
        string rows = _content.Beside("rows");

        Assert.Equal(0, ImportCommand.Export(_content.Folder, rows, _output));
        Assert.Equal(0, ImportCommand.Import(_content.Folder, rows, _output));

        // Tables are exported as JSON, while each text sheet brings its own extension.
        string[] sheets = [.. SheetTables.All().Select(table => table.Name + ".json"), .. SheetTables.Texts().Select(sheet => sheet.Name + sheet.Extension)];
        // Both sides are sorted because the order in which a folder lists its files is not fixed.
        Assert.Equal(sheets.Order(StringComparer.Ordinal), Directory.GetFiles(rows).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // The texts themselves are compared, so a change in spacing or member order fails the test
        // just as a changed value does.
        Assert.Equal(before, _content.Snapshot());
        // The count follows the items folder, so a new chain file needs no change here. The other
        // files are counted by fixed numbers and do.
        int files = 10 + Directory.GetFiles(Path.Combine(_content.Folder, "items")).Length + 1;
        Assert.EndsWith($"0 of {files} files changed.", _output.ToString().TrimEnd());
    }

    /// <summary>
    /// Compares the file as text first and then as the game loads it. The first shows that layout
    /// and untouched members survive, the second that the edited cells mean what they should.
    /// </summary>
    [Fact]
    public void AChainsSheetSetsTheFieldsOfItsLevels_AndKeepsTheRestOfTheFileAsWritten()
    {
        string before = _content.Read("items/supply-box.json");
        string rows = _content.Beside("rows");
        ImportCommand.Export(_content.Folder, rows, _output);
        var sheet = JArray.Parse(File.ReadAllText(Path.Combine(rows, "Items supply-box.json")));
        // Clears out the other exported sheets, so the import below sees this chain's sheet alone.
        // Sheet makes the folder again at the same path.
        Directory.Delete(rows, recursive: true);

        // The first level stops selling and loses its coin value's column; the second takes the standard text and may be deleted; the
        // third sells for the first time and takes the first one's name.
        (sheet[0]["CanSell"], sheet[0]["PurchaseCost"]) = (false, 6);
        ((JObject)sheet[0]).Remove("CoinValue");
        ((JObject)sheet[1]).Remove("Description");
        // The flag goes from absent to true, and in the file it has to appear in its usual place,
        // before canItemSell.
        sheet[1]["CanDelete"] = true;
        (sheet[2]["CanSell"], sheet[2]["SellCurrencyId"], sheet[2]["SellingCost"], sheet[2]["ItemName"]) = (true, 1, 7, "Cotton Reel");
        // The name without an extension becomes a JSON file, the same one that the export wrote.
        Sheet("Items supply-box", sheet.ToString());

        Assert.Equal(0, ImportCommand.Import(_content.Folder, rows, _output));

        // Builds the expected file out of the old text by replacing just the edited parts. A flag
        // that turns false is dropped and not written as false, while the selling cost stays even
        // though the item no longer sells. A missing CoinValue column keeps the 5 already there; a
        // missing Description gives the standard text.
        string expected = before
            .Replace("""
                "coinValue": 5, "purchaseCost": { "currencyId": 2, "quantity": 5 }, "canItemSell": true, "sellingCost"
                """, """
                "coinValue": 5, "purchaseCost": { "currencyId": 2, "quantity": 6 }, "sellingCost"
                """)
            .Replace("\"From the costumier. It rustles when ignored.\"", "\"MERGE to reach its next level.\"")
            .Replace("""
                "quantity": 9 }, "canItemSell"
                """, """
                "quantity": 9 }, "isDeletable": true, "canItemSell"
                """)
            .Replace("\"itemName\": \"Hatbox\"", "\"itemName\": \"Cotton Reel\"")
            .Replace("""
                "quantity": 16 }
                """, """
                "quantity": 16 }, "canItemSell": true, "sellingCost": { "currencyId": 1, "quantity": 7 }
                """);
        Assert.Equal(expected, _content.Read("items/supply-box.json"));
        Dictionary<int, BaseItemDataSO> levels = Content.Load<CategoryDataSO>("items/supply-box.json").itemDataSoDict;
        // The cost to sell is still loaded as 2 of currency 1, though the flag is off.
        Assert.Equal((false, 5, "C1 2", 6), (levels[1].canItemSell, levels[1].coinValue, Name(levels[1].sellingCost), levels[1].purchaseCost.quantity));
        Assert.Equal(("MERGE to reach its next level.", true), (levels[2].GetItemDescription(), levels[2].isDeletable));
        Assert.Equal(("Cotton Reel", true, "C1 7"), (levels[3].itemName, levels[3].canItemSell, Name(levels[3].sellingCost)));
        // The type of a level has to survive too: level 4 is still a source after its chain was
        // written again.
        Assert.IsType<SimpleSourceDataSO>(levels[4]);
    }

    /// <summary>
    /// Lines fill the cells in order from the first one. Three lines therefore change three cells,
    /// and the rest of the board stays.
    /// </summary>
    [Fact]
    public void TheBoardsSheetSetsTheCellsThatItHasLinesFor()
    {
        string before = _content.Read("board/layout.json");
        // The second line, with category and level 0 and no types, empties its cell. The third
        // puts its item in a box.
        Sheet("Board Layout.csv", "CategoryId,Level,ItemType,BoxItemType\r\n2,1,Wrapped,None\r\n0,0,None,None\r\n31,1,Collectible,Box_3\r\n");

        Assert.Equal(0, ImportCommand.Import(_content.Folder, _content.Beside("rows"), _output));

        // Only the start of the first row is replaced, so the equality also covers each cell after
        // it.
        Assert.Equal(before.Replace("[\"box1 wrapped 1$5\", \"box2 10$2\", \"box3 31$1\"", "[\"wrapped 2$1\", \"\", \"box3 31$1\""), _content.Read("board/layout.json"));
        BoardDataSO board = BoardDataSO.Load();
        Assert.Equal([new CellContent(new ItemId(2, 1), IsWrapped: true), default, new CellContent(new ItemId(31, 1), Box: ItemType.Box_3)], board.rows[0][..3]);
        // The fourth cell had no line and keeps what the layout gave it.
        Assert.Equal(CellContent.Parse("box2 wrapped 10$5"), board.rows[0][3]);

        // Lines past the last cell are left unread.
        string rows = _content.Beside("again");
        // A full export has a line for each cell, so the one added next is the first beyond the
        // board.
        ImportCommand.Export(_content.Folder, rows, _output);
        // With three cells instead of four, and words for numbers, this line would be refused if
        // it were read.
        File.AppendAllText(Path.Combine(rows, "Board Layout.csv"), "not,a,cell\n");
        Assert.Equal(0, ImportCommand.Import(_content.Folder, rows, _output));
        Assert.Equal(board.rows, BoardDataSO.Load().rows);
    }

    /// <summary>
    /// Unlike the chain and board sheets, these tables are replaced whole: what the rows do not
    /// mention is gone afterwards. One recipe row, for instance, leaves a single recipe.
    /// </summary>
    [Fact]
    public void ASheetRebuildsItsTable_AndTheGameReadsIt()
    {
        // The cooking time is a number written as text and is still read as 90. The machine is
        // given by its category alone and becomes 22$1.
        Sheet("Recipes", """
            [{ "IngredientItemId": "20$2", "ResultItemId": "23$3", "CookingMachineId": 22, "TimeToCook": "90",
               "GemSkipCost": 4, "AdSkipInPercentage": 25 }]
            """);
        // An id without a dollar sign is a currency, one with it an item, so "3" and "41$1" go
        // different ways in the same column.
        Sheet("Treats", """
            [{ "Milestone": 5, "Id": "3", "Quantity": 10 }, { "Milestone": 12, "Id": "41$1", "Quantity": 1 }]
            """);
        // A second row for day 2 adds a reward to that day. Going back to day 1 begins a new
        // cycle, so four rows give two cycles of two days and one day.
        Sheet("Daily Reward", """
            [{ "Day": 1, "Id": "1", "Quantity": 40 }, { "Day": 2, "Id": "2", "Quantity": 5 }, { "Day": 2, "Id": "41$1", "Quantity": 1 },
             { "Day": 1, "Id": "3", "Quantity": 25 }]
            """);
        // A dollar sign parts the entries of a cell here, and dashes the numbers in an entry. In
        // "2-4-2$1-4-1" the entries are category, level and quantity: two of 2$4 and one of 1$4.
        // Currency entries have an id and a quantity, so "1-18$5-2" is 18 of currency 1 and 2 of
        // currency 5. Rows with the same LevelNo form one level, whose own rewards may stand in a
        // later row than its first.
        Sheet("Order Mania", """
            [{ "LevelNo": 1, "OrderItems": "1-3-1", "CurrencyRewards": "1-6", "ItemRewards": "", "LevelCurrencyRewards": "", "LevelItemRewards": "" },
             { "LevelNo": 1, "OrderItems": "2-4-2$1-4-1", "CurrencyRewards": "1-18$5-2", "ItemRewards": "30-1-1",
               "LevelCurrencyRewards": "3-15", "LevelItemRewards": "30-2-2" },
             { "LevelNo": 2, "OrderItems": "1-5-1", "CurrencyRewards": "", "ItemRewards": "", "LevelCurrencyRewards": "", "LevelItemRewards": "" }]
            """);
        // Normal and premium rows may be mixed; each goes to its own list and keeps its order
        // there. An empty reward type gives a task that pays tokens alone.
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
        // Flattening the cycles into days hides where one ends, so the number of cycles is
        // compared separately.
        Assert.Equal([["C1 40"], ["C2 5", "41$1 1"], ["C3 25"]],
            DailyRewardDataSO.Load().rewardDataSets.SelectMany(cycle => cycle.rewardDatas).Select(day => day.rewards.Select(Name)));
        Assert.Equal(2, DailyRewardDataSO.Load().rewardDataSets.Count);
        OrderManiaDataSO levels = OrderManiaDataSO.Load();
        Assert.Equal([1, 2], levels.clocheDataKeyPair.Keys);
        OrderData second = levels.clocheDataKeyPair[1].orderDataList[1];
        // Lines and rewards are joined into one list, which also pins their order: items to serve,
        // currencies, then items given.
        Assert.Equal(["2$4 2", "1$4 1", "C1 18", "C5 2", "30$1 1"], second.orderItems.Concat(second.RewardDatas).Select(Name));
        Assert.Equal(["C3 15", "30$2 2"], levels.clocheDataKeyPair[1].levelRewards.Select(Name));
        // Empty cells give an empty list and not a null one.
        Assert.Empty(levels.clocheDataKeyPair[2].levelRewards);
        DailyTaskSetDataSO monday = DailyTaskDataSO.Load().dailyTaskSets[DayOfWeek.Monday][0];
        // The third part of each text is the reward and the last the tokens, which the import
        // turned into currency 7.
        Assert.Equal(["MergeItems 30 63$1 2 C7 10", "CoinEarn 60 C3 20 C7 5"], monday.normalTasks.Select(Task));
        Assert.Equal(["ServeOrder 9 none C7 25"], monday.premiumTasks.Select(Task));
        // The sheet has no column for the title, so this one was kept from the file.
        Assert.Equal("Morning Post", monday.title);
    }

    /// <summary>
    /// Changes one gift in a full export, because the book's slots may not go missing or change
    /// their order; a sheet with only the edited row would be refused.
    /// </summary>
    [Fact]
    public void TheBooksSheetSetsItsGifts_AndTheGameReadsThem()
    {
        string rows = _content.Beside("rows");
        ImportCommand.Export(_content.Folder, rows, _output);
        string book = Path.Combine(rows, "Discovery Book.json");
        var slots = JArray.Parse(File.ReadAllText(book));
        // Looks the row up by its item, so the test does not depend on where the sheet puts it.
        JToken monocle = slots.Single(slot => (string?)slot["ItemId"] == "1$1");
        monocle["CurrencyId"] = 1;
        monocle["Quantity"] = 9;
        File.WriteAllText(book, slots.ToString());

        Assert.Equal(0, ImportCommand.Import(_content.Folder, rows, _output));

        DiscoveryItemDataSO slot = DiscoveryBookDataSO.Load().SelectMany(section => section.discoveryCategoryDataSOs)
            .Single(chain => chain.categoryId == 1).discoveryItemDataSOs[0];
        Assert.Equal((new ItemId(1, 1), "C1 9"), (slot.itemId, Name(slot.rewardData)));
        // The last page has no title. It must come back as null after the round trip, not as an
        // empty text.
        Assert.Null(DiscoveryBookDataSO.Load()[^1].pageTitle);
    }

    /// <summary>
    /// The sheet's reward columns have room for currencies and items only, so a chest in a level's
    /// rewards has to be carried over from the file.
    /// </summary>
    [Fact]
    public void ALevelKeepsTheChestsThatNoSheetColumnHolds()
    {
        string rows = _content.Beside("rows");
        ImportCommand.Export(_content.Folder, rows, _output);
        File.Delete(Path.Combine(rows, "DynamicOrder_Data.json"));
        // Loaded before the import, as it would otherwise show the written rewards and be compared
        // with itself.
        BaseReward[] before = OrderManiaDataSO.Load().clocheDataKeyPair[8].levelRewards;

        ImportCommand.Import(_content.Folder, rows, _output);

        Assert.Contains(OrderManiaDataSO.Load().clocheDataKeyPair[8].levelRewards, reward => reward is ChestRewardData);
        // Sorted on both sides, so the chest may end up at another place among the rewards, but
        // nothing may be lost, added or altered.
        Assert.Equal(before.Select(Name).Order(), OrderManiaDataSO.Load().clocheDataKeyPair[8].levelRewards.Select(Name).Order());
    }

    /// <summary>
    /// A row gives the sheet, its contents and the fault expected. Rows are counted from 1 without
    /// the CSV header, and a blank line in a CSV counts as one. The attributes take only constants,
    /// so Bench has to stay a const. In the strings that begin with two dollar signs, double braces
    /// insert it and single ones are plain JSON. Cells written after Bench win over its own, which
    /// is how one good row serves many faults.
    /// </summary>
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
    [InlineData("Items workbench", $$"""[{ {{Bench}}, "IsMaxItem": false }]""", "row 1, column \"IsMaxItem\": the last level ends the chain")]
    [InlineData("Items workbench", $$"""[{ {{Bench}}, "IsMaxItem": true, "ItemName": "Workbench Deluxe" }]""",
        "row 1, column \"ItemName\": the term \"Workbench Deluxe\" has no text in every language")]
    [InlineData("Items workbench", $$"""[{ {{Bench}}, "IsMaxItem": true, "ItemType": "Bench" }]""", "row 1, column \"ItemType\": \"Bench\" is none of")]
    [InlineData("Items workbench", $$"""[{ {{Bench}}, "IsMaxItem": true, "ItemType": "Collectible" }]""",
        "row 1, column \"ItemType\": a Collectible reads a CollectibleItemDataSO, and the level is a SimpleSourceDataSO")]
    [InlineData("Items workbench", $$"""[{ {{Bench}}, "IsMaxItem": true, "ItemType": "Wrapped" }]""",
        "row 1, column \"ItemType\": Wrapped is no type of a chain's level")]
    [InlineData("Items workbench", $$"""[{ {{Bench}}, "IsMaxItem": true, "ItemId": "11$1" }]""", "row 1, column \"ItemId\": 11$1 is not level 1 of the chain 75")]
    [InlineData("Items workbench", $$"""[{ {{Bench}}, "IsMaxItem": true, "CanSell": true, "SellingCost": 3 }]""",
        "row 1, column \"SellCurrencyId\": the column is missing")]
    [InlineData("Items workbench", $$"""[{ {{Bench}}, "IsMaxItem": "yes" }]""", "row 1, column \"IsMaxItem\": \"yes\" is neither true nor false")]
    [InlineData("Items workbench", $$"""[{ {{Bench}}, "IsMaxItem": false }, { {{Bench}}, "IsMaxItem": true }]""",
        "the sheet has a row a level, and the chain has 1 level, not 2")]
    [InlineData("Board Layout.csv", "CategoryId,Level,ItemType,BoxItemType\n2,1,SpawnedItem,Box_1\n2,1,Bubble,None\n", "row 2, column \"ItemType\": 2$1 is a SpawnedItem")]
    [InlineData("Board Layout.csv", "CategoryId,Level,ItemType,BoxItemType\n2,1,SimpleItem,Wrapped\n", "row 1, column \"BoxItemType\": Wrapped is none of None, Box_1")]
    [InlineData("Board Layout.csv", "CategoryId,Level,ItemType,BoxItemType\n2,99,SimpleItem,None\n", "row 1, column \"CategoryId\": there is no item 2$99")]
    [InlineData("Board Layout.csv", "CategoryId,Level,ItemType,BoxItemType\nx,1,SimpleItem,None\n", "row 1, column \"CategoryId\": \"x\" is no whole number")]
    [InlineData("Board Layout.csv", "CategoryId,Level,ItemType,BoxItemType\n2,1,Simple Item,None\n", "row 1, column \"ItemType\": \"Simple Item\" is no item type")]
    [InlineData("Board Layout.csv", "CategoryId,Level,ItemType,BoxItemType\n2,1,3,None\n", "row 1, column \"ItemType\": \"3\" is no item type")]
    [InlineData("Board Layout.csv", "CategoryId,Level,ItemType,BoxItemType\n0,0,None,Box_2\n", "row 1, column \"BoxItemType\": an empty cell")]
    [InlineData("Board Layout.csv", "CategoryId,Level,ItemType,BoxItemType\n\n2,1,SimpleItem,None\n", "row 1: 1 cells where 4 are expected")]
    [InlineData("Order Mania", "[]", "the sheet has no rows, and would empty its table")]
    [InlineData("Discovery Book", """[{ "Page": "Evidence", "ItemId": "1$2", "CurrencyId": 3, "Quantity": 2 }]""",
        "row 1, column \"ItemId\": slot 1 of the chain 1 is 1$1, and saves count on it; add new slots at the end")]
    [InlineData("Discovery Book", """[{ "Page": "Evidence", "ItemId": "1$1", "CurrencyId": 3, "Quantity": 2 }]""",
        "the chain 1 had 9 slots and the rows give 1; saves count on them, so none may go")]
    [InlineData("Discovery Book", """[{ "Page": "A", "ItemId": "1$1" }, { "Page": "B", "ItemId": "2$1" }, { "Page": "A", "ItemId": "3$1" }]""",
        "row 3, column \"Page\": the rows of \"A\" stand together")]
    [InlineData("Discovery Book", """[{ "Page": "A", "ItemId": "1$1" }, { "Page": "A", "ItemId": "2$1" }, { "Page": "A", "ItemId": "1$2" }]""",
        "row 3, column \"ItemId\": the rows of the chain 1 stand together, on one page")]
    [InlineData("Mystery Caps Rewards", """[{ "CapNo": 1, "CapType": "Normal", "Id": "1", "Quantity1": 1, "Quantity2": 1, "Quantity3": 1 }]""",
        "the sheet fills no jackpot set")]
    public void ABadRowIsNamed_AndNothingIsWritten(string table, string rows, string fault)
    {
        Dictionary<string, string> before = _content.Snapshot();
        // A good sheet that would change its table. Since nothing may be written, this shows that
        // one bad sheet also holds back the others. The rows that test Treats themselves overwrite
        // it in the next step.
        Sheet("Treats", """[{ "Milestone": 5, "Id": "3", "Quantity": 10 }, { "Milestone": 12, "Id": "41$1", "Quantity": 1 }]""");
        Sheet(table, rows);

        Assert.Equal(1, ImportCommand.Import(_content.Folder, _content.Beside("rows"), _output));

        // The fault begins with the file's name, so the extension is added here by the same rule
        // that Sheet uses.
        Assert.Contains($"{(Path.HasExtension(table) ? table : table + ".json")}: {fault}", _output.ToString());
        Assert.EndsWith("nothing was written.", _output.ToString().TrimEnd());
        // Guards against a half-finished import, in which some tables are new and others old.
        Assert.Equal(before, _content.Snapshot());
    }

    /// <summary>
    /// The text has the very characters that part one row from the next, so cutting the sheet at
    /// brackets without heeding quotes would split this row.
    /// </summary>
    [Fact]
    public void ACellMayHoldBracketsAndBraces()
    {
        SheetRow row = Assert.Single(SheetRow.GetRows("""[{ "Name": "A [boxed] },{ crate", "ProductID": "x" }]"""));
        Assert.Equal("A [boxed] },{ crate", row.Text("Name"));
    }

    /// <summary>A sheet's rows, in JSON unless its name says otherwise.</summary>
    /// <summary>A good row of the workbench's sheet but for its max flag, which a case gives; a cell given again overrides.</summary>
    private const string Bench = """
        "ItemId": "75$1", "ItemType": "SimpleSourceItem", "ItemName": "Modeller's Bench", "CanDelete": true, "CanSell": false,
        "PurchaseCurrencyId": 2, "PurchaseCost": 30
        """;

    /// <summary>
    /// Writes to the one folder that the tests import, which Beside makes if it is not there. A
    /// sheet of the same name is replaced, whether it was exported or written before.
    /// </summary>
    private void Sheet(string table, string rows) =>
        File.WriteAllText(Path.Combine(_content.Beside("rows"), Path.HasExtension(table) ? table : table + ".json"), rows);

    /// <summary>
    /// Puts a task on one line: its id, its goal, its reward or "none", and its tokens. Whole lists
    /// can then be compared, and a failure shows each part.
    /// </summary>
    private static string Task(NormalTaskData task) =>
        $"{task.taskData.taskID} {task.taskData.taskTotalProgress} {(task.taskData.reward is { } reward ? Name(reward) : "none")} {Name(task.tokenReward)}";

    /// <summary>
    /// Gives a reward as short text for comparing. The C keeps currency 1 apart from an item id,
    /// and any other kind of reward, such as a chest, shows only the name of its type, so two
    /// different chests read the same.
    /// </summary>
    private static string Name(BaseReward reward) => reward switch
    {
        ItemRewardData item => $"{item.itemID} {item.quantity}",
        CurrencyRewardData currency => $"C{currency.currencyId} {currency.quantity}",
        _ => reward.GetType().Name,
    };
}
