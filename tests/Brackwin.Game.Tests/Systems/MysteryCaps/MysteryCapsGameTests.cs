/*
 * Plays the caps game itself: what a round adds to the prize row, what a fish costs, what a claim
 * pays and what survives a kill. GameDriver lifts caps and finds fish through the interface, while
 * the tests read round, fish count and prizes from CapsGame and the caps from the open table.
 * Payouts are checked by taking HoldingsAfter just before a claim and comparing it with Holdings
 * after it, with a factor of 1 for free games and 2 for bought ones. Kill tests relaunch in the
 * middle of a step and expect the same round and row, with nothing lost or paid twice.
 */
namespace Brackwin.Game.Tests;

public sealed class MysteryCapsGameTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// Looked up on each use, because a relaunch brings up another table and a kept reference would
    /// point to the one before it.
    /// </summary>
    private static MysteryCapsView Table => MysteryCapsView.Current;

    private static MysteryCapDataSO Rules => MysteryCapsManager.Instance.MysteryCapDataSO;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_free_game_pays_exactly_its_row_when_the_player_stops()
    {
        _game.StartAtCaps().StartFreeCapsGame();
        // With no round won there is nothing to claim, so the exit button must be out of reach.
        Assert.False(GameDriver.CanReach(Table.ExitAndClaimButton));
        _game.WinCapRounds(9);

        List<BaseReward> row = _game.CapsGame.baseRewardDataList;
        Assert.Equal(row.Count, row.DistinctBy(Name).Count());
        // False sorts before true and OrderBy is stable, so this equality holds only if all
        // currencies stand before all items in the row.
        Assert.Equal(row.OrderBy(prize => prize is ItemRewardData), row);
        Assert.Equal(
            row.Select(prize => (prize.GetSprite(), $"x{prize.GetQuantity()}")),
            _game.WaitFor<RewardsHolder>().Node.GetAll<RewardItemUI>().Select(entry => (entry.RewardImage.Picture, entry.RewardText.Text)));

        // Backing out with Continue must leave the game as it was. Nine wins and one more then put
        // the player in round 11, the number in the analytics event below.
        _game.Click(Table.ExitAndClaimButton);
        _game.Click("Continue");
        _game.WinCapRounds(1);
        // Must be taken after the last win and before the claim: it adds the current row to the
        // present holdings, and both change afterwards.
        Dictionary<string, int> expected = HoldingsAfter(times: 1);
        _game.ClaimCapPrizes();

        Assert.Equal(expected, Holdings());
        Assert.Contains("MysteryCaps_Event:11:ClaimAndExit", _game.DesignPaths);
        Assert.Contains(_game.ResourceEvents, line => line.StartsWith("Source") && line.EndsWith("reward Mysterycap"));
        Assert.Equal([typeof(MysteryCapsIAPPurchaseView)], AutoPopupHandler.Instance.currentOpenPopupList.Select(open => open.popup.GetType()));
    }

    [Fact]
    public void Gem_revives_climb_the_price_list_and_the_round_goes_on_without_its_fish()
    {
        _game.StartAtCaps(save => save.SetBalances(gems: 500)).StartFreeCapsGame();
        // The price climbs to 40 and stays there. The four revives cost 110 of the 500 gems, so
        // the balance never decides the outcome here.
        foreach (int price in (int[])[10, 20, 40, 40])
        {
            _game.FindFish();
            (int gems, int round) = (_game.Gems, _game.CapsGame.currantRoundNumber);
            _game.Click(nameof(CurrencyPurchaseButton));
            _game.WaitUntilGone<MysteryCapsGameOverView>();
            // Three caps are left of four because the revive removes the one with the fish. The
            // round number stays, and only the next lifted cap moves the game on to a fresh table
            // with one fish.
            Assert.Equal((gems - price, 3), (_game.Gems, Table.Caps.Count));
            Assert.Contains($"MysteryCaps_Event:{round}:Gem_{price}", _game.DesignPaths);
            Assert.Contains($"Sink gem {price} trade Mysterycap", _game.ResourceEvents);

            _game.LiftCap();
            Assert.Equal((round + 1, 1, 4), (_game.CapsGame.currantRoundNumber, _game.CapsGame.fishCount, Table.Caps.Count));
        }
    }

    [Fact]
    public void A_player_short_of_gems_comes_back_from_the_shop_to_the_fish_with_the_counters_in_sight()
    {
        // Nine gems are one short of the first revive price of 10, so the purchase button leads to
        // the shop instead.
        _game.StartAtCaps(save => save.SetBalances(gems: 9)).StartFreeCapsGame().FindFish();
        _game.Click(nameof(CurrencyPurchaseButton));
        _game.WaitFor<ShopView>();
        _game.Click("Close");
        _game.WaitUntilGone<ShopView>();
        _game.Step(2);

        // Four caps show that the fish was not removed without payment, and the unchanged 9 gems
        // that nothing was taken.
        Assert.Equal((9, 4, DrawOrders.RaisedTopBar), (_game.Gems, Table.Caps.Count, TopBar.Current.Node.EffectiveOrder));
        Assert.True(GameDriver.CanReach(_game.Find("Give Up")));
    }

    [Fact]
    public void A_skipped_ad_traps_nobody_a_watched_one_revives_once_and_giving_up_pays_nothing()
    {
        _game.StartAtCaps(save => save.SetBalances(gems: 0)).StartFreeCapsGame().FindFish();
        Dictionary<string, int> before = Holdings();
        // Closing the ad early brings no revive, yet both Give Up with Continue and a second try
        // at the ad must still work. Only the watched ad uses up the single ad revive, so the
        // button is missing at the next fish.
        _game.Click("AdRevive");
        _game.CloseAd();
        _game.Click("Give Up");
        _game.Click("Continue");
        _game.Click("AdRevive");
        _game.WatchAd();
        _game.WaitUntilGone<MysteryCapsGameOverView>();

        _game.LiftCap().FindFish();
        Assert.Empty(_game.FindAll("AdRevive"));
        _game.Click("Give Up");
        _game.Click("GiveUpForGood");
        _game.WaitUntilGone<MysteryCapsView>();

        Assert.Equal(before, Holdings());
        // Splitting at the first colon only drops the event name and keeps the rest whole, so
        // "MysteryCaps_Event:3:Using AD" becomes "3:Using AD". The first fish comes in round 3,
        // and the one that ends the game in round 4.
        Assert.Equal(
            ["Eligible_For_MysterycapsEvent", "Free", "3:Using AD", "4:Nothing"],
            _game.DesignPaths.Where(path => path.StartsWith("MysteryCaps_Event:")).Select(path => path.Split(':', 2)[1]));
    }

    [Fact]
    public void A_bought_game_starts_safely_and_pays_twice_and_the_next_free_one_does_neither()
    {
        StartWithFreeGamePlayed().BuyCapsGame();
        Assert.True(_game.Sees("2X"));
        _game.FindFish();
        // The first fish of a bought game must come after the safe rounds. The free game further
        // down has no such protection and meets its fish in round 3.
        Assert.True(_game.CapsGame.currantRoundNumber > Rules.numberOfSafeRoundsWhenPurchasedIAP);
        _game.Click(nameof(CurrencyPurchaseButton));
        _game.WaitUntilGone<MysteryCapsGameOverView>();
        Dictionary<string, int> expected = HoldingsAfter(times: 2);
        _game.ClaimCapPrizes();
        Assert.Equal(expected, Holdings());

        _game.Skip(TimeSpan.FromDays(1));
        _game.StartFreeCapsGame();
        Assert.False(_game.Sees("2X"));
        _game.FindFish();
        Assert.Equal(3, _game.CapsGame.currantRoundNumber);
    }

    [Fact]
    public void Winning_two_bought_games_pays_the_same_final_prize_both_times()
    {
        StartWithFreeGamePlayed();
        var final = (ItemRewardData)MysteryCapsRewardSetDataSO.Load().finalRoundReward;
        // The total is counted over both games: with a quantity of 1 the stack must hold 2 after
        // the first win and 4 after the second. A payout that changed the loaded prize or differed
        // on repetition would break one of the two.
        for (int won = 1; won <= 2; won++)
        {
            _game.BuyCapsGame().WinCapRounds(Rules.mysteryCapRoundDateList.Count).PassCongratulations();
            Assert.Equal(won * 2 * final.quantity, _game.RewardStack.Count(item => item == final.itemID));
        }
    }

    [Fact]
    public void A_bought_game_cut_off_by_kills_comes_back_at_its_round_with_its_prizes_and_pays_them_twice_once()
    {
        // A record from before games were kept.
        _game.StartAtCaps(save => save.SetString(PrefsConstants.MysteryCap_Player_Data, """{"nextFreeMysteryCapAvailableTime":"2027-01-05T06:00:00"}"""));
        _game.BuyCapsGame().WinCapRounds(6);
        string[] row = RowOnTable();
        Assert.Equal((7, row.Length), (_game.CapsGame.currantRoundNumber, _game.CapsGame.baseRewardDataList.Count));
        // Makes sure that the row holds an item as well as currencies, so that the relaunch below
        // tests the restoring of both kinds.
        Assert.Contains(_game.CapsGame.baseRewardDataList, prize => prize is ItemRewardData);

        _game.Relaunch().PassLoading().WaitFor<MysteryCapsView>();
        Assert.Equal((7, true), (_game.CapsGame.currantRoundNumber, _game.Sees("2X")));
        Assert.Equal(row, RowOnTable());

        // Cut off while a cap opens, its prize is kept and the game goes on.
        Dictionary<string, int> totals = RowTotals();
        _game.Click(Table.Caps[0].CapButton);
        _game.Wait(0.3f);
        _game.Relaunch().PassLoading().WaitFor<MysteryCapsView>();
        Assert.Equal(8, _game.CapsGame.currantRoundNumber);
        // Exactly one total may differ from before the kill. A picture that was not in the row
        // counts as 0 beforehand, so a new kind of prize and a larger amount of an old one both
        // pass.
        Assert.Single(RowTotals(), total => totals.GetValueOrDefault(total.Key) != total.Value);

        Dictionary<string, int> expected = HoldingsAfter(times: 2);
        _game.ClaimCapPrizes();
        Assert.Equal(expected, Holdings());
        // A claimed game must be gone from the save. If it came back on this launch, the same
        // prizes could be paid again.
        _game.Relaunch().PassLoading().Wait(2);
        Assert.False(_game.Shows<MysteryCapsView>());
        Assert.Equal(expected, Holdings());
    }

    /// <summary>
    /// The first relaunch must return to the fish, so a kill is no way around it. The second comes
    /// after paying the first price of 10, and must find the same round with no fish left and the
    /// gems spent, so that the next cap is sure to win.
    /// </summary>
    [Fact]
    public void A_fish_found_before_a_kill_is_still_there_after_it_and_a_paid_revive_is_kept()
    {
        StartWithFreeGamePlayed().BuyCapsGame().FindFish();
        (int round, int gems) = (_game.CapsGame.currantRoundNumber, _game.Gems);

        _game.Relaunch().PassLoading().WaitFor<MysteryCapsGameOverView>();
        Assert.Equal(round, _game.CapsGame.currantRoundNumber);
        _game.Click(nameof(CurrencyPurchaseButton));
        _game.WaitUntilGone<MysteryCapsGameOverView>();

        _game.Relaunch().PassLoading().WaitFor<MysteryCapsView>();
        Assert.Equal((round, 0, gems - 10), (_game.CapsGame.currantRoundNumber, _game.CapsGame.fishCount, _game.Gems));
        _game.LiftCap();
        Assert.Equal(round + 1, _game.CapsGame.currantRoundNumber);
    }

    [Fact]
    public void A_prize_drawn_before_a_kill_lands_in_the_row_once_and_the_game_goes_on_to_the_next_round()
    {
        StartWithFreeGamePlayed().BuyCapsGame().WinCapRounds(3);
        Dictionary<string, int> row = RowTotals();

        // Killed while the prize flies, after the day's free game has come and saved the caps on the way.
        _game.Click(Table.Caps[0].CapButton);
        Add(row, _game.WaitFor<RewardCurrencyObject>());
        _game.Clock.Skip(TimeSpan.FromHours(20));
        // Waits for two things at once: the record must already hold the cleared free-game time,
        // written as the minimum date, and the prize must still be in flight. Without the second
        // condition the kill could come after the landing and miss the case.
        _game.WaitUntil(() => SavedCaps.Contains("\"0001-01-01T00:00:00\"") && _game.Shows<RewardCurrencyObject>());
        _game.Relaunch().PassLoading().WaitFor<MysteryCapsView>();
        // Three wins led to round 4, and the prize drawn there counts although it never landed, so
        // the game resumes in round 5 with that prize in the row.
        Assert.Equal(5, _game.CapsGame.currantRoundNumber);
        Assert.Equal(row, RowTotals());

        // Killed again once it is in the row, and just after the next prize has landed.
        _game.Relaunch().PassLoading().WaitFor<MysteryCapsView>();
        Assert.Equal(5, _game.CapsGame.currantRoundNumber);
        Assert.Equal(row, RowTotals());
        _game.Click(Table.Caps[0].CapButton);
        Add(row, _game.WaitFor<RewardCurrencyObject>());
        // The round number changes when the prize has landed, so this kill comes right after the
        // step that the earlier one interrupted. The prize must not be added a second time.
        _game.WaitUntil(() => _game.CapsGame.currantRoundNumber == 6);
        _game.Relaunch().PassLoading().WaitFor<MysteryCapsView>();
        Assert.Equal(6, _game.CapsGame.currantRoundNumber);
        Assert.Equal(row, RowTotals());

        _game.LiftCap();
        Assert.Equal(7, _game.CapsGame.currantRoundNumber);
        Dictionary<string, int> expected = HoldingsAfter(times: 2);
        _game.ClaimCapPrizes();
        Assert.Equal(expected, Holdings());
    }

    [Fact]
    public void A_game_killed_while_its_last_prize_flies_is_won_and_paid_once_on_the_next_start()
    {
        StartWithFreeGamePlayed().BuyCapsGame().WinCapRounds(Rules.mysteryCapRoundDateList.Count - 1);
        var final = (ItemRewardData)MysteryCapsRewardSetDataSO.Load().finalRoundReward;
        _game.Click(Table.Caps[0].CapButton);
        _game.WaitFor<RewardCurrencyObject>();
        Dictionary<string, int> expected = HoldingsAfter(times: 2);
        // The row does not yet hold the final prize while it flies, so HoldingsAfter leaves it out
        // and it is added here by hand, doubled as in any bought game. The key is the item id as
        // text, the same that Holdings uses.
        expected[final.itemID.ToString()] = expected.GetValueOrDefault(final.itemID.ToString()) + 2 * final.quantity;

        _game.Relaunch().PassLoading().PassCongratulations();
        Assert.Equal(expected, Holdings());
        _game.Relaunch().PassLoading().Wait(2);
        Assert.False(_game.Shows<MysteryCapsView>());
        Assert.Equal(expected, Holdings());
    }

    /// <summary>
    /// Both ways of ending a free game, claiming and giving up for good, must lead to the purchase
    /// offer, and the game bought there must be a doubled one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_free_game_another_is_offered_for_money(bool claims)
    {
        _game.StartAtCaps().StartFreeCapsGame().WinCapRounds(2);
        if (claims)
        {
            _game.ClaimCapPrizes();
        }
        else
        {
            _game.FindFish().Click("Give Up");
            _game.Click("GiveUpForGood");
        }

        _game.WaitFor<MysteryCapsIAPPurchaseView>();
        Assert.True(_game.Sees("Next free game in"));
        _game.Click(nameof(IapPurchaseButton));
        _game.ConfirmPurchase();
        _game.WaitFor<MysteryCapsView>();
        Assert.True(_game.Sees("2X"));
    }

    [Fact]
    public void The_arrow_walks_then_waits_for_the_tickets_then_walks_on()
    {
        _game.StartAtCaps();
        (int Round, int Slot, int Passed)[] places = [(1, 0, 0), (3, 2, 0), (4, 2, 1), (15, 2, 12), (16, 3, 12), (20, 7, 12)];
        foreach ((int round, int slot, int passed) in places)
        {
            Assert.Equal(-230 + 62.62f * slot, RoundsNumberHolder.GetArrowPos(round).X, 0.01f);
            Assert.Equal(-62.62f * passed, RoundsNumberHolder.GetContentPos(round).X, 0.01f);
        }
    }

    [Fact]
    public void Every_round_can_fill_its_caps_for_a_player_who_owns_no_generator()
    {
        _game.StartAtCaps();
        var prizes = MysteryCapsRewardSetDataSO.Load();
        foreach ((int i, MysteryCapRoundData round) in Rules.mysteryCapRoundDateList.Index())
        {
            Assert.Equal(i + 1, round.roundNumber);
            // A normal round needs at least two caps, since one of them hides the fish. A jackpot
            // round has no fish and may have a single cap.
            Assert.InRange(round.capCount, round.HasJackpotPrizes() ? 1 : 2, MysteryCapsView.CapsOnTable);
            List<BaseReward> drawn = prizes.GetBaseRewards(round.mysteryCapRoundType, round.roundNumber);
            // The draw must cover every cap without a fish: a normal round with 4 caps needs 3
            // prizes, a jackpot round with 4 caps needs all 4.
            Assert.True(drawn.Count >= round.capCount - (round.HasJackpotPrizes() ? 0 : 1));
            Assert.All(drawn, prize => Assert.True(prize.GetQuantity() > 0 && prize.GetSprite() is not null));
            Assert.DoesNotContain(drawn.OfType<ItemRewardData>(), item => !SourceDiscoveryHandler.Instance.IsSourceAvailable(item.itemID.categoryId));
        }
    }

    /// <summary>
    /// Keeps the order of the row and joins picture and text, so a comparison notices a changed
    /// order as well as a changed amount.
    /// </summary>
    private string[] RowOnTable() =>
        [.. _game.WaitFor<RewardsHolder>().Node.GetAll<RewardItemUI>().Select(entry => $"{entry.RewardImage.Picture} {entry.RewardText.Text}")];

    /// <summary>
    /// The raw saved text, not the parsed record, so that a test can look for one exact value in it
    /// at the moment it is written.
    /// </summary>
    private string SavedCaps => _game.Preferences.GetString(PrefsConstants.MysteryCap_Player_Data);

    /// <summary>The quantity of each prize on the table's row, by its picture.</summary>
    private Dictionary<string, int> RowTotals() => _game.WaitFor<RewardsHolder>().Node.GetAll<RewardItemUI>()
        .ToDictionary(entry => $"{entry.RewardImage.Picture}", entry => int.Parse(entry.RewardText.Text[1..]));

    /// <summary>
    /// Adds the flying prize to the expected row under the same picture key that RowTotals uses.
    /// The first character of the text is the "x" of "x5" and is cut off before parsing.
    /// </summary>
    private static void Add(Dictionary<string, int> row, RewardCurrencyObject flying)
    {
        string picture = $"{flying.RewardImage.Picture}";
        row[picture] = row.GetValueOrDefault(picture) + int.Parse(flying.RewardText.Text[1..]);
    }

    /// <summary>
    /// Items go by their id and other prizes by their name. The results have to match the keys in
    /// Holdings, or HoldingsAfter would add a prize under a key that is never paid.
    /// </summary>
    private static string Name(BaseReward prize) => prize is ItemRewardData item ? item.itemID.ToString() : prize.GetName();

    /// <summary>
    /// Writes a record whose next free game is 20 hours after the start, so only a bought game can
    /// begin. A test that skips 20 hours or more gets the free game back.
    /// </summary>
    private GameDriver StartWithFreeGamePlayed() => _game.StartAtCaps(save => save.Put(
        PrefsConstants.MysteryCap_Player_Data, new MysteryCapsPlayerData { nextFreeMysteryCapAvailableTime = GameDriver.DefaultStart.AddHours(20) }));

    /// <summary>
    /// Items are counted one by one from the reward stack, and the three balances are added under
    /// fixed names, so that a single comparison covers everything a prize can pay.
    /// </summary>
    private Dictionary<string, int> Holdings() =>
        new(_game.RewardStack.CountBy(item => item.ToString())) { ["Coins"] = _game.Coins, ["Diamonds"] = _game.Gems, ["Energy"] = _game.Energy };

    /// <summary>
    /// Only predicts and pays nothing. It works on a dictionary of its own and adds each prize of
    /// the current row the given number of times.
    /// </summary>
    private Dictionary<string, int> HoldingsAfter(int times)
    {
        Dictionary<string, int> holdings = Holdings();
        foreach (BaseReward prize in _game.CapsGame.baseRewardDataList)
            holdings[Name(prize)] = holdings.GetValueOrDefault(Name(prize)) + times * prize.GetQuantity();
        return holdings;
    }
}
