namespace Brackwin.Game.Tests.CoreGame;

/// <summary>A game for one test of the board, gone with the test.</summary>
public abstract class BoardTest : IDisposable
{
    protected static BaseItem? Selected => ItemSelectionHandler.Instance.SelectedItem;

    protected GameDriver Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected ItemId? SavedId(CellLocation at) => ItemRecords.ReadOrNull(Game.SavedCell(at))?.itemId;
}
