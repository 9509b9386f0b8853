/*
 * Checks the schedule that the timed events share: whether a feature runs at all, when its popup
 * opens by itself, and how one window ends and the next begins. Each test sets the remote
 * configuration first, because it has to be in place when the game starts, and then moves through
 * launches and clock skips. The treasure hunt serves as the working example, and also as the
 * feature that must start when another one stays off.
 */
namespace Brackwin.Game.Tests;

public sealed class LiveFeatureTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// One row is switched off, and the others are on but have an empty date, a date in another
    /// format or a window of no length.
    /// </summary>
    [Theory]
    [InlineData(false, "01-01-2024 00:00:00", 3600, 0)]
    [InlineData(true, "", 3600, 0)]
    [InlineData(true, "2024-01-01", 3600, 0)]
    [InlineData(true, "01-01-2024 00:00:00", 0, 0)]
    public void AFeatureThatIsOffOrHasNoSchedule_SavesNothing_AndTheNextOneStarts(bool isSystemEnable, string referenceDate, int span, int gap)
    {
        _game.WithRemote<MrsPennicksEventConfig>(new { isSystemEnable, referenceDate, eventSpanInSeconds = span, gapInSeconds = gap })
            .WithLive<MrsPennicksEventManager>()
            .StartWithHunt(1);

        Assert.False(_game.Preferences.HasKey(PrefsConstants.MrsPennicks_Player_Data));
        Assert.False(_game.Shows<MrsPennicksEventButton>());
        Assert.True(_game.Shows<TreasureHuntButton>());
        // Only a feature that is switched on with an unusable schedule is logged. One that is
        // simply off stays silent.
        Assert.Equal(isSystemEnable, _game.Log.Lines.Any(line => line.Contains("MrsPennicksEventConfig stays off")));
    }

    /// <summary>
    /// With 2 the popup opens in the second and fourth launch, with -1 in each launch and with 0 in
    /// none.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { false, true, false, true })]
    [InlineData(-1, new[] { true, true })]
    [InlineData(0, new[] { false, false })]
    public void APopup_OpensInTheLaunchesThatItsSettingNames(int autoOpenInSessionMultipleOf, bool[] opens)
    {
        _game.WithRemote<TreasureHuntConfig>(new { autoOpenInSessionMultipleOf }).StartWithHunt(1);
        foreach (bool expected in opens)
        {
            Assert.Equal(expected, _game.TryWaitUntil(_game.Shows<TreasureHuntView>, 1));
            // Each turn of the loop looks at one launch and then begins the next, so the start
            // above counts as the first.
            _game.Relaunch().PassLoading();
        }
    }

    [Fact]
    public void AWindowThatOpensInPlay_CountsDownOnItsButton_AndItsEndClosesTheHunt_AndBeginsTheNextWindow()
    {
        // A window of 3600 seconds and a gap of 7200 repeat every three hours from the reference
        // date. Here one opens an hour after the start and closes at two hours, so the next begins
        // at four.
        DateTime nextStart = GameDriver.DefaultStart.AddHours(4);
        _game.WithRemote<TreasureHuntConfig>(new { referenceDate = "04-01-2027 08:00:00", eventSpanInSeconds = 3600, gapInSeconds = 7200 })
            .WithLive<TreasureHuntManager>()
            .StartAtHome(Events.Level);
        Assert.False(_game.Shows<TreasureHuntButton>());

        _game.Skip(TimeSpan.FromHours(1));
        TreasureHuntButton button = _game.WaitFor<TreasureHuntButton>();
        string shown = button.Timer.Text;
        _game.Wait(2);
        // Both texts must lie in the same minute and still differ, which shows that the seconds
        // run.
        Assert.True(button.ShowsTimer && shown.StartsWith("59m") && button.Timer.Text.StartsWith("59m") && button.Timer.Text != shown);
        // A window that opens in play brings the button but does not push its popup in front of
        // the player.
        Assert.False(_game.Shows<TreasureHuntView>());

        _game.Click(button);
        _game.ClickHuntCard();
        // Some progress has to be saved first, or the return to 0 at the end of the window would
        // prove nothing.
        _game.WaitUntil(() => _game.SavedHunt.currentIndex == 1);
        _game.Skip(TimeSpan.FromHours(1));
        _game.WaitUntilGone<TreasureHuntView>(2);
        Assert.False(_game.Shows<TreasureHuntButton>() || _game.Shows<TreasureHuntCard>());
        Assert.Equal((0, nextStart), (_game.SavedHunt.currentIndex, _game.SavedHunt.startTime));

        // A launch during the gap must neither show the hunt nor move the start that is already
        // saved.
        _game.Relaunch().PassLoading().Wait(1);
        Assert.False(_game.Shows<TreasureHuntButton>() || _game.Shows<TreasureHuntView>());
        Assert.Equal((0, nextStart), (_game.SavedHunt.currentIndex, _game.SavedHunt.startTime));
    }

    [Fact]
    public void BalloonRise_StaysOffWhateverItsSectionSays_ButRunsItsCourseWhenSwitchedOn()
    {
        const string Key = PrefsConstants.BalloonRiseEvent_Player_Data;
        _game.WithRemote<BalloonRiseEventConfig>(new { isSystemEnable = true }).WithLive<BalloonRiseEventManager>();
        _game.StartAtHome(30).Wait(2);
        // The section enables the feature, yet there is no save, button or view, so the
        // configuration alone cannot start it.
        Assert.False(_game.Preferences.HasKey(Key) || _game.Shows<BalloonRiseEventButton>() || _game.Shows<BalloonRiseEventView>());

        _game.SwitchOnBalloonRise().WaitForText("0/10");
        // The switch does not outlast a relaunch and is thrown again. Thirty hours later the view
        // opens for a second run.
        _game.Relaunch(TimeSpan.FromHours(30)).PassLoading().SwitchOnBalloonRise().WaitFor<BalloonRiseEventView>();
        Assert.Equal(2, _game.Saved<BalloonRisePlayerData>(Key).runCount);
    }
}
