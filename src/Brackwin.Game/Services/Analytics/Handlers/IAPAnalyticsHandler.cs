namespace Brackwin.Game.Services;

public sealed class IAPAnalyticsHandler : BaseAnalyticsHandler
{
    // SEAM(IAPManager): OnPurchased and IAPBussinessEvent

    public void LogBusinessEvent(string currency, double amount, string itemType, string itemId, string cartType, string receipt) =>
        AnalyticsManager.DropErrors(
            () => GameRun.Platform.DesignAnalytics.LogBusiness(currency, (int)Math.Round(amount), itemType, itemId, cartType, receipt));
}
