/*
 * Gives the kinds of reminder a common base, and defines three that differ in how they find their
 * delay: up to an hour of the day, a fixed number of hours, or the time until energy is full.
 * LocalNotificationManager calls GenerateNotification when the game pauses, and Send hands the
 * delay back to it.
 */
namespace Brackwin.Game.Services;

/// <summary>One kind of reminder.</summary>
public abstract class BaseNotification
{
    /// <summary>Schedules what suits the game as the player leaves it, which may be nothing.</summary>
    public abstract void GenerateNotification();

    /// <summary>
    /// The cast drops fractions: 0.9 seconds becomes 0, which SendNotification does not schedule.
    /// </summary>
    protected static void Send(BaseNotificationSO message, TimeSpan after) =>
        LocalNotificationManager.Instance.SendNotification(message, (long)after.TotalSeconds);

    protected static void SendAndLog(BaseNotificationSO message, TimeSpan after, string logName)
    {
        Log.Error($"{logName}_Notification_Fire_Time: {CustomTime.GetCurrentTime() + after}");
        Send(message, after);
    }
}

public sealed class DailyNudgeNotification(List<DailyNudgeNotificationSO> messages) : BaseNotification
{
    public override void GenerateNotification()
    {
        foreach (DailyNudgeNotificationSO message in messages)
        {
            // Negative once the hour has passed today, and then a day is added. For hour 9 at
            // 14:00, -5 hours becomes 19, which is 9:00 tomorrow.
            TimeSpan wait = TimeSpan.FromHours(message.timeOfNotification) - CustomTime.GetCurrentTime().TimeOfDay;
            Send(message, wait < TimeSpan.Zero ? wait + TimeSpan.FromDays(1) : wait);
        }
    }
}

public sealed class FixHourNotification(List<FixHourNotificationSO> messages) : BaseNotification
{
    public override void GenerateNotification() => messages.ForEach(message => Send(message, TimeSpan.FromHours(message.delayHourOfNotification)));
}

public sealed class EnergyRefillNotification(BaseNotificationSO message) : BaseNotification
{
    public override void GenerateNotification()
    {
        if (EnergyHandler.InstanceOrNull is { } energy)
            SendAndLog(message, TimeSpan.FromSeconds(energy.GetTimeToReFillMaxEnergy()), "Energy_Refill");
    }
}
