using static Brackwin.Game.Services.BasePurchaseButton;

namespace Brackwin.Game.Services;

public interface ICurrencyPurchaseUserConfirmationHelper
{
    void OnAskForUserConfirmation(Action<bool> onConfirmed);

    /// <summary>Asked after the player has said yes, by when the thing may be gone.</summary>
    bool CanPurchaseItem();
}

/// <summary>Unlike the other buttons, it gives no answer at all when the player is short, or thinks better of it.</summary>
public sealed class CurrencyPurchaseButton(float width = UsualWidth, float height = UsualHeight)
    : BasePurchaseButton(ButtonColor.Leaf, null, width, height)
{
    private ICurrencyPurchaseUserConfirmationHelper? _confirmationHelper;

    public override PurchaseType PurchaseType => PurchaseType.Currency;

    private CurrencyRewardData Price => ((CurrencyPurchase)Purchase!).currencyData;

    public override void SetData(BasePurchase? purchase, Action<bool> callback)
    {
        base.SetData(purchase, callback);
        _confirmationHelper = null;
    }

    /// <summary>Lasts until the next <see cref="SetData"/>.</summary>
    public void AssignUserConfirmationHelper(ICurrencyPurchaseUserConfirmationHelper? helper) => _confirmationHelper = helper;

    public override void SetButtonUI() => Button.Label.Text = PriceText(Price.currencyId, Price.quantity);

    protected override void Pay()
    {
        if (!CurrencyDataManager.Instance.IsEnoughCurrency(Price))
            Button.Interactable = true;
        else if (_confirmationHelper is { } helper)
            helper.OnAskForUserConfirmation(isConfirmed => OnConfirmation(isConfirmed && helper.CanPurchaseItem()));
        else
            OnConfirmation(true);
    }

    private void OnConfirmation(bool goesAhead)
    {
        if (goesAhead)
            CurrencyDataManager.Instance.Subtract(Price, OnPaymentResult);
        else
            Button.Interactable = true;
    }
}
