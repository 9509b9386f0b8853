namespace Brackwin.Driver;

/// <summary>The ways from a launch to where play begins.</summary>
public static class Starting
{
    private const float LoadingSeconds = 30;

    /// <summary>The buttons that answer a first start's questions.</summary>
    private static readonly string[] Answers = ["Apply", "Agree", "Understood"];

    extension(GameDriver game)
    {
        /// <summary>Waits out the loading screen, answering whatever a first start asks.</summary>
        public GameDriver PassLoading()
        {
            game.WaitFor<LoadingView>();
            Node loading = GlobalUIManager.Instance.GetView<LoadingView>().Node;
            while (loading.ActiveInHierarchy)
            {
                Node? answer = null;
                game.WaitUntil(
                    () => !loading.ActiveInHierarchy || (answer = Answers.SelectMany(game.FindAll).FirstOrDefault(GameDriver.CanReach)) is not null,
                    LoadingSeconds,
                    "loading to end");
                if (answer is not null)
                    game.Click(answer);
            }
            return game;
        }

        /// <summary>Launches as a player who is past the opening and the tutorials, and stands on the home screen, live features quiet.</summary>
        /// <param name="prepare">Further changes to the save.</param>
        public GameDriver StartAtHome(Action<Engine.Storage.PreferenceStore>? prepare = null) =>
            game.WithoutIdleHints().WithQuietLiveFeatures().Launch(save =>
            {
                if (!save.HasKey(PrefsConstants.Setting_ProfileConfig))
                    save.SetString(PrefsConstants.Setting_ProfileConfig, """{"ppa":true,"ls":true}""");
                if (!save.HasKey(PrefsConstants.Meta_Player_Data))
                    save.SetStory(caseNo: 1, taskNo: 2);
                if (!save.HasKey(PrefsConstants.Tutorial_Pref_Key))
                    save.CompleteTutorials();
                prepare?.Invoke(save);
            }).PassLoading().WaitForCamera();

        /// <summary>As <see cref="StartAtHome(Action{Engine.Storage.PreferenceStore}?)"/>, standing at the start of a level.</summary>
        public GameDriver StartAtHome(int level, Action<Engine.Storage.PreferenceStore>? prepare = null) =>
            game.StartAtHome(save =>
            {
                save.SetOrderLevel(level);
                prepare?.Invoke(save);
            });

        /// <summary>Clicks Play on the home screen and waits for the curtain to open.</summary>
        public GameDriver GoToBoard() => game.PassCurtain(MainUIManager.Instance.GetView<HomeView>().playButton);

        /// <summary>Clicks the board's home button and waits for the curtain to open.</summary>
        public GameDriver GoHome() => game.PassCurtain(game.Find("Home"));

        private GameDriver PassCurtain(Node button)
        {
            game.Click(button);
            game.WaitFor<TransitionView>();
            game.WaitUntilGone<TransitionView>();
            return game;
        }
    }
}
