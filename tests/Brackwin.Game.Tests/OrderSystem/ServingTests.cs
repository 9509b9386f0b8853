/*
 * Covers serving orders, from a new player's first merge to the state kept for a single order. The
 * driver fills and serves cards as a player would, while some tests spawn items or report counts
 * themselves to control each step. Play sets up orders of known items on level one, Spawn adds one
 * copy at a time, and LinesOn and ShowsTick read back what the cards and the board display. Items
 * on the board count towards every order that wants them, but serving uses them up.
 */
namespace Brackwin.Game.Tests;

public sealed class ServingTests : IDisposable
{
    private static readonly ItemId A = new(1, 6), B = new(2, 6);

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_merges_for_the_first_order_and_is_led_into_level_one()
    {
        _game.StartOnBoard();
        Assert.False(_game.Shows<OrderManiaButton>());
        Assert.False(_game.Sees("Serve"));

        // Only free level 1 items of the chain are taken, as others may not be ready to drag. The
        // test needs at least two of them.
        BaseItem[] lenses = [.. BoardItemHandler.Instance.GetItems(1).Where(item => item is { ItemType: ItemType.SpawnedItem, ItemId.level: 1 })];
        _game.Drag(lenses[0], lenses[1]);
        _game.WaitForText("Serve");
        _game.Serve(_game.OrderCards[0]).ServeNextOrder().ServeNextOrder();

        // Three introductory orders are served before the restart and one after it, so the
        // progress between them has to come from the save.
        _game.RestartOnBoard();
        Assert.Single(_game.OrderCards);
        _game.ServeNextOrder();
        Assert.Equal(1, _game.OrderLevel);
        Assert.Empty(_game.OrderCards);
        _game.WaitFor<ClocheAddView>();
        _game.WaitForText("0/3");
        _game.WaitUntil(() => _game.OrderCards.Count == 3);
        Assert.Equal(3, _game.NamedEvents.Count(line => line.StartsWith("FTUE_Order_Data", StringComparison.Ordinal) && line.Contains("Finish")));
    }

    [Fact]
    public void A_ready_order_comes_to_the_front_and_a_kill_in_mid_flight_loses_nothing()
    {
        _game.StartAtLevel(2);
        OrderView card = _game.OrderCards.Single(view => view.order.orderItems[0].itemId == new ItemId(1, 5));
        // The balance expected after serving, worked out beforehand because the restart below
        // builds the cards anew.
        int paid = _game.Coins + card.order.OrderData.currencyRewardDatas[0].quantity;

        _game.FillOrder(card);
        Assert.Same(card, _game.OrderCards[0]);
        _game.Click("Serve");
        // The order counts as served right after the press, while Home stays out of reach.
        // Restarting at this moment shows that the payment and the used item were saved without
        // waiting for the animation.
        Assert.True(_game.Sees("1/3"));
        Assert.False(GameDriver.CanReach(_game.Find("Home")));

        _game.RestartOnBoard();
        Assert.Equal((paid, 2), (_game.Coins, _game.OrderCards.Count));
        Assert.Equal(0, ServableItemHandler.Instance.GetItemQuantityById(new ItemId(1, 5)));
    }

    [Fact]
    public void A_merge_that_makes_a_wanted_item_marks_its_cell_and_ticks_it_until_it_is_picked_up()
    {
        _game.StartAtLevel(2).SetBoard((4, 1, "1$4"), (4, 4, "1$4"));
        Cell cell = _game.CellAt((4, 4));

        _game.DragCell((4, 1), (4, 4));
        Assert.Equal("1$5", _game.IdAt((4, 4)));
        Assert.NotNull(cell.StateSprite);
        Assert.True(ShowsTick(cell.BaseItem!));

        // The item is held and moved but not released, so the marks must go on picking it up and
        // not on dropping it elsewhere.
        _game.PressAt(_game.PointOf((4, 4)));
        _game.MoveTo(_game.PointOf((0, 0)), 4);
        Assert.Null(cell.StateSprite);
        Assert.False(ShowsTick(cell.BaseItem!));
    }

