/*
 * Loads and saves the unclaimed rewards under one key; loading can give null, which callers must
 * handle.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public UnClaimedRewardsData? GetUnClaimedRewardsData() => Load<UnClaimedRewardsData>(PrefsConstants.UnClaimed_Rewards_Data);

    public void SaveUnClaimedRewardsData(UnClaimedRewardsData data) => Save(PrefsConstants.UnClaimed_Rewards_Data, data);
}
