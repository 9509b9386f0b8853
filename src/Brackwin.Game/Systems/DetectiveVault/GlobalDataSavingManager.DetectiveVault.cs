/*
 * Loads and saves the vault's player data under one prefs key; null tells the manager to start
 * afresh.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public DetectiveVaultPlayerData? GetDetectiveVaultPlayerData() => Load<DetectiveVaultPlayerData>(PrefsConstants.DetectiveVault_Player_Data);

    public void SaveDetectiveVaultPlayerData(DetectiveVaultPlayerData data) => Save(PrefsConstants.DetectiveVault_Player_Data, data);
}
