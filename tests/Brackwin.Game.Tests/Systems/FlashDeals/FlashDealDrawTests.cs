/*
 * Runs the deal draw directly on made-up slots and a catalogue of four chains, without the shop.
 * The draw is random, so each case is repeated on one player record, and the tests compare either
 * the set of all offers or a property that must hold in every draw. Items are written as
 * chain$level throughout.
 */
namespace Brackwin.Game.Tests;

public sealed class FlashDealDrawTests : IDisposable
{
    /// <summary>
    /// High enough for every possible offer to turn up. If two levels are equally likely, the
    /// chance that 60 draws miss one of them is about 1 in 2^59.
    /// </summary>
    private const int Draws = 60;

    private readonly GameDriver _game = new GameDriver().StartAtHome();

    private static FlashDealsSlotCharacteristicsData Queue => new() { isRandomQueueFromList = true };

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The range is added to the highest need, ends included. In the first row need 4 with -1 to 0
    /// allows 3 and 4, and only 3 is known; in the second neither is known, so both may come. Need
    /// 9 with 0 to 2 leaves just 9, since 10 and 11 do not exist, and with 1 to 2 it leaves
    /// nothing, so another chain steps in. Chain 7 is not on sale at all.
    /// </summary>
    [Theory]
    [InlineData("1$2 1$4", -1, 0, "1$2 1$3 1$5", "1$3")]
    [InlineData("1$4", -1, 0, "2$2", "1$3 1$4")]
    [InlineData("1$9", 0, 2, "2$2", "1$9")]
    [InlineData("1$9", 1, 2, "2$2", "2$2")]
    [InlineData("7$3", 0, 0, "2$2", "2$2")]
    public void An_order_slot_offers_a_level_near_the_highest_need_that_is_known_or_at_least_exists(
        string needs, int x, int y, string known, string offered)
    {
        List<ItemId[]> draws = Draw(known, needs, ForOrders(x, y));

        Assert.Equal(Items(offered).ToHashSet(), draws.Select(draw => draw[0]).ToHashSet());
    }

    /// <summary>
    /// In the first row 1$4 replaces 1$2 and chain 1 takes the later place. In the second the lower
    /// 1$2 comes too late to matter. In the third the repeated 1$2 keeps its first place, while 2$5
    /// moves chain 2 to the end.
    /// </summary>
    [Theory]
    [InlineData("1$2 2$3 1$4", "2$3 1$4")]
    [InlineData("1$4 2$3 1$2", "1$4 2$3")]
    [InlineData("1$2 2$3 3$1 1$2 2$5", "1$2 3$1 2$5")]
    public void The_needs_keep_each_chain_once_at_its_highest_level_moved_to_where_that_came(string needs, string kept) =>
        Assert.Equal(Items(kept), FlashDealDraw.HighestOfEachChain(Items(needs)));

    /// <summary>
    /// Both slots want chain 1 for the same need. The first takes it, so the second has to fall
    /// back on the other known chain.
    /// </summary>
    [Fact]
    public void Two_order_slots_offer_different_chains() =>
        Assert.All(Draw("1$3 2$2", "1$3", ForOrders(0, 0), ForOrders(0, 0)), draw => Assert.Equal(Items("1$3 2$2"), draw));

    /// <summary>
    /// Each group of four draws is one pass through the queue. This works only because the record,
    /// which holds the queue, lives on from draw to draw.
    /// </summary>
    [Fact]
    public void A_queue_offers_every_chain_once_before_any_comes_again() =>
        Assert.All(Draw("1$2 2$2 3$2 4$2", "", Queue).Chunk(4), pass => Assert.Equal([1, 2, 3, 4], pass.Select(draw => draw[0].categoryId).Order()));

    [Fact]
    public void A_queue_that_runs_out_of_attempts_offers_what_is_known_or_else_anything()
    {
        Assert.All(Draw("3$2", "", Queue), draw => Assert.Equal(Items("3$2"), draw));
        Assert.All(Draw("", "", Queue), draw => Assert.NotNull(ItemHandler.Instance.GetBaseItemDataSO(draw[0])));
    }

    /// <summary>
    /// 1$4 is offered although it is not among the known items, so a duplicate does not keep to
    /// those. A range of 0 to 0 leaves only the source's own level, and the slot turns to chain 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, "1$3 1$4")]
    [InlineData(0, 0, "2$2")]
    public void A_duplicate_slot_offers_another_level_of_its_source_or_else_another_chain(int x, int y, string offered)
    {
        var duplicate = new FlashDealsSlotCharacteristicsData
        {
            isDuplicateDealFromAnotherSlot = true,
            canDuplicateFromSlotId = [1],
            randomLevelRange = new(x, y),
        };

        // The duplicate is slot 0 and its source slot 1, so the source stands later in the list
        // than the slot that depends on it.
        List<ItemId[]> draws = Draw("1$2 1$3 2$2", "1$2", duplicate, ForOrders(0, 0));

        Assert.Equal(Items(offered).ToHashSet(), draws.Select(draw => draw[0]).ToHashSet());
    }

    private static FlashDealsSlotCharacteristicsData ForOrders(int x, int y) =>
        new() { isCurrentOrderRandomSlot = true, randomLevelRange = new(x, y) };

    private static ItemId[] Items(string ids) => [.. ids.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ItemId.Parse)];

    /// <summary>Many draws on one record, for slots numbered from 0 that may offer four chains.</summary>
    private static List<ItemId[]> Draw(string known, string needs, params FlashDealsSlotCharacteristicsData[] slots)
    {
        // Chain 1 has a gap between 5 and 9 and nothing above 9, which the range cases depend on.
        List<ItemIdLevelRange> chains = [new(1, [2, 3, 4, 5, 9]), new(2, [2]), new(3, [2]), new(4, [2])];
        var data = new FlashDealsDataSO
        {
            flashDealsSlotsDatas = [.. slots.Select((slot, id) => new FlashDealsSlotSystemData { flashDealSlotId = id, slotCharacteristics = slot })],
            flashDealAllowedPurchaseDatas = [],
            flashDealCategoryClassificationDatas = [new() { flashDealCategory = FlashDealCategory.COMMON, classCategoryIds = chains }],
        };
        var record = new FlashDealsPlayerData();
        return [.. Enumerable.Range(0, Draws).Select(_ =>
        {
            new FlashDealDraw(data, record, Items(known).Contains).Run(Items(needs), []);
            // The ids are copied out after each run, before the next run changes the same entries.
            return slots.Select((_, id) => record.EntryOf(id).itemID).ToArray();
        })];
    }
}
