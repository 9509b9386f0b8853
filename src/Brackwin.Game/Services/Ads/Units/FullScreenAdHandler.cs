namespace Brackwin.Game.Services;

/// <summary>The units of one format. There is at least one.</summary>
public abstract class FullScreenAdHandler : Component
{
    private const int LoadAdAfterSeconds = 180;

    protected FullScreenAdHandler(List<FullScreenAdUnit> units) => Node.With(Units = units);

    protected List<FullScreenAdUnit> Units { get; }

    public virtual void Init() => Units.ForEach(unit => unit.Init());

    /// <summary>The first unit, loaded or not, unless a loaded one earns more.</summary>
    public FullScreenAdUnit GetHigherRevenueAd() => Units.Aggregate((best, unit) => unit.IsAdLoaded() && unit.Revenue > best.Revenue ? unit : best);

    public void ReloadAd() => Units.ForEach(unit => unit.ReloadAd());

    /// <summary>Brings back the units whose ad went away without a word.</summary>
    public IEnumerator<Wait> CheckAndLoadAdAfterSomeTime()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            foreach (FullScreenAdUnit unit in Units)
            {
                if ((long)(Time.Game - unit.LastTimeRewardedLoadTime) > LoadAdAfterSeconds && unit.IsAdRequiredToLoad())
                    unit.Load("LoadAfterSomeTime");
            }
        }
    }
}

public sealed class InterstitialAdHandler(List<FullScreenAdUnit> units) : FullScreenAdHandler(units)
{
    public override void Init()
    {
        base.Init();
        StartRoutine(CheckAndLoadAdAfterSomeTime());
    }

    public void ShowAd(RewardAdData rewardAdData) => GetHigherRevenueAd().ShowAd(rewardAdData);
}
