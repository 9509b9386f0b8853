namespace Brackwin.Game.Systems;

/// <summary>One day's record, replaced at the daily reset.</summary>
public sealed class EnergyPlayerData
{
    public int adsWatchedToday;

    /// <summary>When the running wait for one unit began. The reset puts it back to the epoch, which refills the energy each morning.</summary>
    public int lastRechargeTime;

    public int currentPurchaseCount;
    public DateTime resetTime;
}
