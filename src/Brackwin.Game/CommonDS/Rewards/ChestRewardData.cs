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

    // SEAM(SpriteHandler): SpriteHandler.Instance.GetChestSprite(chestType)
    public override Picture? GetSprite() => null;

    public override int GetQuantity() => 1;

    /// <summary>Always rolls anew: the same chest object may be paid out many times.</summary>
    public override void GiveReward() => Roll().ForEach(reward => reward.GiveReward());

    public override void PlayAnimation(Node from, Action? onEnd = null)
    {
        // SEAM(ChestRewardScreen): MainUIManager.Instance.GetView<ChestRewardScreen>().ShowView(this, from, onEnd);
        onEnd?.Invoke();
    }

    // SEAM(ResourceFlowType): LogResourceEvent(ResourceFlowType flowType, string itemType, string itemId); economy adds it

    public override ChestRewardData Clone() => new(chestType);

    public override ChestRewardData GetReward(int minQuantity, int maxQuantity) => this;

    public override ChestRewardData GetReward(int quantity) => this;

    public override string GetName() => chestType.ToString();

    public override void OpenInfo(Node infoButton, bool canHideAllInfos)
    {
        // SEAM(ChestInfoToolTip): ShowToolTip(this, infoButton)
    }

    private List<BaseReward> Roll() => _rewards = ChestManager.Instance.GetRewardsToGive(chestType);
}
