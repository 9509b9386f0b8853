/*
 * Plays one continuous game on the merge board, so each picture starts from the state the one
 * before it left. SetBoard lays out the pieces that the later steps address by row and column, and
 * drags, clicks and waits then bring them to the moment each shot is named after. ShootDrag takes
 * the pictures in which a piece is still held; its release changes the board for what follows.
 */
namespace Brackwin.Tools.Shots;

internal sealed class ItemShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartOnBoard(save => save.SetBalances(xpLevel: 30));

        // The info bar's name line is put together when an item is selected, so it must already be in the shot's language.
        Terms.Language = studio.Language;
        game.SetBoard(
            (0, 0, "box1 1$1"), (0, 1, "box2 1$1"), (0, 2, "box3 1$1"), (0, 3, "wrapped 1$2"), (0, 4, "wrapped 10$3"), (0, 5, "1$9"), (0, 6, "2$3"),
            (1, 0, "10$4"), (1, 1, "11$5"), (1, 2, "12$7"), (1, 3, "13$4"), (1, 5, "26$2"), (1, 6, "27$1"),
            (2, 0, "22$1"), (2, 1, "22$2"), (2, 2, "22$3"), (2, 3, "22$4"), (2, 4, "20$2"), (2, 5, "21$4"), (2, 6, "20$3"),
            (3, 0, "40$1"), (3, 1, "41$1"), (3, 2, "42$1"), (3, 3, "41$1"), (3, 4, "43$1"), (3, 5, "44$1"), (3, 6, "46$1"),
            (4, 0, "50$1"), (4, 1, "52$1"), (4, 2, "53$1"), (4, 3, "54$1"), (4, 4, "55$1"), (4, 5, "56$1"), (4, 6, "46$2"),
            (5, 0, "30$3"), (5, 1, "31$2"), (5, 2, "32$2"), (5, 3, "34$1"), (5, 4, "1$2"));
        game.PutBubble((5, 5), "3$5");
        game.DragCell((3, 3), (1, 1));
        // Works inwards: column 1 takes from (2, 6), column 2 from (2, 5) and column 3 from (2,
        // 4). Only columns 2 and 3 get the click on CookingButton.
        for (int column = 1; column <= 3; column++)
        {
            game.DragCell((2, 7 - column), (2, column));
            if (column > 1)
                game.Click(game.WaitFor<CookingMachineInfoView>().CookingButton);
        }
        game.Click(game.WaitFor<CookingMachineInfoView>().FreeButton);
        game.UseItem((3, 6));
        studio.Shot("chest-unlocking");

        game.EmptyGenerator((1, 3));
        game.Skip(TimeSpan.FromSeconds(40));
        game.UseItem((1, 3));
        game.Wait(0.3f);
        studio.Shot("recharging");

        ShootDrag(game, studio, "booster", (3, 0), (6, 1));
        ShootDrag(game, studio, "feeding", (4, 2), (4, 1));
        // Counted from the release that ends the feeding drag.
        game.Wait(0.15f);
        studio.Shot("pouring");
        game.WaitForLanding();
        game.Drag(game.PointOf((5, 4)), game.PointOf((0, 3)));
        game.Wait(0.2f);
        studio.Shot("rope");
        game.TapCell((5, 5));
        game.Wait(1);
        studio.Shot("bubble");

        GeneratorBoosterManager.RaiseOnMultiplierChanged(4);
        game.TapCell((2, 2));
        game.Wait(1);
        studio.Shot("multiplied-and-cooking");
    }

    private static void ShootDrag(GameDriver game, Studio studio, string name, CellLocation from, CellLocation to)
    {
        game.PressAt(game.PointOf(from));
        // Stops 40 units past the target's centre on both axes, and the release comes only after
        // the shot, so the piece is caught in mid-drag.
        game.MoveTo(game.PointOf(to) + new Vector2(40), frames: 12);
        studio.Shot(name);
        game.Release();
    }
}
