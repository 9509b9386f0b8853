namespace Brackwin.Game.CoreGame;

/// <summary>The board of a new game.</summary>
public sealed class BoardDataSO
{
    public required CellContent[][] rows;

    /// <summary>Rectangles under a cover. Every other cell belongs to area 0.</summary>
    public required CoveredArea[] coveredAreas;

    public required List<int> unlockedAreas;

    public static BoardDataSO Load() => Content.Load<BoardDataSO>("board/layout.json");

    public IEnumerable<CellLocation> Locations() => rows.SelectMany((cells, row) => cells.Select((_, column) => new CellLocation(row, column)));

    public BoardPlayerData ToRecord() => new()
    {
        boardDataDict = Locations().ToDictionary(at => at.ToString(), at => rows[at.rowIndex][at.columnIndex].ToRecord()),
        unlockedAreas = [.. unlockedAreas],
    };

    public sealed record CoveredArea(int areaId, int levelToUnlock, CellLocation first, CellLocation last)
    {
        public bool Contains(CellLocation at) =>
            at.rowIndex >= first.rowIndex && at.rowIndex <= last.rowIndex
            && at.columnIndex >= first.columnIndex && at.columnIndex <= last.columnIndex;
    }
}

/// <summary>What a cell starts with, written "" for nothing, "1$2", "wrapped 1$2", "box1 1$2" or "box3 wrapped 1$2".</summary>
public readonly record struct CellContent(ItemId ItemId, bool IsWrapped = false, ItemType Box = ItemType.None)
{
    public static CellContent Parse(string text) => text.Split(' ', 2) switch
    {
        [""] => default,
        [var id] => new CellContent(ItemId.Parse(id)),
        ["wrapped", var id] => new CellContent(ItemId.Parse(id), IsWrapped: true),
        ["box1", var inside] => Parse(inside) with { Box = ItemType.Box_1 },
        ["box2", var inside] => Parse(inside) with { Box = ItemType.Box_2 },
        ["box3", var inside] => Parse(inside) with { Box = ItemType.Box_3 },
        _ => throw new FormatException($"\"{text}\" is nothing that a cell can hold."),
    };

    /// <summary>A loose item gets the plain record only, so one that keeps a stock or a timer must come in a box.</summary>
    public string ToRecord()
    {
        if (ItemId == default)
            return "";
        BaseItemDataSO definition = ItemHandler.Instance.GetBaseItemDataSO(ItemId) ?? throw new ContentException($"There is no item {ItemId}.");
        ItemType kind = IsWrapped ? ItemType.Wrapped : definition.Itemtype;
        return SerializeUtility.SerializeObject(Box == ItemType.None
            ? new BaseItemPlayerData { itemId = ItemId, itemtype = kind }
            : new BoxItemPlayerData { itemId = ItemId, itemtype = Box, spawnItemType = kind });
    }
}
