namespace Brackwin.Game.Services;

public sealed class AdSettings
{
    public required string sdkKey { get; init; }

    /// <summary>See <see cref="AdNetworkManager.grantConditions"/>.</summary>
    public int grantConditions { get; init; }

    /// <summary>Seconds that loading waits for the network to start.</summary>
    public required float initializeTimeout { get; init; }

    /// <summary>Seconds that a request waits for an ad to load.</summary>
    public int waitTime { get; init; } = 5;

    public required List<AdUnitSettings> rewarded { get; init; }

    public required List<AdUnitSettings> interstitial { get; init; }

    public required List<string> banners { get; init; }
}

public sealed class AdUnitSettings
{
    public required string id { get; init; }

    /// <summary>Whether it loads afresh after any watched ad.</summary>
    public bool needToReload { get; init; }

    /// <summary>Seconds before a failed load is tried again.</summary>
    public float waitTime { get; init; } = 5;
}
