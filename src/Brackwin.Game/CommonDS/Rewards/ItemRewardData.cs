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
        if (other is not ItemRewardData item || item.itemID != itemID)
            return false;
        quantity += item.quantity;
        return true;
    }

    // SEAM(SpriteHandler): the item's sprite
    public override Picture? GetSprite() => null;

    public override int GetQuantity() => quantity;

    public override void GiveReward()
    {
        // SEAM(RewardStackDataManager): RewardStackDataManager.Instance.UpdateDataOnly(this);
    }

    public override void PlayAnimation(Node from, Action? onEnd = null)
    {
        // SEAM(CollectAnimationManager, RewardStackView, GamePlayView): the flight to the play button or the stack; economy wires this
        onEnd?.Invoke();
    }

    public override ItemRewardData Clone() => GetReward(quantity);

    /// <summary>Unlike a currency's, the maximum is never drawn unless it is also the minimum.</summary>
    public override ItemRewardData GetReward(int minQuantity, int maxQuantity) => GetReward(Rng.Range(minQuantity, maxQuantity));

    public override ItemRewardData GetReward(int quantity) => new(itemID, quantity);

    // SEAM(ItemHandler): ItemHandler.Instance.GetBaseItemDataSO(itemID).itemName
    public override string GetName() => "";

    public override void OpenInfo(Node infoButton, bool canHideAllInfos)
    {
        // SEAM(MainInfosHolder): MainUIManager.Instance.GetView<MainInfosHolder>().ShowInfo(itemID, canHideAllInfos);
    }
}
