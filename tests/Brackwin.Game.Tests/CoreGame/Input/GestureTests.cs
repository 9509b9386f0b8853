/*
 * Checks what a press, a drag and a release do to items. DragCell plays a gesture and the tests
 * read the result straight after it, while Drag, PressAt, MoveTo and Release let a test stop
 * halfway. LoseFocus cancels a gesture that is under way. Results are read from the live board,
 * from saved records or after a restart, because an item's picture can still be flying when its
 * record is already written.
 */
namespace Brackwin.Game.Tests.CoreGame;

public sealed class GestureTests : BoardTest
{
    /// <summary>
    /// Writes are counted as BoardUpdate events: 2 for a move or a swap, 3 for a merge, 0 when the
    /// item goes back. A wrapped target accepts its twin but cannot be swapped, so 3$2 on a wrapped
    /// 3$3 returns; a boxed one refuses even its twin.
    /// </summary>
    [Theory]
    [InlineData("", "", "3$2", 2)]
    [InlineData("3$2", "", "3$3", 3)]
    [InlineData("wrapped 3$2", "", "3$3", 3)]
    [InlineData("3$3", "3$3", "3$2", 2)]
    [InlineData("wrapped 3$3", "3$2", "3$3", 0)]
    [InlineData("box1 3$2", "3$2", "3$2", 0)]
    public void ADropMovesMergesSwapsOrReturns(string target, string leftBehind, string arrived, int writes)
    {
        Game.StartOnBoardWith((4, 1, "3$2"));
        if (target != "")
            Game.Put((4, 4), target);
        int heard = 0;
        TaskEngine.Instance.RegisterAction(TaskID.BoardUpdate, _ => heard++);

        Game.DragCell((4, 1), (4, 4));

        Assert.Equal(writes, heard);
        // The selection follows the item: its old cell after a return, the target cell after
        // anything else.
        Assert.Same(Game.ItemAt(writes == 0 ? (4, 1) : (4, 4)), Selected);
        Assert.All(BoardItemHandler.Instance.GetBoardItems(), item =>
            Assert.Equal(0, Vector2.Distance(item.Node.Position, item.MyCell!.Node.Position), 0.001f));
        // The ids are compared after a restart, so they come from the save and not from the scene.
        Game.RestartOnBoard();
        Assert.Equal((leftBehind, arrived), (Game.IdAt((4, 1)), Game.IdAt((4, 4))));
    }

    [Fact]
    public void AMergeOpensTheBoxesBesideIt_ButNotThoseAtItsCorners()
    {
        Game.StartOnBoardWith((4, 1, "3$1"), (4, 4, "3$1"), (3, 4, "box1 2$1"), (4, 5, "box2 wrapped 2$2"), (3, 3, "box3 2$1"));

        Game.DragCell((4, 1), (4, 4));

        // The merge is in (4, 4). The box above it opens fully, the one to its right opens to the
        // wrapped item inside, and (3, 3) touches only by a corner.
        Assert.True(Game.ItemAt((3, 4))!.CanItemMove);
        Assert.Equal(ItemType.Wrapped, Game.ItemAt((4, 5))!.ItemType);
        Assert.Equal(ItemType.Box_3, Game.ItemAt((3, 3))!.ItemType);
    }

    [Fact]
    public void ASwapIsSavedWholeBeforeTheDisplacedItemLands()
    {
        Game.StartOnBoardWith((4, 1, "3$2"), (4, 4, "4$1"));

        Game.Drag(Game.PointOf((4, 1)), Game.PointOf((4, 4)));

        // This must still hold when the records are read, or the test would not show that both
        // were saved before the landing.
        Assert.True(ItemAnimationHandler.Instance.itemInAnimation.IsAnyItemFlying);
        Assert.Equal((new ItemId(4, 1), new ItemId(3, 2)), (SavedId((4, 1)), SavedId((4, 4))));
    }

