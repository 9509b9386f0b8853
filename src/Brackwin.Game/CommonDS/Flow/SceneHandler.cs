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

    // SEAM(GameManager): LoadSceneGM, UnLoadSceneGM, RestartGame

    protected override void SelfInitialize() => LoadScene(MetaScene, OnSelfInitializeComplete);

    private static IEnumerator<Wait> Await(SceneRequest request, Action? done) => Routine.Delayed(Wait.Until(() => request.IsDone), done);
}
