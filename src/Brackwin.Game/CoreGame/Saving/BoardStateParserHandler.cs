namespace Brackwin.Game.CoreGame;

/// <summary>Keeps one <see cref="CoreGame.BoardStateParser"/>, and builds a new one when it is asked for after the main board was saved.</summary>
public sealed class BoardStateParserHandler : Manager<BoardStateParserHandler>
{
    public const int Main_Gameplay_Order_DataKey = GameplayDataHandler.MainGameplayId;

    private readonly OrdersDataSO _ftueOrdersDataSO = OrdersDataSO.Load();
    private BoardStateParser? _boardStateParser;
    private bool _isBoardStateChanged;

    /// <summary>Null until the board has been saved once.</summary>
    public BoardStateParser? BoardStateParser
    {
        get
        {
            CheckForParseDataOnBoardStateChanged();
            return _boardStateParser;
        }
    }

    /// <summary>The one working copy of the level table.</summary>
    public OrderManiaDataSO OrderManiaDataSO => field ??= OrderManiaDataSO.Load();

    public static string GetDataChagneKey(string keySuffix) => GameplayDataHandler.GameplayData.ChangeKey(Main_Gameplay_Order_DataKey, keySuffix);

    public override void CustomStart()
    {
        RegisterDataSavingAction();
        _isBoardStateChanged = true;
    }

    /// <summary>The highest discovered level of the chain on the board or in storage, or the id itself if none is higher.</summary>
    public ItemId GetMaxItemIdAvailable(ItemId itemId) =>
        (BoardStateParser?.allCellBoardItems ?? []).OfType<BaseItemPlayerData>()
            .Select(item => item.itemId)
            .Where(id => id.categoryId == itemId.categoryId)
            .Where(DiscoveryHandler.Instance.IsItemAlreadyDiscovered)
            .Prepend(itemId)
            .MaxBy(id => id.level);

    public void ParseBoardData()
    {
        if (GlobalDataSavingManager.Instance.GetGameplayPlayerData()?.GetValueOrDefault(Main_Gameplay_Order_DataKey) is not { } saved)
            return;
        _boardStateParser = new BoardStateParser(saved, OrderManiaDataSO, _ftueOrdersDataSO);
        _isBoardStateChanged = false;
    }

    public void CheckForParseDataOnBoardStateChanged()
    {
        if (_isBoardStateChanged)
            ParseBoardData();
    }

    public void RegisterDataSavingAction() => GlobalDataSavingManager.onGlobalDataChange += OnDataChange;

    public void UnRegisterDataSavingAction() => GlobalDataSavingManager.onGlobalDataChange -= OnDataChange;

    protected override void OnDisabled() => UnRegisterDataSavingAction();

    private void OnDataChange(string key, string value) => _isBoardStateChanged |= key == GetDataChagneKey(PrefsConstants.BOARD_DATA);
}
