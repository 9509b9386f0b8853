namespace Brackwin.Game.CommonDS;

public sealed class SceneHandler : Manager<SceneHandler>
{
    public const string IntroScene = "IntroScene";
    public const string MetaScene = "MetaScene";
    public const string CoreGame = "CoreGame";

    public void LoadScene(string name, Action? onload) => StartRoutine(Await(Scenes.Load(name), onload));

    /// <summary>Never calls back for a scene that is not loaded.</summary>
    public void UnLoadScene(string name, Action? onUnloadDone)
    {
        if (Scenes.IsLoaded(name))
            StartRoutine(Await(Scenes.Unload(name), onUnloadDone));
    }

    /// <summary>The wait is hosted by <see cref="GameManager"/>, so it outlives this handler's own scene.</summary>
    public void LoadSceneGM(string name, Action? onload) => GameManager.Instance.StartRoutine(Await(Scenes.Load(name), onload));

    public void UnLoadSceneGM(string name, Action? onUnloadDone)
    {
        if (Scenes.IsLoaded(name))
            GameManager.Instance.StartRoutine(Await(Scenes.Unload(name), onUnloadDone));
    }

    // All in one frame and from the top down, so that nothing runs without the managers it stands on, or beside its successor.
    public void RestartGame()
    {
        UnLoadSceneGM(CoreGame, null);
        UnLoadSceneGM(MetaScene, null);
        UnLoadSceneGM(IntroScene, null);
        LoadSceneGM(IntroScene, null);
    }

    protected override void SelfInitialize() => LoadScene(MetaScene, OnSelfInitializeComplete);

    private static IEnumerator<Wait> Await(SceneRequest request, Action? done) => Routine.Delayed(Wait.Until(() => request.IsDone), done);
}
