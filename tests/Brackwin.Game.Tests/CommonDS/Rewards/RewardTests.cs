/*
 * Checks how rewards are drawn, saved and paid, from single currencies and items up to chests. The
 * draws are random, so the tests repeat them and check the set of results, their share or their
 * range. Paying and showing are separate steps: GiveReward changes the balance, and PlayAnimation
 * then presents what was paid.
 */
namespace Brackwin.Game.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartAtHome();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_currency_can_draw_its_maximum_and_an_item_cannot()
    {
        // A hundred draws, reduced to their distinct values in order, make it nearly certain that
        // each possible quantity turns up.
        static IEnumerable<int> Drawn(BaseReward reward, int min, int max) =>
            Enumerable.Range(0, 100).Select(_ => reward.GetReward(min, max).GetQuantity()).Distinct().Order();

        // The upper bound counts for a currency but not for an item: 3 to 5 gives an item 3 or 4.
        // Equal bounds still give an item that one value.
        Assert.Equal([3, 4, 5], Drawn(new CurrencyRewardData(CurrencyConstant.Coin, 0), 3, 5));
        Assert.Equal([3, 4], Drawn(new ItemRewardData(new ItemId(1, 1), 0), 3, 5));
        Assert.Equal([4], Drawn(new ItemRewardData(new ItemId(1, 1), 0), 4, 4));
    }

    [Fact]
    public void A_draw_follows_its_weights_and_refuses_an_empty_table()
    {
        // Uses each weight's index as the currency id, so that the id of a drawn reward tells
        // which entry won.
        static BaseRewardCalculationData Table(params float[] weights) => new()
        {
            rewardRangeProbabilityDataList =
                [.. weights.Select((weight, i) => new RewardRangeProbabilityData { reward = new CurrencyRewardData(i, 0), probability = weight })],
        };

        var wins = Enumerable.Range(0, 1000).ToLookup(_ => ((CurrencyRewardData)Table(1, 0, 3).GetReward()!).currencyId);

        // Weight 1 out of 1 + 0 + 3 is a quarter, so about 250 of 1000 draws are expected; the
        // range leaves room for chance.
        Assert.InRange(wins[0].Count(), 200, 300);
        Assert.Empty(wins[1]);
        Assert.Throws<InvalidOperationException>(() => Table().GetReward());
        // Entries whose weights sum to zero are refused just like a table without entries.
        Assert.Throws<InvalidOperationException>(() => Table(0, 0).GetReward());
    }

    [Fact]
    public void Rewards_are_saved_under_their_short_names_and_a_chest_without_its_roll()
    {
        var chest = new ChestRewardData(ChestType.Silver);
        // Rolls the chest before it is saved, as otherwise there would be no contents whose
        // absence the text below could show.
        chest.GetRewards();

        Assert.Equal(
            """[{"ci":2,"q":7},{"ii":{"ci":10,"l":4},"q":1},{"ct":3}]""",
            SerializeUtility.SerializeObject(new BaseReward[] { new CurrencyRewardData(2, 7), new ItemRewardData(new ItemId(10, 4), 1), chest }));
    }

    [Theory]
    [InlineData(ChestType.Iron)]
    [InlineData(ChestType.Bronze)]
    [InlineData(ChestType.Silver)]
    [InlineData(ChestType.Gold)]
    public void A_chest_holds_what_its_tooltip_promises(ChestType type)
    {
        List<RewardRangeProbabilityData> promised = ChestManager.Instance.GetRewardsToShow(type);
        Assert.InRange(promised.Count, 1, ChestInfoToolTip.Rows);

        for (int i = 0; i < 50; i++)
        {
            List<BaseReward> roll = ChestManager.Instance.GetRewardsToGive(type);
            // The roll must hold the same rewards in the same order as the tooltip, which also
            // lets Zip pair each with its promised range.
            Assert.Equal(promised.Select(range => range.reward.GetName()), roll.Select(reward => reward.GetName()));
            Assert.All(promised.Zip(roll), pair => Assert.InRange(pair.Second.GetQuantity(), pair.First.minQuantity, pair.First.maxQuantity));
        }
    }

    [Fact]
    public void Chests_open_one_after_the_other_above_the_blocker_on_what_they_paid()
    {
        MainUIManager.Instance.ShowView<Blocker>();
        var chest = new ChestRewardData(ChestType.Iron);
        List<int> paid = [];
        int ended = 0;
        for (int i = 0; i < 2; i++)
        {
            int before = _game.Coins;
            chest.GiveReward();
            chest.PlayAnimation(TopBar.Current.Node, () => ended++);
            // GiveReward has already changed the balance, so the difference is this chest's payout
            // although no chest has been opened yet.
            paid.Add(_game.Coins - before);
        }

        foreach ((int opened, int coins) in paid.Index())
        {
            // Waiting for the payout of this very chest proves that the two are shown in the order
            // they were given.
            _game.WaitForText($"x{coins}");
            _game.Click("TapArea");
            _game.ClickAt(Screen.Rect.Center);
            _game.Wait(1);
            // Each end callback belongs to one chest: the count is 1 after the first closes and 2
            // after the second.
            Assert.Equal(opened + 1, ended);
        }

        Assert.False(_game.Shows<ChestRewardScreen>());
        _game.WaitForText(_game.Coins.ToString());
    }
}
