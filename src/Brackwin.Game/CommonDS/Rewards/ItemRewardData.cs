/*
 * Makes a number of copies of one board item into a reward that can be merged, cloned, given and
 * shown in flight. Giving and showing are separate: GiveReward changes the reward stack's data,
 * while PlayAnimation changes only what the screen shows, so a caller needs both for a reward that
 * is kept and seen. An order line uses the same two saved fields.
 */
using Newtonsoft.Json;

namespace Brackwin.Game.CommonDS;

/// <summary>Copies of one board item: a reward, or a line of an order.</summary>
public sealed class ItemRewardData : BaseReward
{
    [JsonProperty("ii")]
    public ItemId itemID;

    [JsonProperty("q")]
    public int quantity;

    public ItemRewardData()
    {
    }

    public ItemRewardData(ItemId itemID, int quantity) => (this.itemID, this.quantity) = (itemID, quantity);

    public override bool TryToAddReward(BaseReward other)
    {
        // A null, a reward of another kind or a different item is refused, and the caller must
        // then keep it as a reward of its own.
        if (other is not ItemRewardData item || item.itemID != itemID)
            return false;
        // Only this object grows: 3 merged with 2 leaves 5 here and still 2 in the other, so the
        // caller must drop the other or its copies count twice.
        quantity += item.quantity;
        return true;
    }

    public override Picture? GetSprite() => ItemHandler.Instance.GetItemSprite(itemID);

    public override int GetQuantity() => quantity;

    public override void GiveReward() => RewardStackDataManager.Instance.UpdateDataOnly(this);

    public override void PlayAnimation(Node from, Action? onEnd = null)
    {
        CollectAnimationManager flights = CollectAnimationManager.Instance;
        // There is no reward stack to update outside the board's own play, so only the flight is
        // shown.
        if (GameManager.Instance.currentGamePlayType != GamePlayType.CoreGameplay)
        {
            flights.PlayRewardCollectionAnimation(itemID, from, onEnd);
            return;
        }

        GamePlayView.Current.rewardStackView.Show();
        GamePlayView.Current.ScrollToZero();
        if (IsStackCovered())
        {
            // The level pass or the shop hides the stack, so the item is put into the view at once
            // instead of when the flight lands.
            flights.PlayRewardCollectionAnimation(itemID, from, onEnd);
            AddToStackView();
        }
        else
        {
            // The joined delegate runs in order, so the item is in the stack view before the
            // caller's onEnd. A null onEnd leaves just the first step.
            flights.PlayItemCollectAnimation(itemID, from, AddToStackView + onEnd);
        }
    }

    /// <summary>
    /// A new object, so merging into the clone leaves this reward's quantity as it was.
    /// </summary>
    public override ItemRewardData Clone() => GetReward(quantity);

    /// <summary>Unlike a currency's, the maximum is never drawn unless it is also the minimum.</summary>
    public override ItemRewardData GetReward(int minQuantity, int maxQuantity) => GetReward(Rng.Range(minQuantity, maxQuantity));

    public override ItemRewardData GetReward(int quantity) => new(itemID, quantity);

    public override string GetName() => ItemHandler.Instance.GetBaseItemDataSO(itemID)?.itemName ?? "";

    public override void OpenInfo(Node infoButton, bool canHideAllInfos) => MainUIManager.Instance.mainInfosHolder.ShowInfo(itemID, canHideAllInfos);

    private static bool IsStackCovered() =>
        MainUIManager.Instance.IsActiveInHierarchy<XPLevelPassView>() || MainUIManager.Instance.IsActiveInHierarchy<ShopView>();

    private void AddToStackView()
    {
        // This may run at the end of a flight, so a manager that no longer exists skips the step.
        CoregameUiManager.InstanceOrNull?.GetView<GamePlayView>().rewardStackView.AddRewardInView(itemID);
    }
}
