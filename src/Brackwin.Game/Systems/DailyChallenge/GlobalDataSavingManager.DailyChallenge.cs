/*
 * Loads and saves the daily challenge's player data and its difficulty data, each under a
 * preference key constant of its own, so the two are written separately.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    /// <summary>
    /// The result is nullable, so a caller must handle finding no data.
    /// </summary>
    public DailyTaskSystemPlayerData? GetDailyTaskSystemPlayerData() => Load<DailyTaskSystemPlayerData>(PrefsConstants.DailyTask_Prefkey);

    public void SaveDailyTaskPlayerData(DailyTaskSystemPlayerData data) => Save(PrefsConstants.DailyTask_Prefkey, data);

    public DailyTaskDifficultyPlayerData? GetDailyTaskDifficultyPlayerData() =>
        Load<DailyTaskDifficultyPlayerData>(PrefsConstants.DailyTaskDifficulty_PrefsKey);

    public void SaveDailyTaskDifficultyPlayerData(DailyTaskDifficultyPlayerData data) => Save(PrefsConstants.DailyTaskDifficulty_PrefsKey, data);
}
