/*
 * Loads and saves the player's record of the treats event under one prefs key; loading may give
 * null.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public MrsPennicksPlayerData? GetMrsPennicksPlayerData() => Load<MrsPennicksPlayerData>(PrefsConstants.MrsPennicks_Player_Data);

    public void SaveMrsPennicksPlayerData(MrsPennicksPlayerData data) => Save(PrefsConstants.MrsPennicks_Player_Data, data);
}
