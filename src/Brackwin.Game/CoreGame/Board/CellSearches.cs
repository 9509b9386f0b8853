namespace Brackwin.Game.CoreGame;

/// <summary>Walks outwards from a cell, ring by ring, starting with the cell above. Locked cells are passed over.</summary>
public sealed class SpiralAlgo(IReadOnlyDictionary<CellLocation, Cell> cells, int totalRow, int totalCol)
{
    /// <summary>Up, left, down, right.</summary>
    private static readonly (int Rows, int Columns)[] Legs = [(-1, 0), (0, -1), (1, 0), (0, 1)];

    public bool TryGetEmptyCell(CellLocation start, [NotNullWhen(true)] out Cell? cell) => (cell = GetEmptyCells(start).FirstOrDefault()) is not null;

    public IEnumerable<Cell> GetEmptyCells(CellLocation start) => GetCells(start, Math.Max(totalRow, totalCol)).Where(cell => cell.IsEmpty);

    public IEnumerable<Cell> GetCells(CellLocation start, int laps)
    {
        CellLocation at = start;
        for (int leg = 0; leg < laps * Legs.Length; leg++)
        {
            (int rows, int columns) = Legs[leg % Legs.Length];
            for (int step = 0; step <= leg / 2; step++)
            {
                at = at.Shifted(rows, columns);
                if (cells.TryGetValue(at, out Cell? cell))
                    yield return cell;
            }
        }
    }
}

public sealed class NearByCellAlgo(IReadOnlyDictionary<CellLocation, Cell> cells)
{
    /// <summary>The unlocked cells above, left, right and below, in that order.</summary>
    public List<Cell> FindNearestCellList(Cell cell)
    {
        Cell?[,] around = GetMetrix(cell.cellLocation.rowIndex, cell.cellLocation.columnIndex);
        return [.. new[] { around[0, 1], around[1, 0], around[1, 2], around[2, 1] }.OfType<Cell>()];
    }

    /// <summary>The three by three cells around one.</summary>
    public Cell?[,] GetMetrix(int row, int column)
    {
        var around = new Cell?[3, 3];
        for (int i = 0; i < around.Length; i++)
            around[i / 3, i % 3] = GetCell(new CellLocation(row - 1 + i / 3, column - 1 + i % 3));
        return around;
    }

    public Cell? GetCell(CellLocation location) => cells.GetValueOrDefault(location);
}
