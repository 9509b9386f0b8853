/*
 * Loads and saves the ad pass record; both methods must use the same key.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public AdPassPlayerData? GetAdPassPlayerData() => Load<AdPassPlayerData>(PrefsConstants.AdPass_Prefs_key);

    public void SaveAdPassPlayerData(AdPassPlayerData data) => Save(PrefsConstants.AdPass_Prefs_key, data);
}
