namespace Brackwin.Game.Tests.CoreGame;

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
