/*
 * Works out what the pending orders still lack, by adding up their lines and taking off one for
 * each unlocked item in the saved cells and storage. The constructor parses at once, and the
 * results stay as they are until ParseBoardState rebuilds them all. BoardStateParserHandler makes
 * a new instance after a board save.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>A snapshot of the saved main board against its pending orders, for features that run without the board scene.</summary>
public sealed class BoardStateParser
{
    private readonly OrderManiaDataSO _orderManiaDataSO;
    private readonly OrdersDataSO _ftueOrdersDataSO;

    public BoardStateParser(GameplayDataHandler.GameplayData gameplayData, OrderManiaDataSO orderManiaDataSO, OrdersDataSO ftueOrdersDataSO)
    {
        (boardGameplayData, _orderManiaDataSO, _ftueOrdersDataSO) = (gameplayData, orderManiaDataSO, ftueOrdersDataSO);
        ParseBoardState();
    }

    public GameplayDataHandler.GameplayData boardGameplayData { get; }

    /// <summary>One entry for each cell, null if it is empty, then one for each stored item.</summary>
    public List<BaseItemPlayerData?> allCellBoardItems { get; private set; } = [];

    public List<OrderData> pendingOrders { get; private set; } = [];

    /// <summary>What all pending orders ask for.</summary>
    public Dictionary<ItemId, int> orderItemsCountData { get; private set; } = [];

    /// <summary>What of that is neither on the board nor in storage.</summary>
    public Dictionary<ItemId, int> remainingOrderItemsCountData { get; private set; } = [];

    public static bool IsItemLocked(BaseItemPlayerData item) => BoardItemHandler.IsLockedType(item.itemtype);

    public void ParseBoardState()
    {
        pendingOrders = GetPendingOrders();
        orderItemsCountData = pendingOrders.SelectMany(order => order.orderItems)
            .AggregateBy(line => line.itemID, 0, (total, line) => total + line.quantity)
            .ToDictionary();
        // A copy, because the pass over the items lowers these numbers while orderItemsCountData
        // keeps the full demand. If two orders want 2 and 1 of an id, with one on the board and
        // one in storage, 3 are asked for and 1 remains.
        remainingOrderItemsCountData = new Dictionary<ItemId, int>(orderItemsCountData);

        IEnumerable<string> cells = boardGameplayData.GetBoardData("")?.boardDataDict.Values ?? Enumerable.Empty<string>();
        allCellBoardItems = [.. cells.Concat(boardGameplayData.GetStorageData().itemData).Select(ItemRecords.ReadOrNull)];
        allCellBoardItems.ForEach(CheckForBoardItemToAddInRemainingOrderData);
    }

    public List<OrderData> GetPendingOrders()
    {
        OrdersPlayerData orders = boardGameplayData.GetOrderData();
        int level = GlobalDataSavingManager.Instance.GetOrderManiaLevel();
        IEnumerable<OrderData> levelOrders = level > 0
            ? _orderManiaDataSO.GetData(level).orderDataList
            : _ftueOrdersDataSO.GetOrderDataByIndex(orders.FTUEOrderLevel)?.orderDataList ?? [];
        // Served orders are known by their position in the joined list, so the filter must follow
        // the Concat: after three level orders, the first dynamic order has index 3.
        return [.. levelOrders.Concat(orders.dynamicOrders).Where((_, index) => !orders.IsOrderServed(index))];
    }

    /// <summary>
    /// Each call uses up one wanted item, so passing the same record twice counts it twice. The
    /// test for more than zero skips ids that no order wants and keeps a surplus from going
    /// negative.
    /// </summary>
    public void CheckForBoardItemToAddInRemainingOrderData(BaseItemPlayerData? boardItem)
    {
        if (boardItem is not null && !IsItemLocked(boardItem) && remainingOrderItemsCountData.GetValueOrDefault(boardItem.itemId) > 0)
            remainingOrderItemsCountData[boardItem.itemId]--;
    }
}
