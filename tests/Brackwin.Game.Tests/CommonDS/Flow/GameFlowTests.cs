/*
 * Checks the moves between home and board, and the restart of the whole game. The driver makes the
 * trips, and the tests then look at the loaded scenes, the visible views, the music and the
 * camera. Listeners registered on GameManager record what they are told, which shows whether a
 * registration lasts over several trips.
 */
namespace Brackwin.Game.Tests;

public sealed class GameFlowTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartAtHome();

    /// <summary>
    /// Scenes sit directly under the stage's root, so a scene loaded twice appears twice here and
    /// Assert.Single can catch it.
    /// </summary>
    private string[] LoadedScenes => [.. _game.Run.Stage.Root.Children.Select(node => node.Name).Where(Scenes.IsLoaded)];

    private static float CameraX => CameraRefHolder.Instance.metaCamera.Node.Position.X;

    public void Dispose() => _game.Dispose();

    private static (bool Board, bool Home) Music() =>
        (GameRun.Mixer.IsPlaying(nameof(SoundType.CoreBackgroundMusic)), GameRun.Mixer.IsPlaying(nameof(SoundType.MetaBackgroundMusic)));

    [Fact]
    public void RoundTripsLeaveNoBoardBehind_AndTellTheListeners()
    {
        var heard = new List<string>();
        GameManager.Instance.RegisterOnCoreLoaded(Once);
        GameManager.Instance.RegisterOnMetaStart(() => heard.Add("home"));

        float atTheTask = CameraX;
        for (int trip = 0; trip < 5; trip++)
        {
            // Moves the camera away from the task, so that its return to the starting position
            // after GoHome proves something.
            _game.Drag(new Vector2(1000, 1400), new Vector2(80, 1400));
            _game.Wait(3);
            Assert.NotEqual(atTheTask, CameraX, 0.1f);

            _game.GoToBoard();
            Assert.True(_game.Shows<GamePlayView>() && !_game.Shows<HomeView>());
            _game.Wait(1);
            Assert.Equal((true, false), Music());
            Assert.Single(LoadedScenes, SceneHandler.CoreGame);

            _game.GoHome();
            Assert.True(_game.Shows<HomeView>());
            Assert.DoesNotContain(SceneHandler.CoreGame, LoadedScenes);
            _game.WaitForCamera();
            Assert.Equal((false, true), Music());
            Assert.Equal(atTheTask, CameraX, 0.01f);
        }
        // The board listener removed itself on the first trip, while the home listener stayed for
        // the five returns.
        Assert.Equal(["board", "home", "home", "home", "home", "home"], heard);
        Assert.Empty(AutoPopupHandler.Instance.currentOpenPopupList);

        void Once()
        {
            // Leaves the list from inside its own call, so the raise has to bear a listener that
            // goes while it runs.
            heard.Add("board");
            GameManager.Instance.DeregisterOnCoreLoaded(Once);
        }
    }

    [Fact]
    public void AskingForTheBoardAgainLoadsNoSecondOne()
    {
        int answers = 0;
        GameManager.Instance.LoadMainGameplay(() => answers++, transition: true);
        // Asked before the first load has finished: both callbacks must be answered, yet one board
        // scene may result.
        GameManager.Instance.LoadMainGameplay(() => answers++, transition: true);
        _game.WaitUntilGone<TransitionView>();
        Assert.Equal(2, answers);

        MainUIManager.Instance.ShowView<NotEnoughCoinPopup>();
        // Asks for the board from the board itself, which must neither load a second one nor leave
        // the transition on screen.
        _game.Click("Play Now");
        _game.Wait(2);

        Assert.Single(LoadedScenes, SceneHandler.CoreGame);
        Assert.False(_game.Shows<TransitionView>());
    }

    [Fact]
    public void RestartingFromTheBoardWithAWipedSaveGivesAFreshGame()
    {
        _game.GoToBoard();
        // Kept to prove that the restart builds a new manager instead of using this one again.
        GameManager before = GameManager.Instance;
        _game.Preferences.DeleteAll();
        GlobalUIManager.Instance.GetView<MessagePopup>().ShowView("Settings", "Help", "OK", before.RestartGame, keepCloseButton: false);
        _game.Click("OK");

        // The language question comes back because the wiped preferences no longer hold an answer
        // to it.
        _game.WaitFor<LanguageSelectionView>();
        _game.PassLoading();

        Assert.NotSame(before, GameManager.Instance);
        Assert.Equal([SceneHandler.IntroScene, SceneHandler.MetaScene], LoadedScenes);
    }
}
