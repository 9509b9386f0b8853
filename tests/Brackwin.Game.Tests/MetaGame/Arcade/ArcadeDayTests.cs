/*
 * Follows the arcade button's lock through one day: open, played, locked, and open again after
 * midnight. The button on the home view and the saved flag are checked side by side, since the
 * lock has to survive both a new view and a new launch.
 */
namespace Brackwin.Game.Tests;

public sealed class ArcadeDayTests : IDisposable
{
    /// <summary>
    /// The first midnight after the default start, which every jump in time below is measured
    /// against.
    /// </summary>
    private static readonly DateTime Midnight = GameDriver.DefaultStart.Date.AddDays(1);

    private readonly GameDriver _game = new();

    private MatchTheNodeButton Button => MainUIManager.Instance.GetView<HomeView>().matchTheNodeButton;

    private MatchTheNodeSavedData Saved => _game.SavedArcade;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_day_lock_outlasts_a_board_visit_and_a_relaunch_and_lifts_at_midnight(bool isClosedOverMidnight)
    {
        _game.StartAtHome();
        Assert.True(Saved.isAvailableForToday);
        Assert.True(GameDriver.CanReach(Button));

        _game.StartArcadeGame().RunOutOfLives();
        _game.EndArcadeGame();
        _game.ClaimArcadePrizes();
        Assert.True(Button.IsLocked);
        Assert.False(GameDriver.CanReach(Button));
        // Just under fourteen hours to midnight, so the two hours skipped below stay within the
        // same day.
        Assert.Equal("13h 59m", Button.Timer.Text);

        _game.GoToBoard().GoHome();
        Assert.True(Button.IsLocked);

        _game.Relaunch(TimeSpan.FromHours(2)).PassLoading();
        Assert.True(Button.IsLocked);
        Assert.False(Saved.isAvailableForToday);

        // Midnight passes either while the game is closed, with a launch eight hours later, or
        // while it runs, where two seconds past must be enough to lift the lock.
        if (isClosedOverMidnight)
            _game.Relaunch(Midnight.AddHours(8) - CustomTime.GetCurrentTime()).PassLoading();
        else
            _game.Skip(Midnight.AddSeconds(2) - CustomTime.GetCurrentTime());
        Assert.False(Button.IsLocked);
        Assert.True(Saved.isAvailableForToday);
        _game.OpenArcade();
    }
}
