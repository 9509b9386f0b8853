/*
 * Pictures the info bar for the kinds of item that it treats differently. One set board supplies
 * them all, and later steps use items placed at the start, so the cells in SetBoard and in the
 * calls below must agree.
 */
namespace Brackwin.Tools.Shots;

internal sealed class InfoBarShots : IShotSet
{
    private const int FirstLevelWithJuice = 9;

    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartOnEmptyBoardAt(FirstLevelWithJuice);

        // The bar's texts are put together when an item is selected, so they don't follow a later change of language.
        Terms.Language = studio.Language;
        game.SetBoard((3, 1, "1$5"), (3, 2, "2$1"), (3, 3, "box1 1$2"), (3, 4, "46$1"), (5, 1, "22$4"), (5, 2, "20$2"), (1, 5, "74$1"));

        Select((3, 1), "sellable");
        game.Click("Sell");
        Shot("undo");
        Select((3, 2), "deletable");
        Select((3, 3), "box");
        game.UseItem((3, 4));
        Shot("unlocking-chest");
        game.EmptyGenerator((1, 5));
        Shot("recharging-deletable");
        game.Click("Delete");

        Select((5, 1), "machine-empty");
        // Drops the 20$2 onto the machine, which can only be started once it is loaded.
        game.DragCell((5, 2), (5, 1));
        Shot("machine-loaded");
        game.Click("Start");
        game.Wait(4);
        Shot("machine-cooking");
        // An hour is more than the cooking needs, so the machine is ready at once.
        game.Skip(TimeSpan.FromHours(1));
        Shot("machine-ready");

        game.MergeInto("20$2");
        // Relies on the merge having left a bubble on a cell; without one this line throws.
        Select(game.Bubble!.MyCell!.cellLocation, "bubble");
        game.Click(nameof(CurrencyPurchaseButton));
        Shot("bubble-buy");
        game.Click("Cancel");
        game.Click("Pin");
        Shot("bubble-pop");

        void Select(CellLocation cell, string name)
        {
            game.TapCell(cell);
            Shot(name);
        }

        void Shot(string name)
        {
            game.Wait(0.6f);
            studio.Shot(name);
        }
    }
}
