/*
 * Tours the shop and the offers that open by themselves, in one game with the deals switched on.
 * The purchases are made along the way, so the later pictures show the shop after them.
 */
namespace Brackwin.Tools.Shots;

internal sealed class ShopShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().WithDeals().WithLive<IapOfferHandler>()
            .StartAtHome(save => save.SetOrderLevel(Shopping.Level).SetBalances(coins: 340, gems: 120, energy: 12, xpLevel: 5));
        game.Wait(1);
        studio.Shot("detective-pack");
        // The offers come one at a time: the energy packs show up only once the energy popup,
        // opened here, has been closed.
        game.Close<DetectivePackOfferView>().Click(game.WaitFor<EnergyView>());
        game.Close<EnergyPurchaseView>().Wait(1);
        studio.Shot("energy-packs");
        game.Close<EnergyPackOfferView>();
        studio.Shot("entry-buttons");

        game.OpenShop();
        studio.Shot("daily-deals");
        game.ClickPriceOn(game.InShop<DailyDealSlotView>()[0]);
        game.ScrollTo(game.InShop<DetectivePackOfferShopUIView>()[0]);
        game.Wait(3);
        studio.Shot("offers");

        // Buys from the last flash deal slot, then takes the purchase and scrolls back to the
        // deals.
        game.ClickPriceOn(game.InShop<FlashDealSlotView>()[^1]);
        game.Wait(1.5f);
        studio.Shot("flash-deal-bought");
        game.TakePurchase();
        game.Wait(3);
        game.ScrollTo(game.InShop<FlashDealsView>()[0]);
        studio.Shot("flash-deals");

        // Starts the same game again, so the shop opens afresh at the gems section.
        game.Relaunch().PassLoading().OpenShop("Gems");
        studio.Shot("gems");
        game.ScrollTo(game.InShop<RemoveAdsPurchaseShopCard>()[0]);
        game.Wait(1);
        studio.Shot("remove-ads");
    }
}
