/*
 * Holds the chest tables, read from content at construction, and rolls them. A roll draws once
 * from each entry of a table and leaves out draws without a winner; ChestRewardData asks for it
 * and keeps the result.
 */
namespace Brackwin.Game.CommonDS;

public sealed class ChestManager : Manager<ChestManager>
{
    private readonly Dictionary<ChestType, ChestRewardDataSO> _tables = Content.Load<Dictionary<ChestType, ChestRewardDataSO>>("economy/chests.json");

    public ChestRewardDataSO? GetChestRewardDataSO(ChestType chestType) => _tables.GetValueOrDefault(chestType);

    /// <summary>
    /// With a table this is the table's own list, so callers must not change it.
    /// </summary>
    public List<RewardRangeProbabilityData> GetRewardsToShow(ChestType chestType) => GetChestRewardDataSO(chestType)?.rewardsToShowData ?? [];

    /// <summary>Rolls a table. A chest without one is empty.</summary>
    public List<BaseReward> GetRewardsToGive(ChestType chestType) =>
        [.. GetChestRewardDataSO(chestType)?.rewardsProbabilityData.Select(draw => draw.GetReward()).OfType<BaseReward>() ?? []];
}
