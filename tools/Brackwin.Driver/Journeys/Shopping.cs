namespace Brackwin.Driver;

/// <summary>Into the shop, to its tills and out again.</summary>
public static class Shopping
{
    /// <summary>The order level at which every deal and offer is open.</summary>
    public const int Level = 6;

    extension(GameDriver game)
    {
        public GameDriver WithDeals() => game.WithLive<DailyDealManager>().WithLive<FlashDealsManager>();

        /// <summary>Clicks a button of the top bar, and waits for the shop to scroll to where it opens.</summary>
        public GameDriver OpenShop(string by = "Shop")
        {
            game.Click(by);
            game.WaitFor<ShopView>();
            game.Wait(0.7f);
            return game;
        }

        /// <summary>Clicks the view's close button, and waits for it to go.</summary>
        public GameDriver Close<TView>() where TView : BaseView
        {
            game.Click(game.WaitFor<TView>().Node.Subtree().First(node => node.Name == "Close"));
            game.WaitUntilGone<TView>();
            return game;
        }

        /// <summary>The shop's cards or sections of a kind that are on sale, in sight or not.</summary>
        public List<T> InShop<T>() where T : Component =>
            [.. MainUIManager.Instance.GetView<ShopView>().Node.GetAll<T>().Where(part => part.Node.ActiveInHierarchy)];

        /// <summary>Clicks the first price on a card, having scrolled to it if the card is in the shop.</summary>
        public void ClickPriceOn(IHasNode card)
        {
            BasePurchaseButton price = card.Node.GetAll<BasePurchaseButton>().First(button => button.Node.ActiveInHierarchy);
            if (price.Node.GetInParents<ScrollView>() is not null)
                game.ScrollTo(price);
            game.Click(price);
        }

        /// <summary>Taps the "Purchase Successful" screen away.</summary>
        public void TakePurchase()
        {
            game.WaitFor<RewardCollectView>();
            game.WaitForText(Terms.Translate("Tap to Continue"));
            game.ClickAt(Screen.Rect.Center);
            game.WaitUntilGone<RewardCollectView>();
        }
    }
}
