/*
 * Checks when the caps feature offers its free game: it comes back at six each morning, and the
 * home button, the start popup on the board and the lesson depend on it. A test drives a whole
 * game through GameDriver, with any remote config or save changes given ahead of the start, and
 * then moves time by relaunches and clock skips. Results are read as the button's text and as the
 * saved time of the next free game. xUnit builds a new instance per test and per data row, so no
 * driver is shared, and Dispose ends it.
 */
namespace Brackwin.Game.Tests;

public sealed class MysteryCapsDayTests : IDisposable
{
    /// <summary>
    /// Six in the morning on the day after the default start, whatever hour the start has, because
    /// Date drops the time of day first.
    /// </summary>
    private static readonly DateTime Reset = GameDriver.DefaultStart.Date.AddDays(1).AddHours(6);

    private readonly GameDriver _game = new();

    private string ButtonText => _game.WaitFor<MysteryCapsButton>().Timer.Text;

    /// <summary>
    /// Read afresh from the saved record, not from the running manager. DateTime.MinValue here
    /// means that a free game is ready.
    /// </summary>
    private DateTime SavedTime => _game.Saved<MysteryCapsPlayerData>(PrefsConstants.MysteryCap_Player_Data).nextFreeMysteryCapAvailableTime;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row fails one condition: the first has the system off at level 25, the second has it on
    /// but one level lower. The absent key matters too, since a locked feature must not write a
    /// record.
    /// </summary>
    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 24)]
    public void Switched_off_or_too_early_there_is_no_button_and_no_record(bool isOn, int level)
    {
        _game.WithRemote<MysteryCapEventConfig>(new { isSystemEnable = isOn }).StartAtCaps(save => save.SetOrderLevel(level));
        Assert.False(_game.Shows<MysteryCapsButton>() || _game.Preferences.HasKey(PrefsConstants.MysteryCap_Player_Data));
    }

    [Fact]
    public void The_level_up_that_unlocks_the_caps_brings_their_button_and_their_lesson()
    {
        _game.WithLive<MysteryCapsManager>().WithRemote<MysteryCapEventConfig>(new { unlockAtOrderManiaLevel = 4 });
        _game.StartAtLevel(3, save => save.CompleteTutorials(except: TutorialType.MysteryCapIntro)).ServeLevel().ClaimLevel().GoHome();
        Assert.Equal("Free", ButtonText);
        Assert.Same(_game.WaitFor<MysteryCapsButton>().Node, _game.WaitForHand());
    }

    /// <summary>
    /// The free game counts as spent once started, so the kill does not give it back. Two hours
    /// after the start the button shows just under 18 hours; 18 more hours reach the reset while
    /// the game is closed, and the next launch must clear the saved time.
    /// </summary>
    [Fact]
    public void A_free_game_cut_off_by_a_kill_stays_used_up_and_the_next_comes_at_six_while_the_game_is_closed()
    {
        _game.StartAtCaps().StartFreeCapsGame().WinCapRounds(1);
        _game.Relaunch(TimeSpan.FromHours(2)).PassLoading();
        Assert.Equal((Reset, "17h 59m"), (SavedTime, ButtonText));

        _game.Relaunch(TimeSpan.FromHours(18)).PassLoading();
        Assert.Equal((DateTime.MinValue, "Free"), (SavedTime, ButtonText));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(3600)]
    public void At_the_reset_the_offer_closes_for_good_and_the_button_is_free_again(int skipToSecondsAfterReset)
    {
        _game.StartAtCaps().StartFreeCapsGame().WinCapRounds(1).ClaimCapPrizes();
        _game.WaitFor<MysteryCapsIAPPurchaseView>();
        _game.Click(nameof(IapPurchaseButton));
        _game.CancelPurchase();
        _game.Click("OK");
        Assert.False(_game.Shows<MysteryCapsView>());

        // Skips by the difference to the game's current time, so time already spent in the test
        // does not matter. With -5 the game is still running when the reset passes, two seconds
        // before the 7-second wait ends; with 3600 the clock jumps an hour beyond it.
        _game.Skip(Reset.AddSeconds(skipToSecondsAfterReset) - CustomTime.GetCurrentTime());
        _game.Wait(7);

        Assert.False(_game.Shows<MysteryCapsIAPPurchaseView>());
        Assert.Empty(AutoPopupHandler.Instance.currentOpenPopupList);
        Assert.Equal("Free", ButtonText);
    }

    [Fact]
    public void A_waiting_game_is_offered_on_the_board_once_a_launch_but_not_in_its_first()
    {
        _game.StartAtCaps().GoToBoard().Wait(2);
        Assert.False(_game.Shows<MysteryCapsStartView>());

        _game.Relaunch().PassLoading().GoToBoard().WaitFor<MysteryCapsStartView>();
        _game.Click("Close");
        _game.GoHome().GoToBoard().Wait(2);
        Assert.False(_game.Shows<MysteryCapsStartView>());
    }

    [Fact]
    public void A_reset_that_finds_the_player_on_the_board_opens_a_game_that_can_be_played_there()
    {
        _game.StartAtCaps(save => save.Put(PrefsConstants.MysteryCap_Player_Data, new MysteryCapsPlayerData { nextFreeMysteryCapAvailableTime = Reset }));
        // The saved time lies on the next morning, so a skip of one day passes it while the board
        // is open. The game played then uses up the second day's free game, which is why the saved
        // time ends one day after Reset.
        _game.GoToBoard().Skip(TimeSpan.FromDays(1));
        _game.Click(_game.WaitFor<MysteryCapsStartView>().PlayButton);
        _game.WinCapRounds(10).ClaimCapPrizes().WaitFor<MysteryCapsIAPPurchaseView>();
        _game.Click("Close");
        _game.GoHome();
        Assert.Equal(Reset.AddDays(1), SavedTime);
    }

    [Fact]
    public void The_lesson_leads_to_the_first_prize_and_starts_over_on_a_free_game_if_cut_short()
    {
        _game.StartAtCaps(save => save.CompleteTutorials(except: TutorialType.MysteryCapIntro));
        _game.FollowHand().FollowHand().WaitFor<MysteryCapsView>();

        // The first run was killed with the table open and the lesson unfinished. The lesson must
        // therefore run again from its start and reach round 2, and the saved time must still be
        // the first Reset, not a later one.
        _game.Relaunch().PassLoading().WaitForTutorial(TutorialType.MysteryCapIntro).FollowTutorial();
        _game.WaitUntil(() => _game.CapsGame.currantRoundNumber == 2);
        _game.ClaimCapPrizes();

        Assert.True(TutorialManager.Instance.IsTutorialCompleted(TutorialType.MysteryCapIntro));
        Assert.Equal(Reset, SavedTime);
    }

    /// <summary>
    /// The player is at level 26 throughout. A cap of 25 is too low, a cap of 26 still admits the
    /// level because the limit is inclusive, and a spent free game stops the lesson even within the
    /// cap.
    /// </summary>
    [Theory]
    [InlineData(25, false, false)]
    [InlineData(26, false, true)]
    [InlineData(26, true, false)]
    public void The_lesson_needs_a_free_game_and_a_level_within_the_remote_cap(int cap, bool isFreeGamePlayed, bool starts)
    {
        _game.WithRemote<MysteryCapEventConfig>(new { maxOrderManiaLevelToShowTutorial = cap }).StartAtCaps(save =>
        {
            save.SetOrderLevel(26).CompleteTutorials(except: TutorialType.MysteryCapIntro);
            if (isFreeGamePlayed)
                save.Put(PrefsConstants.MysteryCap_Player_Data, new MysteryCapsPlayerData { nextFreeMysteryCapAvailableTime = Reset });
        });
        Assert.Equal(starts, _game.TryWaitUntil(() => _game.HandTarget is not null, 3));
    }

    [Fact]
    public void A_start_popup_that_outwaited_its_free_game_starts_none_and_can_be_closed()
    {
        _game.StartAtCaps().StartFreeCapsGame();
        // Queues the start popup while a game is already running, so that it only opens after the
        // claim, when the free game is gone. Its play button must then do nothing, and Close must
        // still work.
        LiveFeatures.AddInAutoOpen<MysteryCapsStartView>();
        _game.WinCapRounds(1).ClaimCapPrizes();

        _game.Click(_game.WaitFor<MysteryCapsStartView>().PlayButton);
        _game.Click("Close");
        _game.WaitUntilGone<MysteryCapsStartView>();
        Assert.False(_game.Shows<MysteryCapsView>());
    }
}
