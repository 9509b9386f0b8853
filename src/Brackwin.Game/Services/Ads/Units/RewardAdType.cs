/*
 * Decides, for each full-screen format, whether a closed ad earns its reward, then answers the
 * request and loads the next ad.
 */
namespace Brackwin.Game.Services;

public sealed class RewardAdType(AdUnitSettings settings, AdNetworkManager network) : FullScreenAdUnit(settings, AdEventType.RewardedVideo)
{
    private const double LongEnoughSeconds = 15;

    private bool _isAdWatchComplete;
    private DateTime _adShowTime;

    public override void ShowAd(RewardAdData rewardAdData)
    {
        (Revenue, _isAdWatchComplete, _adShowTime) = (0, false, CustomTime.GetCurrentTime());
        base.ShowAd(rewardAdData);
    }

    protected override void OnAdRewardReceived()
    {
        _isAdWatchComplete = true;
        base.OnAdRewardReceived();
    }

    protected override void OnAdClose()
    {
        HideBuffering();
        // Marks the unit as loading before the answer goes out, so the ReloadAd that a watched ad
        // sets off skips it.
        Load("OnClose");
        double seconds = (CustomTime.GetCurrentTime() - _adShowTime).TotalSeconds;
        Log.Info($"AdwatchTime IN Second {seconds}  Adwatch GrantConditions {network.grantConditions}");
        // An ad closed after 20 seconds without a reward report earns nothing under 0, but does
        // under 1; exactly 15 seconds would not.
        bool isEarned = network.grantConditions switch
        {
            0 => _isAdWatchComplete,
            1 => _isAdWatchComplete || seconds > LongEnoughSeconds,
            _ => true,
        };
        if (isEarned)
            GrantReward();
        else
            Answer(false);
    }
}

/// <summary>Stands in for a rewarded ad when it pays more. However soon it is closed, it counts as watched.</summary>
public sealed class InterstitialAdType(AdUnitSettings settings) : FullScreenAdUnit(settings, AdEventType.Interstitial)
{
    protected override void OnAdClose()
    {
        GrantReward();
        HideBuffering();
        // The network reports rewards for rewarded units only, so the reward event is logged from
        // here.
        OnAdRewardReceived();
        Load("OnClose");
    }
}
