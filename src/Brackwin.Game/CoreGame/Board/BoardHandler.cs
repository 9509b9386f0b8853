/*
 * Keeps the open cells in _cellDict and their saved state in _boardPlayerData. CustomStart reads
 * the save, opens the areas recorded there and then those that the current level allows; later
 * level changes run only that second step. Opening goes through InitCells, which makes the cells
 * searchable and loads their items. Item changes come back from Cell through SetCellData, even
 * while loading if a saved text makes no item, so _boardPlayerData must be read before a cell is
 * initialised.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>The grid: loads it, opens its areas as the XP level rises, and finds room on it. Locked cells are invisible to every search.</summary>
public sealed partial class BoardHandler : Manager<BoardHandler>
{
    private readonly OrderedDictionary<CellLocation, Cell> _cellDict = [];
    private BoardPlayerData _boardPlayerData = new();

    public SpiralAlgo spiralAlgo { get; }

    public NearByCellAlgo nearByCellAlgo { get; }

    /// <summary>The unlocked cells, in the order in which they opened.</summary>
    public IReadOnlyList<Cell> Cells => _cellDict.Values;

    public override void CustomStart()
    {
        _boardPlayerData = GameplayDataHandler.Instance.GetBoardPlayerData(GameManager.Instance.GetCurrentGamePlayId(), GetDefaultData());
        XpLevelHandler.Instance.RegisterOnLevelChange(CheckForAreaUnlock);
        foreach (BoardArea area in _boardAreas.Where(area => _boardPlayerData.IsAreaUnlocked(area.AreaId)))
        {
            InitCells(area.cells);
            area.HideBlockObjs();
        }
        // Opens areas whose level is already reached but which the save does not yet mark as
        // unlocked.
        CheckForAreaUnlock();
    }

    public string GetDefaultData() => SerializeUtility.SerializeObject(_boardDataSO.ToRecord());

    /// <summary>The nearest empty cell around <paramref name="start"/>, which itself never counts.</summary>
    public bool TryToGetSpiralEmptyCell(CellLocation start, [NotNullWhen(true)] out Cell? cell) => spiralAlgo.TryGetEmptyCell(start, out cell);

    /// <summary>The first empty one of <see cref="Cells"/>.</summary>
    public bool TryToGetEmptyCell([NotNullWhen(true)] out Cell? cell) => (cell = Cells.FirstOrDefault(cell => cell.IsEmpty)) is not null;

    public int GetEmptyCellsCount() => Cells.Count(cell => cell.IsEmpty);

    public List<Cell> FindNearestCellList(Cell cell) => nearByCellAlgo.FindNearestCellList(cell);

    public bool TryToSpawnFromRewardStack(ItemId id, Node start) => TryToFlyToEmptyCell(id, start);

    public bool TryToSpawnItemAtEmptyCell(ItemId id) => TryToFlyToEmptyCell(id, null);

    /// <summary>Places the item as another kind, such as a wrapped copy, without a flight.</summary>
    public bool TryToSpawnItemAtEmptyCell(ItemId id, ItemType type)
    {
        if (!TryToGetEmptyCell(out Cell? cell))
            return false;
        cell.SetItem(ItemFactory.Instance.GenerateItem(id, type));
        return true;
    }

    /// <summary>
    /// The cell is not checked for being empty: SetItem overwrites its reference, so the caller
    /// must already have dealt with an earlier item.
    /// </summary>
    public BaseItem SpawnItemAtSpecificCell(ItemId id, Cell cell)
    {
        BaseItem item = ItemFactory.Instance.GenerateItemAtSpecificPosition(id, cell.Node);
        cell.SetItem(item);
        ItemAnimationHandler.Instance.OnItemMerge(item);
        return item;
    }

    public void SetCellData(CellLocation location, string data)
    {
        _boardPlayerData.SetData(location, data);
        GameplayDataHandler.Instance.SaveData();
        TaskEngine.Instance.InvokeAction(TaskID.BoardUpdate, new BaseTaskTriggerData());
    }

    public void AddCell(CellLocation location, Cell cell) => _cellDict.Add(location, cell);

    /// <summary>Undoes a tutorial's limits on what may be picked and where it may be dropped.</summary>
    public void ResetLayers()
    {
        InputManager.Instance.GetMover<BoardItemMover>()?.ResetMask();
        foreach (Cell cell in Cells)
            cell.ResetLayer();
    }

    public void SetGridBoardPostion(Vector2 position) => gridBoard.Position = position;

    /// <summary>
    /// Does nothing when there is no XpLevelHandler left to deregister from.
    /// </summary>
    protected override void OnDisabled() => XpLevelHandler.InstanceOrNull?.DeregisterOnLevelChange(CheckForAreaUnlock);

    private bool TryToFlyToEmptyCell(ItemId id, Node? start)
    {
        if (!TryToGetEmptyCell(out Cell? cell))
            return false;
        BaseItem item = ItemFactory.Instance.GenerateItemAtSpecificPosition(id, start ?? cell.Node);
        // Claims the cell before the flight starts, so another spawn in the meantime finds a
        // different one.
        cell.SetItemData(item);
        ItemAnimationHandler.Instance.OnItemSpawnFromSource(item);
        return true;
    }

    private void CheckForAreaUnlock()
    {
        int level = XpLevelHandler.Instance.CurrentLevel;
        // One call can open several areas: if two need levels 3 and 5 and the level jumps from 2
        // to 5, both open here. Recording each as unlocked keeps it from opening again at the next
        // level change.
        foreach (BoardArea area in _boardAreas.Where(area => area.levelToUnlock <= level && !_boardPlayerData.IsAreaUnlocked(area.AreaId)))
        {
            _boardPlayerData.UnlockArea(area.AreaId);
            GameplayDataHandler.Instance.SaveData();
            InitCells(area.cells);
            area.HideBlockObjsWithAnimation();
        }
    }

    private void InitCells(IEnumerable<Cell> cells)
    {
        // The filter runs lazily, just before each cell is added, so a location that is already
        // open, even through this same sequence, is skipped instead of making Add throw.
        foreach (Cell cell in cells.Where(cell => !_cellDict.ContainsKey(cell.cellLocation)))
        {
            AddCell(cell.cellLocation, cell);
            cell.Init(_boardPlayerData.GetData(cell.cellLocation));
            cell.Node.Active = true;
        }
    }
}
