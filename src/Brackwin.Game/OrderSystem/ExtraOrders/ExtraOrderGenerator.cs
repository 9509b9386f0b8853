/*
 * Reads the switch and the unlock level from the remote configuration in SelfInitialize, and on
 * GenerateOrders hands what the derived class yields from CreateOrders to OrderManiaHandler as one
 * list.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>Adds orders of its own to each new level, once the remote configuration allows it.</summary>
public abstract class ExtraOrderGenerator<T> : Manager<T> where T : ExtraOrderGenerator<T>
{
    private OrderConfigData? _configData;

    /// <summary>
    /// False while there is no configuration, because comparing with null gives false.
    /// </summary>
    public bool CanGenerateOrders => GlobalDataSavingManager.Instance.GetOrderManiaLevel() >= _configData?.unlockAtOrderManiaLevel;

    public void GenerateOrders()
    {
        // The list is complete before the handler gets it, so CreateOrders has finished reading
        // the current orders by then.
        if (_configData is { isSystemEnable: true } && CanGenerateOrders)
            OrderManiaHandler.Instance.AddDynamicOrders([.. CreateOrders()]);
    }

    protected static IEnumerable<ItemId> ServableItems(int category) =>
        BoardItemHandler.Instance.GetItems(category).Where(item => !BoardItemHandler.Instance.IsNonServableItem(item)).Select(item => item.ItemId);

    protected abstract IEnumerable<OrderData> CreateOrders();

    protected override void SelfInitialize()
    {
        _configData = RemoteServicesManager.Instance.remoteConfigManager.GetConfig<AutoBalanceOrderConfig>().configData;
        OnSelfInitializeComplete();
    }
}
