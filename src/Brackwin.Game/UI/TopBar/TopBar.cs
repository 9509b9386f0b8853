namespace Brackwin.Game.UI;

/// <summary>The strip of counters across the top of every screen, and the register in which flights find the counter of a currency.</summary>
public sealed partial class TopBar : ScreenView
{
    private readonly Dictionary<int, CurrencyView> _currencyViews = [];

    public static TopBar Current => MainUIManager.Instance.GetView<TopBar>();

    public void ShowView(bool isShowCurrency, bool isShowXp, bool isShowShop, bool isButtonInterActive, DrawOrder sortingOrder)
    {
        Node.Order = sortingOrder;
        (_xp.Node.Active, _currencies.Active, _shop.Node.Active) = (isShowXp, isShowCurrency, isShowShop);
        _backdrop.Node.Active = isShowXp || isShowShop;
        SetButtons(isButtonInterActive);
        ShowView();
    }

    public void ShowFull() => ShowView(true, true, true, true, DrawOrders.TopBar);

    /// <summary>Only the currencies, and only to look at. The popup calls <see cref="ShowFull"/> when it closes.</summary>
    public void ShowAbovePopup() => ShowView(true, false, false, false, DrawOrders.RaisedTopBar);

    /// <summary>
    /// For a popup with a price to run while it is up: a player who is short is sent to the shop, which puts the counters back under the
    /// popup as it closes, so they are raised again.
    /// </summary>
    public static IEnumerator<Wait> KeepAbovePopup()
    {
        ShopView shop = MainUIManager.Instance.GetView<ShopView>();
        while (true)
        {
            Current.ShowAbovePopup();
            yield return Wait.Until(() => shop.IsActive);
            yield return Wait.Until(() => !shop.IsActive);
        }
    }

    public void SetButtons(bool isButtonInterActive)
    {
        foreach (CurrencyView view in _currencyViews.Values)
            view.SetButton(isButtonInterActive);
        _shop.SetButton(isButtonInterActive);
    }

    /// <summary>The coin counter stands in for a currency that has none.</summary>
    public CurrencyView GetCurrencyViewById(int currencyId) => _currencyViews.GetValueOrDefault(currencyId) ?? _currencyViews[CurrencyConstant.Coin];

    public Node GetCurrencyTarget(int currencyId) => GetCurrencyViewById(currencyId).GetTargetTransform();

    public void UpdateView()
    {
        foreach (CurrencyView view in _currencyViews.Values)
            view.UpdateData();
    }

    public void AddCurrencyView(int id, CurrencyView view) => _currencyViews[id] = view;

    public void RemoveCurrencyView(int id) => _currencyViews.Remove(id);

    public void OnShopClick() => MainUIManager.Instance.ShowView<ShopView>();

    public void OnDetectiveVaultClick() => MainUIManager.Instance.ShowView<DetectiveVaultView>();
}
