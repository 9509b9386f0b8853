/*
 * Stores the whole table of balances under one key. A load can give null, which
 * CurrencyDataManager replaces with an empty table.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public Dictionary<int, int>? GetCurrentCurrencyData() => Load<Dictionary<int, int>>(PrefsConstants.Current_Currency_Data);

    public void SaveCurrentCurrencyData(Dictionary<int, int> balances) => SaveAndAnnounce(PrefsConstants.Current_Currency_Data, balances);
}
