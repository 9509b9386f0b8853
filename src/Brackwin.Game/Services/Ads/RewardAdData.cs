namespace Brackwin.Game.Services;

/// <summary>One request for a rewarded ad. The ads layer writes into it, so each request needs a new one.</summary>
public sealed class RewardAdData(string location = "", Action<bool>? onAdComplete = null)
{
    /// <summary>Called once: with true when the ad counts as watched.</summary>
    public Action<bool>? OnAdComplete { get; set; } = onAdComplete;

    /// <summary>The placement that analytics files the ad under.</summary>
    public string location { get; set; } = location;
}
