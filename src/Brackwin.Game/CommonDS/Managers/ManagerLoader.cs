namespace Brackwin.Game.CommonDS;

/// <summary>Wakes a scene's managers one at a time, waiting for each to load, and then starts them all in the same order.</summary>
public sealed class ManagerLoader : Component
{
    private static readonly RunLocal<Action<float>?> ProgressListeners = new();

    private readonly IManagerLoader? _uiManager;
    private readonly IManagerLoader[] _managers;

    /// <param name="uiManager">A view registry that must have loaded before any manager wakes.</param>
    /// <param name="managers">Those that have no place in the tree yet become the loader's children.</param>
    public ManagerLoader(IManagerLoader? uiManager, params IManagerLoader[] managers)
    {
        (_uiManager, _managers) = (uiManager, managers);
        foreach (IManagerLoader manager in managers)
            manager.Hidden();
        Node.With(managers.Where(manager => manager.Node.Parent is null));
    }

    /// <summary>The running loader's progress, in percent.</summary>
    public static event Action<float>? onManagerLoaded
    {
        add => ProgressListeners.Value += value;
        remove => ProgressListeners.Value -= value;
    }

    public static void RaiseOnManagerLoaded(float percentage) => ProgressListeners.Value?.Invoke(percentage);

    protected override void OnStarted()
    {
        LoadingViewHandler.IsAllManagersLoaded = false;
        StartRoutine(LoadManager());
    }

    private IEnumerator<Wait> LoadManager()
    {
        while (_uiManager?.IsLoadComplete() == false)
            yield return Wait.Frame;

        for (int i = 0; i < _managers.Length; i++)
        {
            _managers[i].Node.Active = true;
            while (!_managers[i].IsLoadComplete())
                yield return Wait.Frame;
            RaiseOnManagerLoaded((i + 1f) / _managers.Length * 100);
        }

        yield return Wait.Frame;
        foreach (IManagerLoader manager in _managers)
            manager.CustomStart();
        LoadingViewHandler.InstanceOrNull?.OnLoadComplete();
    }
}
