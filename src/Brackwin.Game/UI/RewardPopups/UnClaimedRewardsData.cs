namespace Brackwin.Game.UI;

/// <summary>The saved rewards that wait for the player, as they were added.</summary>
public sealed class UnClaimedRewardsData
{
    public List<ItemRewardData> itemRewards = [];
    public List<CurrencyRewardData> currencyRewards = [];
    public List<ChestRewardData> chestRewards = [];
}
