/*
 * Loads and saves the daily reward's data under one prefs key; a load may give null.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public DailyRewardPlayerData? GetDailyRewardPlayerData() => Load<DailyRewardPlayerData>(PrefsConstants.Daily_Reward_Player_Data);

    public void SaveDailyRewardPlayerData(DailyRewardPlayerData data) => Save(PrefsConstants.Daily_Reward_Player_Data, data);
}
