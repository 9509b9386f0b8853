/*
 * Loads and saves the level pass record under its own key; a first load may give null.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public LevelPassSavedData? GetLevelPassSavedData() => Load<LevelPassSavedData>(PrefsConstants.Level_Pass_Save_Data);

    public void SaveLevelPassSavedData(LevelPassSavedData data) => SaveAndAnnounce(PrefsConstants.Level_Pass_Save_Data, data);
}
