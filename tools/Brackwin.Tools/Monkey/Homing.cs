using Brackwin.Desktop;

namespace Brackwin.Tools.Monkey;

/// <summary>Finds the way back to the board from wherever play has left the game, as a player would: by the buttons on the screen.</summary>
internal static class Homing
{
    private const float GiveUpSeconds = 120;

    /// <summary>What leads on from the loading screen, a popup, a dialogue or a mini-game, in the order of preference.</summary>
    private static readonly string[] WaysOut =
    [
        "Apply", "Agree", "Understood", "Claim", "Collect", "Close", "Cancel", "Tap to Continue", "TapArea", "Skip", "Next", "Continue",
        "OK", "Back", "Home", "Solve",
    ];

    private static bool HasNoPopup => AutoPopupHandler.InstanceOrNull is { currentOpenPopupList.Count: 0 };

    extension(GameDriver game)
    {
        /// <summary>The board with nothing over it: its home button answers, and no item is in the air.</summary>
        public bool IsOnBoard => game.Shows<GamePlayView>() && !game.Shows<TransitionView>() && HasNoPopup
            && game.FindAll("Home").Any(GameDriver.CanReach) && !ItemAnimationHandler.Instance.itemInAnimation.IsAnyItemFlying;

        /// <summary>Follows any tutorial to its end, puts every popup away, and walks to the board. A lost connection comes back.</summary>
        /// <param name="orFirstTask">Also stops at home before the story's first task, which a new game plays before the board opens.</param>
        public GameDriver FindBoard(bool orFirstTask = false) => game.Find(toHome: false, orFirstTask);

        /// <summary>The same way to the home screen, from the board by its home button.</summary>
        public GameDriver FindHome() => game.Find(toHome: true, orFirstTask: false);

        private GameDriver Find(bool toHome, bool orFirstTask)
        {
            long deadline = Time.Frame + (long)(GiveUpSeconds * Time.StepsPerSecond);
            while (true)
            {
                if (Time.Frame > deadline)
                    throw game.Failure($"No way {(toHome ? "home" : "back to the board")} was found in {GiveUpSeconds} s.");
                Node? play = MainUIManager.InstanceOrNull?.GetView<HomeView>().playButton;
                if (game.Shows<NetworkErrorPopup>())
                    game.Reconnect();
                else if (game.Shows<LoadingView>() || game.Shows<TransitionView>())
                    game.Click(WaysOut);
                else if (game.RunningTutorial != TutorialType.None)
                    game.FollowTutorial();
                else if (game.IsOnBoard && !toHome)
                    return game;
                else if (game.IsOnBoard)
                    game.Click(["Home"]);
                else if (orFirstTask && HasNoPopup && play is { Active: false } && (game.Shows<TaskButton>() || game.Shows<MiniGameTaskView>()))
                    return game;
                else if (HasNoPopup && game.All<BaseMiniGame>().Any(puzzle => puzzle.Node.ActiveInHierarchy))
                    game.SolveMiniGame();
                else if (HasNoPopup && game.Shows<HomeView>() && play is not null && GameDriver.CanReach(play) && toHome)
                    return game;
                else if (HasNoPopup && game.Shows<HomeView>() && play is not null && GameDriver.CanReach(play))
                    game.ClickAt(GameDriver.CenterOf(play));
                else
                    game.Click(WaysOut);
                game.Wait(0.2f);
            }
        }

        /// <summary>Lets the time server answer again, now and from the next launch on, and asks it.</summary>
        private void Reconnect()
        {
            foreach (DesktopSettings settings in (DesktopSettings[])[game.Platform.Settings, DesktopSettings.Load(game.DataFolder)])
                (settings.TimeServer.Fails, settings.TimeServer.LagSeconds) = (false, 0);
            game.WithSettings(SerializeUtility.SerializeObject(game.Platform.Settings));
            game.Click(["Retry"]);
        }

        private void Click(string[] ways)
        {
            if (ways.SelectMany(game.FindAll).FirstOrDefault(GameDriver.CanReach) is { } way)
                game.ClickAt(GameDriver.CenterOf(way));
        }
    }
}
