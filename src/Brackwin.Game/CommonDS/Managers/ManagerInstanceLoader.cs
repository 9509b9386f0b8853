namespace Brackwin.Game.CommonDS;

public enum LoadingType
{
    auto = 0,
    Manual = 1,
}

/// <summary>Says whether something that is no manager has loaded: as soon as it is created, or when it is told so.</summary>
public sealed class ManagerInstanceLoader(LoadingType loadingType) : Component
{
    public bool loaded { get; private set; }

    public void OnLoadingStart() => loaded &= loadingType != LoadingType.Manual;

    public void OnLoadingDone() => loaded |= loadingType == LoadingType.Manual;

    protected override void OnCreated() => loaded = loadingType == LoadingType.auto;
}
