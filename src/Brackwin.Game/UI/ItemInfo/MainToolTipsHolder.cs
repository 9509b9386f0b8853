/*
 * Sends a reward's info button either to the shared booster tooltip or to the reward's own
 * OpenInfo; a null reward opens nothing.
 */
namespace Brackwin.Game.UI;

/// <summary>Chooses what the info button of a reward opens.</summary>
public sealed class MainToolTipsHolder(MainUIManager views)
{
    public void ShowInfo(BaseReward? reward, Node infoButtonTransform)
    {
        if (reward is ItemRewardData item && HasBoosterToolTip(item.itemID))
            views.GetView<BoosterInfoToolTip>().ShowToolTip(reward, infoButtonTransform);
        else
            reward?.OpenInfo(infoButtonTransform, false);
    }

    /// <summary>
    /// Tests the definition's class, not its ItemType; a missing definition matches none and gives
    /// false.
    /// </summary>
    private static bool HasBoosterToolTip(ItemId itemId) =>
        ItemHandler.Instance.GetBaseItemDataSO(itemId) is CrystalBoosterDataSO or TapPlusBoosterDataSO or TimeSkipperBoosterDataSO;
}
