/*
 * Starts the board on a fresh game and measures, in screen units, that the grid lies between the
 * two panels.
 */
namespace Brackwin.Game.Tests.CoreGame;

public sealed class BoardTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheGridFitsBetweenThePanels()
    {
        _game.StartOnBoard();

        Rect grid = BoardHandler.Instance.gridBoard.ScreenRect;
        Assert.InRange(grid.Max.Y, 1400, GamePlayView.Current.topPoint.ScreenPosition.Y);
        Assert.InRange(grid.Min.Y, GamePlayView.Current.bottomPoint.ScreenPosition.Y, 220);
        // Column 3 of 0 to 6 is the middle one.
        Assert.Equal(Screen.Width / 2f, _game.PointOf((4, 3)).X, 0.5f);
    }
}
