/*
 * Pauses and resumes a running game and reads which reminders its platform then holds, as seconds
 * from the current game time. Pausing schedules them, skipping time makes the due ones fire
 * through Announce, and resuming cancels the rest. The daily challenge test calls its
 * notification's Schedule directly, without a pause.
 */
namespace Brackwin.Game.Tests.Services;

public sealed class NotificationTests : IDisposable
{
    private const int Hour = 3600;

    private readonly GameDriver _game = new();

    private IEnumerable<int> SecondsAhead =>
        _game.Platform.Reminders.Scheduled.Select(reminder => (int)(reminder.FireTime - CustomTime.GetCurrentTime()).TotalSeconds);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void LeavingSchedulesTheReminders_WhichFireWhenDue_AndReturningCancelsTheRest()
    {
        _game.StartAtHome();
        List<string> announced = [];
        _game.Platform.Reminders.Announce = reminder => announced.Add(reminder.Title);
        CurrencyDataManager.Instance.Subtract(DynamicCurrency.Energy, 10);

        SetPaused(true);
        int sinceTen = (int)(CustomTime.GetCurrentTime().TimeOfDay.TotalSeconds - 10 * Hour);
        // Ten missing energy at 120 seconds each gives 1200. The next two fall at nine the next
        // morning and seven in the evening: at 10:30, sinceTen is 1800, which leaves 81000 and
        // 30600 seconds.
        Assert.Equal([1200, 23 * Hour - sinceTen, 9 * Hour - sinceTen, 48 * Hour], SecondsAhead);

        // One minute past the 20 that the energy needs, and long before the other reminders.
        _game.Skip(TimeSpan.FromMinutes(21));
        Assert.Equal(["Fully rested"], announced);

        SetPaused(false);
        Assert.Empty(SecondsAhead);
    }

    [Fact]
    public void NothingIsScheduledWithNotificationsOff()
    {
        _game.StartAtHome();
        SettingsDataManager.Instance.IsNotificationOn = false;

        SetPaused(true);

        Assert.Empty(SecondsAhead);
    }

    [Theory]
    [InlineData(7200, 2, true, new[] { 7200, 3600, 3600 })]
    [InlineData(7200, 3, false, new[] { 7200 })]
    [InlineData(1800, 1, true, new[] { 1800 })]
    public void TheChallengeWarnsAnHourBeforeItsEnd_WhileThereIsSomethingToLose(int secondsLeft, int running, bool isUnclaimed, int[] expected)
    {
        _game.StartAtHome();

        // With 7200 seconds left, an hour before the end is 3600 seconds ahead; with 1800 left
        // that moment has passed, so only the end itself remains.
        LocalNotificationManager.Instance.GetNotification<DailyTaskNotification>().Schedule(secondsLeft, running, isUnclaimed);

        Assert.Equal(expected, SecondsAhead);
    }

    private void SetPaused(bool isPaused)
    {
        _game.Run.IsPaused = isPaused;
        // The new pause state is acted on in a frame, so without this step the reminders would
        // still be the old ones.
        _game.Step();
    }
}
