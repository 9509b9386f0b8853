namespace Brackwin.Game.CoreGame;

/// <summary>Keeps items off the board. Those in free and bought slots stay alive but hidden; any more go on to the pack's slots.</summary>
public sealed class StorageHandler : Manager<StorageHandler>
{
    private readonly StorageDataHandler _storageDataHandler;

    /// <summary>Slot for slot with the saved records.</summary>
    private readonly List<BaseItem> _items = [];

    public StorageHandler() => _storageDataHandler = new StorageDataHandler(storageDataSO);

    /// <summary>Asks whether a stored item of that category may be converted. It must answer before it returns.</summary>
    public delegate void ConversionCheck(int categoryId, BaseItem item, Action<bool> answer);

    public StorageDataSO storageDataSO { get; } = StorageDataSO.Load();

    /// <summary>The cells that items have gone to since the panel was opened.</summary>
    public List<Cell> addItemCellList { get; } = [];

    public bool CanShowTutorial => XpLevelHandler.Instance.CurrentLevel >= storageDataSO.minXpReqForTutorial && _storageDataHandler.IsAnySlotEmpty();

    private static StorageView View => CoregameUiManager.Instance.GetView<StorageView>();

    public override void CustomStart()
    {
        _storageDataHandler.Init(GameManager.Instance.GetCurrentGamePlayId());
        while (_storageDataHandler.TryToGetSlotData(_items.Count, out string? record))
        {
            if (ItemFactory.Instance.LoadOrKeepAside(record, null, $"Storage slot {_items.Count}") is { } item)
                SetInStorage(item);
            else
                _storageDataHandler.RemoveItem(_items.Count);
        }
        View.Init(_storageDataHandler.GetTotalSlotCount(), _storageDataHandler.GetItemSprite());
        View.iAPStorageView.Init(IAPStorageHandler.Instance.GetItemsSprites());
    }

    public bool IsAnySlotEmpty() => _storageDataHandler.IsAnySlotEmpty() || IAPStorageHandler.Instance.IsSlotAvailable();

    public bool CanItemStore(ItemType type) => storageDataSO.CanItemStore(type);

    /// <summary>This and the other lookups leave the pack's slots out.</summary>
    public int GetNumberOfItemInStorage() => _items.Count;

    public bool IsItemInStorage(ItemId id) => _items.Exists(item => item.ItemId == id);

    public BaseItemPlayerData? GetItemPlayerData(int slotId) => ItemRecords.ReadOrNull(_storageDataHandler.Records.ElementAtOrDefault(slotId));

    /// <summary>There must be an empty slot.</summary>
    public void AddItem(BaseItem item)
    {
        string record = SerializeUtility.SerializeObject(item.BaseItemPlayerData);
        if (_storageDataHandler.IsAnySlotEmpty())
        {
            _storageDataHandler.AddItem(record);
            SetInStorage(item);
            RefreshSlot();
        }
        else
        {
            IAPStorageHandler.Instance.AddItem(record);
            TakeOffBoard(item);
            ItemFactory.Instance.ReturnItemToPool(item);
        }
    }

    /// <summary>Takes a slot's item out to the first empty cell.</summary>
    public void RemoveItem(int slotIndex, Vector2 slotPosition)
    {
        BoardItemHandler.Instance.ClearDeletedItem();
        if (FindRoom(slotPosition) is not { } cell)
            return;
        BaseItem item = _items[slotIndex];
        RemoveItem(item);
        BoardItemHandler.Instance.PutBack(item, cell);
        item.OnTakenOut();
        addItemCellList.Add(cell);
        ItemSelectionHandler.Instance.SelectForUse(item);
        View.StartItemMoveAnimation(ItemHandler.Instance.GetItemSprite(item.ItemId), slotPosition);
    }

    /// <summary>Frees the item's slot, if it has one.</summary>
    public void RemoveItem(BaseItem item)
    {
        int slot = _items.IndexOf(item);
        if (slot < 0)
            return;
        _items.RemoveAt(slot);
        _storageDataHandler.RemoveItem(slot);
        RefreshSlot();
    }

    public void RefreshSlot() => View.RefreshSlot(_storageDataHandler.GetTotalSlotCount(), _storageDataHandler.GetItemSprite());

    public bool TryGetNextPurchaseSlotData([NotNullWhen(true)] out CurrencyPurchase? cost) =>
        _storageDataHandler.TryToGetNextPurchaseSlotData(out cost);

    public void OnSlotPurchased()
    {
        _storageDataHandler.AddSlotInData();
        View.SetPurchaseSlot(_storageDataHandler.GetTotalSlotCount());
    }

    /// <summary>Converts every stored item of the category, whatever its level, and says whether the check let all of them go.</summary>
    public bool ReplaceItem(ItemId currentItemId, ItemId newItemId, ConversionCheck? checkCondition = null)
    {
        bool replacedAll = true;
        foreach (BaseItem item in _items.FindAll(item => item.ItemId.categoryId == currentItemId.categoryId))
        {
            bool mayGo = checkCondition is null;
            checkCondition?.Invoke(currentItemId.categoryId, item, answer => mayGo = answer);
            replacedAll &= mayGo;
            if (!mayGo)
                continue;
            item.SelfDestroy();
            AddItem(ItemFactory.Instance.GenerateItem(newItemId));
        }
        return replacedAll;
    }

    /// <summary>The first empty cell, or else a toast at the slot.</summary>
    internal static Cell? FindRoom(Vector2 slotPosition)
    {
        if (!BoardHandler.Instance.TryToGetEmptyCell(out Cell? cell))
            ItemAnimationHandler.Instance.toastMessage.PlayTextAnimation(MessageConstants.BOARD_FULL, slotPosition);
        return cell;
    }

    private static void TakeOffBoard(BaseItem item)
    {
        ServableItemHandler.Instance.RemoveFromServableItemList(item);
        item.RemoveFromBoardData();
    }

    private void SetInStorage(BaseItem item)
    {
        TakeOffBoard(item);
        item.OnStored();
        _items.Add(item.Hidden());
    }
}
