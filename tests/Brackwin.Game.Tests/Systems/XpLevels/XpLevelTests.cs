/*
 * Checks experience points from the moment they are granted to the reward cards they unlock.
 * Points go in through Grant, the level rises as the bar fills over later frames, and an alert on
 * XpView shows that a card waits. Claims are kept as a list of flags indexed by card, which the
 * tests read back from the saved data. Because the fill takes time, a test has to wait after Grant
 * before it looks at levels or cards.
 */
namespace Brackwin.Game.Tests;

public sealed class XpLevelTests : IDisposable
{
    private readonly GameDriver _game = new();

    private static XpLevelHandler Levels => XpLevelHandler.Instance;

    /// <summary>
    /// Only an Alert node beneath XpView counts, so one shown elsewhere can't satisfy the check.
    /// </summary>
    private bool ShowsNudge => _game.FindAll("Alert").Any(node => node.GetInParents<XpView>() is not null);

    private List<bool> SavedClaims => _game.Saved<LevelPassSavedData>(PrefsConstants.Level_Pass_Save_Data).isRewardCollectedStateList;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Level 1 takes 10 points and level 2 takes 25. So 37 points give 37 - 10 - 25 = 2 left at
    /// level 3, and an exact 35 leaves 0.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 9)]
    [InlineData(10, 2, 0)]
    [InlineData(35, 3, 0)]
    [InlineData(37, 3, 2)]
    public void Points_become_levels_as_the_bar_fills(int points, int level, int left)
    {
        _game.StartAtHome().Grant(CurrencyConstant.XpPoints, points);
        // The level must not jump at the grant; it rises with the bar.
        Assert.Equal(1, Levels.CurrentLevel);

        _game.Wait(2);

        Assert.Equal((level, left, level > 1), (Levels.CurrentLevel, Levels.CurrentXP, ShowsNudge));
    }

    [Fact]
    public void Points_that_arrive_during_a_fill_do_not_leave_the_bar_full()
    {
        // 0.3 seconds lands inside the first fill. The later 5 points then belong to level 2,
        // whose bar holds 25.
        _game.StartAtHome().Grant(CurrencyConstant.XpPoints, 10).Wait(0.3f);

        _game.Grant(CurrencyConstant.XpPoints, 5).Wait(2);

        Assert.Equal(5f / 25, _game.WaitFor<XpView>().Node.GetAll<ProgressBar>().Single().Value);
    }

    [Fact]
    public void A_card_pays_once_and_stays_claimed()
    {
        _game.StartAtHome().Grant(CurrencyConstant.XpPoints, 10).WaitUntil(() => ShowsNudge);

        _game.Click(_game.WaitFor<XpView>());
        _game.Click("Claim");
        // A second press on the same spot must not pay again; the energy of 120 after the relaunch
        // would show it.
        _game.ClickAt(Pointer.Position);
        _game.Click("Close");
        _game.WaitUntilGone<XPLevelPassView>();

        Assert.False(ShowsNudge);
        Assert.Equal([true], SavedClaims);
        _game.Relaunch().PassLoading().Click(_game.WaitFor<XpView>());
        _game.Wait(1);
        Assert.False(_game.Sees("Claim"));
        Assert.Contains(_game.All<XpNormalRewardCard>().First().Node.Subtree(), node => node is { Name: "Tick", ActiveInHierarchy: true });
        Assert.Equal(120, _game.Energy);
    }

    [Fact]
    public void An_item_claimed_on_the_board_lies_on_the_stack_at_once()
    {
        _game.StartAtHome().GoToBoard().Grant(CurrencyConstant.XpPoints, 10).WaitUntil(() => ShowsNudge);
        Picture? prize = Levels.xpLevelsDataSO.xpRewardDatas[0].rewardDatas[0].GetSprite();

        _game.Click(_game.WaitFor<XpView>());
        _game.Click("Claim");

        // No wait comes between the claim and this check, as the prize has to be on the stack at
        // once.
        Assert.Same(prize, _game.All<RewardStackView>().Single().GetRewardImagePosition().Get<Image>()!.Picture);
    }

    [Fact]
    public void The_pass_scrolls_to_a_waiting_card_even_one_beyond_the_saved_list()
    {
        // Level 14 with 11 saved flags leaves card 12 outside the list. Claiming it must lengthen
        // the list, with card 11 filled in as unclaimed.
        _game.StartAtHome(save => save.SetBalances(xpLevel: 14)
            .Put(PrefsConstants.Level_Pass_Save_Data, new LevelPassSavedData { isRewardCollectedStateList = [.. Enumerable.Repeat(true, 11)] }));

        _game.Click(_game.WaitFor<XpView>());
        _game.Click(_game.WaitFor<XPLevelPassView>().GetCollectButton(12));

        Assert.Equal([false, true], SavedClaims[11..]);
    }

    [Fact]
    public void Levels_go_on_past_the_table_without_cards()
    {
        _game.StartAtHome(save => save.SetBalances(xpLevel: 31)
            .Put(PrefsConstants.Level_Pass_Save_Data, new LevelPassSavedData { isRewardCollectedStateList = [.. Enumerable.Repeat(true, 30)] }));

        // Past the end of the table, the last row's requirement is expected to carry level 31 to
        // 32.
        _game.Grant(CurrencyConstant.XpPoints, Levels.xpLevelsDataSO.xpRewardDatas[^1].requiredXp).Wait(1);

        Assert.Equal((32, false), (Levels.CurrentLevel, ShowsNudge));
    }

    [Fact]
    public void Every_card_names_real_things()
    {
        _game.StartAtHome();

        Assert.All(Levels.xpLevelsDataSO.xpRewardDatas.SelectMany(row => row.GetRewards()), reward => Assert.NotNull(reward.GetSprite()));
    }
}
