namespace Brackwin.Game;

/// <summary>The board scene, loaded on every visit to the board and unloaded on leaving it.</summary>
internal static class CoreGameScene
{
    public static Node Build()
    {
        var views = new CoregameUiManager(Views());
        var grid = new Node("GridBoard").Ordered(SortingLayers.Board);

        // The loader does not wait for the views: their staged start fits the camera to a board that must exist by then.
        return new Node().With(new Node("Tutorials").With(BoardLessons.All()), grid, views, new ManagerLoader(null, Managers(grid)));
    }

    private static BaseView[] Views() =>
    [
        // The board screen and its panels.
        new CookingMachineTutorialView(),
        new NewDiscoveredSourceView(),
        new GamePlayView(),
        new StorageView(),
        new BubbleBurstActionView(),

        // Orders and levels.
        new OrderManiaInfoView(),
        new OrderManiaRewardView(),
        new ClocheAddView(),
        new ChoiceItemSelectionView(),
    ];

    /// <param name="grid">Moves when the camera is fitted, so all that stands on the board must hang from it.</param>
    private static IManagerLoader[] Managers(Node grid) =>
    [
        new GamePlayManager(),
        new TutorialChecker(BoardLessons.Triggers()),

        // What items use while they load: orders, effects, the booster, pools and registries.
        new OrderManager(),
        grid.AddChild(new ItemAnimationHandler()),
        grid.AddChild(new ItemFactory()),
        grid.AddChild(new BoardHighlightManager()),
        grid.AddChild(new ItemSelectionHandler()),
        new BoardItemHandler(),
        new ServableItemHandler(),
        new CookingMachineObjectHolder(),
        new OrderViewFactory(),
        new GeneratorBoosterUIHandler(),
        new GeneratorBoosterManager(),
        new ItemBubbleHandler(),

        // The board.
        new BoardHandler(grid),

        // What needs the loaded board: input, storage, first-time orders, levels, the reward stack.
        new RuleManager(),
        new IAPStorageHandler(),
        new StorageHandler(),
        grid.AddChild(new InputManager(new BoardItemMover())),
        new RewardStackHandler(),
        new DynamicLevelGenerator(),
        new DynamicOrderGenerator(),
        new BigItemOrderGenerator(),
        new OrderManiaHandler(),
        new FTUEOrderGenerator(),

        // Help and hints, which read all of the above.
        new ItemMergeHintManager(),
        new NudgeHandler(),
        new UserStuckSolutionManager(),
    ];
}
