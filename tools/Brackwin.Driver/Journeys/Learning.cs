using Brackwin.Desktop;
using Brackwin.Engine.Storage;

namespace Brackwin.Driver;

/// <summary>Tutorials and idle hints: keeping them out of the way, or following them.</summary>
public static class Learning
{
    private const float TutorialSeconds = 120;

    /// <summary>What puts a popup away, in the order of preference.</summary>
    private static readonly string[] WaysOut = ["Claim", "Close", "Tap to Continue", "TapArea"];

    private static TutorialHandAnimation Hand => TutorialElementHandler.Instance.tutorialHandAnimation;

    extension(GameDriver game)
    {
        public TutorialType RunningTutorial => TutorialManager.InstanceOrNull?.GetActiveTutorial() ?? TutorialType.None;

        /// <summary>What the hand of a tutorial or a hint taps or drags from, if it is showing.</summary>
        public Node? HandTarget => Hand.Node.Active ? Hand.startPosition : null;

        public GameDriver WaitForTutorial(TutorialType type)
        {
            game.WaitUntil(() => game.RunningTutorial == type, what: $"the tutorial {type}");
            return game;
        }

        public Node WaitForHand()
        {
            game.WaitUntil(() => game.HandTarget is not null, what: "the hand");
            return game.HandTarget!;
        }

        /// <summary>Does whatever the hand asks, and puts away popups that are in its way, until no tutorial runs. Returns at once if none does.</summary>
        public GameDriver FollowTutorial()
        {
            long deadline = Time.Frame + (long)(TutorialSeconds * Time.StepsPerSecond);
            while (game.RunningTutorial != TutorialType.None)
            {
                if (Time.Frame > deadline)
                    throw game.Failure($"The tutorial {game.RunningTutorial} does not end.");
                if (game.HandTarget is not null)
                    game.FollowHand();
                else
                    game.PutPopupAway();
            }
            return game;
        }

        /// <summary>Waits for the hand, and makes the one tap or drag that it shows.</summary>
        public GameDriver FollowHand()
        {
            Node target = game.WaitForHand();
            game.Wait(0.2f);
            if (game.HandTarget != target || !Screen.Rect.Contains(GameDriver.CenterOf(target)))
                return game;
            if (Hand.endPosition is { } end)
                game.Drag(target, end);
            else
                game.ClickAt(GameDriver.CenterOf(target));
            game.Wait(0.15f);
            return game;
        }

        /// <summary>Switches the idle hints off, unless their section has been set already.</summary>
        public GameDriver WithoutIdleHints()
        {
            string path = Path.Combine(game.DataFolder, DesktopRemoteValues.FileName);
            bool isSet = File.Exists(path) && File.ReadAllText(path).Contains(nameof(NudgeHandConfig), StringComparison.Ordinal);
            var off = new { isSystemEnable = false, enableTapPlusNudge = false, enableAnotherSourceNudge = false };
            return isSet ? game : game.WithRemote<NudgeHandConfig>(off);
        }

        // A tutorial takes its dim away while it waits for a popup, so nothing can be reached at any other time.
        private void PutPopupAway()
        {
            if (AutoPopupHandler.Instance.currentOpenPopupList.Count > 0 && !TutorialElementHandler.Instance.tutorialBackGroundImage.Node.Active
                && WaysOut.SelectMany(game.FindAll).FirstOrDefault(GameDriver.CanReach) is { } button)
            {
                game.ClickAt(GameDriver.CenterOf(button));
            }
            game.Wait(0.1f);
        }
    }

    extension(PreferenceStore save)
    {
        /// <summary>Saves every tutorial as completed, but for those still to be seen.</summary>
        public void CompleteTutorials(params TutorialType[] except) => save.Put(PrefsConstants.Tutorial_Pref_Key, new TutorialsPlayerData
        {
            tutorialPlayerDatas =
            [
                .. Enum.GetValues<TutorialType>().Except([TutorialType.None, .. except])
                    .Select(type => new TutorialPlayerData { tutorialType = type, tutorialState = TutorialState.Completed }),
            ],
        });
    }
}
