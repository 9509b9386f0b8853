/*
 * Runs as the board's managers start: it tests the order lines, gives the items of those out of
 * reach as rewards, and then shows the reward stack's button and forces a tap on it.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>On each visit to the board, hands over the items of orders that the player has no source for.</summary>
public sealed class UserStuckSolutionManager : Manager<UserStuckSolutionManager>
{
    private const int UnlockAtOrderManiaLevel = 5;

    public bool IsLocked => GlobalDataSavingManager.Instance.GetOrderManiaLevel() < UnlockAtOrderManiaLevel;

    public override void CustomStart()
    {
        if (IsLocked)
            return;
        bool hasHelped = false;
        // The query is lazy, so a line is tested only after the gifts for the lines before it have
        // been given.
        foreach (OrderItem line in OrderManager.Instance.GetOrderData().SelectMany(order => order.orderItems).Where(IsOutOfReach))
        {
            new ItemRewardData(line.itemId, line.quantity).GiveReward();
            hasHelped = true;
        }

        if (!hasHelped)
            return;
        GamePlayView.Current.rewardStackView.SetView();
        After(1, () => NudgeHandler.Instance.ForceTapOn(GamePlayView.Current.rewardStackView.Node));
    }

    /// <summary>
    /// A line for 2 with 1 on the stack still counts as lacking there, because the stack must hold
    /// the full quantity.
    /// </summary>
    private static bool IsOutOfReach(OrderItem line) =>
        !line.isItemReady
        && !RewardStackDataManager.Instance.HasItemOfId(line.itemId, line.quantity)
        && !SourceDiscoveryHandler.Instance.IsSourceAvailable(line.itemId.categoryId);
}
