/*
 * Holds a running frame to its cost: no managed memory once warm, and no drawing without a change.
 * Both tests build the same still scene and settle it with Play before they measure.
 */
namespace Brackwin.Engine.Tests;

public sealed class CostTests : StageFixture
{
    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Node spinner = AddStillScene();
        spinner.RotateBy(360, 1).Looped();
        new Sequence().Append(spinner.FadeTo(0.5f, 0.2f)).Pause(0.1f).Looped(yoyo: true);
        spinner.Add(new Animator(new Clip("Bob").Y(spinner, (0, 0), (0.3f, 50))) { Idle = "Bob" });
        spinner.Add(new Probe()).StartRoutine(Routine.Over(100, t => spinner.Z = t));
        Ui.AddChild(new Particles(new ParticleStyle("white") { Rate = 20, Loops = true, Life = (0.5f, 0.5f) }));
        // Warms up first, so that what is made once or grows to its size is not counted below.
        Play();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void OnlyAChangeAsksForDrawing()
    {
        Node node = AddStillScene();
        Play();
        Step(3);
        Assert.False(Stage.NeedsDrawing);
        node.Angle = 10;
        Assert.True(Stage.NeedsDrawing);
    }

    private Node AddStillScene()
    {
        Ui.With(
            new ScrollView(Axis.Vertical, new Column(10, new Label(new TextStyle(40, Red), "{0} coins"), new Image("frame").Sized(500))).Sized(400),
            new Image("white") { FillMode = FillMode.Radial, Fill = 0.3f, Color = Blue }.Sized(100),
            new Solid(Red) { MaskMode = MaskMode.VisibleOutside }.Sized(100),
            new Mask("white").Sized(50));
        return Ui.AddChild(new Image("white").Sized(100)).Node;
    }

    /// <summary>
    /// Sixty steps make a second, long enough for the 0.3-second sequence above to turn round
    /// several times. The pointer moves in each frame, so finding what lies under it is part of the
    /// cost.
    /// </summary>
    private void Play()
    {
        for (int frame = 0; frame < 60; frame++)
        {
            Pointer.Move(Point(frame, 0));
            Step();
            _ = Pointer.IsOverPressable;
            Draw();
        }
    }
}
