/*
 * Loads and saves the energy record under one shared key; on null, EnergyHandler starts a new day.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public EnergyPlayerData? GetEnergyPlayerData() => Load<EnergyPlayerData>(PrefsConstants.Energy_Data_Key);

    public void SaveEnergyPlayerData(EnergyPlayerData data) => Save(PrefsConstants.Energy_Data_Key, data);
}
