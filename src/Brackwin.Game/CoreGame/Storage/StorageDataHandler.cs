/*
 * Works directly on the record that GameplayDataHandler holds for the board, so a change here is
 * already in what SaveData writes. Init must come first, since the record held until then belongs
 * to no board. The methods check no index or room; StorageHandler does that and keeps its live
 * items in the same order.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>The saved side of a board's free and bought slots. Every change is saved at once.</summary>
public sealed class StorageDataHandler(StorageDataSO storageDataSO)
{
    private StoragePlayerData _storagePlayerData = new();

    public IReadOnlyList<string> Records => _storagePlayerData.itemData;

    public void Init(int gameplayId) => _storagePlayerData = GameplayDataHandler.Instance.GetStoragePlayerData(gameplayId);

    public void AddItem(string record)
    {
        _storagePlayerData.itemData.Add(record);
        SaveData();
    }

    public void RemoveItem(int index)
    {
        // Later records move down by one, so the live items must be removed at the same index.
        _storagePlayerData.itemData.RemoveAt(index);
        SaveData();
    }

    public void ReplaceItem(int index, string record)
    {
        _storagePlayerData.itemData[index] = record;
        SaveData();
    }

    public void AddSlotInData()
    {
        _storagePlayerData.purchasedSlotCount++;
        SaveData();
    }

    public void SaveData() => GameplayDataHandler.Instance.SaveData();

    public List<Picture> GetItemSprite() => [.. Records.Select(ItemRecords.PictureOf)];

    public int GetTotalSlotCount() => storageDataSO.freeSlotCount + _storagePlayerData.purchasedSlotCount;

    public bool IsAnySlotEmpty() => Records.Count < GetTotalSlotCount();

    /// <summary>
    /// The number of slots bought is also the index of the next price: after two purchases it is
    /// purchaseDatas[2]. False once all are sold.
    /// </summary>
    public bool TryToGetNextPurchaseSlotData([NotNullWhen(true)] out CurrencyPurchase? cost) =>
        storageDataSO.TryToGetPurchaseSlotCost(_storagePlayerData.purchasedSlotCount, out cost);

    public bool TryToGetSlotData(int index, [NotNullWhen(true)] out string? record) => (record = Records.ElementAtOrDefault(index)) is not null;
}
