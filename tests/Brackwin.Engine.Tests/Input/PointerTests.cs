/*
 * Checks which target a pointer reaches and which callbacks it gets, in what order. Gestures are
 * played through the fixture, targets write words into its Heard list, and AssertHeard compares
 * them and starts afresh, so each check covers only what came since the last one.
 */
namespace Brackwin.Engine.Tests;

public sealed class PointerTests : StageFixture
{
    [Fact]
    public void AGestureComesInOrderWithMotionMerged()
    {
        Ui.AddChild(new Handle(Heard).Sized(400));
        // Five units are too short for a drag. A hundred make one, and the click still comes,
        // between up and end.
        Gesture(Point(0, 0), Point(5, 0));
        AssertHeard("down up click");
        Gesture(Point(0, 0), Point(100, 0));
        AssertHeard("down begin drag up click end");
        Pointer.Press(Point(0, 0));
        Pointer.Move(Point(300, 0));
        Pointer.Move(Point(400, 0));
        // Both moves came before this step and merge into one drag; the second step brings no
        // motion and so no callback.
        Step(2);
        // Cancelling ends the drag with up and end, but without a click.
        Pointer.Cancel();
        Step();
        AssertHeard("down begin drag up end");
    }

    [Fact]
    public void WhatIsDrawnOnTopIsHit()
    {
        // Each button says its own colour, so one string checks both the pixel and the hit.
        Node red = Ui.AddChild(new Solid(Red).Sized(200).Having(new Button(Say("ff0000")))).Node;
        Node blue = Ui.AddChild(new Solid(Blue).Sized(200).Having(new Button(Say("0000ff")))).Node;
        (Action Change, string Top)[] cases =
        [
            (() => { }, "0000ff"),
            (red.BringToFront, "ff0000"),
            (() => blue.Z = -1, "0000ff"),
            (() => red.Ordered(0, 1), "ff0000"),
            (() => blue.Ordered(1, -5), "0000ff"),
            (() => blue.Scaled(0), "ff0000"),
        ];
        // The changes add up, so their order matters. Each overrules the one before: sibling
        // order, then a lower Z, then the second order number, then the first. At scale 0 blue is
        // neither seen nor hit.
        foreach ((Action change, string top) in cases)
        {
            change();
            Assert.Equal(top, PixelAt(0, 0));
            Gesture(Point(0, 0));
            AssertHeard(top);
        }
    }

    [Fact]
    public void PointQueriesFindTheNearestLiveColliderOfTheirLayers()
    {
        Collider near = Stage.Root.AddChild(new Collider().Sized(1).OnLayer(2)), far = Stage.Root.AddChild(new Collider().Sized(1).OnLayer(2));
        // Both colliders cover the same point, and the lower Z is the nearer.
        near.Node.Z = -1;
        Assert.Same(near, Collider.At(Vector2.Zero, LayerMask.Of(2)));
        near.Enabled = false;
        Assert.Same(far, Collider.At(Vector2.Zero, LayerMask.Of(2)));
        Assert.Null(Collider.At(Vector2.Zero, LayerMask.Of(1)));
    }

    private sealed class Handle(List<string> heard) : PointerTarget, IPointerDown, IPointerUp, IPointerClick, IDraggable
    {
        public void OnPointerDown(PointerEvent e) => heard.Add("down");

        public void OnPointerUp(PointerEvent e) => heard.Add("up");

        public void OnPointerClick(PointerEvent e) => heard.Add("click");

        public void OnBeginDrag(PointerEvent e) => heard.Add("begin");

        public void OnDrag(PointerEvent e) => heard.Add("drag");

        public void OnEndDrag(PointerEvent e) => heard.Add("end");
    }
}
