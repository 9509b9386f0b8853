/*
 * Works out reminders for the daily deal, the daily reward and the daily tasks. Each
 * GenerateNotification first checks that its manager exists and has something to remind of, then
 * passes on to a public Schedule method, which finds the delays and sends.
 */
namespace Brackwin.Game.Services;

public sealed class DailyDealNotification(BaseNotificationSO message) : BaseNotification
{
    public override void GenerateNotification()
    {
        if (DailyDealManager.InstanceOrNull is { IsSystemInitialized: true } deals)
            Schedule(deals.RemainingTime);
    }

    public void Schedule(TimeSpan untilReset) => SendAndLog(message, untilReset, "Daily_Deal");
}

/// <summary>Reminds the player tomorrow of a reward that is waiting today.</summary>
public sealed class DailyRewardNotification(BaseNotificationSO message, int hourOfDay) : BaseNotification
{
    public override void GenerateNotification()
    {
        if (DailyRewardManager.InstanceOrNull?.IsRewardReady() == true)
            Schedule();
    }

    public void Schedule()
    {
        DateTime now = CustomTime.GetCurrentTime();
        // Counted from the coming midnight: at 20:00 with hourOfDay 10, the wait is 14 hours.
        Send(message, now.Date.AddDays(1).AddHours(hourOfDay) - now);
    }
}

public sealed class DailyTaskNotification(NotificationMessages messages) : BaseNotification
{
    public override void GenerateNotification()
    {
        if (DailyTaskManager.InstanceOrNull is { PlayerData: { } today } challenge)
            Schedule(challenge.GetRemainingTime(), today.GetNormalRunningTasks().Count, today.GetAllUnClaimedTasks().Count > 0);
    }

    public void Schedule(double secondsToReset, int runningNormalTasks, bool isAnyUnclaimed)
    {
        // The last call comes a set time before the reset: with 7200 seconds left and a lead of
        // 3600, after 3600. When less time is left than the lead, it is not above zero and
        // SendNotification drops it.
        TimeSpan reset = TimeSpan.FromSeconds((long)secondsToReset), lastCall = reset - TimeSpan.FromSeconds(messages.challengeSecondsBeforeEnd);
        Send(messages.challengeRefresh, reset);
        // One or two running tasks count as almost there; with none, or with three or more, this
        // message is left out.
        if (runningNormalTasks is 1 or 2)
            Send(messages.challengeAlmostThere, lastCall);
        if (isAnyUnclaimed)
            Send(messages.challengeUnclaimed, lastCall);
    }
}
