using Brackwin.Engine.Storage;

namespace Brackwin.Driver;

/// <summary>The ad pass: opening it, and paying its steps with ads or all at once.</summary>
public static class WatchingAds
{
    /// <summary>The pass opens from this level.</summary>
    public const int Level = 5;

    extension(GameDriver game)
    {
        public AdPassPlayerData SavedAdPass => game.Saved<AdPassPlayerData>(PrefsConstants.AdPass_Prefs_key);

        /// <summary>Stands on the home screen at the pass's level, the other live features quiet.</summary>
        public GameDriver StartWithAdPass(Action<PreferenceStore>? prepare = null) =>
            game.WithLive<AdPassManager>().StartAtHome(Level, prepare);

        public AdPassView OpenAdPass()
        {
            game.Click(game.WaitFor<AdPassButton>());
            return game.WaitForAdPass();
        }

        /// <summary>Waits until the pass has come to rest.</summary>
        public AdPassView WaitForAdPass()
        {
            AdPassView pass = game.WaitFor<AdPassView>();
            game.Wait(0.6f);
            return pass;
        }

        /// <summary>Watches an ad from the pass, to its end or closed early, and waits for what it brings to land.</summary>
        public GameDriver WatchAdPassAd(bool toTheEnd = true)
        {
            game.Click("AdPassWatch");
            if (toTheEnd)
                game.WatchAd();
            else
                game.CloseAd();
            game.Wait(2);
            return game;
        }

        /// <summary>Clicks the price, and buys or leaves the store's sheet.</summary>
        public GameDriver BuyAdPass(bool confirm = true)
        {
            game.Click(game.WaitFor<AdPassView>().Node.GetAll<IapPurchaseButton>().First().Button);
            if (confirm)
                game.ConfirmPurchase();
            else
                game.CancelPurchase();
            return game;
        }
    }
}
