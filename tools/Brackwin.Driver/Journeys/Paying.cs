using Brackwin.Desktop;

namespace Brackwin.Driver;

/// <summary>The player's side of an ad and of a store purchase, from just after the button was clicked until the game has its answer.</summary>
public static class Paying
{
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

        public void PassAdConsent() => game.Answer<AdConsentSheet>("Understood");

        private void Answer<TSheet>(string button) where TSheet : PlatformSheet
        {
            game.Click(game.WaitFor<TSheet>().Node.Subtree().First(node => node.Name == button));
            game.Step(3);
        }
    }
}
