/*
 * Runs single widgets on a bare stage, without the whole game, and compares their timing,
 * positions and colours with figures worked out by hand. Live puts a node or widget on the stage,
 * Run lets time pass, and AssertCallsBackAfter expects a callback at a given moment. A widget
 * therefore has to be live before time is run or input is sent.
 */
namespace Brackwin.Game.Tests;

public sealed class WidgetTests : BareStage
{
    [Fact]
    public void CopiesFlyInTurn_AndTheLastReports()
    {
        Node target = Live(new Node().At(300, 0));
        var mover = Live(new MoveWithCurve(() => new Node(), new Node(), new Node().At(0, 100)) { Interval = 0.2f, Seconds = 0.5f });

        // Copies start at 0, 0.2 and 0.4 seconds and each flies for 0.5, so the last lands at 0.9.
        AssertCallsBackAfter(0.9f, done => mover.Animate(3, target, done));

        Assert.Empty(mover.Node.Children);
    }

    [Fact]
    public void ObjectsReportByTheirTimesLessTheirDelays()
    {
        ObjectAnimationData Entry(float delay) => new(Live(new ObjectAnimation(AnimationData.FadeIn(0.5f))), delay);

        // Each entry counts for its time less its delay, and the counts add up: (0.5 - 0) + (0.5 -
        // 0.2) = 0.8.
        AssertCallsBackAfter(0.8f, Live(new ObjectAnimationHandler(Entry(0), Entry(0.2f))).PlayInAnimation);
    }

    [Fact]
    public void AScrollableSceneEasesAfterADrag_WithinItsBounds()
    {
        Camera camera = Live(new Camera(LayerMask.All, 1920));
        Node content = Live(new Node().At(-500, 0));
        Live(new ScrollableScene(content, camera) { maxX = 0 });
        Vector2 start = new(540, 960);

        Pointer.Press(start);
        Run(0.1f);
        for (int step = 1; step <= 20; step++)
        {
            Pointer.Move(start + new Vector2(step * 50, 0));
            Run(0.05f);
        }
        // The pointer has gone 1000 to the right by now, twice the 500 that the content lies from
        // maxX, so the bound is put to the test.
        float dragged = content.AnchoredPosition.X;
        for (int step = 1; step <= 10; step++)
        {
            Pointer.Move(start + new Vector2(1000 - step * 5, 0));
            Run(0.05f);
        }
        Pointer.Release(start);
        Run(0.1f);

        Assert.InRange(dragged, -499, 0);
        Assert.True(content.AnchoredPosition.X <= dragged, "A drag back eases the scene back.");
    }

    [Fact]
    public void AnHdrOutlineIsTheColourTimesItsMultiplier()
    {
        var label = Live(new Label(new TextStyle(40, Color.White)));
        new HDRColorSetter(label) { normalColor = new Color(0.5f, 0.25f, 1, 1), hdrMultiplier = 2 }.SetOutlineHDRColor();

        // Alpha is multiplied like the other channels, and nothing is cut off at 1.
        Assert.Equal(new Color(1, 0.5f, 2, 2), label.Style.OutlineColor);
    }

    [Fact]
    public void TheLoadingBarNeverGoesBack_AndEndsOnlyWhenFull()
    {
        var bar = new ProgressBar(100);
        var view = Live(new ProgressBarView(bar, fillSpeed: 0.5f));
        view.SetEndEction(() => Assert.Fail("The bar is not full."));
        view.Fill(49.9f);
        Run(2);
        view.Fill(30);
        Run(1);
        // 49.9 shows rounded as 50%, and the later, lower 30 has not pulled the bar back.
        Assert.Equal("50%", bar.Label.Text);

        // The new end action has to replace the failing one. From about a half to full at 0.5 a
        // second takes one second.
        AssertCallsBackAfter(1, done =>
        {
            view.SetEndEction(done);
            view.Fill(100);
        });
    }

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(2, 1)]
    [InlineData(-0.2f, 0)]
    public void ABarKeepsTheFillItWasGiven_AndDrawsItWithinItsEnds(float given, float drawn)
    {
        var bar = Live(new ProgressBar(400));

        bar.FillBar.Fill(given);

        Assert.Equal((given, drawn), (bar.FillBar.fill, bar.Value));
    }

    /// <summary>
    /// Three active children share 180 degrees in two steps of 90, so the last ends opposite the
    /// first. A single one leaves no steps to divide by, and the last child then lies at the start
    /// angle too.
    /// </summary>
    [Theory]
    [InlineData(3, 0, -100)]
    [InlineData(1, 0, 100)]
    public void ARadialLayoutSpreadsItsChildren_EvenWithOneActive(int active, float lastX, float lastY)
    {
        Node[] children = [.. Enumerable.Range(0, 3).Select(i => new Node { Active = i < active })];

        Live(new RadialLayoutCustomized(distance: 100, minAngle: 0, maxAngle: 180, startAngle: 90).With(children));

        Assert.Equal((new Vector2(0, 100), 270f), (children[0].LocalPosition, children[0].Angle));
        Assert.Equal(new Vector2(lastX, lastY), children[2].LocalPosition);
    }

    /// <summary>
    /// At size 9.6 the view is 10.8 wide. A required centre of 8 is held at 5.4, where the view's
    /// right edge meets the backdrop's at 10.8; a required width of 21.6 doubles the size to 19.2.
    /// </summary>
    [Theory]
    [InlineData(10.8f, 0, 0, 9.6f)]
    [InlineData(5, 8, 5.4f, 9.6f)]
    [InlineData(21.6f, 0, 0, 19.2f)]
    public void ACameraShowsTheRequiredWidth_WithinTheBackdrop(float requiredWidth, float requiredX, float x, float size)
    {
        Camera camera = Live(new Camera(LayerMask.All, 9.6f));
        Rect required = Rect.Around(new Vector2(requiredX, 0), new Vector2(requiredWidth, 1));

        Live(new CoreCameraSizeHandler(camera, required, Rect.Around(Vector2.Zero, new Vector2(21.6f, 40))));

        Assert.Equal(x, camera.Node.Position.X, 0.001);
        Assert.Equal(size, camera.Size, 0.001);
    }
}
