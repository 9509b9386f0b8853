using Brackwin.Game.Tests.CoreGame;

namespace Brackwin.Game.Tests;

/// <summary>A board test with four cells of the board that are open from the start, and items put in them.</summary>
public abstract class BoardFixture : BoardTest
{
    protected static readonly CellLocation Middle = (3, 3), Above = (2, 3), Right = (3, 4), Far = (5, 0);

    protected IEnumerable<BaseItem> Items => BoardHandler.Instance.Cells.Select(cell => cell.BaseItem).OfType<BaseItem>();

    protected void Start(params (CellLocation At, string Item)[] items) =>
        Game.StartOnBoardWith([.. items.Select(entry => (entry.At.rowIndex, entry.At.columnIndex, entry.Item))]);

    protected bool ShowsClock(CellLocation at) => Game.ItemAt(at)!.Node.GetAll<SourceTimerClock>().Single().IsTimerActive;

    protected void Pass(int seconds) => Game.Skip(TimeSpan.FromSeconds(seconds));
}
