/*
 * Plays order levels through the driver and checks how they are served, claimed, saved and
 * followed by the next. ServeLevel fills the orders, ClaimLevel takes the reward, and only the
 * claim moves the level number on. Restarts in between show which state comes from the save.
 * Remote configs replace single levels or switch generated ones off, and the later tests cover
 * generated levels, extra orders and the items handed to a player who lacks a source.
 */
namespace Brackwin.Game.Tests;

public sealed class LevelTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// Read from the save again at each use, so it shows what a restart would find and not what the
    /// running game holds.
    /// </summary>
    private OrderManiaPlayerData Record => _game.Saved<OrderManiaPlayerData>(PrefsConstants.Order_Mania_key);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_levels_reward_waits_through_a_restart_and_is_paid_once()
    {
        _game.StartAtLevel(2);
        // Spends energy inside the level, so that the record has a count of 7 to keep until the
        // claim sets it back to 0.
        CurrencyDataManager.Instance.Subtract(DynamicCurrency.Energy, 7);
        _game.ServeLevel();
        Node cloche = _game.WaitFor<OrderManiaRewardView>().Node.Subtree().Single(node => node.Name == "Cloche");
        _game.WaitUntil(() => cloche.ActiveInHierarchy);
        double opened = Time.Game;
        _game.WaitForText("Claim");
        // The claim button has to follow the opened cloche by about a second and a half of game
        // time, neither at once nor much later.
        Assert.InRange(Time.Game - opened, 1.3, 1.6);
        // With all orders served but nothing claimed, the record still says level 2. That is what
        // lets the reward wait through the restart below.
        Assert.Equal((2, 7), (Record.orderManiaLevel, Record.energyUsedInLevel));

        _game.RestartOnBoard();
        int energy = _game.Energy;
        _game.ClaimLevel();

        Assert.Equal((3, 0), (Record.orderManiaLevel, Record.energyUsedInLevel));
        Assert.Equal(energy + 25, _game.Energy);
        Assert.Equal([Serving.FirstGenerator, new ItemId(11, 4)], _game.RewardStack);
        Assert.True(_game.Sees("0/4"));
        Assert.Equal(4, _game.OrderCards.Count);
    }

    [Fact]
    public void Every_level_of_the_table_can_be_served_and_claimed()
    {
        _game.StartAtLevel(1);

        // The levels are played in one run, each from the state that the last one left. Popups are
        // closed after each claim, since one left open could cover the next level's orders.
        for (int level = 1; level <= OrderManiaHandler.Levels.TotalLevels; level++)
            Assert.Equal(level + 1, _game.ServeLevel().ClaimLevel().ClosePopups().OrderLevel);
    }

    [Fact]
    public void A_chest_among_the_rewards_pays_what_it_shows_and_reports_it_and_the_items_go_to_the_stack()
    {
        _game.StartAtLevel(4).ServeLevel();
        (int coins, int energy) = (_game.Coins, _game.Energy);
        // The stack and both balances are taken after serving and before the claim, so the
        // differences below hold only what the claim pays.
        List<ItemId> stack = [.. _game.RewardStack];

        _game.WaitForText("Claim");
        _game.Click("Claim");
        ChestRewardScreen chest = _game.WaitFor<ChestRewardScreen>();
        _game.WaitUntil(() => Shown(chest).Count == 2);
        List<string> shown = Shown(chest);
        // Gives the opened chest a moment before the press at the centre of the screen that sends
        // it away.
        _game.Wait(1);
        _game.ClickAt(Screen.Rect.Center);
        _game.WaitUntilGone<ChestRewardScreen>();
        _game.Wait(1);

        Assert.Equal(shown, [$"x{_game.Coins - coins}", $"x{_game.Energy - energy}"]);
        Assert.Contains($"Source coin {_game.Coins - coins} reward orderManiaFinal", _game.ResourceEvents);
        // Both sides are sorted as text, because the test is about which items arrive and not
        // about their order.
        Assert.Equal(stack.Append(new(11, 4)).Append(new(45, 1)).Select(id => id.ToString()).Order(), _game.RewardStack.Select(id => id.ToString()).Order());

        // Collects the visible amounts, such as "x20", from the chest's entries. Labels that are
        // hidden or do not start with x are left out.
        static List<string> Shown(ChestRewardScreen chest) =>
            [.. chest.Node.GetAll<ChestRewardItemUI>().SelectMany(view => view.Node.GetAll<Label>()).Where(label => GameDriver.IsVisible(label.Node)).Select(label => label.Text).Where(text => text.StartsWith('x'))];
    }

    [Fact]
    public void A_level_without_orders_ends_by_itself()
    {
        // The remote level 2 has a reward but no orders. It shows 0/0 and must offer its claim
        // without anything being served, or the player would be stuck there.
        _game.WithRemote<OrderManiaConfig>("""{"orders":{"2":{"lrL":[{"crd":{"ci":1,"q":5}}]}}}""").StartAtLevel(1).ServeLevel().ClaimLevel();

        Assert.True(_game.Sees("0/0"));
        _game.ClaimLevel();
        Assert.Equal(3, _game.OrderLevel);
    }

    /// <summary>
    /// One order is served before the config arrives. Under version 0 the level keeps that
    /// progress, so three remote orders show 1/3 with 2 waiting. Version 1 throws it away, so its
    /// single order shows 0/1.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    public void A_remote_level_starts_afresh_only_under_a_higher_version(int version, int waitingAfterRestart)
    {
        const string order = """{"oiL":[{"ii":{"ci":1,"l":6},"q":1}],"crdL":[{"ci":1,"q":5}]}""";
        _game.StartAtLevel(1).ServeNextOrder();

        string orders = version == 0 ? $"{order},{order},{order}" : order;
        _game.WithRemote<OrderManiaConfig>($$"""{"orders":{"1":{"v":{{version}},"odL":[{{orders}}]} } }""").RestartOnBoard();

        Assert.Equal(waitingAfterRestart, _game.OrderCards.Count);
        Assert.True(_game.Sees(version == 0 ? "1/3" : "0/1"));
    }

    [Fact]
    public void A_level_whose_orders_have_no_saved_flags_can_still_be_claimed()
    {
        // The record names the level but says nothing about which orders were served, and the
        // claim must still lead to level 3.
        _game.StartAtLevel(2, save =>
            save.Put(PrefsConstants.Order_Mania_key, new OrderManiaPlayerData { orderManiaLevel = 2, dynamicLevelEnabled = true }));

        Assert.Equal(3, _game.ClaimLevel().OrderLevel);
    }

    /// <summary>
    /// The table ends at level 35, so the rows stand on its last level and beyond it. With
    /// generated levels off, a claim leaves the number as it was and still brings orders to serve.
    /// </summary>
    [Theory]
    [InlineData(35)]
    [InlineData(40)]
    public void Without_generated_levels_the_last_one_repeats_and_the_number_never_falls(int level)
    {
        _game.WithRemote<DynamicLevelConfig>(new { isSystemEnable = false }).StartAtLevel(level).ServeLevel().ClaimLevel();

        Assert.Equal(level, _game.OrderLevel);
        Assert.NotEmpty(_game.OrderCards);
    }

    [Fact]
    public void Generated_levels_follow_the_table_stay_three_ahead_and_survive_a_restart()
    {
        int[] Stored() => [.. _game.Saved<DynamicLevelPlayerData>(PrefsConstants.Dynamic_Level_Player_Data).levels.Keys];
        _game.StartAtLevel(35).ServeLevel().ClaimLevel();
        // Claiming 35 makes 36 current, and it is stored with the two after it. The next claim
        // drops 36 and adds 39, so the store stays at three levels.
        Assert.Equal([36, 37, 38], Stored());
        // Compared as serialised text after the restart, so any change in the orders shows, and
        // not just a change in their number.
        string orders = SerializeUtility.SerializeObject(OrderManager.Instance.currentOrders);

        _game.RestartOnBoard();
        Assert.Equal(orders, SerializeUtility.SerializeObject(OrderManager.Instance.currentOrders));
        Assert.Equal(3, OrderManiaHandler.Instance.GetCurrentLevelRewards().Length);

        _game.ServeLevel().ClaimLevel();
        Assert.Equal([37, 38, 39], Stored());
    }

    /// <summary>
    /// The level's own line, 5$6, weighs 32. The 5$4 on the board is worth 8 of that, which leaves
    /// 24, and the extra order for 6$5 and 6$4 weighs 16 + 8 = 24. The two 3$8 and the 5$7 are of
    /// no use to that line, so each kind gets an order of its own.
    /// </summary>
    [Fact]
    public void Extra_orders_balance_a_source_and_take_high_items_that_nobody_wants()
    {
        const string level = """{"orders":{"11":{"odL":[{"oiL":[{"ii":{"ci":5,"l":6},"q":3}],"crdL":[{"ci":1,"q":5}]}]}}}""";
        _game.WithRemote<OrderManiaConfig>(level).StartAtLevel(10);
        Assert.Empty(OrderManager.Instance.OrdersPlayerData.dynamicOrders);
        foreach (ItemId id in (ItemId[])[new(5, 4), new(5, 7), new(3, 8), new(3, 8)])
            BoardHandler.Instance.TryToSpawnItemAtEmptyCell(id);

        OrderManiaHandler.Instance.OrderManiaLevelUpUtility(11);
        _game.Wait(1);
        // Restarting first means that the orders compared below have come through the save.
        _game.RestartOnBoard();

        // The line weighs 32 whatever its quantity, and only the level-4 item can still grow into it.
        Assert.Equal(
            ["5$6 x3", "6$5 x1, 6$4 x1", "3$8 x2", "5$7 x1"],
            OrderManager.Instance.GetOrderData()
                .Select(order => string.Join(", ", order.orderItems.Select(line => $"{line.itemId} x{line.quantity}"))));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void From_level_five_items_without_a_source_are_handed_over_once(int level, bool isHelped)
    {
        // The first generator is still in the reward stack, so the player has nothing on the board
        // to make the wanted items with.
        _game.StartAtLevel(level, save => save.SetRewardStack(Serving.FirstGenerator));
        Assert.Equal(isHelped, _game.TryWaitUntil(() => _game.HandTarget == GamePlayView.Current.rewardStackView.Node, 1.2f));
        // Leaving the board and coming back would show a second helping as extra entries in the
        // stack.
        _game.GoHome().GoToBoard();

        ItemId[] expected = isHelped ? [new(5, 5), new(6, 4)] : [];
        // The first entry is the generator put there by the save, so only what follows it was
        // handed over.
        Assert.Equal(expected, _game.RewardStack.Skip(1));
    }
}
