/*
 * Checks the sizes and positions that layout containers give their children, and how a scrolling
 * list tells a drag from a tap. Layout results are read straight after a change, while scrolling
 * needs Step to let frames pass.
 */
namespace Brackwin.Engine.Tests;

public sealed class LayoutTests : StageFixture
{
    [Fact]
    public void NestedLayoutsFollowTheirChildrenAtOnce()
    {
        Node first = new Node().Sized(100), second = new Node().Sized(100);
        var row = new Row(10, first, new Node().Sized(100).Hidden(), second) { HonoursScale = true };
        Node column = Ui.AddChild(new Column(20, row, new Node().Sized(50)) { Padding = 5 }).Node;
        // The hidden node takes neither width nor spacing: 5 + 100 + 10 + 100 + 5 = 220 wide and 5
        // + 100 + 20 + 50 + 5 = 180 high.
        Assert.Equal((new Vector2(220, 180), new Vector2(55, 0)), (column.Size, second.LocalPosition));
        first.Scaled(2);
        Assert.Equal(new Vector2(320, 280), column.Size);
        second.Zoom = 2;
        Assert.Equal(new Vector2(420, 280), column.Size);
        // With one active child left in the row, that child moves to the centre.
        first.Active = false;
        Assert.Equal(Vector2.Zero, second.LocalPosition);
    }

    [Fact]
    public void AGridFillsRowsFromTheTop()
    {
        Node[] cells = [.. Enumerable.Range(0, 3).Select(_ => new Node().Sized(100))];
        Ui.AddChild(new Grid(2, 0, cells) { Alignment = Anchor.TopLeft });
        // Positions count from the grid's centre with y upwards, so the third cell starts the
        // lower row at the left.
        Assert.Equal([new(-50, 50), new(50, 50), new(-50, -50)], cells.Select(cell => cell.LocalPosition));
    }

    [Fact]
    public void AListScrollsAndCoastsWithoutClickingItsChild()
    {
        ScrollView list = AddList();
        Gesture(Point(0, 0), Point(0, 40), Point(0, 80));
        Step(10);
        // The drag covers 80, so an offset above 100 has to come from coasting.
        Assert.True(list.Offset > 100);
        AssertHeard("");
        Gesture(Point(0, 0));
        AssertHeard("click");
    }

    [Fact]
    public void AListTakesTheWheelAndSettlesWithinItsRange()
    {
        ScrollView list = AddList();
        Pointer.Move(Point(0, 0));
        Pointer.Wheel(-100);
        Step(60);
        Assert.Equal(0, list.NormalizedPosition, 3);
        list.NormalizedPosition = 1.5f;
        Step(60);
        Assert.Equal(1, list.NormalizedPosition);
    }

    private ScrollView AddList() => Ui.AddChild(new ScrollView(Axis.Vertical, new Column(0, new Button(Say("click")).Sized(400, 2000))).Sized(400));
}
