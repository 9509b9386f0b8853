/*
 * Reports the price paid for a storage slot to analytics.
 */
namespace Brackwin.Game.UI;

public sealed class StorageSlotAnalyticsHandler : BaseAnalyticsHandler
{
    public void OnPurchaseStorageSlot(int slotPurchaseAmount) => Send("Storage_Data", ("Round Data", slotPurchaseAmount));
}
