/*
 * Runs the switches between the two places. LoadMainGameplay and LoadMeta set the gameplay type,
 * draw the curtain and ask SceneHandler for the scene change; OnBoardLoaded and OnBoardUnloaded
 * then swap views, music and camera, call the registered actions and lift the curtain. The board
 * counts as ready only when RaiseOnCoreLoaded is called, which is a separate step after the scene
 * load. CustomStart makes the first arrival at home, without a curtain.
 */
namespace Brackwin.Game.CommonDS;

/// <summary>Takes the player between home and the board, behind the curtain, and tells the features that asked to know.</summary>
public sealed class GameManager : Manager<GameManager>
{
    /// <summary>
    /// Actions run in the order they were added. One added twice runs twice, and each removal takes
    /// off a single entry.
    /// </summary>
    private readonly List<Action> _actionsOnCoreGameStart = [];
    private readonly List<Action> _actionsOnCoreGameLoaded = [];
    private readonly List<Action> _actionsOnMetaGameStart = [];
    private readonly List<Action> _actionsOnOrderManiaLevelUp = [];
    /// <summary>
    /// True from the request until the scene has loaded, which includes the time the curtain takes.
    /// </summary>
    private bool _isLoadingBoard;

    /// <summary>Changes as soon as a switch is asked for, before the scene does.</summary>
    public GamePlayType currentGamePlayType { get; private set; }

    /// <summary>The board scene, which is also the one that a restart unloads.</summary>
    public string coreGameplayScene { get; } = SceneHandler.CoreGame;

    private static TransitionView Curtain => MainUIManager.Instance.GetView<TransitionView>();

    /// <summary>Whether the board and the storage hold their items. The gameplay type changes earlier, as the curtain starts to close.</summary>
    public bool IsBoardReady { get; private set; }

    public void SetCurrentGameplayType(GamePlayType type)
    {
        currentGamePlayType = type;
        AnalyticsManager.Instance.SetCrashReportCustomKey("Scene", type.ToString());
    }

    /// <summary>Only while the board is loaded.</summary>
    public int GetCurrentGamePlayId() => GamePlayManager.Instance.gamePlayId;

    public void RegisterOnMetaStart(Action action) => _actionsOnMetaGameStart.Add(action);

    public void DeregisterOnMetaStart(Action action) => _actionsOnMetaGameStart.Remove(action);

    public void RegisterOnCoreStart(Action action) => _actionsOnCoreGameStart.Add(action);

    public void DeregisterOnCoreStart(Action action) => _actionsOnCoreGameStart.Remove(action);

    public void RegisterOnCoreLoaded(Action action) => _actionsOnCoreGameLoaded.Add(action);

    public void DeregisterOnCoreLoaded(Action action) => _actionsOnCoreGameLoaded.Remove(action);

    public void RegisterOnOrderManiaLevelUp(Action action) => _actionsOnOrderManiaLevelUp.Add(action);

    public void DeregisterOnOrderManiaLevelUp(Action action) => _actionsOnOrderManiaLevelUp.Remove(action);

    public void RaiseOnCoreLoaded()
    {
        // Set before the listeners run, so that they already see the board as ready.
        IsBoardReady = true;
        Raise(_actionsOnCoreGameLoaded);
    }

    public void RaiseOnOrderManiaLevelUp()
    {
        // Listeners whose target is gone are dropped here. The other lists are not swept, so their
        // listeners have to deregister themselves.
        _actionsOnOrderManiaLevelUp.RemoveAll(IsTargetDestroyed);
        Raise(_actionsOnOrderManiaLevelUp);
    }

    public void LoadMainGameplay(Action? onLoadComplete, bool transition)
    {
        if (_isLoadingBoard)
        {
            // A request made during a load starts no second one; its callback waits for the flag
            // to clear.
            StartRoutine(Routine.Delayed(Wait.Until(() => !_isLoadingBoard), onLoadComplete));
            return;
        }
        if (Scenes.IsLoaded(coreGameplayScene))
        {
            // With the board already there the callback runs at once, with no curtain and no start
            // actions.
            onLoadComplete?.Invoke();
            return;
        }

        // Raised before the curtain closes. The scene is not loaded yet at that point, so without
        // the flag a second request would load it again.
        _isLoadingBoard = true;
        SetCurrentGameplayType(GamePlayType.CoreGameplay);
        if (transition)
            Curtain.ShowView(LoadBoard);
        else
            LoadBoard();

        void LoadBoard() => SceneHandler.Instance.LoadScene(coreGameplayScene, () => OnBoardLoaded(onLoadComplete));
    }

    public void LoadMeta()
    {
        // Cleared at once, while the scene still stands behind the closing curtain, so that
        // nothing relies on a board about to go.
        IsBoardReady = false;
        SetCurrentGameplayType(GamePlayType.MetaGameplay);
        // Needs the board to be loaded: UnLoadScene doesn't call back otherwise, and it is
        // OnBoardUnloaded that lifts this curtain.
        Curtain.ShowView(() => SceneHandler.Instance.UnLoadScene(coreGameplayScene, OnBoardUnloaded));
    }

    public void RestartGame() => Curtain.ShowView(SceneHandler.Instance.RestartGame);

    public void CheckForFTUETutorial() => TutorialManager.Instance.TryStartTutorial(TutorialType.FTUE);

    public void CheckForTaskTutorial()
    {
        if (MetaAreaManager.Instance.IsEnoughCoinToCompleteTask())
            TutorialManager.Instance.TryStartTutorial(TutorialType.TapOnMetaTaskButton_2);
    }

    public override void CustomStart()
    {
        // The loader calls this after all its managers have loaded, so actions they registered
        // while initialising are heard here. The areas are set up first, before those actions run.
        MetaAreaManager.Instance.Init();
        Raise(_actionsOnMetaGameStart);
        CameraRefHolder.Instance.metaCamera.Node.Active = true;
        MainUIManager.Instance.ShowAllMainScreenButton();
    }

    protected override void SelfInitialize()
    {
        TimerUtility.Init();
        SetCurrentGameplayType(GamePlayType.MetaGameplay);
        OnSelfInitializeComplete();
    }

    // A copy, so that a listener may come or go while the list is raised.
    private static void Raise(List<Action> actions)
    {
        foreach (Action action in actions.ToArray())
            action();
    }

    private void OnBoardLoaded(Action? onLoadComplete)
    {
        // Cleared first, so a start action that asks for the board again gets its callback at once
        // instead of waiting.
        _isLoadingBoard = false;
        MainUIManager.Instance.HideView<HomeView>();
        Raise(_actionsOnCoreGameStart);
        SoundHandler.Instance.PlayCoreBackgrondMusic();
        CameraRefHolder.Instance.metaCamera.Node.Active = false;
        // The caller's callback comes after the start actions and before the tutorial check, all
        // of it still behind the curtain.
        onLoadComplete?.Invoke();
        CheckForFTUETutorial();
        Curtain.HideView();
    }

    private void OnBoardUnloaded()
    {
        Raise(_actionsOnMetaGameStart);
        SoundHandler.Instance.PlayMetaMusic();
        CameraRefHolder.Instance.metaCamera.Node.Active = true;
        MainUIManager.Instance.ShowView<HomeView>();
        Curtain.HideView();
        // Without a current task button there is no pan, and so no check for the task tutorial.
        if (MetaAreaManager.Instance.GetCurrentTaskButton() is { } button)
            CameraRefHolder.Instance.PanMetaCamera(button.Node, CheckForTaskTutorial);
    }
}
