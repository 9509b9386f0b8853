using Newtonsoft.Json;

namespace Brackwin.Game.CommonDS;

/// <summary>The saved form of a reward of any kind: the member of its kind is set, and the others are empty.</summary>
public sealed class RewardPlayerData()
{
    [JsonProperty("crd")]
    public CurrencyRewardData? currencyRewardData;

    [JsonProperty("ird")]
    public ItemRewardData? itemRewardData;

    [JsonProperty("chrd")]
    public ChestRewardData? chestRewardData;

    public RewardPlayerData(BaseReward? reward)
        : this() =>
        (currencyRewardData, itemRewardData, chestRewardData) = (reward as CurrencyRewardData, reward as ItemRewardData, reward as ChestRewardData);

    public BaseReward? GetBaseReward() =>
        currencyRewardData is { currencyId: > 0 } ? currencyRewardData
        : itemRewardData is { itemID.categoryId: > 0 } ? itemRewardData
        : chestRewardData is { chestType: not ChestType.None } ? chestRewardData
        : null;
}
