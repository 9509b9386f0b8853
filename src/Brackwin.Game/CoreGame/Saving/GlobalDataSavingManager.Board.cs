/*
 * Ties two records to their preference keys: the map of boards, which arrives as finished JSON
 * text, and the storage pack, which is passed as an object. Either load can give null, and the
 * callers then start empty.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public Dictionary<int, GameplayDataHandler.GameplayData>? GetGameplayPlayerData() =>
        Load<Dictionary<int, GameplayDataHandler.GameplayData>>(PrefsConstants.Gameplay_Key);

    /// <param name="json">The map of boards, written as <see cref="GameplayDataHandler.GameplayData.AppendJson"/> writes it.</param>
    public void SaveGameplayPlayerData(string json) => Save(PrefsConstants.Gameplay_Key, json);

    public IAPSlotPlayerData? GetIAPSlotPlayerData() => Load<IAPSlotPlayerData>(PrefsConstants.IAPSTORAGE_PREFSKEY);

    public void SaveIAPSlotPlayerData(IAPSlotPlayerData data) => Save(PrefsConstants.IAPSTORAGE_PREFSKEY, data);
}
