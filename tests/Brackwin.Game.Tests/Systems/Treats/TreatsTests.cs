/*
 * Drives the cupcake event through a simulated game, from its announcement through drops, merges,
 * collection and rewards to the end of its window. A test sets up saved progress and a board, acts
 * by clicks, item use or clock skips, then compares saved totals, balances, board cells and the
 * reward stack. Item ids read chain$level: 60 is the cupcake chain, and 61$1 is what a leftover
 * cupcake turns into. Setup through WithRemote and WithLive comes before the Start call, and a
 * balance has to be read before the action expected to change it.
 */
namespace Brackwin.Game.Tests;

public sealed class TreatsTests : IDisposable
{
    private static readonly CellLocation Middle = (4, 3);
    private static readonly CellLocation Left = (4, 2);
    /// <summary>
    /// Distance from the driver's starting time to the close of the event window, so skipping by it
    /// lands on the end itself and any hours added are lateness.
    /// </summary>
    private static readonly TimeSpan UntilTheEnd = Events.WindowEnd - GameDriver.DefaultStart;

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Milestones at 10, 30 and 60 give three stretches, each a third of the bar whatever its
    /// length. For 45 cupcakes two stretches are full and the third stands at 15 of 30, so the fill
    /// is 2/3 + 1/6 = 5/6. On a milestone the count restarts for the next stretch, as 10 gives 0 of
    /// 20; at the last one the pair is 0 of 60.
    /// </summary>
    [Theory]
    [InlineData(5, 1f / 6, 5, 10)]
    [InlineData(10, 1f / 3, 0, 20)]
    [InlineData(45, 5f / 6, 15, 30)]
    [InlineData(60, 1, 0, 60)]
    public void EveryStretchOfTheRoad_HasTheSameShareOfTheBar(int cupcakes, float fill, int progress, int size)
    {
        var road = new MrsPennicksEventDataSO
        {
            eventItemId = default,
            convertInItemId = default,
            dialogues = [],
            rewardsData = [.. ((int[])[10, 30, 60]).Select(at => new MilestoneRewardData { milestone = at, reward = new CurrencyRewardData() })],
        };
        Assert.Equal(fill, road.GetFill(cupcakes), 0.0001f);
        Assert.Equal((progress, size), road.GetProgress(cupcakes));
    }

    [Fact]
    public void ReachingItsLevel_AnnouncesTheEventOnce_WithoutARestart()
    {
        _game.WithLive<MrsPennicksEventManager>().StartAtLevel(9).ServeLevel();
        // No event record may exist before the level is claimed, otherwise the announcement below
        // would prove nothing about reaching the level.
        Assert.False(_game.Preferences.HasKey(PrefsConstants.MrsPennicks_Player_Data));

        _game.ClaimLevel().Click("Let's Go!");
        _game.Click("Let's Collect!");
        _game.WaitUntilGone<MrsPennicksEventView>();

        Assert.True(_game.SavedTreats.eventAnounced && _game.Sees("0/10"));
        // Single demands exactly one matching report, so a second announcement fails here.
        Assert.Single(_game.DesignPaths, "Events_Info:Mrs_Pennicks_Treats:Start");
    }

    [Fact]
    public void GeneratorsDropCupcakes_OnTheBoardOrElseInTheStack_AndASecondClickCountsOne()
    {
        // An interval of 1 makes the drop certain for a single tap, where the chance test below
        // relies on the default rate.
        _game.WithRemote<MrsPennicksEventConfig>(new { itemSpawnInterval = 1 }).StartWithTreats(3, claimed: 3).GoToBoard().SetBoard((4, 3, "10$4"));
        _game.UseItem(Middle);
        // The cupcake is looked up after the relaunch, so this also shows that a dropped one is
        // saved with the board.
        _game.RestartOnBoardPastTheRoad().UseItem(Assert.Single(_game.CellsWith("60$1")));
        // The saved total moves to 4 at once while the counter on screen still reads 3/10; the
        // text catches up later, hence the separate wait.
        Assert.Equal((4, true), (_game.SavedTreats.totalCupcakes, _game.Sees("3/10")));
        _game.WaitForText("4/10");

        // One cell is freed on a full board, yet the tap's cupcake is expected as the last entry
        // of the reward stack.
        _game.FillBoard().ItemAt(Left)!.SelfDestroy();
        _game.UseItem(Middle);
        Assert.Equal(new ItemId(60, 1), _game.RewardStack[^1]);
    }

    [Fact]
    public void AboutOneGeneratorTapInEight_DropsACupcake()
    {
        _game.WithLive<MrsPennicksEventManager>().StartAtHome(save =>
        {
            save.SetOrderLevel(Events.Level).SetTreats(0);
            // Enough energy for 320 taps, so that an empty balance can't cut the sample short.
            save.SetBalances(energy: 1000);
        });
        _game.GoToBoard();
        int cupcakes = 0;
        for (int tap = 0; tap < 320; tap++)
        {
            // The board is laid anew before each tap, so the count that follows covers that tap's
            // drop and no earlier one.
            _game.SetBoard((4, 3, "10$4")).UseItem(Middle);
            cupcakes += _game.CellsWith("60$1").Count;
        }
        // One in eight of 320 taps is 40; the bounds leave room for chance, but not for one in four or one in sixteen.
        Assert.InRange(cupcakes, 24, 60);
    }

