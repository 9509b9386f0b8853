/*
 * Checks the daily challenge from its unlocking to the end of a week: popups, task claims, the
 * final reward and gold tasks, the paid offer, and what midnight does to unclaimed rewards and
 * leftover event items. Most tests begin with Start, which gets past the first popups, then
 * advance tasks through Count and move the clock with Skip or Relaunch. Skip passes midnight in a
 * running game and Relaunch passes it while the game is closed, and the two paths have to agree.
 * Results are read from the saved record as well as from the screen.
 */
namespace Brackwin.Game.Tests.Systems;

/// <summary>The driver starts on a Monday, whose tasks are 20 merges for a mailbag, 4 orders for 15 energy and 80 energy for 20 coins.</summary>
public sealed class DailyChallengeTests : IDisposable
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private readonly GameDriver _game = new();

    private static DailyTaskManager Challenge => DailyTaskManager.Instance;

    private static DailyTaskDifficultyPlayerData Difficulty => DailyTaskDifficultyManager.Instance.PlayerData!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ReachingLevelSixStartsTheDay_WithItsThreePopupsInOrder()
    {
        // Level five is served but not yet claimed, so nothing may have been saved at this point.
        _game.WithLive<DailyTaskManager>().WithLive<DailyTaskDifficultyManager>().StartAtLevel(5).ServeLevel();
        Assert.False(_game.Preferences.HasKey(PrefsConstants.DailyTask_Prefkey));

        _game.ClaimLevel().WaitFor<DailyTaskAnnouncementView>();
        Assert.False(_game.Shows<DailyTaskView>());
        _game.Wait(0.5f);
        _game.Click("To Work!");
        _game.WaitFor<DailyTaskView>();
        // The info popup must come after the task screen and not with it, so its absence is
        // checked before it is awaited.
        Assert.False(_game.Shows<DailyTaskInfoView>());
        _game.WaitFor<DailyTaskInfoView>(seconds: 0.6f);

        Assert.Equal(1, Difficulty.daysSinceUnlock);
    }

    [Fact]
    public void TheAnnouncementLeadsFromHomeToTheBoard_WhereTheTaskScreenWaits()
    {
        _game.StartChallenge().Wait(1);
        _game.Click("To Work!");
        _game.WaitUntil(() => GameManager.Instance.IsBoardReady);
        _game.Wait(2);

        _game.TapToContinue<DailyTaskInfoView>().CloseView<DailyTaskView>().GoHome();

        // Back at home, the button shows that none of the three normal tasks is claimed.
        Assert.True(_game.Sees("0/3"));
    }

    [Fact]
    public void AnOfferPaidForAfterMidnightIsStillDelivered()
    {
        Start().Relaunch().PassLoading().WaitFor<DailyTaskOfferView>();
        int gems = _game.Gems;
        _game.Wait(0.5f);
        _game.Click(_game.WaitFor<IapPurchaseButton>().Button);
        // Midnight passes between the click on the price and the confirmation, so the day that
        // made the offer is over when the payment arrives.
        _game.Skip(Day);
        _game.Wait(2);

        _game.ConfirmPurchase();
        _game.WaitFor<RewardCollectView>();

        Assert.Equal(gems + 80, _game.Gems);
    }

    [Fact]
    public void AMergeFinishesATask_WhoseClaimPaysItsRewardAndTheFirstMilestoneOnce()
    {
        Start().GoToBoard().SetBoard((4, 2, "1$1"), (4, 3, "1$1"));
        // Leaves the task one short of its 20, so the merge made by hand on the board is what
        // finishes it.
        Count(TaskID.MergeItems, 19);
        _game.DragCell((4, 2), (4, 3));
        _game.WaitForText("20/20");
        _game.GoHome();
        // A finished task is not counted until it is claimed; until then only the alert shows it.
        Assert.True(_game.Sees("0/3") && _game.WaitFor<DailyTaskButton>().Alert.Node.Active);
        int energy = _game.Energy;

        // The screen is closed and opened again to give the milestone a chance to be paid twice.
        _game.OpenTasks().ClaimTopTask().TapToContinue<FocusRewardCollectView>().CloseView<DailyTaskView>().OpenTasks().Wait(2);

        // The claimed card has gone to the bottom of the list, below the two still running.
        Assert.Equal([TaskState.Running, TaskState.Running, TaskState.Claimed], _game.TaskCards.Select(card => card.DailyTask.GetState()));
        // The task itself pays the mailbag, so the 15 energy is the milestone's. Equal totals mean
        // that no reached milestone is still owed.
        Assert.Equal((10, 10, energy + 15), (_game.SavedChallenge.totalTokens, _game.SavedChallenge.claimedTokens, _game.Energy));
        Assert.Single(_game.RewardStack, new ItemId(63, 1));
        Assert.Equal(
            ["DailyChallenge_Info:MorningPost:1", "DailyChallenge_Info:Weekly_Reward:1"],
            _game.DesignPaths.Where(path => path.StartsWith("DailyCh")));
        Assert.True(_game.Sees("1/3"));
    }

    [Fact]
    public void TheLastNormalClaimPaysTheFinalReward_AndOpensTheGoldTasks_WhichCountedAllAlong()
    {
        Start();
        // Counted before the gold tasks can be seen, so that one of them is ready to claim as soon
        // as they open.
        Count(TaskID.MergeItems, 150);
        Challenge.CompleteNormalTasks();
        _game.WaitUntilGone<TaskCompleteFeedback>();
        _game.OpenTasks().ClaimTopTask().TapToContinue<FocusRewardCollectView>().ClaimTopTask();
        // Two of three claims are not enough to open the gold tasks.
        Assert.Equal(3, _game.TaskCards.Count);

        // The third claim brings the final reward, and after the chest the top card is a gold
        // task.
        _game.ClaimTopTask().TapToContinue<FocusRewardCollectView>().OpenChest().ClaimTopTask();

        DailyTaskSystemPlayerData saved = _game.SavedChallenge;
        Assert.Equal((5, true, 55, 20), (_game.TaskCards.Count, saved.finalRewardClaimed, saved.totalTokens, Difficulty.goldTaskPoints));
    }

    [Fact]
    public void AFinalRewardThatAKillCutOffIsPaidWhenTheScreenNextOpens()
    {
        // Marks the normal tasks as claimed in the save but leaves the final reward unpaid, the
        // state left by a game that ends between the two.
        Start().Relaunch(prepare: save => save.Change<DailyTaskSystemPlayerData>(PrefsConstants.DailyTask_Prefkey, day =>
            day.normalTaskPlayerDataList.ForEach(task => task.taskPlayerData.taskState = TaskState.Claimed))).PassLoading();

        _game.CloseView<DailyTaskOfferView>().OpenTasks().WaitFor<FocusRewardCollectView>();

        Assert.True(_game.SavedChallenge.finalRewardClaimed);
    }

    [Fact]
    public void TheFirstTwoClosingsOpenTheOffer_WhichCanBeBoughtEachTime()
    {
        _game.WithLive<DailyTaskManager>().StartAtHome(6).PassNewDay();
        int gems = _game.Gems;

        for (int closing = 0; closing < 2; closing++)
        {
            _game.CloseView<DailyTaskView>().WaitFor<DailyTaskOfferView>();
            _game.Wait(0.5f);
            _game.Click(_game.WaitFor<IapPurchaseButton>().Button);
            _game.ConfirmPurchase();
            _game.TapToContinue<RewardCollectView>().WaitUntilGone<RewardCollectView>();
            _game.OpenTasks();
        }
        // This is the third closing, and the second gives a popup time to appear.
        _game.CloseView<DailyTaskView>().Wait(1);

        Assert.False(_game.Shows<DailyTaskOfferView>());
        // Two purchases of 80 gems.
        Assert.Equal(gems + 160, _game.Gems);
    }

    [Fact]
    public void ThreeDaysAwayEndOneDay_PayingWhatWasUnclaimed_AndConvertingLeftoversAtTheNextMove()
    {
        // Puts one event item on the board and sends another to storage, because leftovers in both
        // places must be converted. The plain item between them is there to be moved later.
        Start().GoToBoard().SetBoard((4, 2, "62$2"), (4, 3, "1$1"), (4, 4, "62$1"));
        _game.DragToStorage((4, 4));
        Count(TaskID.MergeItems, 20);
        Count(TaskID.EnergySpend, 85);
        // One order short of the four needed, so only the merge and energy tasks are left finished
        // and unclaimed.
        Count(TaskID.ServeOrder, 3);
        int coins = _game.Coins;

        _game.Relaunch(3 * Day).PassLoading();
        ClaimUnclaimed().PassNewDay();

        // Monday to Thursday counts as one new day, so daysSinceUnlock is 2 and not 4. The week is
        // the same, so the tokens of the finished tasks are kept.
        Assert.Equal(("FossilCliffs", 2, 25), (Challenge.DailyTaskSetSO.eventName, Difficulty.daysSinceUnlock, _game.SavedChallenge.totalTokens));
        Assert.Equal(coins + 20, _game.Coins);
        // The stack holds an item of category 30 in place of the mailbag, 63.
        Assert.Single(_game.RewardStack, new ItemId(30, 2));

        // The move is of a plain item, since any conversion waits for a move on the board.
        _game.TapToContinue<FocusRewardCollectView>().CloseView<DailyTaskView>().GoToBoard().DragCell((4, 3), (5, 3));
        _game.Wait(1);
        Assert.Equal("30$2", _game.IdAt((4, 2)));
        Assert.True(StorageHandler.Instance.IsItemInStorage(new ItemId(30, 2)));
        Assert.Empty(_game.SavedChallenge.itemsToConvert);
    }

    /// <summary>
    /// From Monday, one day leads to Tuesday, whose set still uses the postcards, and two days to
    /// Wednesday. There a mailbag on the board or in the reward stack still holds the conversion
    /// back, and only the last case has neither.
    /// </summary>
    [Theory]
    [InlineData(1, "", false)] // Tuesday uses postcards too.
    [InlineData(2, "board", false)]
    [InlineData(2, "stack", false)]
    [InlineData(2, "", true)]
    public void PostcardsWaitWhileTheyAreInUse_OrAMailbagIsLeft(int days, string mailbag, bool areConverted)
    {
        Start(save => save.SetRewardStack(mailbag == "stack" ? [new ItemId(63, 1)] : [])).GoToBoard().SetBoard((4, 2, "62$1"));
        if (mailbag == "board")
            _game.Put((4, 3), "63$1");

        _game.Skip(days * Day);
        _game.Wait(2);

        Assert.Equal(areConverted ? "30$2" : "62$1", _game.IdAt((4, 2)));
        Assert.Equal(mailbag == "board" ? "63$1" : "", _game.IdAt((4, 3)));
        // The categories stay listed in the save for as long as their conversion is waiting.
        Assert.Equal(areConverted, _game.SavedChallenge.itemsToConvert.Count == 0);
    }

    [Fact]
    public void MidnightUnderOpenPopupsReplacesThem_AndAWaitingToastOutlivesItsSet()
    {
        _game.StartChallenge().WaitFor<DailyTaskAnnouncementView>();
        // Finishes a task while the announcement is open, so its toast has to wait and midnight
        // replaces the set it belongs to.
        Count(TaskID.ServeOrder, 4);

        _game.Skip(Day);
        ClaimUnclaimed().PassNewDay();
        Assert.True(_game.Sees("Pier Promenade"));
        _game.TapToContinue<FocusRewardCollectView>().CloseView<DailyTaskView>().Wait(5);

        // Neither an entry in the popup list nor a toast may be left behind by the old day.
        Assert.Empty(AutoPopupHandler.Instance.currentOpenPopupList);
        Assert.Empty(MainUIManager.Instance.Node.GetAll<TaskCompleteFeedback>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewWeekDropsTheTokens_AndTakesTheRoadOfTheLevel(bool isRunning)
    {
        Start();
        Challenge.AddTokens(80);
        _game.Step();
        // Six days on is the Sunday of the same week, so the tokens stay, and the higher level
        // does not change the road yet.
        _game.Relaunch(6 * Day, save => save.SetOrderLevel(15)).PassLoading();
        Assert.Equal((80, 0), (_game.SavedChallenge.totalTokens, _game.SavedChallenge.weeklyRewardsDataSetIndex));

        if (isRunning)
            _game.Skip(Day);
        else
            _game.Relaunch(Day).PassLoading();
        _game.Wait(2);

        DailyTaskSystemPlayerData saved = _game.SavedChallenge;
        // The next midnight starts a new week: no tokens, the road for level 15, and a reset one
        // week after that Monday.
        Assert.Equal((0, 1, new DateTime(2027, 1, 18)), (saved.totalTokens, saved.weeklyRewardsDataSetIndex, saved.weekResetTime));
    }

    [Fact]
    public void TheWeeksLastMidnightPaysTheMilestoneThatTheRoadNeverShowed_ThroughTheUnclaimedPopup()
    {
        Start().Relaunch(6 * Day).PassLoading();
        _game.PassNewDay().CloseView<DailyTaskView>();

        // Either of Sunday's sets has a task of this count worth 10 tokens, which is left unclaimed.
        Count(TaskID.ItemSpawnByEnergy, 60);
        _game.WaitUntilGone<TaskCompleteFeedback>();
        int energy = _game.Energy;
        _game.Skip(Day);
        ClaimUnclaimed();

        // The day's task reward shows first, and the milestone, given the week's tokens only as the day ended, right after it.
        _game.WaitUntil(() => _game.Energy == energy + 15);
        // Still open after the first claim, because the second reward is waiting in it.
        Assert.True(_game.Shows<UnClaimedRewardsCollectView>());
        ClaimUnclaimed().WaitUntilGone<UnClaimedRewardsCollectView>();

        Assert.Equal((0, 0), (_game.SavedChallenge.totalTokens, _game.SavedChallenge.claimedTokens));
        Assert.Empty(_game.Saved<UnClaimedRewardsData>(PrefsConstants.UnClaimed_Rewards_Data).currencyRewards);
        Assert.Contains("DailyChallenge_Info:Weekly_Reward:1", _game.DesignPaths);
        // One more start shows that nothing already collected is paid again from the save.
        _game.Relaunch().PassLoading();
        Assert.Equal(energy + 15, _game.Energy);
    }

    [Fact]
    public void TwoWeeksShowEightSets_WhoseRewardsAndEventItemsExist()
    {
        _game.StartAtHome();
        List<DailyTaskSetDataSO> sets =
            [.. Enumerable.Range(0, 14).Select(day => Challenge.DataSO.GetDailyTaskSet(GameDriver.DefaultStart.Date.AddDays(day))).Distinct()];

        // Sets may share a header, so headers are counted and not sets.
        Assert.Equal(8, sets.DistinctBy(set => set.header).Count());
        foreach (DailyTaskSetDataSO set in sets)
        {
            List<NormalTaskData> tasks = [.. set.normalTasks, .. set.premiumTasks];
            // Looking a task up by its id and total must return that same task, so no two in a set
            // may share both.
            Assert.All(tasks, task => Assert.Same(task, set.GetTask(task.taskData.taskID, task.taskData.taskTotalProgress)));
            BaseReward[] rewards = [set.finalReward, .. set.offerRewards, .. tasks.Select(task => task.taskData.reward!)];
            Assert.All(rewards, reward => Assert.NotEmpty(reward.GetName()));
            Assert.All(set.itemsToConvertOnEventEnd, category => Assert.NotNull(ItemHandler.Instance.GetCategoryDataSO(category)));
        }
    }

    /// <summary>
    /// The fill runs evenly between milestones. 15 is halfway from 10 to 20, and 0.319 is halfway
    /// from 0.092, twice the fill at 5, to 0.546, the fill at 20. Past the last milestone it stays
    /// at 1, and a road of a single milestone is full once that is reached.
    /// </summary>
    [Theory]
    [InlineData(5, 0.046f, 10, 20, 30)]
    [InlineData(15, 0.319f, 10, 20, 30)]
    [InlineData(20, 0.546f, 10, 20, 30)]
    [InlineData(31, 1, 10, 20, 30)]
    [InlineData(10, 1, 10)]
    public void TheRoadSpreadsItsMilestonesEvenly(int tokens, float fill, params int[] milestones)
    {
        var road = new WeeklyRewardsDataSet
        {
            orderManiaLevel = 1,
            weeklyRewards = [.. milestones.Select(milestone => new WeeklyRewardData { milestone = milestone, reward = new CurrencyRewardData() })],
        };

        Assert.Equal(fill, road.GetFill(tokens), 0.001f);
    }

    [Fact]
    public void LeavingSchedulesAReminderForTheNewDay()
    {
        // Pausing stands for leaving the game, and the step lets it react.
        Start().Run.IsPaused = true;
        _game.Step();

        DateTime midnight = Challenge.Today.dayResetTime;
        Assert.Contains(_game.Platform.Reminders.Scheduled, reminder => Math.Abs((reminder.FireTime - midnight).TotalSeconds) < 2);
    }

    /// <summary>
    /// Reports progress straight to the task engine, on top of what is already counted, and runs a
    /// step so that it takes effect.
    /// </summary>
    private void Count(TaskID id, int value)
    {
        TaskEngine.Instance.InvokeAction(id, new BaseTaskTriggerData(value));
        _game.Step();
    }

    /// <summary>
    /// Waits a second after the text appears before clicking, then returns the driver so calls can
    /// be chained.
    /// </summary>
    private GameDriver ClaimUnclaimed()
    {
        _game.WaitForText("Claim");
        _game.Wait(1);
        _game.Click("Claim");
        return _game;
    }

    private GameDriver Start(Action<Engine.Storage.PreferenceStore>? prepare = null) =>
        _game.StartChallenge(prepare).PassNewDay().CloseView<DailyTaskView>();
}
