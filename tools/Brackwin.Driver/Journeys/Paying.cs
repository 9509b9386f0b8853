using Brackwin.Desktop;
using Brackwin.Engine.Storage;

namespace Brackwin.Driver;

/// <summary>The player's side of an ad and of a store purchase, from just after the button was clicked until the game has its answer.</summary>
public static class Paying
{
    public static void AtBannerLevel(PreferenceStore save) => save.SetOrderLevel(5);

    extension(GameDriver game)
    {
        public void WatchAd()
        {
            HouseAd ad = game.WaitFor<HouseAd>();
            game.WaitUntil(() => ad.IsFinished, game.Platform.Settings.Ads.AdSeconds + 1);
            game.CloseAd();
        }

        /// <summary>Closes the ad without waiting for its end.</summary>
        public void CloseAd() => game.Answer<HouseAd>("Close");

        public void ConfirmPurchase() => game.Answer<StoreSheet>("Buy");

        public void CancelPurchase() => game.Answer<StoreSheet>("Cancel");

        /// <summary>Launches as a player who has answered every other question of a first start.</summary>
        public GameDriver LaunchToAdConsent()
        {
            game.Launch(save => save.SetString(PrefsConstants.Setting_ProfileConfig, """{"ppa":true,"ls":true}""")).WaitFor<AdConsentSheet>();
            return game;
        }

        /// <summary>Stands on the home screen in a second launch, at a level that has earned the banner.</summary>
        public GameDriver StartWithBanner()
        {
            game.StartAtHome(AtBannerLevel).Relaunch().PassLoading().WaitFor<HouseBanner>();
            return game;
        }

        public void PassAdConsent() => game.Answer<AdConsentSheet>("Understood");

        private void Answer<TSheet>(string button) where TSheet : PlatformSheet
        {
            game.Click(game.WaitFor<TSheet>().Node.Subtree().First(node => node.Name == button));
            game.Step(3);
        }
    }
}
