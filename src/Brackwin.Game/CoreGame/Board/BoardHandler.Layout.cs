/*
 * Lays out the grid from BoardDataSO when the handler is constructed. The cells of all areas are
 * made here: area 0 takes the locations that no covered area contains, and each covered area takes
 * its own. None can be searched yet, because _cellDict stays empty until InitCells opens an area.
 */
namespace Brackwin.Game.CoreGame;

public sealed partial class BoardHandler
{
    /// <summary>How far the frame reaches beyond the cells.</summary>
    private const float FrameWidth = 0.25f;

    private readonly BoardDataSO _boardDataSO = BoardDataSO.Load();
    private readonly BoardArea[] _boardAreas;

    /// <param name="gridBoard">The cells are centred on it.</param>
    public BoardHandler(Node gridBoard)
    {
        (this.gridBoard, totalRow, totalCol) = (gridBoard, _boardDataSO.rows.Length, _boardDataSO.rows[0].Length);
        // Both searches hold this same dictionary, so cells added later are found without
        // rebuilding them.
        spiralAlgo = new SpiralAlgo(_cellDict, totalRow, totalCol);
        nearByCellAlgo = new NearByCellAlgo(_cellDict);

        BoardDataSO.CoveredArea[] covered = _boardDataSO.coveredAreas;
        _boardAreas =
        [
            new BoardArea(0, 0, CellsWhere(at => !covered.Any(area => area.Contains(at))), isCovered: false),
            .. covered.Select(area => new BoardArea(area.areaId, area.levelToUnlock, CellsWhere(area.Contains), isCovered: true)),
        ];

        // A cell sits at (column, -row), so the half-cell shift centres it in its square: row 2,
        // column 3 lies 3.5 right and 2.5 down from the corner.
        gridBoard.Sized(totalCol, totalRow).With(
            Kit.Art("board/frame").InCellPixels().AtDepth(BoardDepth.Frame),
            new Node("Cells").At(Anchor.TopLeft, 0.5f, -0.5f).With(_boardAreas),
            boardTopTransform = new Node("Top").At(Anchor.Top, 0, FrameWidth),
            boardBottomTransform = new Node("Bottom").At(Anchor.Bottom, 0, -FrameWidth));
    }

    public int totalRow { get; }

    public int totalCol { get; }

    public Node gridBoard { get; }

    public Node boardTopTransform { get; }

    public Node boardBottomTransform { get; }

    private Cell[] CellsWhere(Func<CellLocation, bool> belongs) => [.. _boardDataSO.Locations().Where(belongs).Select(at => new Cell(at))];
}
