/*
 * Photographs the vault in three separate games, so no state carries over: one still lacking 40,
 * shown before and after an order is served, one full, and one opened by a purchase.
 */
namespace Brackwin.Tools.Shots;

internal sealed class VaultShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartWithVault(VaultType.Freebies, lacking: 40);
        game.Click(game.WaitFor<DetectiveVaultButton>());
        game.Wait(1);
        studio.Shot("filling");
        game.Click("VaultInfo");
        game.Wait(1);
        studio.Shot("info");
        game.ClickAt(Screen.Rect.Center);
        game.Close<DetectiveVaultView>().GoToBoard().ServeNextOrder();
        studio.Shot("order-served");

        game = studio.NewGame().StartWithVault(VaultType.SmallPremium, lacking: 0);
        game.Wait(1);
        studio.Shot("full");
        game.Close<DetectiveVaultView>();
        studio.Shot("entry-button");

        game = studio.NewGame().StartWithVault(VaultType.MediumPremium, lacking: 0);
        game.Click(game.WaitFor<IapPurchaseButton>());
        game.ConfirmPurchase();
        // The button's disappearance shows the purchase has gone through to the view; the pause
        // after it delays the shot further.
        game.WaitUntilGone<IapPurchaseButton>();
        game.Wait(0.9f);
        studio.Shot("opened");
    }
}
