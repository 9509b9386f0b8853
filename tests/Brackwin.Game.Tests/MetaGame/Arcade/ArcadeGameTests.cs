/*
 * Plays the arcade game through its driver, from the count-in to the prizes, checking timing,
 * scoring, pace, the extra life and the game-over panel. Expected speeds and intervals are
 * computed again here from the game's own pace data. Several tests click the same spot twice, to
 * show that a payment or a prize is given once. The table of stars, words and prizes is tested
 * apart, without a running game.
 */
namespace Brackwin.Game.Tests;

public sealed class ArcadeGameTests : IDisposable
{
    private readonly GameDriver _game = new();

    private MatchTheNodeSavedData Saved => _game.SavedArcade;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_crate_falls_a_second_after_the_count_in_and_a_catch_scores_at_once()
    {
        _game.StartAtHome().OpenArcade();
        _game.Click("Play");
        // The waits stop 0.1 s before the end of the count-in and 0.1 s after it, so the day's
        // play is seen to be used up when the game starts running, not at the click on Play.
        _game.Wait(MatchTheNodeView.CountInSeconds - 0.1f);
        Assert.False(_game.Arcade.IsGameRunning);
        Assert.True(Saved.isAvailableForToday);

        _game.Wait(0.2f);
        Assert.True(_game.Arcade.IsGameRunning);
        Assert.False(Saved.isAvailableForToday);
        // The game has run for about 0.1 s, so no crate may come before 0.9 s and one must have
        // come by 1.2 s.
        Assert.False(_game.TryWaitUntil(() => _game.Arcade.nodes.Count > 0, 0.8f));
        Assert.True(_game.TryWaitUntil(() => _game.Arcade.nodes.Count > 0, 0.3f));

        _game.CatchCrate();
        Assert.True(_game.Sees("Score : 1"));
        // The best score is saved with the catch, while the game is still going on.
        Assert.Equal(1, Saved.highScore);
    }

    [Fact]
    public void A_lone_wrong_tap_is_free_but_the_second_within_two_seconds_costs_a_point()
    {
        _game.StartAtHome().StartArcadeGame().CatchCrates(2);
        _game.TapWrongBin();
        Assert.True(_game.Sees("Score : 2"));

        _game.TapWrongBin();
        Assert.True(_game.Sees("Score : 1"));
        Assert.True(_game.Sees("-1"));

        _game.Wait(MatchTheNodeManager.timeDelayForWrongButtonPress + 0.1f);
        // Once the delay has passed, a wrong tap counts as a first one again and the score stays
        // at 1.
        _game.TapWrongBin();
        Assert.True(_game.Sees("Score : 1"));
    }

