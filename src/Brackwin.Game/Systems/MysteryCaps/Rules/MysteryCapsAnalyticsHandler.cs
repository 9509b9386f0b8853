/*
 * Reports eligibility, entries, revives and claims under one event name, told apart by their
 * parameters.
 */
using static Brackwin.Game.Services.CommonAnalyticsConstants;

namespace Brackwin.Game.Systems;

public sealed class MysteryCapsAnalyticsHandler : BaseAnalyticsHandler
{
    /// <summary>What resource events call the game.</summary>
    public const string ResourceId = "Mysterycap";

    private const string Event = "MysteryCaps_Event";

    public void OnEligibleCheck(string eligibility) => Send(Event, (ELIGIBLE, eligibility));

    public void OnEntry(string entryType) => Send(Event, (ENTERY_TYPE, entryType));

    /// <summary>
    /// The manager passes "Gem_" with the price paid, "Using AD", or "Nothing" when the player
    /// gives up.
    /// </summary>
    public void OnRevive(int round, string reviveType) => Send(Event, (ROUND_DATA, round), (REVIVE_TYPE, reviveType));

    public void OnClaimAndExit(int round)
    {
        SendNamed(Event, (ROUND_DATA, round));
        SendPath(Event, round, "ClaimAndExit");
    }
}
