/*
 * Serves a rewarded ad request at once if the unit picked by GetHigherRevenueAd has an ad loaded,
 * and otherwise starts one routine that loads and checks again each second. _waiting holds the
 * latest request and _waitAndShowRewardAdRoutine the running wait. EndWait clears both together,
 * so a request that is handed over cannot be picked up again.
 */
namespace Brackwin.Game.Services;

/// <summary>Shows a rewarded ad, waiting a few seconds for one when none is loaded. Every request is answered exactly once.</summary>
public sealed class RewardedAdHandler(List<FullScreenAdUnit> units, int waitTime) : FullScreenAdHandler(units)
{
    private RewardAdData? _waiting;
    private Routine? _waitAndShowRewardAdRoutine;

    public bool IsAdLoaded() => Units.Exists(unit => unit.IsAdLoaded());

    public void ShowAd(RewardAdData rewardAdData)
    {
        // Only one request can wait. A newer one takes over any running wait, with the time it has
        // left.
        RewardAdData? displaced = _waiting;
        _waiting = rewardAdData;
        if (GetHigherRevenueAd() is var best && best.IsAdLoaded())
        {
            best.ShowAd(EndWait());
        }
        else if (_waitAndShowRewardAdRoutine is null)
        {
            BufferingScreen.WaitFor(typeof(FullScreenAdUnit));
            _waitAndShowRewardAdRoutine = StartRoutine(WaitAndShowRewardAdRoutine());
        }
        // Runs last, when the fields are settled, so a callback that calls ShowAd again does not
        // have its request overwritten.
        displaced?.OnAdComplete?.Invoke(false);
    }

    public void LoadAd()
    {
        foreach (FullScreenAdUnit unit in Units.Where(unit => !(unit.IsAdLoaded() && unit.InLoading())))
            unit.Load("LoadAd");
    }

    private IEnumerator<Wait> WaitAndShowRewardAdRoutine()
    {
        LoadAd();
        // A waitTime of 5 allows five one-second waits with a check before each; 0 goes straight
        // on.
        for (int secondsLeft = waitTime; secondsLeft > 0 && !IsAdLoaded(); secondsLeft--)
            yield return Wait.Seconds(1);

        RewardAdData request = EndWait();
        if (Units.Where(unit => unit.IsAdLoaded()).MaxBy(unit => unit.Revenue) is { } loaded)
        {
            loaded.ShowAd(request);
        }
        else
        {
            BufferingScreen.EndWait(typeof(FullScreenAdUnit));
            request.OnAdComplete?.Invoke(false);
        }
    }

    /// <summary>Hands over the request that was waiting.</summary>
    private RewardAdData EndWait()
    {
        RewardAdData request = _waiting!;
        _waitAndShowRewardAdRoutine?.Stop();
        (_waiting, _waitAndShowRewardAdRoutine) = (null, null);
        return request;
    }
}
