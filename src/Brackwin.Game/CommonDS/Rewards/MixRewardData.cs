using Newtonsoft.Json;

namespace Brackwin.Game.CommonDS;

/// <summary>
/// Keeps currency and item rewards in separately typed lists, which serialise without type names,
/// and claims them together, currencies first.
/// </summary>
public sealed class MixRewardData
{
    public List<CurrencyRewardData> currencyRewardDatas = [];
    public List<ItemRewardData> itemRewardDatas = [];

    /// <summary>
    /// Built anew on each read, so adding to the result changes neither list.
    /// </summary>
    [JsonIgnore]
    public List<BaseReward> RewardDatas => [.. currencyRewardDatas, .. itemRewardDatas];

    public void ClaimAllReward() => RewardDatas.ForEach(reward => reward.GiveReward());
}
