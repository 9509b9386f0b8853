using Newtonsoft.Json;

namespace Brackwin.Game.CommonDS;

public enum ChestType
{
    None,
    Iron,
    Bronze,
    Silver,
    Gold,
}

/// <summary>One chest. Its contents are rolled when it is given, and are neither saved nor cloned.</summary>
public sealed class ChestRewardData : BaseReward
{
    [JsonProperty("ct")]
    public ChestType chestType;

    private List<BaseReward> _rewards = [];

    public ChestRewardData()
    {
    }

    public ChestRewardData(ChestType chestType) => this.chestType = chestType;

    /// <summary>The last roll, or a first one.</summary>
    public List<BaseReward> GetRewards() => _rewards.Count > 0 ? _rewards : Roll();

    public override bool TryToAddReward(BaseReward other) => false;

    public override Picture? GetSprite() => SpriteHandler.Instance.GetChestSprite(chestType);

    public override int GetQuantity() => 1;

    /// <summary>Always rolls anew: the same chest object may be paid out many times.</summary>
    public override void GiveReward() => Roll().ForEach(reward => reward.GiveReward());

    public override void PlayAnimation(Node from, Action? onEnd = null) =>
        MainUIManager.Instance.GetView<ChestRewardScreen>().ShowView(this, from, onEnd);

    /// <summary>Reports the last roll, so it belongs after <see cref="GiveReward"/>.</summary>
    public override void LogResourceEvent(ResourceFlowType flowType, string itemType, string itemId) =>
        _rewards.ForEach(reward => reward.LogResourceEvent(flowType, itemType, itemId));

    public override ChestRewardData Clone() => new(chestType);

    public override ChestRewardData GetReward(int minQuantity, int maxQuantity) => this;

    public override ChestRewardData GetReward(int quantity) => this;

    public override string GetName() => chestType.ToString();

    public override void OpenInfo(Node infoButton, bool canHideAllInfos) =>
        MainUIManager.Instance.GetView<ChestInfoToolTip>().ShowToolTip(this, infoButton);

    private List<BaseReward> Roll() => _rewards = ChestManager.Instance.GetRewardsToGive(chestType);
}
