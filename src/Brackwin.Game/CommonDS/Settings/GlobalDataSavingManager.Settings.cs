/*
 * Gives the player's settings their slot in the save, as one record that is read and written
 * whole; a null read means that none is stored.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public SettingAndProfileConfig? GetSettingAndProfileConfig() => Load<SettingAndProfileConfig>(PrefsConstants.Setting_ProfileConfig);

    public void SaveSettingAndProfileConfig(SettingAndProfileConfig config) => Save(PrefsConstants.Setting_ProfileConfig, config);
}
