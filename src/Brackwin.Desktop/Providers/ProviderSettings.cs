namespace Brackwin.Desktop;

public enum ProviderStart
{
    Works,
    Fails,

    /// <summary>It never answers.</summary>
    Silent,
}

public sealed class StoreSettings
{
    public ProviderStart Start { get; set; }

    public float StartSeconds { get; set; }

    /// <summary>Why every confirmed purchase fails; null lets them through.</summary>
    public PurchaseFailureReason? PaymentFailure { get; set; }

    /// <summary>From a payment, or from the start-up that finds one left over, to its delivery.</summary>
    public float DeliverySeconds { get; set; }
}

public sealed class AdNetworkSettings
{
    /// <summary>The network has no way to say that it failed, so that is the same as silence.</summary>
    public ProviderStart Start { get; set; }

    public float StartSeconds { get; set; }

    public bool HasFill { get; set; } = true;

    /// <summary>Units that find no ad even while the others do.</summary>
    public List<string> EmptyUnits { get; set; } = [];

    public float LoadSeconds { get; set; }

    public bool FailsToDisplay { get; set; }

    public int AdSeconds { get; set; } = 5;

    /// <summary>Below the interstitial's, every request shows an interstitial, which grants however soon it is closed.</summary>
    public double RewardedRevenue { get; set; } = 0.02;

    public double InterstitialRevenue { get; set; } = 0.005;
}
