/*
 * The buttons for prices that need no confirmation by the player. Each one supplies its label and
 * a Pay that hands the price to the service that collects it, with the base class's result methods
 * as the answer. Their casts rely on SetData having been given the price class that matches
 * PurchaseType, which PurchaseButtonController ensures by choosing the button from the price.
 */
using static Brackwin.Game.Services.BasePurchaseButton;

namespace Brackwin.Game.Services;

public sealed class FreePurchaseButton(float width = UsualWidth, float height = UsualHeight)
    : BasePurchaseButton(ButtonColor.Leaf, "Free", width, height)
{
    public override PurchaseType PurchaseType => PurchaseType.Free;

    /// <summary>
    /// There is nothing to collect, so the success callback runs within the press itself.
    /// </summary>
    protected override void Pay() => OnPurchaseSuccess();
}

public sealed class AdPurchaseButton : BasePurchaseButton
{
    /// <summary>
    /// The label does not depend on the price, so it is set once here and SetButtonUI is not
    /// overridden.
    /// </summary>
    public AdPurchaseButton(float width = UsualWidth, float height = UsualHeight)
        : base(ButtonColor.Sky, null, width, height) => Button.Label.SetTerm("{0} Watch", InlineIcons.Ad);

    public override PurchaseType PurchaseType => PurchaseType.Ad;

    protected override void Pay() => AdManager.Instance.ShowRewardAd(new RewardAdData(((AdPurchase)Purchase!).location, OnPaymentResult));
}

public sealed class IapPurchaseButton(float width = UsualWidth, float height = UsualHeight)
    : BasePurchaseButton(ButtonColor.Leaf, null, width, height)
{
    public override PurchaseType PurchaseType => PurchaseType.Iap;

    /// <summary>
    /// A missing price, or one of another class, gives an empty label here instead of a failed
    /// cast.
    /// </summary>
    public override void SetButtonUI() =>
        Button.Label.Text = Purchase is IAPPurchaseData product ? GameIAPHandler.Instance.GetIAPPrice(product.packId) : "";

    /// <summary>
    /// The store takes separate callbacks for success and failure, so OnPaymentResult is not
    /// needed.
    /// </summary>
    protected override void Pay() => GameIAPHandler.Instance.PurchaseProduct(((IAPPurchaseData)Purchase!).packId, OnPurchaseSuccess, OnPurchaseFail);
}

public sealed class DynamicCurrencyPurchaseButton(float width = UsualWidth, float height = UsualHeight)
    : BasePurchaseButton(ButtonColor.Leaf, null, width, height)
{
    public override PurchaseType PurchaseType => PurchaseType.DynamicCurrency;

    private DynamicCurrencyRewardData Price => ((DynamicCurrencyPurchase)Purchase!).currencyData;

    /// <summary>
    /// The icon is looked up by id, so the kind is first turned into its currency id.
    /// </summary>
    public override void SetButtonUI() =>
        Button.Label.Text = PriceText(CurrencyDataManager.Instance.GetCurrencyId(Price.dynamicCurrencyId), Price.quantity);

    protected override void Pay() => CurrencyDataManager.Instance.Subtract(Price.dynamicCurrencyId, Price.quantity, OnPaymentResult);
}

public sealed class MultiCurrencyButton(float width = UsualWidth, float height = UsualHeight)
    : BasePurchaseButton(ButtonColor.Leaf, null, width, height)
{
    public override PurchaseType PurchaseType => PurchaseType.MultiCurrency;

    private List<CurrencyRewardData> Prices => ((MultiCurrencyPurchase)Purchase!).currencyDatas;

    /// <summary>
    /// Prices of 5 and 20 read as icon, 5, icon, 20 on one line; an empty list leaves the label
    /// blank.
    /// </summary>
    public override void SetButtonUI() => Button.Label.Text = string.Join(" ", Prices.Select(price => PriceText(price.currencyId, price.quantity)));

    /// <summary>
    /// The whole list goes in one call, so the callback gets one answer for all the currencies.
    /// </summary>
    protected override void Pay() => CurrencyDataManager.Instance.SubtractMulti(Prices, OnPaymentResult);
}
