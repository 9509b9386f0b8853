namespace Brackwin.Game.Systems;

internal static class ShopPurchase
{
    /// <summary>Tells the tasks that count such things that something was bought.</summary>
    public static void Count() => TaskEngine.Instance.InvokeAction(TaskID.BuyItemFromShop, new BaseTaskTriggerData());
}
