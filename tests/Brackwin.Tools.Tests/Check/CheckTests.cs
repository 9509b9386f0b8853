/*
 * Runs the content check against a copy of the game's content that each test damages in its own
 * way. The check answers with an exit code, 0 for sound and 1 for faults, and writes its findings
 * to the output, where the tests look for the fault's text and place. Most tests make one small
 * edit, either by replacing text or by adding or deleting a file, and then run the check once. The
 * first test checks the untouched copy and so gives the others their baseline: a fault already in
 * the content would also turn their exit codes to 1.
 */
using Brackwin.Tools.Check;
using Newtonsoft.Json.Linq;

namespace Brackwin.Tools.Tests;

public sealed class CheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, theory rows included, so each one starts from a
    /// fresh copy and an empty output. Damage done by one case cannot reach the next.
    /// </summary>
    private readonly ContentCopy _content = new();
    private readonly StringWriter _output = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// When this test fails, look at the content first: the other tests assume that their own edit
    /// is the reason for the exit code.
    /// </summary>
    [Fact]
    public void TheGamesContentIsSound()
    {
        Assert.Equal(0, CheckCommand.Check(_content.Folder, _output));
        Assert.EndsWith("The content is sound.", _output.ToString().TrimEnd());
    }

    /// <summary>
    /// A row gives the file, the text to replace, its replacement and the fault expected. Only the
    /// first occurrence changes, so the text must be long enough to hit the spot that the fault
    /// names. The rows cover ids that lead nowhere, misspelled or unknown members, missing texts,
    /// chain ends, bags without a draw, items out of the player's reach, lists longer than their
    /// screen shows, and sources or book entries that do not match the chains. A change to a
    /// message or to one of these content files can therefore call for a change here.
    /// </summary>
    [Theory]
    [InlineData("board/recipes.json", "\"23$1\"", "\"23$9\"", "board/recipes.json (cookingItemDataKeyPair.20$2.resultItemId): there is no item 23$9.")]
    [InlineData("board/recipes.json", "\"20$3\"", "\"20$8\"", "board/recipes.json (cookingItemDataKeyPair.20$8): there is no item 20$8.")]
    [InlineData("events/treats.json", "\"currencyId\": 3,", "\"currencyId\": 9,", "events/treats.json (rewardsData[0].reward.currencyId): there is no currency 9.")]
    [InlineData("events/treasure-hunt.json", "treasure_hunt_2", "treasure_hunt_7",
        "events/treasure-hunt.json (rewardsData[6].purchaseData): the store has no product \"treasure_hunt_7\".")]
    [InlineData("challenge/calendar.json", "[62, 63]", "[62, 93]", "challenge/calendar.json (dailyTaskSets.Monday[0].itemsToConvertOnEventEnd[1]): there is no item category 93.")]
    [InlineData("challenge/calendar.json", "\"convertInItemId\": \"30$2\"", "\"convertInItemId\": \"30$99\"", "challenge/calendar.json (convertInItemId): there is no item 30$99.")]
    [InlineData("items/cupcake.json", "\"itemToSpawnOnEventEnd\": \"61$1\"", "\"itemToSpawnOnEventEnd\": \"61$9\"", "items/cupcake.json (itemDataSoDict.1.itemToSpawnOnEventEnd): there is no item 61$9.")]
    [InlineData("texts/events.json", "\"Tráeme los pastelitos que encuentres, querida, y sabré agradecerlo.\"", "\" \"", "the term \"Bring me the cupcakes you find, dear, and I'll see you right.\" has no text in every language.")]
    [InlineData("texts/items-chains.json", "\"Este objeto está en su nivel MÁXIMO.\"", "\"\"", "The item sheets' term \"This item is at its MAX level.\" has no text in every language.")]
    [InlineData("events/treats.json", "\"milestone\": 10,", "\"milestone\": 10, \"colour\": 1,", "events/treats.json, line 12 (rewardsData[0].colour)")]
    [InlineData("long-orders/tea/complete.json", "\"dialogue\"", "\"dialog\"", "long-orders/tea/complete.json, line 2 ([0].dialog)")]
    [InlineData("config/EnergyConfig.json", "\"energyByAd\"", "\"energyByAdd\"", "config/EnergyConfig.json: Could not find member 'energyByAdd'")]
    [InlineData("items/bag.json", "\"10$8\", \"isMaxItem\": true,", "\"10$8\",", "items/bag.json (itemDataSoDict.8): the last level of the chain is not marked as its end.")]
    [InlineData("items/bag.json", "\"10$1\",", "\"10$1\", \"isMaxItem\": true,", "items/bag.json (itemDataSoDict.1): only the last level may end the chain.")]
    [InlineData("items/bag.json", "\"probability\": 60 }, { \"itemId\": \"2$1\", \"probability\": 40", "\"probability\": 0 }, { \"itemId\": \"2$1\", \"probability\": 0",
        "items/bag.json (itemDataSoDict.4.itemProbabilityDatas[0].itemInfos): the bag has nothing to draw.")]
    [InlineData("items/bag.json", "{ \"itemId\": \"1$1\", \"probability\": 60 }", "{ \"itemId\": \"1$99\", \"probability\": 60 }",
        "items/bag.json (itemDataSoDict.4.itemProbabilityDatas[0].itemInfos[0].itemId): there is no item 1$99.")]
    [InlineData("items/strongbox.json", "{ \"itemId\": \"30$3\", \"probability\": 50 },\n        { \"itemId\": \"31$1\", \"probability\": 33 },\n        { \"itemId\": \"32$3\", \"probability\": 17 }", "",
        "items/strongbox.json (itemDataSoDict.2.itemsToDrop): the bag has nothing to draw.")]
    [InlineData("orders/first-time.json", "\"2$3\"", "\"3$1\"",
        "orders/first-time.json (levelOrderDataList[1].orderDataList[0].orderItems[0]): nothing that the player has by then makes 3$1.")]
    [InlineData("economy/xp-levels.json", ", { \"itemID\": \"26$1\", \"quantity\": 1 }", "",
        "orders/levels.json, economy/xp-levels.json: no level hands out an item of the kind Breakable.")]
    [InlineData("orders/first-time.json", "[{ \"itemID\": \"1$2\", \"quantity\": 1 }]", "[{ \"itemID\": \"1$2\", \"quantity\": 1 }, { \"itemID\": \"1$1\", \"quantity\": 1 }, { \"itemID\": \"1$1\", \"quantity\": 2 }]",
        "orders/first-time.json (levelOrderDataList[0].orderDataList[0].orderItems): 3 lines, and an order card shows 1 to 2.")]
    [InlineData("orders/levels.json", "\"currencyRewardDatas\": [{ \"currencyId\": 1, \"quantity\": 6 }]", "\"currencyRewardDatas\": []",
        "orders/levels.json (clocheDataKeyPair.1.orderDataList[0]): 0 rewards, and an order card shows 1 to 2.")]
    [InlineData("orders/levels.json", "{ \"kind\": \"Currency\", \"currencyId\": 3, \"quantity\": 15 },",
        "{ \"kind\": \"Currency\", \"currencyId\": 3, \"quantity\": 15 }, { \"kind\": \"Currency\", \"currencyId\": 1, \"quantity\": 5 }, { \"kind\": \"Currency\", \"currencyId\": 2, \"quantity\": 1 },",
        "orders/levels.json (clocheDataKeyPair.1.levelRewards): 5 rewards, and a level's reward popup shows 1 to 4.")]
    [InlineData("economy/xp-levels.json", "[{ \"currencyId\": 3, \"quantity\": 20 }]", "[{ \"currencyId\": 3, \"quantity\": 20 }, { \"currencyId\": 1, \"quantity\": 5 }, { \"currencyId\": 2, \"quantity\": 1 }]",
        "economy/xp-levels.json (xpRewardDatas[0]): 4 rewards, and a level pass card shows 1 to 3.")]
    [InlineData("economy/chests.json", "\"minQuantity\": 10, \"maxQuantity\": 20 }\n", "\"minQuantity\": 10, \"maxQuantity\": 20 }, { \"reward\": { \"kind\": \"Currency\", \"currencyId\": 2 }, \"minQuantity\": 1, \"maxQuantity\": 2 }, { \"reward\": { \"kind\": \"Currency\", \"currencyId\": 1 }, \"minQuantity\": 1, \"maxQuantity\": 2 }, { \"reward\": { \"kind\": \"Currency\", \"currencyId\": 3 }, \"minQuantity\": 1, \"maxQuantity\": 2 }\n",
        "economy/chests.json (Iron.rewardsToShowData): 5 rows, and a chest's list shows 1 to 4.")]
    [InlineData("items/choice-chest.json", "\"noOfChoices\": 3", "\"noOfChoices\": 4", "(itemDataSoDict.1.noOfChoices): 4 choices, and a choice chest's offer shows 1 to 3.")]
    [InlineData("long-orders/orders.json", "[\"70$4\", \"70$5\"]", "[\"70$2\", \"70$3\", \"70$4\", \"70$5\"]",
        "long-orders/orders.json (longOrders[0].orderItemsIds): 4 items, and a long order's serving shows 1 to 3.")]
    [InlineData("challenge/calendar.json", "{ \"milestone\": 10, \"reward\": { \"kind\": \"Currency\", \"currencyId\": 3, \"quantity\": 15 } },",
        "{ \"milestone\": 4, \"reward\": { \"kind\": \"Currency\", \"currencyId\": 3, \"quantity\": 5 } }, { \"milestone\": 6, \"reward\": { \"kind\": \"Currency\", \"currencyId\": 3, \"quantity\": 5 } }, { \"milestone\": 10, \"reward\": { \"kind\": \"Currency\", \"currencyId\": 3, \"quantity\": 15 } },",
        "challenge/calendar.json (weeklyRewardsSets[0].weeklyRewards): 7 milestones, and the weekly road shows 1 to 6.")]
    [InlineData("arcade/arcade.json", "\"star\": 2,", "\"star\": 4,", "arcade/arcade.json (starDataScoreWiseList[1].star): 4 stars, and the arcade's results show 3 at most.")]
    [InlineData("items/lenses.json", "[\"10$4\"]", "[\"10$4\", \"11$4\"]", "items/lenses.json (generateByIds[1]): 11$4 never produces this chain.")]
    [InlineData("items/lenses.json", "[\"10$4\"]", "[\"10$5\"]",
        "items/lenses.json (generateByIds): 10$4 is the lowest level of Brackwin's Bag that drops this chain, and it is not named.")]
    [InlineData("items/blueberry-drink.json", "[\"22$1\"]", "[\"22$1\", \"26$1\"]", "items/blueberry-drink.json (generateByIds[1]): 26$1 never produces this chain.")]
    [InlineData("economy/discovery-book.json", "\"1$1\", \"rewardData\": { \"currencyId\": 3,", "\"1$1\", \"rewardData\": { \"currencyId\": 99,",
        "economy/discovery-book.json ([0].discoveryCategoryDataSOs[0].discoveryItemDataSOs[0].rewardData.currencyId): there is no currency 99.")]
    [InlineData("economy/discovery-book.json", "\"categoryId\": 2,", "\"categoryId\": 99,", "economy/discovery-book.json: there is no item category 99.")]
    [InlineData("economy/discovery-book.json", ",\n          { \"itemId\": \"1$9\", \"rewardData\": { \"currencyId\": 2, \"quantity\": 4 } }", "",
        "economy/discovery-book.json (categoryId 1): the entry does not list the levels 1 to 9 of items/lenses.json in order.")]
    public void ABrokenFileIsCaught_WithItsPlaceNamed(string file, string from, string to, string fault)
    {
        // Works on the file's raw text rather than on parsed JSON, so misspelled member names and
        // line numbers can be tested as an editor of the file would cause them.
        Break(file, from, to);

        Assert.Equal(1, CheckCommand.Check(_content.Folder, _output));

        // Looks for the fault anywhere in the output, because one edit can bring further faults
        // with it. Replacing an id, for example, may also leave the old item without a use.
        Assert.Contains(fault, _output.ToString());
        // The last line closes the report in one of three ways: a single fault, several faults, or
        // content that the game cannot start on. The pattern takes all three, since a row does not
        // say how far the check gets.
        Assert.Matches("(1 fault|faults) in the content|cannot start on this content", _output.ToString().TrimEnd().Split('\n')[^1]);
    }

    /// <summary>
    /// The reverse of a book entry without a chain: here the chain exists and the book does not
    /// know it, and the fault is laid to the chain's own file.
    /// </summary>
    [Fact]
    public void AChainThatTheBookLeavesOutIsCaught()
    {
        var book = JArray.Parse(_content.Read("economy/discovery-book.json"));
        // Finds the entry by its category id at any depth. Single makes the test stop if the book
        // has no such entry or two of them, instead of checking a book that is not broken as
        // meant.
        book.SelectTokens("$..discoveryCategoryDataSOs[?(@.categoryId == 2)]").Single().Remove();
        _content.Write("economy/discovery-book.json", book.ToString());

        Assert.Equal(1, CheckCommand.Check(_content.Folder, _output));

        Assert.Contains("items/papers.json (categoryId): the chain 2 has no entry in economy/discovery-book.json.", _output.ToString());
    }

    /// <summary>One run lists them all: a member no file has, in two files, a name that nothing holds, and a text that the code shows untranslated.</summary>
    [Fact]
    public void EveryFaultIsListedInOneRun()
    {
        // The first two edits add members that their files may not have. The other faults must
        // still be found after them, so a file with an unknown member may not end the run.
        Break("events/treats.json", "\"milestone\": 10,", "\"milestone\": 10, \"colour\": 1,");
        Break("orders/first-time.json", "\"quantity\": 1", "\"quantity\": 1, \"size\": 2");
        Break("board/recipes.json", "\"23$1\"", "\"23$9\"");
        // Takes the whole line out, comma included, so the file stays valid JSON and only the term
        // is missing.
        Break("texts/shell.json", "  \"Not Enough Coins\": { \"es\": \"Faltan monedas\" },\n", "");

        Assert.Equal(1, CheckCommand.Check(_content.Folder, _output));

        string output = _output.ToString();
        // The place is given in full here, as the added member stays on the line of the text it
        // follows.
        Assert.Contains("events/treats.json, line 12 (rewardsData[0].colour): Could not find member 'colour'", output);
        // Only the start of the place is compared, which leaves the line number in this file free
        // to move.
        Assert.Contains("orders/first-time.json, line", output);
        Assert.Contains("Could not find member 'size'", output);
        Assert.Contains("board/recipes.json (cookingItemDataKeyPair.20$2.resultItemId): there is no item 23$9.", output);
        Assert.Contains("The game asks for the term \"Not Enough Coins\", and there is none.", output);
        Assert.EndsWith(" faults in the content.", output.TrimEnd());
        // The last line begins with the number of faults. At least four are asked for, not exactly
        // four, because an edit may cause more than one; the output is passed along to be shown if
        // the test fails.
        Assert.True(int.Parse(output.TrimEnd().Split('\n')[^1].Split(' ')[0]) >= 4, output);
    }

    /// <summary>
    /// Covers pictures that code asks for by name, which no content file would show to be in use.
    /// </summary>
    [Fact]
    public void APictureThatTheCodeNamesIsMissed()
    {
        // The code's name for the picture is its path under the pictures folder without the
        // extension, as the fault below shows.
        File.Delete(Path.Combine(_content.Folder, "pictures/caps/ticket-star-done.svg"));

        Assert.Equal(1, CheckCommand.Check(_content.Folder, _output));

        Assert.Contains("The game's code shows the picture \"caps/ticket-star-done\", and there is none.", _output.ToString());
    }

    /// <summary>
    /// Each row copies a file that the game does use to a name that it does not. The contents are
    /// thus valid, and being unused is the only thing wrong with the new file. The bag's chain ends
    /// at level 8, so a picture for level 9 has no item to show it, although its name follows the
    /// pattern of the others.
    /// </summary>
    [Theory]
    [InlineData("events/spare.json", "events/treats.json", "events/spare.json: nothing in the game reads it.")]
    [InlineData("pictures/icons/spare.svg", "pictures/icons/coin.svg", "pictures/icons/spare.svg: nothing in the game shows it.")]
    [InlineData("pictures/items/bag-9.svg", "pictures/items/bag-8.svg", "pictures/items/bag-9.svg: nothing in the game shows it.")]
    [InlineData("pictures/kit/button-rust.svg", "pictures/kit/button-wax.svg", "pictures/kit/button-rust.svg: nothing in the game shows it.")]
    [InlineData("sounds/Whistle.json", "sounds/ButtonClick.json", "sounds/Whistle.json: no sound of the game plays it.")]
    public void AFileThatNothingUsesIsCaught(string file, string copyOf, string fault)
    {
        // Write makes no folders, so the new file has to go into one that the content already has.
        _content.Write(file, _content.Read(copyOf));

        Assert.Equal(1, CheckCommand.Check(_content.Folder, _output));

        Assert.Contains(fault, _output.ToString());
    }

    /// <summary>Puts <paramref name="to"/> in place of the first <paramref name="from"/>.</summary>
    private void Break(string file, string from, string to)
    {
        string text = _content.Read(file);
        // Ordinal comparison matches the exact characters, whatever the culture of the machine
        // that runs the test.
        int at = text.IndexOf(from, StringComparison.Ordinal);
        // Stops a row whose text has since been edited out of the content. Without this the file
        // would stay whole, and the failure would look like one of the check.
        Assert.True(at >= 0, $"{file} has no {from}");
        _content.Write(file, text[..at] + to + text[(at + from.Length)..]);
    }
}
