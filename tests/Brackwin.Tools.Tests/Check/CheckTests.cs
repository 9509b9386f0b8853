using Brackwin.Tools.Check;

namespace Brackwin.Tools.Tests;

public sealed class CheckTests : IDisposable
{
    private readonly ContentCopy _content = new();
    private readonly StringWriter _output = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void TheGamesContentIsSound()
    {
        Assert.Equal(0, CheckCommand.Check(_content.Folder, _output));
        Assert.EndsWith("The content is sound.", _output.ToString().TrimEnd());
    }

    [Theory]
    [InlineData("board/recipes.json", "\"23$1\"", "\"23$9\"", "board/recipes.json (cookingItemDataKeyPair.20$2.resultItemId): there is no item 23$9.")]
    [InlineData("board/recipes.json", "\"20$3\"", "\"20$8\"", "board/recipes.json (cookingItemDataKeyPair.20$8): there is no item 20$8.")]
    [InlineData("events/treats.json", "\"currencyId\": 3,", "\"currencyId\": 9,", "events/treats.json (rewardsData[0].reward.currencyId): there is no currency 9.")]
    [InlineData("events/treasure-hunt.json", "treasure_hunt_2", "treasure_hunt_7",
        "events/treasure-hunt.json (rewardsData[6].purchaseData): the store has no product \"treasure_hunt_7\".")]
    [InlineData("challenge/calendar.json", "[62, 63]", "[62, 93]", "challenge/calendar.json (dailyTaskSets.Monday[0].itemsToConvertOnEventEnd[1]): there is no item category 93.")]
    [InlineData("texts/events.json", "\"Tráeme los pastelitos que encuentres, querida, y sabré agradecerlo.\"", "\" \"", "the term \"Bring me the cupcakes you find, dear, and I'll see you right.\" has no text in every language.")]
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
    public void ABrokenFileIsCaught_WithItsPlaceNamed(string file, string from, string to, string fault)
    {
        string text = _content.Read(file);
        int at = text.IndexOf(from, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} has no {from}");
        _content.Write(file, text[..at] + to + text[(at + from.Length)..]);

        Assert.Equal(1, CheckCommand.Check(_content.Folder, _output));

        Assert.Contains(fault, _output.ToString());
        Assert.Matches("(1 fault|faults) in the content|cannot start on this content", _output.ToString().TrimEnd().Split('\n')[^1]);
    }

    [Theory]
    [InlineData("events/spare.json", "events/treats.json", "events/spare.json: nothing in the game reads it.")]
    [InlineData("pictures/icons/spare.svg", "pictures/icons/coin.svg", "pictures/icons/spare.svg: nothing in the game shows it.")]
    [InlineData("pictures/items/bag-9.svg", "pictures/items/bag-8.svg", "pictures/items/bag-9.svg: nothing in the game shows it.")]
    [InlineData("pictures/kit/button-rust.svg", "pictures/kit/button-wax.svg", "pictures/kit/button-rust.svg: nothing in the game shows it.")]
    [InlineData("sounds/Whistle.json", "sounds/ButtonClick.json", "sounds/Whistle.json: no sound of the game plays it.")]
    public void AFileThatNothingUsesIsCaught(string file, string copyOf, string fault)
    {
        _content.Write(file, _content.Read(copyOf));

        Assert.Equal(1, CheckCommand.Check(_content.Folder, _output));

        Assert.Contains(fault, _output.ToString());
    }
}
