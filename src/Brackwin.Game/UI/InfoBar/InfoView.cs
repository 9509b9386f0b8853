namespace Brackwin.Game.UI;

/// <summary>The bar of every item but the cooking machine. It is passive: the selected item says what it shows.</summary>
public sealed partial class InfoView : InfoBarView
{
    private const string BubbleAdLocation = "Bubble";

    private BaseItemDataSO? _baseItemDataSO;

    public Node SkipTimeButton => _buttonController.GetButton(PurchaseType.DynamicCurrency).Node;

    public Button FreeButton => _buttonController.GetButton(PurchaseType.Free);

    public CurrencyPurchaseButton CurrencyPurchaseButton => (CurrencyPurchaseButton)_buttonController.GetPurchaseButton(PurchaseType.Currency)!;

    public void SetInfo(BaseItemDataSO data)
    {
        _baseItemDataSO = data;
        SetWrappedInfo(data);
        _deleteButton.Node.Active = data.isDeletable;
        _sellButton.Node.Active = data is { isDeletable: false, canItemSell: true };
        if (_sellButton.Node.Active)
            _sellPrice.Set(data.sellingCost);
        RefreshButton();
    }

    public void SetInfo(BubbleData bubbleData, Action<bool> purchaseAction, Action<bool> adWatchAction, Action<bool>? freeAction, Action? pinAction)
    {
        SetWrappedInfo(ItemHandler.Instance.GetBaseItemDataSO(bubbleData.dropItemId)!);
        SetItemDescription("Break the bubble to get the items inside!");
        if (pinAction is not null)
            _pinBubbleButton.InitPinAction(pinAction);
        if (freeAction is not null)
            SetButton(new FreePurchase(), freeAction);
        else if (bubbleData.canUnlockByAd)
            SetButton(new AdPurchase(BubbleAdLocation), adWatchAction);
        SetButton(new CurrencyPurchase { currencyData = bubbleData.unlockCost }, purchaseAction);
    }

    public void SetBoxInfo()
    {
        InfoButton.Hide();
        Describe(MergeLocalization.GetTranslate("{0} (Lvl {1})", MergeLocalization.GetTranslate("Box Item"), 1),
            "Merge an item in an adjecent cell to open the box.");
    }

    public void SetWrappedInfo(BaseItemDataSO data)
    {
        InfoButton.SetButton(data.itemId, false);
        Describe(data.GetItemNameWithLevel(), data.description);
    }

    public void SetButton(BasePurchase purchase, Action<bool> action)
    {
        _buttonController.SetButton(purchase, action);
        RefreshButton();
    }

    public void ResetButton() => _buttonController.ResetButton();

    public void SetTimerText(int remainingTime) =>
        (_timerText.Text, _timer.Active) = (TimerUtility.FormateTime(TimeSpan.FromSeconds(remainingTime)), true);

    public void SetItemDescription(string desc) => _itemDescription.SetTerm(desc);

    public void ResetAll()
    {
        _deleteButton.Node.Active = _sellButton.Node.Active = _pinBubbleButton.Node.Active = _timer.Active = false;
        ResetButton();
        RefreshButton();
    }

    public void OnDeleteItem()
    {
        if (RemoveSelectedItem() is not { } item)
            return;
        Holder.GetView<UndoInfoView>()!.UndoOnDeleteItem(item);
        SoundHandler.Play(SoundType.DeleteItem);
    }

    public void OnSellItem()
    {
        if (RemoveSelectedItem() is not { } item)
            return;
        CurrencyRewardData price = _baseItemDataSO!.sellingCost;
        CurrencyDataManager.Instance.AddReward(price);
        TopBar.Current.GetCurrencyViewById(price.currencyId).UpdateData();
        Holder.GetView<UndoInfoView>()!.SetUndoOnSell(item);
        SoundHandler.Play(SoundType.SellItem);
    }

    private void Describe(string name, string description)
    {
        // The level and its number stay together when the name wraps.
        _itemName.Text = name.LastIndexOf(' ') is > 0 and var last ? $"{name[..last]}\u00A0{name[(last + 1)..]}" : name;
        SetItemDescription(description);
        ResetAll();
    }

    /// <summary>
    /// The name takes one line above the description. Where the buttons leave too little room for that, as beside a bubble's three, the
    /// name wraps over the whole height instead and the description gives way; the info button still opens the item's own page.
    /// </summary>
    protected override void FitWords() => FitName(_itemName, _itemDescription, InfoButton.Node.Active ? InfoButtonRoom : 0);

    // The bar outlives its item when a chest is emptied or an event ends; there is nothing to remove then.
    private BaseItem? RemoveSelectedItem()
    {
        ResetAll();
        if (ItemSelectionHandler.Instance.SelectedItem is { } item && item.MyCell?.BaseItem == item && item.BaseItemDataSO == _baseItemDataSO)
        {
            BoardItemHandler.Instance.DeleteItemFromBoard(item);
            return item;
        }
        Holder.ShowDefaultInfo();
        return null;
    }
}