    [Fact]
    public void TheItemIsUnderThePointerInTheFrameItMoves_AndReturnsFromOffTheBoard()
    {
        Game.StartOnBoardWith((4, 1, "3$2"), (4, 4, "3$2"));
        Node item = Game.ItemAt((4, 1))!.Node;

        Game.PressAt(Game.PointOf((4, 1)));
        Game.MoveTo(Game.PointOf((4, 4)));
        // Compared with no step in between, so an item that trails the pointer by a frame would
        // fail.
        Assert.Equal(0, Vector2.Distance(item.ScreenPosition, Pointer.Position), 0.1f);
        Assert.NotEmpty(Game.FindAll("MergeHover"));
        Game.MoveTo(new Vector2(900, 1700));
        Assert.Empty(Game.FindAll("MergeHover"));
        Game.Release();
        Game.WaitForLanding();

        Assert.Equal(0, Vector2.Distance(item.ScreenPosition, Game.PointOf((4, 1))), 0.1f);
    }

    [Fact]
    public void OnlyASecondTapUsesAnItem_AShakyOneCounts_AndACancelledOneDoesNot()
    {
        Game.StartOnBoardWith((4, 3, "10$4"), (0, 0, "3$1"));
        Vector2 bag = Game.PointOf((4, 3));

        Game.TapCell((4, 3));
        // Selecting another item in between makes the next tap on the bag a first tap again.
        Game.TapCell((0, 0));
        Game.TapCell((4, 3));
        Game.PressAt(bag);
        Game.LoseFocus();
        Assert.Equal(100, Game.Energy);

        // A slip of about 13 units (9 across, 9 down) still counts as a tap. The bag is already
        // selected, so it drops for one energy.
        Game.Drag(bag, bag + new Vector2(9, -9));
        Assert.Equal(99, Game.Energy);
    }

    [Fact]
    public void ACancelledDragDropsNothing()
    {
        Game.StartOnBoardWith((4, 1, "3$2"), (4, 4, "3$2"));

        Game.PressAt(Game.PointOf((4, 1)));
        // The twin lies under the pointer, so a release here would merge the two.
        Game.MoveTo(Game.PointOf((4, 4)), 4);
        Game.LoseFocus();
        Game.WaitForLanding();

        Assert.Equal(("3$2", "3$2"), (Game.IdAt((4, 1)), Game.IdAt((4, 4))));
        Assert.Equal(0, Vector2.Distance(Game.ItemAt((4, 1))!.Node.ScreenPosition, Game.PointOf((4, 1))), 0.1f);
    }

    /// <summary>
    /// The item is destroyed while merely held, or while dragged. The moves and the release that
    /// follow must find nothing to drop.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnItemThatEndsUnderThePointerEndsTheGesture(bool isDragged)
    {
        Game.StartOnBoardWith((4, 1, "40$1"));
        BaseItem booster = Game.ItemAt((4, 1))!;
        Game.PressAt(Game.PointOf((4, 1)));
        if (isDragged)
            Game.MoveTo(Game.PointOf((4, 3)), 3);

        booster.SelfDestroy();
        Game.MoveTo(Game.PointOf((4, 4)), 3);
        Game.Release();

        Assert.Empty(BoardItemHandler.Instance.GetBoardItems());
        Assert.Null(Game.ItemAt((4, 4)));
        Assert.Null(Selected);
        Assert.False(BoardHighlightManager.Instance.IsDimmed);
        // The instance itself must be back to its resting state, because item objects are used
        // again.
        Assert.Equal((true, SortingLayers.Board), (booster.Collider.Enabled, booster.SortingLayerID));
    }

    [Fact]
    public void ACellCanBeUsedAgainAfterItsItemWasServedInFlight()
    {
        Game.StartOnBoardWith((4, 3, "3$1"));
        BoardHandler.Instance.TryToSpawnFromRewardStack(new ItemId(1, 2), Game.CellAt((8, 3)).Node);
        // Two frames leave the reward in flight when the order takes it.
        Game.Step(2);

        Game.ClickAt(GameDriver.CenterOf(Game.OrderCards[0].serveButton));
        Assert.Null(Game.ItemAt((0, 0)));
        Game.Wait(1);
        // A reservation left behind by the served item would make (0, 0) refuse this drop.
        Game.DragCell((4, 3), (0, 0));

        Assert.Equal("3$1", Game.IdAt((0, 0)));
    }
}
