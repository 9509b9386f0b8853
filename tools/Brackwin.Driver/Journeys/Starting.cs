namespace Brackwin.Driver;

/// <summary>The ways from a launch to where play begins.</summary>
public static class Starting
{
    extension(GameDriver game)
    {
        /// <summary>Waits out the loading screen, answering whatever a first start asks.</summary>
        public GameDriver PassLoading()
        {
            // SEAM(PrivacyPolicyManager, AdManager, LoadingView): answer language, terms and ad consent when they show; wait for the loading view to go
            if (!AdNetworkManager.IsCMPDone)
                game.PassAdConsent(); // Its button is "Understood".
            game.WaitUntil(() => MainUIManager.InstanceOrNull is not null && LoadingViewHandler.IsAllManagersLoaded);
            game.Step(5);
            return game;
        }

        /// <summary>Launches as a player who is past the opening and the tutorials, and stands on the home screen.</summary>
        /// <param name="prepare">Further changes to the save.</param>
        public GameDriver StartAtHome(Action<Engine.Storage.PreferenceStore>? prepare = null) =>
            game.Launch(save =>
            {
                // SEAM(MetaAreaManager): save the story as shown and task 1 as done
                // SEAM(TutorialManager): save every tutorial as completed
                prepare?.Invoke(save);
            }).PassLoading();

        /// <summary>Clicks Play on the home screen and waits for the curtain to open.</summary>
        public GameDriver GoToBoard()
        {
            // SEAM(HomeView): game.Click("Play"), wait for the board and for the curtain to go
            GameManager.Instance.LoadMainGameplay(null, transition: false);
            game.Step(15);
            return game;
        }
    }
}
