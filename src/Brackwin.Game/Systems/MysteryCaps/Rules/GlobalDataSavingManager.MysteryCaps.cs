/*
 * Keeps the player's whole record under one key; when loading gives null, the manager grants a
 * first free game.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public MysteryCapsPlayerData? GetMysteryCapsPlayerData() => Load<MysteryCapsPlayerData>(PrefsConstants.MysteryCap_Player_Data);

    public void SaveMysteryCapPlayerData(MysteryCapsPlayerData data) => Save(PrefsConstants.MysteryCap_Player_Data, data);
}
