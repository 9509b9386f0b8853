/*
 * Plays one session through a relaunch and a restart to show that the cameras keep a strip free
 * for the banner, that the grid fits the room left, and that buying the banner away removes its
 * button at once but frees the strip only after the restart.
 */
namespace Brackwin.Game.Tests;

public class BannerRoomTests
{
    [Fact]
    public void TheScreensStandAboveTheBanner_UntilItIsBoughtAwayAndTheGameRestarts()
    {
        using GameDriver game = new GameDriver().StartAtHome();
        // Reaching the level shows no banner in the running game; it takes the relaunch below.
        game.Preferences.SetOrderLevel(5);
        game.Step();
        Assert.Empty(game.FindAll("CloseBanner"));

        game.Relaunch().PassLoading();
        Assert.Equal(new Rect(new Vector2(0, 150), Screen.Size), GameScenes.BoardCamera.Viewport);
        Assert.Equal(GameScenes.BoardCamera.Viewport, CameraRefHolder.Instance.metaCamera.Viewport);

        AssertGridFillsItsRoom(game.GoToBoard());

        game.Click("CloseBanner");
        game.Click(game.WaitFor<IapPurchaseButton>());
        game.Click("Buy");
        game.WaitFor<MessagePopup>();
        Assert.Empty(game.FindAll("CloseBanner"));
        game.Click("Restart");
        game.PassLoading();

        Assert.Equal(Screen.Rect, GameScenes.BoardCamera.Viewport);
        AssertGridFillsItsRoom(game.GoToBoard());
    }

    private static void AssertGridFillsItsRoom(GameDriver game)
    {
        GamePlayView screen = game.WaitFor<GamePlayView>();
        Vector2[] cells = [.. game.All<Cell>().Select(cell => cell.Node.Position)];
        // Positions are cell centres, so half a unit more on each side reaches the grid's outer
        // edges.
        var grid = new Rect(cells.Aggregate(Vector2.Min), cells.Aggregate(Vector2.Max)).Inflate(0.5f);
        float top = screen.topPoint.Position.Y, bottom = screen.bottomPoint.Position.Y;

        Assert.Equal((top + bottom) / 2, grid.Center.Y, 0.01);
        // The tighter direction sets the grid's size, so only the smaller leftover is held to the
        // range.
        Assert.InRange(MathF.Min(top - bottom - grid.Height, GameScenes.BoardCamera.View.Width - grid.Width), 0.49f, 0.61f);
    }
}