    [Fact]
    public void One_item_readies_two_orders_but_serves_only_one()
    {
        Play([A], [A]);
        _game.FillOrder(_game.OrderCards[0]);
        // A single copy makes both cards ready, since readiness reserves nothing. Serving one
        // order uses the copy and takes readiness from the other.
        Assert.All(_game.OrderCards, card => Assert.True(card.serveButton.Node.ActiveInHierarchy));

        _game.Serve(_game.OrderCards[0]);

        Assert.False(_game.Sees("Serve"));
        Assert.Contains($"Source coin {A.CoinValue} reward singleOrder", _game.ResourceEvents);
    }

    [Fact]
    public void Two_lines_of_one_item_do_not_share_a_copy()
    {
        Play([A, A]);
        Spawn(A);
        // The first line claims the only copy and the second still counts 0 of 1. Checking each
        // line alone against the total would tick both and offer an order that cannot be paid for.
        Assert.Equal(["ticked", "0/1"], LinesOn(_game.OrderCards[0]));
        Assert.False(_game.Sees("Serve"));

        Spawn(A);
        Assert.Equal(["ticked", "ticked"], LinesOn(_game.OrderCards[0]));
        _game.Serve(_game.OrderCards[0]);

        Assert.Equal(0, ServableItemHandler.Instance.GetItemQuantityById(A));
    }

    /// <summary>
    /// The steps build on one another. A new item gives a Recently state, and the next update, here
    /// for the unrelated item 5$1, turns it into the plain one. When B falls to 0 the order stops
    /// being ready at once, while its state still reads FullyComplete in that step.
    /// </summary>
    [Fact]
    public void An_orders_state_follows_each_update()
    {
        Play([A, B]);
        Order order = _game.OrderCards[0].order;
        (ItemId Id, int Count, OrderState State, bool IsReady)[] steps =
        [
            (A, 1, OrderState.RecentlyPartiallyComplete, false),
            (new(5, 1), 1, OrderState.PartiallyComplete, false),
            (B, 3, OrderState.RecentlyFullyComplete, true),
            (new(5, 1), 0, OrderState.FullyComplete, true),
            (B, 0, OrderState.FullyComplete, false),
            (A, 0, OrderState.Incomplete, false),
        ];

        // Assert.All runs the steps in order but goes on after a failure, so when several fail,
        // look at the first.
        Assert.All(steps, step =>
        {
            // Called for its effect: it tells the orders how many copies there are, without
            // putting anything on the board.
            OrderManager.Instance.IsItemAvailable(step.Id, step.Count);
            Assert.Equal((step.State, step.IsReady), (order.OrderState, order.IsReadyToServe));
        });
    }

    /// <summary>What each line of the card shows: its count, or its tick.</summary>
    private static string[] LinesOn(OrderView card) =>
    [
        .. card.Node.GetAll<OrderItemView>().Where(line => GameDriver.IsVisible(line.Node)).Select(line =>
            line.Node.Subtree().Any(node => node.Name == "Tick" && GameDriver.IsVisible(node))
                ? "ticked"
                : string.Concat(line.Node.GetAll<Label>().Where(label => GameDriver.IsVisible(label.Node)).Select(label => label.Text))),
    ];

    private static bool ShowsTick(BaseItem item) => item.Node.Subtree().Any(node => node is { Name: "Tick", ActiveInHierarchy: true });

    /// <summary>
    /// Each array is one order and each id in it one line, so [A, A] is a single order with two
    /// lines.
    /// </summary>
    private void Play(params ItemId[][] orders) => _game.StartAtLevel(1).SetOrders(orders);

    /// <summary>
    /// Needs an empty cell, as a refused spawn is not noticed here. The second of waiting lets the
    /// cards catch up before they are read.
    /// </summary>
    private void Spawn(ItemId id)
    {
        BoardHandler.Instance.TryToSpawnItemAtEmptyCell(id);
        _game.Wait(1);
    }
}
