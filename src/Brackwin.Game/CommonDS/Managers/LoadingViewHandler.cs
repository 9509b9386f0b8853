namespace Brackwin.Game.CommonDS;

public sealed class LoadingViewHandler : Manager<LoadingViewHandler>
{
    private static readonly RunLocal<bool> AllLoaded = new();

    /// <summary>Cleared by any loader that starts and set by any that finishes.</summary>
    public static bool IsAllManagersLoaded { get => AllLoaded.Value; set => AllLoaded.Value = value; }

    public static IEnumerator<Wait> WhenLoaded(Action action) => Routine.Delayed(Wait.Until(() => IsAllManagersLoaded), action);

    public void OnLoadComplete() => IsAllManagersLoaded = true;
}
