/*
 * Drives the full game to check that taking back a sale or a deletion never overwrites what now
 * stands on the board. Each test puts named items on cells, acts through the buttons, then
 * compares the board, the coins and the saved cells.
 */
namespace Brackwin.Game.Tests.CoreGame;

public sealed class UndoTests : BoardTest
{
    [Fact]
    public void AnUndoneItemNeverReplacesAnother()
    {
        Game.StartOnBoardWith((4, 3, "3$4")).TapCell((4, 3));
        int coins = Game.Coins;
        Game.Click("Sell");
        int afterSale = Game.Coins;
        Game.FillBoard();

        Game.Click("Undo");
        Assert.True(Game.Sees("Board Full"));
        Assert.Equal(afterSale, Game.Coins);

        // The refused undo is kept, so once (3, 3) is free a second click puts 3$4 there, because
        // the filler 7$8 holds its old cell, and takes the coins back to the sum before the sale.
        Game.ItemAt((3, 3))!.SelfDestroy();
        Game.Click("Undo");
        Assert.Equal(("7$8", "3$4", coins), (Game.IdAt((4, 3)), Game.IdAt((3, 3)), Game.Coins));
        Assert.Equal(1, ServableItemHandler.Instance.GetItemQuantityById(new ItemId(3, 4)));
    }

    [Fact]
    public void ADeletedGeneratorNeverSavesOverItsFormerCell()
    {
        Game.StartOnBoardWith((4, 3, "74$1"), (8, 3, "3$1"));
        Game.EmptyGenerator((4, 3));
        Game.Click("Delete");
        Assert.Equal("", Game.SavedCell((4, 3)));

        Game.TapCell((8, 3));
        Game.Skip(TimeSpan.FromSeconds(15));
        Assert.Equal("", Game.SavedCell((4, 3)));
        // With 3$1 moved onto the former cell, a late write by the deleted generator during the
        // ten minutes would show as another id after the restart.
        Game.DragCell((8, 3), (4, 3));
        Game.Skip(TimeSpan.FromMinutes(10));

        Assert.False(BoardItemHandler.Instance.UndoDeletedItem());
        Assert.Equal("3$1", Game.RestartOnBoard().IdAt((4, 3)));
    }
}
