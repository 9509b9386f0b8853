/*
 * Puts real purchase buttons on the main canvas for tests to click. The card is added during
 * construction, so the interface must already be up.
 */
namespace Brackwin.Game.Tests.Services;

/// <summary>A card over the home screen that sells anything, and notes each answer.</summary>
internal sealed class Till(GameDriver game)
{
    public PurchaseButtonController Buttons { get; } =
        MainUIManager.Instance.Canvas.Node.AddChild(new PurchaseButtonController(312, 120).At(0, -700).Ordered(SortingLayers.UI, 100));

    public List<bool> Answers { get; } = [];

    public KitButton Offer(BasePurchase price)
    {
        // Clears the previous offer, so one Till can sell several things in turn while its answers
        // add up.
        Buttons.ResetButton();
        Buttons.SetButton(price, Answers.Add);
        return Buttons.GetButton(price.PurchaseType);
    }

    public KitButton Click(BasePurchase price)
    {
        KitButton button = Offer(price);
        game.Click(button);
        return button;
    }

    public KitButton ClickProduct(string packId) => Click(IAPManager.Instance.GetProductData(packId)!);

    public KitButton ClickAd() => Click(new AdPurchase("Extra Energy"));
}
