/*
 * Loads and saves the daily deals' record, both under the same key.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public DailyDealPlayerData? GetDailyDealPlayerData() => Load<DailyDealPlayerData>(PrefsConstants.Daily_Deal_Playerdata);

    public void SaveDailyDealPlayerData(DailyDealPlayerData data) => Save(PrefsConstants.Daily_Deal_Playerdata, data);
}