    /// <summary>
    /// Two equal cupcakes become one of the next level and leave the source cell empty. Level 4 is
    /// the top, so there both stay where they were.
    /// </summary>
    [Theory]
    [InlineData("60$1", "60$2", "")]
    [InlineData("60$3", "60$4", "")]
    [InlineData("60$4", "60$4", "60$4")]
    public void CupcakesMergeUpTheirChain_ButNotPastItsTop(string both, string merged, string left)
    {
        _game.StartWithTreats(0).GoToBoard().SetBoard((4, 2, both), (4, 3, both));
        _game.DragCell(Left, Middle);
        _game.Wait(1);
        Assert.Equal((merged, left), (_game.IdAt(Middle), _game.IdAt(Left)));
    }

    /// <summary>
    /// Both rows start at the same level and differ in the configured limit alone: 12 still brings
    /// the lesson, 11 suppresses it. Following the lesson collects the cupcake and opens the road,
    /// which is why the total and the view are checked together.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(11, false)]
    public void TheFirstCupcake_BringsALesson_UpToTheLevelThatTheSectionNames(int maxOrderManiaLevelToShowTutorial, bool isTaught)
    {
        _game.WithRemote<MrsPennicksEventConfig>(new { itemSpawnInterval = 1, maxOrderManiaLevelToShowTutorial })
            .WithLive<MrsPennicksEventManager>()
            .StartAtLevel(Events.Level, save =>
            {
                save.SetTreats(0);
                save.CompleteTutorials(except: TutorialType.CupcakeIntro);
            })
            .SetBoard((4, 3, "10$4"))
            .UseItem(Middle);
        _game.FollowTutorial().Step();

        Assert.Equal((isTaught ? 1 : 0, isTaught), (_game.SavedTreats.totalCupcakes, _game.Shows<MrsPennicksEventView>()));
    }

    [Fact]
    public void OpeningTheRoad_RunsASecondAStretch_AndPaysAllThatItPassedInOnePopup()
    {
        _game.StartWithTreats(30);
        (int energy, int coins) = (_game.Energy, _game.Coins);
        _game.Click("ClaimMarker");
        _game.Wait(1);
        // Close is pressed while the bar is still running; the view must stay open and nothing may
        // be paid yet.
        _game.Click("Close");
        _game.Wait(1.3f);
        Assert.Equal((true, 0), (_game.Shows<MrsPennicksEventView>(), _game.SavedTreats.claimedCupcakes));

        _game.WaitForText("REWARDS", 1);
        // The rewards passed on the way to 30 arrive as one sum, and claimedCupcakes jumps from 0
        // to 30 with them.
        Assert.Equal((energy + 20, coins + 60, 30), (_game.Energy, _game.Coins, _game.SavedTreats.claimedCupcakes));
        _game.Click("Tap to Continue");
        _game.Click("Let's Collect!");
        _game.WaitFor<GamePlayView>();
        _game.WaitForText("0/30");
    }

    [Fact]
    public void TheLastMilestone_OpensTheRoadByItself_AndEndsTheEventEarly()
    {
        // A 60$4 is worth 20, so 355 passes the last milestone at 360. The 60$1 beside it is there
        // to be replaced when the event ends early.
        _game.StartWithTreats(355, claimed: 355).GoToBoard().SetBoard((4, 3, "60$4"), (4, 2, "60$1"));
        int gems = _game.Gems;
        _game.UseItem(Middle);
        _game.WaitForText("REWARDS");
        _game.Click("Tap to Continue");
        _game.Click("Close");
        _game.WaitForText("Not a crumb left! You're my best customer, dear.");

        // claimedCupcakes stops at the milestone, 360, and not at the 375 collected.
        Assert.Equal((360, gems + 25, "61$1"), (_game.SavedTreats.claimedCupcakes, _game.Gems, _game.IdAt(Left)));
        Assert.False(_game.Shows<MrsPennicksEventButton>());
        Assert.Single(_game.DesignPaths, "Events_Info:Mrs_Pennicks_Treats:7");
    }

