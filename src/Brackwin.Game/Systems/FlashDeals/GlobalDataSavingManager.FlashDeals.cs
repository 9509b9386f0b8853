/*
 * Loads and saves the flash deals record; both methods must keep using the same key.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public FlashDealsPlayerData? GetFlashDealsPlayerData() => Load<FlashDealsPlayerData>(PrefsConstants.Flash_Deals_Playerdata);

    public void SaveFlashDealsPlayerData(FlashDealsPlayerData data) => Save(PrefsConstants.Flash_Deals_Playerdata, data);
}