    [Fact]
    public void A_lost_life_slows_and_spaces_out_the_crates_at_once_and_the_effect_fades_back_into_the_ramp()
    {
        _game.StartAtHome().StartArcadeGame();
        MatchTheNodeManager arcade = _game.Arcade;
        MiniGameSpeedControlData pace = arcade.currentMiniGameSpeedControlData;
        // Goes from the lowest to the highest speed by the curve's value, held between 0 and 1; a
        // value of 0.5 gives the midpoint. It reads the arcade's clock at each call, so it follows
        // the ramp.
        float Speed() => pace.minSpeed + Maths.Clamp01(pace.MoveSpeedCurve.Evaluate(arcade.currentTime / pace.totalTimeForMaxSpeed)) * (pace.maxSpeed - pace.minSpeed);
        // Runs the other way: the interval starts at its maximum and shrinks towards its minimum.
        float Interval() => pace.maxSpawnTimeInterval
            + Maths.Clamp01(pace.SpawnIntervalCurve.Evaluate(arcade.currentTime / pace.totalTimeForMinSpawnInterval))
            * (pace.minSpawnTimeInterval - pace.maxSpawnTimeInterval);

        // Long enough for the ramp to outgrow the slow-down's floor and the spacing's ceiling.
        while (arcade.currentTime < 40)
            _game.CatchCrate();
        AssertNear(Speed(), arcade.currentSpeed);
        // If the slowed speed fell to the floor, or the interval rose to its ceiling, the limits
        // would hide the percentages that are checked next.
        Assert.True(arcade.currentSpeed * (1 - pace.percentageOfSpeedLostWhenLifeLost / 100) > pace.minSpeed);
        Assert.True(arcade.currentSpawnInterval * (1 + pace.percentageOfSpawnIntervalGainWhenLifeLost / 100) < pace.maxSpawnTimeInterval);

        _game.MissCrates(1);
        _game.Step();
        // The ramp goes on under the effect, so the expected values are taken from the clock after
        // the miss and not from the speed before it.
        AssertNear(MathF.Max(pace.minSpeed, Speed() * (1 - pace.percentageOfSpeedLostWhenLifeLost / 100)), arcade.currentSpeed);
        AssertNear(MathF.Min(pace.maxSpawnTimeInterval, Interval() * (1 + pace.percentageOfSpawnIntervalGainWhenLifeLost / 100)), arcade.currentSpawnInterval);

        // Waits out the longer of the two effects with a little to spare, catching crates
        // meanwhile, because another miss would start the slow-down again.
        double over = Time.Game + MathF.Max(pace.lifeLostSpeedEffectDuration, pace.lifeLostSpawnIntervalEffectDuration) + 0.1f;
        while (Time.Game < over)
        {
            if (arcade.nodes.Count > 0)
                _game.CatchCrate();
            else
                _game.Step();
        }
        // Still two lives, so no further miss has disturbed the comparison with the plain ramp.
        Assert.Equal(2, arcade.currentLifeLeft);
        AssertNear(Speed(), arcade.currentSpeed);
        AssertNear(Interval(), arcade.currentSpawnInterval);
        // Crates already falling take on the current speed too, not only new ones.
        Assert.All(arcade.nodes, crate => Assert.Equal(arcade.currentSpeed, crate.speed));

        static void AssertNear(float expected, float actual) => Assert.InRange(actual, expected * 0.98f, expected * 1.02f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_extra_life_is_paid_once_however_fast_it_is_clicked_and_the_next_miss_ends_the_game(bool byAd)
    {
        _game.StartAtHome(save => save.SetBalances(gems: 30)).StartArcadeGame();
        NoMoreLivesPopUp offer = _game.RunOutOfLives();
        Node button = _game.Find(byAd ? "AdForLife" : nameof(CurrencyPurchaseButton));
        _game.Click(button);
        if (byAd)
            _game.WatchAd();
        // Clicks the place and not the button, as a quick second tap would while the offer is
        // closing; it must neither charge again nor open another ad.
        _game.ClickAt(GameDriver.CenterOf(button));
        _game.Step(2);
        Assert.False(_game.Shows<Desktop.HouseAd>());
        _game.WaitUntilGone<NoMoreLivesPopUp>();

        // The ad leaves the 30 gems alone, and the purchase takes 10 of them once.
        Assert.Equal(byAd ? 30 : 20, _game.Gems);
        _game.WaitUntil(() => _game.Arcade.IsGameRunning, MatchTheNodeView.CountInSeconds + 0.5f);
        Assert.Equal(1, _game.Arcade.currentLifeLeft);
        _game.Wait(1.3f);
        // One crate after 1.3 s, so the extra click has not brought a second one.
        Assert.Single(_game.Arcade.nodes);

        _game.MissCrates(1);
        // The next miss leads straight to the game-over view, with no second offer.
        _game.WaitFor<MatchTheNodeGameOverView>();
        Assert.False(offer.IsActive);

        // The next day's offer answers again.
        _game.ClaimArcadePrizes().Skip(TimeSpan.FromDays(1));
        _game.StartArcadeGame().RunOutOfLives();
        _game.Wait(0.5f);
        Assert.True(GameDriver.CanReach(_game.Find("AdForLife")) && GameDriver.CanReach(_game.Find(nameof(CurrencyPurchaseButton))));
    }

    [Theory]
    [InlineData(5, false, 20)]
    [InlineData(5, true, 40)]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 0)]
    public void Game_over_pays_its_prizes_once_and_leaves_even_with_none(int catches, bool byAd, int coinsWon)
    {
        _game.StartAtHome().StartArcadeGame().CatchCrates(catches).RunOutOfLives();
        MatchTheNodeGameOverView end = _game.EndArcadeGame();
        // Taken before anything is collected, so that only the prizes can make a difference.
        int coins = _game.Coins;

        // A skipped ad pays nothing and leaves both ways open.
        _game.Click("DoubleByAd");
        _game.CloseAd();
        Assert.Equal(coins, _game.Coins);

        Node button = byAd ? _game.Find("DoubleByAd") : end.tapToCollect.Node;
        // Both ways must answer again after the skipped ad before the chosen one is clicked.
        _game.WaitUntil(() => GameDriver.CanReach(end.tapToCollect) && GameDriver.CanReach(button));
        _game.ClickAt(GameDriver.CenterOf(button));
        if (byAd)
            _game.WatchAd();
        // The second click falls on the same place after the prize was taken: it must not pay
        // again, and no ad may open.
        _game.ClickAt(GameDriver.CenterOf(button));
        Assert.False(_game.Shows<Desktop.HouseAd>());

        _game.WaitUntilGone<MatchTheNodeView>(5);
        Assert.Equal(coins + coinsWon, _game.Coins);
        Assert.True(GameDriver.IsVisible(MainUIManager.Instance.GetView<HomeView>().matchTheNodeButton.Node));
    }