    /// <summary>
    /// The rows cover an end during play, a return 6 hours late and one 48 hours late. The first
    /// two pay the 60 coins still owed for 35 cupcakes, the last pays nothing, and in all three the
    /// cupcakes on the board and in the stack become 61$1.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 60)]
    [InlineData(false, 6, 60)]
    [InlineData(false, 48, 0)]
    public void AfterTheEnd_WhatWasLeftIsPaidForADay_AndCupcakesAreReplaced(bool isRunning, int hoursLate, int coinsPaid)
    {
        _game.StartWithTreats(35).GoToBoard().SetBoard((4, 3, "60$2"));
        new ItemRewardData(new ItemId(60, 2), 1).GiveReward();
        _game.Step();
        int coins = _game.Coins;

        TimeSpan later = UntilTheEnd + TimeSpan.FromHours(hoursLate);
        if (isRunning)
            _game.Skip(later);
        else
            _game.Relaunch(later).PassLoading();
        Assert.Equal(coinsPaid > 0, _game.TryWaitUntil(_game.Shows<MrsPennicksEventEndedView>, 1));
        if (coinsPaid > 0)
        {
            _game.Click("OK");
            _game.Click("OK");
            _game.WaitUntilGone<MrsPennicksEventEndedView>();
        }
        _game.Click("Close");
        if (!isRunning)
            _game.GoToBoard();

        Assert.Equal((coins + coinsPaid, "61$1", new ItemId(61, 1)), (_game.Coins, _game.IdAt(Middle), _game.RewardStack[^1]));
        // The record is reset for a later window but keeps eventAnounced, so progress is cleared
        // without the announcement being forgotten.
        Assert.True(_game.SavedTreats is { totalCupcakes: 0, eventAnounced: true } record && record.endTime > Events.WindowEnd);
    }

    [Fact]
    public void AWindowThatOpensInPlay_CountsDown_AndAtItsEndInPlayPaysWhatWasLeft_AndSavesTheNextWindow()
    {
        // A span of 1 hour and a gap of 2 repeat every 3 hours. The window opens 1 hour into play,
        // so the next one starts 1 + 3 = 4 hours after the default start.
        DateTime nextStart = GameDriver.DefaultStart.AddHours(4);
        _game.WithRemote<MrsPennicksEventConfig>(new
        {
            referenceDate = "04-01-2027 08:00:00",
            eventSpanInSeconds = 3600,
            gapInSeconds = 7200,
            itemSpawnInterval = 1,
            maxOrderManiaLevelToShowTutorial = 1,
        })
            .WithLive<MrsPennicksEventManager>()
            .StartAtHome(Events.Level)
            .GoToBoard();
        Assert.False(_game.Shows<MrsPennicksEventButton>());

        _game.Skip(TimeSpan.FromHours(1));
        MrsPennicksEventButton button = _game.WaitFor<MrsPennicksEventButton>();
        Assert.True(button.ShowsTimer && button.Timer.Text.StartsWith("59m"));
        _game.SetBoard((4, 3, "10$4")).UseItem(Middle);
        _game.SetBoard((4, 2, "60$4"), (4, 3, "60$4")).UseItem(Left);
        _game.UseItem(Middle);
        // Two 60$4 at 20 each make the 40 cupcakes whose rewards are still unpaid when the window
        // closes.
        _game.WaitUntil(() => _game.SavedTreats.totalCupcakes == 40);
        int coins = _game.Coins;

        _game.Skip(TimeSpan.FromHours(1));
        _game.WaitFor<MrsPennicksEventEndedView>(2);
        Assert.False(_game.Shows<MrsPennicksEventButton>());
        Assert.Equal(coins + 60, _game.Coins);
        _game.Click("OK");
        _game.WaitUntilGone<MrsPennicksEventEndedView>();
        Assert.Equal((0, nextStart), (_game.SavedTreats.totalCupcakes, _game.SavedTreats.startTime));

        // A relaunch between windows must neither pay the 60 coins again nor move the saved start.
        _game.Relaunch().PassLoading().Wait(1);
        Assert.False(_game.Shows<MrsPennicksEventButton>() || _game.Shows<MrsPennicksEventEndedView>());
        Assert.Equal((coins + 60, 0, nextStart), (_game.Coins, _game.SavedTreats.totalCupcakes, _game.SavedTreats.startTime));
    }

    [Fact]
    public void ACupcakeCollectedJustAfterTheEnd_IsCountedAndNotReplacedAsWell()
    {
        _game.StartWithTreats(0).GoToBoard().SetBoard((4, 3, "60$2")).TapCell(Middle);
        // Only the clock moves, and no step is made before CollectItem, so the cupcake is
        // collected past the end while it still lies on the board. It must count its 3 and leave
        // an empty cell, not a 61$1.
        _game.Clock.Skip(UntilTheEnd);
        ((MrsPennicksItem)_game.ItemAt(Middle)!).CollectItem();
        Assert.Equal((3, ""), (MrsPennicksEventManager.Instance.TotalCupcakes, _game.IdAt(Middle)));
    }
}

file static class Steps
{
    /// <summary>The day's second launch opens the road by itself.</summary>
    public static GameDriver RestartOnBoardPastTheRoad(this GameDriver game)
    {
        game.Relaunch().PassLoading().Click("Let's Collect!");
        game.WaitFor<GamePlayView>();
        // The transition has to be gone before the caller touches the board.
        game.WaitUntilGone<TransitionView>();
        return game;
    }
}
