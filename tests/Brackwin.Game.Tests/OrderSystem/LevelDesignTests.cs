/*
 * Checks the level data and the code that makes further levels from it. The first test walks the
 * fixed levels in playing order and keeps a set of the item categories won so far, against which
 * each order is judged. The others give LevelComposer and OrderPacker chosen input and check the
 * size, content and grouping of what comes out. Item lookups go through the running game's
 * ItemHandler, so the game is started before any test body runs.
 */
namespace Brackwin.Game.Tests;

public sealed class LevelDesignTests : IDisposable
{
    /// <summary>
    /// The category that counts as owned before any level has paid a reward.
    /// </summary>
    private const int Bag = 10;

    /// <summary>
    /// Field initialisers run from top to bottom, so the game is already at home when the tables
    /// below are loaded. Keep this order.
    /// </summary>
    private readonly GameDriver _game = new GameDriver().StartAtHome();
    private readonly DynamicLevelTables _tables = DynamicLevelTables.Load();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_order_asks_for_items_whose_source_has_been_won()
    {
        HashSet<int> owned = [Bag];
        // An item can be made if its category is owned, or if something that generates it can
        // itself be made. The search climbs from generator to generator until it meets an owned
        // category or runs out of generators.
        bool CanMake(ItemId id) => owned.Contains(id.categoryId) || id.CategoryData!.generateByIds.Exists(CanMake);
        // The introductory orders are wrapped as levels without rewards of their own, so one loop
        // can check them ahead of the table.
        IEnumerable<OrderManiaLevelData> firstTime =
            OrdersDataSO.Load().levelOrderDataList.Select(level => new OrderManiaLevelData { orderDataList = level.orderDataList });
        OrderManiaDataSO table = OrderManiaDataSO.Load();
        Assert.Equal(Enumerable.Range(1, 35), table.clocheDataKeyPair.Keys);

        foreach (OrderManiaLevelData level in firstTime.Concat(table.clocheDataKeyPair.Values))
        {
            Assert.All(level.orderDataList.SelectMany(order => order.orderItems),
                line => Assert.True(Exists(line) && CanMake(line.itemID), $"{line.itemID}"));
            Assert.All(level.levelRewards.Concat(level.orderDataList.SelectMany(order => order.itemRewardDatas)).OfType<ItemRewardData>(),
                item => Assert.True(Exists(item)));
            // Rewards join the set only after the level's own orders are checked, because a level
            // cannot depend on what it pays at its end.
            owned.UnionWith(level.levelRewards.OfType<ItemRewardData>().Select(item => item.itemID.categoryId));
        }
        Assert.All(table.clocheDataKeyPair.Values, level => Assert.InRange(level.levelRewards.OfType<ChestRewardData>().Count(), 0, 1));
        Assert.All(_tables.itemsRewardsPool.Concat(_tables.currencyItemsRewardsPool), item => Assert.True(Exists(item)));
    }

    [Fact]
    public void Generated_levels_are_never_empty_or_huge_and_leave_out_chains_without_a_source()
    {
        var composer = new LevelComposer(_tables, [], multiplier: 4, isSourceAvailable: category => category != 7);

        // One composed level proves little about bounds, so the same composer is asked for 200.
        for (int i = 0; i < 200; i++)
        {
            List<OrderData> orders = composer.Compose(_tables.defaultSize);
            List<ItemRewardData> lines = [.. orders.SelectMany(order => order.orderItems)];
            Assert.InRange(orders.Count, 2, _tables.defaultSize.totalOrders + 1);
            Assert.All(orders, order => Assert.True(order is { orderItems.Count: 1 or 2, currencyRewardDatas: [{ quantity: > 0 }] }));
            Assert.DoesNotContain(lines, line => line.itemID.categoryId == 7);
            Assert.InRange(lines.Sum(line => line.itemID.GetWeight() * line.quantity), 60, 400);
        }
    }

    /// <summary>
    /// An item's weight doubles with each level: 8 at level 4, 16 at 5 and 32 at 6. So 40 energy
    /// over three items gives 8 + 16 + 16, while a single item takes 32 and leaves 8. In the last
    /// two rows no item is made and the whole budget comes back.
    /// </summary>
    [Theory]
    [InlineData(40, 3, new[] { 4, 5, 5 }, 0)]
    [InlineData(40, 1, new[] { 6 }, 8)]
    [InlineData(3, 2, new int[0], 3)]
    [InlineData(256, 1, new int[0], 256)]
    public void A_budget_is_shared_among_a_types_items(int energy, int count, int[] levels, int spare)
    {
        // Leaves the type a single chain with a drop rate of 1, so the expected levels follow from
        // the energy and the count alone.
        CategoryTypeData type = _tables.categoryTypeDataList[0];
        type.categoryDatas = [type.categoryDatas[0]];
        type.categoryDatas[0].dropRate = 1;
        List<SubOrder> items = [];

        float left = new LevelComposer(_tables, [], multiplier: 1, _ => true).AddSubOrders(items, type.categoryType, count, energy);

        Assert.Equal(levels, items.Select(item => item.Id.level));

        // A budget that is spent exactly keeps the energy that it had before its last item.
        Assert.Equal(spare == 0 ? 16 : spare, left);
    }

    [Fact]
    public void Drinks_stand_alone_and_pairs_are_of_one_chain_or_else_of_one_type()
    {
        // The drink's category, 23, is in cookingItems, so it gets an order to itself. The two
        // equal lenses become one line of quantity 2. The key and the light share only their type
        // and are paired as two lines, which makes three orders out of five entries.
        SubOrder lens = new(CategoryType.Dual, new(1, 4)), drink = new(CategoryType.Cooking, new(23, 1));
        SubOrder light = new(CategoryType.Single, new(3, 4)), key = new(CategoryType.Single, new(7, 4));

        List<OrderData> orders = OrderPacker.Pack([lens, light, drink, lens, key], totalOrders: 3, cookingItems: [23]);

        Assert.Equal(
            ["23$1 x1", "1$4 x2", "7$4 x1, 3$4 x1"],
            orders.Select(order => string.Join(", ", order.orderItems.Select(line => $"{line.itemID} x{line.quantity}"))));
    }

    private static bool Exists(ItemRewardData item) => item.quantity > 0 && ItemHandler.Instance.GetBaseItemDataSO(item.itemID) is not null;
}
