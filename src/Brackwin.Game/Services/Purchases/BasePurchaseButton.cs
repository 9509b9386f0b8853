/*
 * Runs a payment from the press to the answer. SetData stores the price and the callback, a press
 * turns the button off and calls the subclass's Pay, and the payment ends in OnPurchaseSuccess or
 * OnPurchaseFail, either directly or through OnPaymentResult. Both pass the answer to the callback
 * and turn the button on again. A Pay that ends without either must turn the button on itself, as
 * CurrencyPurchaseButton does when the player is short.
 */
namespace Brackwin.Game.Services;

/// <summary>Collects one kind of price and answers whether it was paid. It grants nothing: the caller does, on true.</summary>
public abstract class BasePurchaseButton : Component
{
    public const float UsualWidth = 312;
    public const float UsualHeight = 120;

    private Action<bool>? _callBack;

    protected BasePurchaseButton(ButtonColor color, string? term, float width, float height)
    {
        // Named after the concrete class. This component then joins the button's own node, so
        // ShowButton and HideButton switch the whole visible button.
        Button = Kit.Button(term, OnButtonPress, color, width, height).Named(GetType().Name);
        Button.Node.Add(this);
    }

    public abstract PurchaseType PurchaseType { get; }

    public BasePurchase? Purchase { get; private set; }

    public KitButton Button { get; }

    public static BasePurchaseButton For(PurchaseType type, float width = UsualWidth, float height = UsualHeight) => type switch
    {
        PurchaseType.Free => new FreePurchaseButton(width, height),
        PurchaseType.Currency => new CurrencyPurchaseButton(width, height),
        PurchaseType.Iap => new IapPurchaseButton(width, height),
        PurchaseType.Ad => new AdPurchaseButton(width, height),
        PurchaseType.DynamicCurrency => new DynamicCurrencyPurchaseButton(width, height),
        PurchaseType.MultiCurrency => new MultiCurrencyButton(width, height),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No button takes this kind of price."),
    };

    public virtual void SetData(BasePurchase? purchase, Action<bool> callback)
    {
        (Purchase, _callBack) = (purchase, callback);
        // Comes after the price is stored, because the overrides build their label from Purchase.
        SetButtonUI();
        Button.Interactable = true;
    }

    public virtual void SetButtonUI()
    {
    }

    public void ShowButton() => Node.Active = true;

    public void HideButton() => Node.Active = false;

    public void OnPurchaseSuccess()
    {
        // The callback may give this button its next price.
        (BasePurchase? paid, Action<bool>? callBack) = (Purchase, _callBack);
        try
        {
            // Within the try, so a failure in the sound, the callback or the re-enabling is
            // recorded in the crash key before it is thrown on.
            SoundHandler.Play(SoundType.PurchaseButtonTap);
            callBack?.Invoke(true);
            Button.Interactable = true;
        }
        catch
        {
            RegisterKeyValue(paid, callBack);
            throw;
        }
        // During a tutorial the key is set after a success too, so a crash later on still shows
        // the last purchase.
        if (ActiveTutorial is not null)
            RegisterKeyValue(paid, callBack);
    }

    public void OnPurchaseFail()
    {
        _callBack?.Invoke(false);
        Button.Interactable = true;
    }

    /// <summary>The button stays off until the payment is answered, which is all that keeps a second one from starting.</summary>
    public void OnButtonPress()
    {
        // Must come before Pay, which may answer at once, as the free button does. In the other
        // order the button would be left off after a finished payment.
        Button.Interactable = false;
        if (Purchase is not null)
            Pay();
    }

    protected static string PriceText(int currencyId, int quantity) => $"{SpriteHandler.Instance.GetCurrencyIcon(currencyId)} {quantity}";

    protected abstract void Pay();

    protected void OnPaymentResult(bool isPaid)
    {
        if (isPaid)
            OnPurchaseSuccess();
        else
            OnPurchaseFail();
    }

    /// <summary>
    /// Null both when there is no tutorial manager and when no tutorial is active; the crash key
    /// then shows None.
    /// </summary>
    private static TutorialType? ActiveTutorial =>
        TutorialManager.InstanceOrNull is { IsTutorialActive: true } tutorials ? tutorials.GetActiveTutorial() : null;

    private void RegisterKeyValue(BasePurchase? paid, Action<bool>? callBack) =>
        AnalyticsManager.Instance.SetCrashReportCustomKey(
            "On Purchase Success", $"{ActiveTutorial ?? TutorialType.None} --- {PurchaseType} --- {paid?.GetType().FullName} --- {callBack?.Method.Name}");
}
