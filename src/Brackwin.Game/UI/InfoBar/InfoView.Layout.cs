/*
 * Builds the controls that the rest of InfoView fills in and toggles. The action buttons share the
 * row on the right, whose width RefreshButton takes away from the words. The timer hangs on the
 * view's own node instead, so showing it takes no room from them.
 */
namespace Brackwin.Game.UI;

public sealed partial class InfoView
{
    /// <summary>
    /// Left indent that keeps the name clear of the info button; FitWords uses 0 instead while that
    /// button is hidden.
    /// </summary>
    private const float InfoButtonRoom = 54;

    private readonly Label _itemName;
    private readonly Label _itemDescription;
    private readonly Node _timer;
    private readonly Label _timerText;
    private readonly PurchaseButtonController _buttonController;
    private readonly KitButton _deleteButton;
    private readonly KitButton _sellButton;
    private readonly Reward _sellPrice;
    private readonly PinBubbleButton _pinBubbleButton;

    public InfoView()
    {
        Words.With(_itemName = NameLine(InfoButtonRoom), _itemDescription = DescriptionLines(0));
        InfoButton = AddInfoButton();
        AddButtons(
            _buttonController = PriceButtons(PurchaseType.Free, PurchaseType.Ad, PurchaseType.Currency, PurchaseType.DynamicCurrency),
            _pinBubbleButton = new PinBubbleButton().Sized(Kit.TouchSize, ButtonHeight),
            _sellButton = CaptionedButton("Sell", _sellPrice = new Reward(42, RewardLook.Inline), OnSellItem, ButtonColor.Brass),
            _deleteButton = CaptionedButton("Delete", Kit.Icon("icons/trash", 48), OnDeleteItem, ButtonColor.Wax));
        Node.With(_timer = Kit.Pill(out _timerText, 252).At(Anchor.TopRight, -144, 18).With(Kit.Icon("icons/clock", 66).At(Anchor.Left, 6, 0)).Node);
    }

    public InfoButton InfoButton { get; }
}
