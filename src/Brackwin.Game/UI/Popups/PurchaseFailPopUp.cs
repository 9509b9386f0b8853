/*
 * Reports a failed purchase; the OK button and the popup's own close action run the same inherited
 * handler.
 */
namespace Brackwin.Game.UI;

public sealed class PurchaseFailPopUp : BaseView
{
    public PurchaseFailPopUp() =>
        Popup("Purchase Failed", OnCloseButtonClick,
            Kit.Icon("icons/shop", 240).With(Kit.Icon("icons/cross", 108).At(Anchor.BottomRight, -12, 36)),
            Kit.Body("The purchase did not go through, and you have not been charged."),
            Kit.Button("OK", OnCloseButtonClick));
}
