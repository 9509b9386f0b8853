/*
 * Holds the items that overflow from a board's own slots, as a list of saved texts in one record
 * for all boards. StorageHandler adds to it once the board's slots are full, and RemoveItem builds
 * the item anew from its text. Each change is made in memory, then saved, and a change of items
 * also redraws the slots.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>The storage pack's slots. An item in one of them exists only as its saved text.</summary>
public sealed class IAPStorageHandler : Manager<IAPStorageHandler>
{
    public const int SlotCount = 7;

    private IAPSlotPlayerData _iapSlotPlayerData = new();

    private static IAPStorageView View => CoregameUiManager.Instance.GetView<StorageView>().iAPStorageView;

    private List<string> Records => _iapSlotPlayerData.itemPlayerData;

    public bool IsPurchased() => _iapSlotPlayerData.isIApPurchased;

    public bool IsSlotAvailable() => IsPurchased() && Records.Count < SlotCount;

    public List<Picture> GetItemsSprites() => Records.ConvertAll(ItemRecords.PictureOf);

    public bool TryToGetSlotData(int index, [NotNullWhen(true)] out string? record) => (record = Records.ElementAtOrDefault(index)) is not null;

    /// <summary>
    /// Does not check for room itself, so ask IsSlotAvailable first.
    /// </summary>
    public void AddItem(string record)
    {
        Records.Add(record);
        SaveData();
        RefreshAllSlot();
    }

    /// <summary>Takes a slot's item out to the first empty cell.</summary>
    public void RemoveItem(int slotIndex, Vector2 slotPosition)
    {
        // The slot is looked up first, so tapping an empty one never brings up the toast about a
        // full board.
        if (!TryToGetSlotData(slotIndex, out string? record) || StorageHandler.FindRoom(slotPosition) is not { } cell)
            return;
        if (ItemFactory.Instance.LoadOrKeepAside(record, cell, $"Pack slot {slotIndex}") is { } item)
        {
            cell.SetItem(item);
            ItemSelectionHandler.Instance.SelectForUse(item);
        }
        // The slot is emptied even when no item could be made from the text, so such a record does
        // not block it. Later items move down by one.
        Records.RemoveAt(slotIndex);
        SaveData();
        RefreshAllSlot();
    }

    public void OnIAPPurchase()
    {
        _iapSlotPlayerData.isIApPurchased = true;
        SaveData();
        View.UnLockSlots();
    }

    public void RefreshAllSlot() => View.RefreshSlots(GetItemsSprites());

    public void SaveData() => GlobalDataSavingManager.Instance.SaveIAPSlotPlayerData(_iapSlotPlayerData);

    public void LoadData() => _iapSlotPlayerData = GlobalDataSavingManager.Instance.GetIAPSlotPlayerData() ?? new IAPSlotPlayerData();

    protected override void SelfInitialize()
    {
        LoadData();
        OnSelfInitializeComplete();
    }
}
