/*
 * Pictures the board from a new game, through a drag, a merge and a full storage, to a restart at
 * order level 7. The steps build on one another in one game, so moving one changes the later
 * pictures.
 */
namespace Brackwin.Tools.Shots;

internal sealed class BoardShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartOnBoard();

        // The info bar's name line is put together when an item is selected, so it must already be in the shot's language.
        Terms.Language = studio.Language;
        game.Wait(1);
        studio.Shot("new-board");

        game.PressAt(game.PointOf((5, 2)));
        // Stops a little off the centre of the twin's cell with the pointer still down, so the
        // shot shows the drag before any merge.
        game.MoveTo(game.PointOf((5, 4)) + new Vector2(-44, 40), 6);
        game.Wait(0.3f);
        studio.Shot("over-a-twin");
        game.MoveTo(game.PointOf((2, 3)), 6);
        game.Release();
        game.Wait(0.15f);
        studio.Shot("merge-opens-a-box");

        string[] items = ["3$4", "4$5", "2$5", "10$5", "5$6", "1$6", "30$3", "3$2", "7$3", "6$4", "11$5", "1$2"];
        // Leaves gaps among the items: from the 17th cell on, it skips the second of every three,
        // so the indices filled are 16, 18, 19, 21 and so on to 33. The array fixes the cells
        // before the first Put.
        foreach ((Cell cell, string item) in BoardHandler.Instance.Cells.Skip(16).Where((_, i) => i % 3 != 1).Zip(items).ToArray())
            game.Put(cell.cellLocation, item);
        game.TapCell(game.CellsWith("3$4")[0]);
        game.Wait(1);
        studio.Shot("in-play");

        foreach (string item in new[] { "4$5", "1$2", "5$6", "7$3" })
            game.DragToStorage(game.CellsWith(item)[0]);
        game.Wait(0.2f);
        studio.Shot("storage-full");
        game.Wait(1);
        game.Click("Storage");
        game.Wait(0.6f);
        studio.Shot("storage");
        game.Click("Close");
        game.Wait(0.6f);

        game.RestartOnBoard(prepare: save => save.SetBalances(coins: 1240, xpLevel: 4).SetOrderLevel(7).SetRewardStack([new(12, 4), new(44, 1)]));
        // Set again before TapCell selects the item whose name the last shot shows.
        Terms.Language = studio.Language;
        game.Wait(0.6f);
        studio.Shot("areas-open-above-the-banner");
        game.Wait(3);
        game.FillOrder(game.OrderCards[0]).TapCell(game.CellsWith("10$5")[0]);
        game.Wait(1);
        studio.Shot("level-7");
    }
}
