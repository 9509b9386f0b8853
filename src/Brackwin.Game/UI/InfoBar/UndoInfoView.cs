/*
 * Shows the item just taken off the board, with a button that brings it back, at the sale price if
 * it was sold. InfoView calls UndoOnDeleteItem or SetUndoOnSell after the removal, and both end in
 * Offer. The clicks go through Undo, which works on the item held by BoardItemHandler, so this
 * view keeps only the price.
 */
namespace Brackwin.Game.UI;

/// <summary>Offers to take back the last sale or deletion, until something else is selected.</summary>
public sealed class UndoInfoView : InfoBarView
{
    private const float PictureRoom = 120;

    private readonly Image _itemImage;
    private readonly Label _itemName;
    private readonly Label _message;
    private readonly KitButton _undoOnSellButton;
    private readonly KitButton _undoOnDeleteButton;
    private readonly Reward _currencyAmount;
    /// <summary>
    /// Price of the last sale offered, used both for the button's amount and for the charge, so the
    /// two agree.
    /// </summary>
    private CurrencyRewardData _price = new();

    public UndoInfoView()
    {
        Words.With(_itemImage = Kit.Icon(null, 108).Docked(Anchor.Left), _itemName = NameLine(PictureRoom), _message = DescriptionLines(PictureRoom));
        _currencyAmount = new Reward(42, RewardLook.Inline);
        AddButtons(
            _undoOnSellButton = CaptionedButton("Undo", _currencyAmount, UndoOnSellButtonClick, ButtonColor.Sky, 192),
            _undoOnDeleteButton = CaptionedButton("Undo", Kit.Icon("icons/undo", 48), UndoOnDeleteButtonClick, ButtonColor.Sky, 192));
    }

    protected override void FitWords() => FitName(_itemName, _message, PictureRoom);

    public void UndoOnDeleteItem(BaseItem item) => Offer(item, wasSold: false);

    public void SetUndoOnSell(BaseItem item)
    {
        _currencyAmount.Set(_price = item.BaseItemDataSO.sellingCost);
        Offer(item, wasSold: true);
    }

    public void UndoOnDeleteButtonClick() => Undo();

    /// <summary>The price is taken back only if the item really returns.</summary>
    public void UndoOnSellButtonClick()
    {
        // With nothing held there is nothing to sell back, so the bar just closes. The balance is
        // checked before Undo: with 5 coins against a price of 10, the item stays held and the
        // offer remains.
        if (BoardItemHandler.Instance.DeletedItem is null)
            Holder.ShowDefaultInfo();
        else if (CurrencyDataManager.Instance.IsEnoughCurrency(_price) && Undo())
            CurrencyDataManager.Instance.Subtract(_price);
    }

    /// <summary>
    /// Exactly one of the two buttons is active afterwards. RefreshButton comes last because it
    /// measures the buttons and refits the new name.
    /// </summary>
    private void Offer(BaseItem item, bool wasSold)
    {
        (_undoOnSellButton.Node.Active, _undoOnDeleteButton.Node.Active) = (wasSold, !wasSold);
        (_itemImage.Picture, _itemName.Text) = (ItemHandler.Instance.GetItemSprite(item.ItemId), item.BaseItemDataSO.GetItemNameWithLevel());
        _message.SetTerm(wasSold ? "Sold. Second thoughts?" : "Deleted. Second thoughts?");
        RefreshButton();
    }

    // On a full board the item stays held, and the offer stands.
    private static bool Undo()
    {
        bool hasReturned = BoardItemHandler.Instance.UndoDeletedItem();
        // Read after the attempt, so the default bar comes back whenever nothing is held any more.
        if (BoardItemHandler.Instance.DeletedItem is null)
            Holder.ShowDefaultInfo();
        return hasReturned;
    }
}