    /// <summary>
    /// A score of 4 beats an earlier 3 but only equals an earlier 4, which does not count as a new
    /// best.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_new_best_panel_compares_the_final_score_with_the_best_of_earlier_games(int earlierBest, bool isNewBest)
    {
        _game.StartAtHome(save => save.Put(PrefsConstants.Match_The_Nodes, new MatchTheNodeSavedData { highScore = earlierBest }));
        _game.StartArcadeGame().CatchCrates(4).RunOutOfLives();
        _game.EndArcadeGame();
        _game.Wait(1.2f);

        // The saved best already stands at 4 by now, since it rises with each catch, so the panel
        // has to compare with the value from before the game.
        Assert.Equal(isNewBest, _game.Sees("New Best!"));
        Assert.Equal(!isNewBest, _game.Sees("Score"));
        Assert.True(_game.Sees("4"));
        Assert.Equal(4, Saved.highScore);
    }
}

/// <summary>
/// Checks the three look-ups by score on a small table made for each case, so that the rule can be
/// tried with thresholds out of order.
/// </summary>
public sealed class ArcadeTableTests
{
    /// <summary>
    /// The search goes through the list as written and stops at the first threshold above the
    /// score. With 5, 20, 10 and a score of 15 it stops at 20 and never gets to 10, which leaves
    /// one star; in the order 5, 10, 20 the same score gives two.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 10, 20 }, 3, 0)]
    [InlineData(new[] { 5, 10, 20 }, 5, 1)]
    [InlineData(new[] { 5, 10, 20 }, 15, 2)]
    [InlineData(new[] { 5, 10, 20 }, 99, 3)]
    [InlineData(new[] { 5, 20, 10 }, 15, 1)]
    public void Stars_words_and_prizes_come_from_the_last_threshold_reached_before_the_first_one_above(int[] thresholds, int score, int stars)
    {
        // Stars and coins are the rank of each threshold by size, not its place in the list: in 5,
        // 20, 10 the 20 is worth three and the 10 two. The expected word and prize can therefore
        // be worked out from the star count alone.
        var table = new MatchTheNodeDataSO
        {
            NodeSpriteKeyPair = [],
            HolderSpriteKeyPair = [],
            requireCurrencyForOneLife = new CurrencyRewardData(CurrencyConstant.Gem, 10),
            rewardDataScoreWiseList =
            [
                .. thresholds.Select((threshold, i) => new RewardDataScoreWise
                {
                    score = threshold,
                    rewardDataList = [new CurrencyRewardData(CurrencyConstant.Coin, thresholds.Order().ToList().IndexOf(threshold) + 1)],
                }),
            ],
            starDataScoreWiseList =
            [
                .. thresholds.Select(threshold => new StarDataScoreWise
                {
                    score = threshold,
                    star = thresholds.Order().ToList().IndexOf(threshold) + 1,
                    appreciationWord = $"word {threshold}",
                }),
            ],
            miniGameSpeedControlDataList = [],
        };

        Assert.Equal(stars, table.GetStar(score));
        Assert.Equal(stars == 0 ? "" : $"word {thresholds.Order().ElementAt(stars - 1)}", table.GetAppreciationWord(score));
        Assert.Equal(stars == 0 ? [] : [stars], table.GetRewardData(score).Select(reward => reward.GetQuantity()));
    }
}
