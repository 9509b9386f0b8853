namespace Brackwin.Game;

/// <summary>The board scene, loaded on every visit to the board and unloaded on leaving it.</summary>
internal static class CoreGameScene
{
    public static Node Build()
    {
        var views = new CoregameUiManager(Views());

        // The loader does not wait for the views: their staged start fits the camera to a board that must exist by then.
        return new Node().With(views, new ManagerLoader(null, Managers()));
    }

    private static BaseView[] Views() =>
    [
        // The board screen and its panels.

        // Orders and levels.
    ];

    private static IManagerLoader[] Managers() =>
    [
        new GamePlayManager(),

        // What items use while they load: orders, effects, the booster, pools and registries.
        new OrderManager(),

        // The board.

        // What needs the loaded board: input, storage, first-time orders, levels, the reward stack.

        // Help and hints, which read all of the above.
    ];
}
