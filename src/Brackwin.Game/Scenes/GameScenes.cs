namespace Brackwin.Game;

/// <summary>The three scenes, and the one thing that outlives them all: the camera that every screen's canvas hangs in.</summary>
public static class GameScenes
{
    /// <summary>Half the screen's height in board cells, until the board fits the camera to itself.</summary>
    private const float BoardCameraSize = 6.75f;

    private static readonly RunLocal<Camera> SharedCamera = new();

    public static Camera BoardCamera => SharedCamera.Value;

    public static void Start()
    {
        SharedCamera.Value = Stage.Current.Root.AddChild(
            new Camera(LayerMask.All.Without(Layers.Meta, Layers.MetaTarget, Layers.Platform), BoardCameraSize).Named("BoardCamera"));
        Scenes.Define(SceneHandler.IntroScene, IntroScene.Build);
        Scenes.Define(SceneHandler.MetaScene, MetaScene.Build);
        Scenes.Define(SceneHandler.CoreGame, CoreGameScene.Build);
        Scenes.Load(SceneHandler.IntroScene);
    }
}
