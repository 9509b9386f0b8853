/*
 * Reads and writes the hunt's record under one key, for TreasureHuntManager's ReadRecord and
 * WriteRecord.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public TreasureHuntPlayerData? GetTreasureHuntPlayerData() => Load<TreasureHuntPlayerData>(PrefsConstants.Treasure_Hunt_Player_Data);

    public void SaveTreasureHuntPlayerData(TreasureHuntPlayerData data) => Save(PrefsConstants.Treasure_Hunt_Player_Data, data);
}
