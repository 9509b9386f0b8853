/*
 * Plays scenes on the board through the game driver: the first merge, the search for an empty
 * cell, areas that open, records that cannot be loaded, a trip home, idle hints and order counts.
 * Cells are written (row, column) and items as chain$level. A test starts its board before it
 * touches the handler singletons, and where saving matters it leaves or restarts the board and
 * looks at what came back.
 */
namespace Brackwin.Game.Tests.CoreGame;

public sealed class GridTests : BoardTest
{
    [Fact]
    public void TheFirstMergeMakesAWorkingGenerator()
    {
        Game.StartOnBoard();
        Assert.DoesNotContain(Game.Log.Lines, line => line.Contains("kept aside"));

        Game.DragCell((4, 2), (4, 4));
        Game.UseItem((4, 4));

        Assert.Equal("10$4", Game.IdAt((4, 4)));
        Assert.NotNull(Game.ItemAt((3, 4)));
        Assert.Equal(99, Game.Energy);
    }

    /// <summary>
    /// Cells here are row$column. The cases fix the order round the start: 3$3 and 3$2 come before
    /// 4$2, and 5$3 before 4$4. A whole ring is searched before the next, so the diagonal 3$4 beats
    /// the straight 2$3. The start itself does not count, hence null for 4$3.
    /// </summary>
    [Theory]
    [InlineData(4, 3, "3$3 4$2", "3$3")]
    [InlineData(4, 3, "3$2 4$2", "3$2")]
    [InlineData(4, 3, "5$3 4$4", "5$3")]
    [InlineData(4, 3, "2$3 3$4", "3$4")]
    [InlineData(0, 0, "8$4", "8$4")]
    [InlineData(8, 4, "0$0", "0$0")]
    [InlineData(4, 3, "4$3", null)]
    public void TheSpiralFindsTheNearestEmptyCell(int row, int column, string empty, string? found)
    {
        Game.StartOnBoard().FillBoard();
        foreach (Cell cell in BoardHandler.Instance.Cells.Where(cell => empty.Contains(cell.cellLocation.ToString())))
            cell.BaseItem!.SelfDestroy();

        BoardHandler.Instance.TryToGetSpiralEmptyCell((row, column), out Cell? nearest);

        Assert.Equal(found, nearest?.cellLocation.ToString());
    }

    [Fact]
    public void AreasOpenWithTheirLevel_AndCanBeUsedBeforeTheCoverHasGone()
    {
        Game.StartOnBoard(save => save.SetBalances(xpLevel: 3));
        Game.ClickAt(GameDriver.CenterOf(Game.Find("Level 4")));
        Assert.True(Game.Sees("Level up to open"));
        Assert.Equal(51, BoardHandler.Instance.Cells.Count);

        // Granting points alone is not enough; the level check has to run before the area opens
        // and adds its 12 cells, 51 to 63.
        Game.Grant(CurrencyConstant.XpPoints, XpLevelHandler.Instance.XPToNextLevel);
        XpLevelHandler.Instance.CheckForUpdateXPLevel();
        Game.WaitUntil(() => BoardHandler.Instance.Cells.Count == 63);
        Game.TapCell((7, 1));
        Assert.Same(Game.ItemAt((7, 1)), Selected);
        Assert.NotEmpty(Game.FindAll("AreaCover"));

        Game.Wait(3.1f);
        Assert.Empty(Game.FindAll("AreaCover"));
        Assert.Equal([0, 1, 2], Game.SavedBoard().GetBoardData("")!.unlockedAreas);
    }

    /// <summary>
    /// The texts are one that is not JSON, one with an unknown chain, 999, and two that pair the
    /// known item 1$1 with a type that does not suit it.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("""{"ii":{"ci":999,"l":1},"it":1}""")]
    [InlineData("""{"ii":{"ci":1,"l":1},"it":19}""")]
    [InlineData("""{"ii":{"ci":1,"l":1},"it":2}""")]
    public void ATextThatMakesNoItemEmptiesItsPlace_AndTheRestLoads(string text)
    {
        Game.StartOnBoardWith((0, 0, "1$1"), (4, 3, "1$3"), (4, 4, "2$2")).DragToStorage((4, 4));
        Game.CellAt((0, 0)).SetPlayerData(text);
        // Put in front of the real entry, so that 2$2 is found at index 0 after loading only if
        // the bad text was taken out.
        GameplayDataHandler.Instance.GetStoragePlayerData(0).itemData.Insert(0, text);
        GameplayDataHandler.Instance.SaveData();
        Game.Step();
        Assert.NotNull(BoardStateParserHandler.Instance.BoardStateParser);

        Game.RestartOnBoard();

        Assert.Equal("", Game.SavedCell((0, 0)));
        Assert.Same(Game.ItemAt((4, 3)), Assert.Single(BoardItemHandler.Instance.GetBoardItems()));
        Assert.Equal(new ItemId(2, 2), StorageHandler.Instance.GetItemPlayerData(0)!.itemId);
        // One line for the cell and one for the storage.
        Assert.Equal(2, Game.Log.Lines.Count(line => line.Contains("kept aside")));
    }

    [Fact]
    public void ATripHomeInTheMiddleOfAFlightLosesNothing()
    {
        Game.StartOnBoardWith((4, 3, "10$4")).TapCell((4, 3), times: 2);
        string dropped = Game.IdAt((3, 3));

        Game.GoHome().GoToBoard().DragCell((3, 3), (0, 0));

        // Without this, two empty cells would also compare as equal.
        Assert.NotEqual("", dropped);
        Assert.Equal(dropped, Game.IdAt((0, 0)));
    }

    [Fact]
    public void IdleTwinsLeanTowardsEachOther_UntilTheNextPress()
    {
        Game.StartOnBoardWith((4, 1, "3$1"), (4, 5, "3$1"));
        // The offset of the item from its own cell; positive is to the right, towards the twin in
        // column 5.
        float Lean() => Game.ItemAt((4, 1))!.Node.Position.X - Game.CellAt((4, 1)).Node.Position.X;

        Game.WaitUntil(() => Lean() > 0.1f, 6);
        Game.PressAt(Game.PointOf((0, 0)));

        Assert.False(Game.TryWaitUntil(() => Lean() > 0.001f, 6));
    }

    [Fact]
    public void TheSavedBoardIsCountedAgainstThePendingOrders()
    {
        ItemId wanted = new(1, 2);
        Game.StartOnBoardWith((4, 1, "wrapped 1$2"), (4, 2, "box1 1$2"), (4, 3, "1$3"));
        BoardStateParser before = BoardStateParserHandler.Instance.BoardStateParser!;
        Assert.Same(before, BoardStateParserHandler.Instance.BoardStateParser);
        // The wrapped and the boxed 1$2 do not count as available, so the one ordered is still
        // missing.
        Assert.Equal(1, before.remainingOrderItemsCountData[wanted]);

        Game.Put((5, 3), "1$2");
        Game.DragToStorage((5, 3));

        BoardStateParser after = BoardStateParserHandler.Instance.BoardStateParser!;
        // Items in storage do count: one is ordered, none remains to be found.
        Assert.Equal((1, 0), (after.orderItemsCountData[wanted], after.remainingOrderItemsCountData[wanted]));
        Assert.Equal(new ItemId(1, 3), BoardStateParserHandler.Instance.GetMaxItemIdAvailable(new ItemId(1, 1)));
    }
}
