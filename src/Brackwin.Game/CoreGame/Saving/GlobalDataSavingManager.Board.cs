namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public Dictionary<int, GameplayDataHandler.GameplayData>? GetGameplayPlayerData() =>
        Load<Dictionary<int, GameplayDataHandler.GameplayData>>(PrefsConstants.Gameplay_Key);

    public void SaveGameplayPlayerData(Dictionary<int, GameplayDataHandler.GameplayData> data) => Save(PrefsConstants.Gameplay_Key, data);

    public IAPSlotPlayerData? GetIAPSlotPlayerData() => Load<IAPSlotPlayerData>(PrefsConstants.IAPSTORAGE_PREFSKEY);

    public void SaveIAPSlotPlayerData(IAPSlotPlayerData data) => Save(PrefsConstants.IAPSTORAGE_PREFSKEY, data);
}
