namespace Brackwin.Driver;

// Which events, offers and deals run. A plain launch has them all, as a player does.
public sealed partial class GameDriver
{
    private HashSet<Type>? _liveFeatures;
    private bool _wantsAllLiveFeatures;

    /// <summary>From the next launch on, runs this feature and any others named so, and keeps the rest quiet.</summary>
    public GameDriver WithLive<TManager>() where TManager : IManagerLoader
    {
        (_liveFeatures ??= []).Add(typeof(TManager));
        return this;
    }

    /// <summary>From the next launch on, runs every feature, even in the journeys that would keep them quiet.</summary>
    public GameDriver WithAllLiveFeatures()
    {
        _wantsAllLiveFeatures = true;
        return this;
    }

    /// <summary>From the next launch on, runs only the features that were asked for.</summary>
    public GameDriver WithQuietLiveFeatures()
    {
        _liveFeatures ??= [];
        return this;
    }

    private void ChooseLiveFeatures()
    {
        if (_liveFeatures is not null && !_wantsAllLiveFeatures)
            LiveFeatures.RunOnly(_liveFeatures);
    }
}
