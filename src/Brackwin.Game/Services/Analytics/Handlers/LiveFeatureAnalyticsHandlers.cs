/*
 * Reports on daily challenges, events, treasure hunts and detective vaults. The handlers give the
 * shared Send their own event names, and so file both a named event and a design path, except
 * where EventsAnalyticsHandler splits the two or hands a reward over to be logged as a resource
 * gain.
 */
using static Brackwin.Game.Services.CommonAnalyticsConstants;

namespace Brackwin.Game.Services;

public sealed class DailyChallengeAnalyticsHandler : BaseAnalyticsHandler
{
    public void OnTaskRewardClaimed(string eventName, int index) => Send("DailyChallenge_Info", (EVENT_NAME, eventName), (INDEX, index));

    public void OnWeeklyRewardClaimed(int index) => OnTaskRewardClaimed("Weekly_Reward", index);
}

public sealed class EventsAnalyticsHandler : BaseAnalyticsHandler
{
    private const string Event = "Events_Info";

    public void OnEventAnnounced(string eventName) => Send(Event, (EVENT_NAME, eventName), (STATE, "Start"));

    /// <param name="index">From 0. The named event counts from 1, and the path from 0.</param>
    public void OnRewardClaimed(string eventName, int index)
    {
        // Two calls, as Send would put the same number in both.
        SendNamed(Event, (EVENT_NAME, eventName), (INDEX, index + 1));
        SendPath(Event, eventName, index);
    }

    /// <summary>
    /// Covers only the resources gained; the overload with an index reports the claim itself.
    /// </summary>
    public void OnRewardClaimed(BaseReward reward) => reward.LogResourceEvent(ResourceFlowType.Source, REWARD, "events");
}

public sealed class TreasureHuntAnalyticsHandler : BaseAnalyticsHandler
{
    private const string Event = "TreasureHuntInfo";

    /// <summary>
    /// Index and purchase type are joined into one value, so the path stays at three levels.
    /// </summary>
    public void OnRewardClaimed(int index, PurchaseType purchaseType) => Send(Event, (STATE, "Claimed"), (INDEX, $"{index}_{purchaseType}"));

    public void OnShownToUser() => Send(Event, (ACTION, "ShownToUser"));
}

public sealed class DetectiveVaultAnalyticsHandler : BaseAnalyticsHandler
{
    public void OnVault(VaultType vaultType, string state) => Send("DetectiveVault_Info", (VAULT_TYPE, vaultType), (STATE, state));
}
