/*
 * Builds the purchase confirmation from the product's picture, title and price; either button
 * closes the sheet before running its callback, so onBuy and onCancel start with the sheet already
 * inactive.
 */
namespace Brackwin.Desktop;

public sealed class StoreSheet : PlatformSheet
{
    public StoreSheet(IAPProductDataSO product, string price, Action onBuy, Action onCancel) =>
        Popup("Confirm Purchase",
            Kit.Well(
                new Node().Sized(744, 288).Clipped().With(Kit.Sunburst(420), Kit.Icon(product.Picture, 240)),
                Kit.Heading(product.Title, 744),
                Kit.Number(744, 60).Showing(price)),
            Kit.Body("This store is pretend: <b>no money is charged</b>."),
            new Row(36, Kit.Button("Cancel", () => Close(onCancel), ButtonColor.Wax), Kit.Button("Buy", () => Close(onBuy))));
}
