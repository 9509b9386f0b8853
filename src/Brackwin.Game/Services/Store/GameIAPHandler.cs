/*
 * Wraps a purchase in a waiting screen and reports its outcome to the caller. PurchaseProduct
 * checks the connection first, then hands IAPManager two callbacks that lead to OnSuccess or
 * OnFail. Both end the wait that PurchaseProduct began, under the same type as key.
 */
namespace Brackwin.Game.Services;

/// <summary>A store purchase as the player sees it: the wait, and then the goods or an apology.</summary>
public sealed class GameIAPHandler : Manager<GameIAPHandler>
{
    public GameIAPHandler() => IAPManager = Node.Add(new IAPManager());

    internal IAPManager IAPManager { get; }

    public void Init(Action onCompleteInit) => IAPManager.Init(onCompleteInit);

    public string GetIAPPrice(string packageId) => IAPManager.GetIAPPrice(packageId);

    public void PurchaseProduct(string packageId, Action? onSuccessAction, Action? onFailAction)
    {
        BufferingScreen.WaitFor(typeof(GameIAPHandler));
        InternetChecker.Instance.IsInternetAvailable(isOnline =>
        {
            if (isOnline)
                IAPManager.PurchaseProduct(packageId, purchase => OnSuccess(purchase, onSuccessAction), _ => OnFail(onFailAction));
            else
                OnFail(onFailAction);
        });
    }

    /// <summary>
    /// Start-up of this manager ends when the store answers or when IAPManager's time limit runs
    /// out, whichever comes first.
    /// </summary>
    protected override void SelfInitialize() => Init(OnSelfInitializeComplete);

    private static void OnSuccess(PurchaseEvent purchase, Action? grant)
    {
        try
        {
            Log.Info("ThrowAnalyticsEvent");
            IAPAnalyticsHandler analytics = AnalyticsManager.Instance.GetHandler<IAPAnalyticsHandler>();
            analytics.IAPBussinessEvent(purchase);
            analytics.OnPurchased(purchase.Product.Id);
            grant?.Invoke();
        }
        finally
        {
            // In a finally block, so an exception from analytics or from the grant still takes the
            // waiting screen away.
            BufferingScreen.EndWait(typeof(GameIAPHandler));
        }
    }

    private static void OnFail(Action? onFailAction)
    {
        // Being offline, an unavailable product and a cancelled payment all end here; the store's
        // reason is dropped before this point.
        onFailAction?.Invoke();
        BufferingScreen.EndWait(typeof(GameIAPHandler));
        MainUIManager.Instance.ShowView<PurchaseFailPopUp>();
    }
}
