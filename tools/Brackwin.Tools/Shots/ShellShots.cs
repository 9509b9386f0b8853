/*
 * Walks through the screens around the game, from choosing a language on the first launch to
 * settings, popups and the curtain between home and board. Some are reached by clicking as a
 * player would; others are opened directly through the view managers. Settle waits and takes a
 * picture, and Show wraps it in opening and hiding a view.
 */
namespace Brackwin.Tools.Shots;

internal sealed class ShellShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().Launch();
        game.WaitFor<LanguageSelectionView>();
        Settle("language");
        game.Click("Apply");
        Settle("terms");
        foreach ((string button, string name) in new[] { ("Terms of Service", "terms-reader"), ("Privacy Policy", "privacy-reader") })
        {
            game.Click(button);
            Settle(name);
            // Closes the reader again, so that the button for the next text can be reached.
            game.Click("OK");
        }
        game = studio.NewGame().StartAtHome();
        // Saved progress is changed while the game runs, stepped once, and then picked up by the
        // relaunch.
        game.Preferences.SetOrderLevel(5);
        game.Step();
        game.Relaunch();
        // The home view already exists behind the loading screen, so this wait does not mean that
        // loading is over; the picture is taken before PassLoading.
        game.WaitFor<HomeView>();
        game.Wait(0.5f);
        studio.Shot("loading");

        game.PassLoading();
        MainUIManager views = MainUIManager.Instance;
        views.GetView<ToastMassageView>().ShowView("Not enough gems", 0.5f, isRedColorText: false);
        Settle("home");
        game.Click("Settings");
        Settle("settings");
        game.Click("Help");
        Settle("no-mail");
        game.Click("OK");
        game.Click("Close");
        Show(views.GetView<RemoveAdsPurchaseView>(), "remove-ads");
        Show(views.GetView<RateUsPopup>(), "rate-us");
        Show(views.GetView<NotEnoughCoinPopup>(), "not-enough-coins");
        Show(views.GetView<PurchaseFailPopUp>(), "purchase-failed");
        // The last three popups are created here by SpawnView, whereas the ones before are fetched
        // from the manager.
        Show(views.SpawnView(() => new NoInternetView())!, "no-internet");
        Show(views.SpawnView(() => new NoAdAvailablePopup())!, "no-ad");
        Show(views.SpawnView(() => new QuitGamePopup())!, "quit");
        GlobalUIManager.Instance.GetView<MessagePopup>()
            .ShowView("Purchase Successful", "Banner ads removed! Please restart the game.", "OK", null, keepCloseButton: false);
        Settle("message");
        game.Click("OK");

        game.Click("Play");
        // Short enough to catch the transition while it still covers the screen.
        game.Wait(0.25f);
        studio.Shot("curtain");
        // The views below belong to the board's manager, so the curtain must have gone first.
        game.WaitUntilGone<TransitionView>();
        Show(CoregameUiManager.Instance.GetView<CookingMachineTutorialView>(), "cooking-lesson", seconds: 2);
        CoregameUiManager.Instance.GetView<NewDiscoveredSourceView>()
            .ShowDiscoveryPopup(ItemHandler.Instance.GetBaseItemDataSO(new ItemId(12, 4))!, [new(3, 1), new(4, 1), new(7, 1)]);
        Settle("new-generator");

        void Settle(string name, float seconds = 0.6f)
        {
            game.Wait(seconds);
            studio.Shot(name);
        }

        // Hides the view after its picture, so that it does not lie over the next one.
        void Show(BaseView view, string name, float seconds = 0.6f)
        {
            view.ShowView();
            Settle(name, seconds);
            view.HideView();
        }
    }
}
