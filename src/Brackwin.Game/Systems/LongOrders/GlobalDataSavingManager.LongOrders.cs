/*
 * Loads and saves the player's long order progress, with both methods sharing one key, so a change
 * of key must be made in both.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public LongOrderPlayerData? GetLongOrderPlayerData() => Load<LongOrderPlayerData>(PrefsConstants.LongOrder_Player_Data);

    public void SaveLongOrderPlayerData(LongOrderPlayerData data) => Save(PrefsConstants.LongOrder_Player_Data, data);
}
