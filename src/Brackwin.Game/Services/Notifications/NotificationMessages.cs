/*
 * Carries the titles, texts and times of the game's notifications as plain data, and schedules
 * nothing itself. Each member is required, so an object initializer that leaves one out does not
 * compile. A message with a time of its own uses a derived type, while the others share the base
 * type.
 */
namespace Brackwin.Game.Services;

public class BaseNotificationSO
{
    [Term]
    public required string title { get; init; }

    [Term]
    public required string text { get; init; }
}

public sealed class DailyNudgeNotificationSO : BaseNotificationSO
{
    /// <summary>The hour of the day.</summary>
    public required int timeOfNotification { get; init; }
}

public sealed class FixHourNotificationSO : BaseNotificationSO
{
    public required int delayHourOfNotification { get; init; }
}

public sealed class NotificationMessages
{
    public required BaseNotificationSO dailyDeal { get; init; }

    public required List<DailyNudgeNotificationSO> dailyNudges { get; init; }

    public required BaseNotificationSO dailyReward { get; init; }

    /// <summary>
    /// Kept beside the message because dailyReward is of the base type, which has no time.
    /// </summary>
    public required int dailyRewardHour { get; init; }

    public required BaseNotificationSO challengeRefresh { get; init; }

    public required BaseNotificationSO challengeAlmostThere { get; init; }

    public required BaseNotificationSO challengeUnclaimed { get; init; }

    /// <summary>
    /// Counted in seconds, unlike the hours used elsewhere here.
    /// </summary>
    public required int challengeSecondsBeforeEnd { get; init; }

    public required BaseNotificationSO energyFull { get; init; }

    public required List<FixHourNotificationSO> fixedDelays { get; init; }

    public required FixHourNotificationSO orderReady { get; init; }

    public required BaseNotificationSO generatorReady { get; init; }
}
