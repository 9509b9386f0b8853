/*
 * Checks tweens, sequences, clips and particles by stepping the stage and reading where the shared
 * node is and which callbacks were heard. Sixty steps make one second, and Slide is linear over
 * one second, so 30 steps into a slide from 0 to 60 give 30. xUnit makes a new instance for each
 * test, so the node starts afresh.
 */
namespace Brackwin.Engine.Tests;

public sealed class MotionTests : StageFixture
{
    private readonly Node _node;

    public MotionTests() => _node = Ui.AddChild(new Node());

    /// <summary>
    /// Rounded, since adding up frame times leaves small errors that an exact comparison would
    /// catch.
    /// </summary>
    private float X => MathF.Round(_node.LocalPosition.X, 2);

    [Fact]
    public void ASequencePlaysItsPartsInTurn()
    {
        new Sequence().Append(Slide(60)).Join(_node.FadeTo(0, 0.5f)).Call(Say("between")).Pause(1).Append(Slide(0)).OnComplete(Say("done"));
        Step(30);
        Assert.Equal((30, 0), (X, _node.Alpha));
        // Now at 2.5 seconds: one of sliding, one of pause, and half of the way back from 60.
        Step(120);
        Assert.Equal(30, X);
        AssertHeard("between");
        Step(30);
        AssertHeard("done");
    }

    /// <summary>
    /// OutBack runs past the end and returns, so the sequence crosses its last callback more than
    /// once, yet it may sound only once.
    /// </summary>
    [Fact]
    public void AnOvershootingEaseCallsBackOnce()
    {
        new Sequence().Append(Slide(60)).Call(Say("landed")).Eased(Curve.OutBack).OnComplete(Say("done"));
        Step(70);
        AssertHeard("landed done");
        Assert.Equal(60, X);
    }

    [Theory]
    [InlineData(false, "end end end end", 60)]
    [InlineData(true, "end end", 0)]
    public void ALoopCallsBackOnEachForwardPass(bool yoyo, string calls, float end)
    {
        // A pass takes 1.11 seconds, so four need about 267 of the 300 steps. With yoyo the second
        // and fourth run backwards: they call nothing and bring the node back to 0.
        new Sequence().Append(Slide(60).Delayed(0.11f)).Call(Say("end")).Looped(4, yoyo);
        Step(300);
        AssertHeard(calls);
        Assert.Equal(end, X);
    }

    [Fact]
    public void ASequenceMayEndInAnEndlessLoop()
    {
        new Sequence().Pause(1).Append(Slide(60).Looped());
        // After the pause, 1.5 seconds of looping end halfway through the second pass.
        Step(150);
        Assert.Equal(30, X);
    }

    [Fact]
    public void KillingStopsWhereItIsWithoutCompleting()
    {
        // The sequence kills itself from its own callback at the end of the first pass, so the
        // node stays at 60, and neither the second pass nor the completion follows.
        new Sequence().Append(Slide(60)).Call(_node.KillTweens).Looped(2).OnComplete(Say("target"));
        Tween.Delay(1, Say("id")).WithId("hint");
        Tween.KillAll("hint");
        Node doomed = Ui.AddChild(new Node());
        doomed.FadeTo(0, 1).OnComplete(Say("destroyed"));
        doomed.Destroy();
        Step(150);
        Assert.Equal(60, X);
        AssertHeard("");
    }

    [Fact]
    public void AClipGoesOnWhenAskedAgainAndReplaysOnceFinished()
    {
        Animator animator = _node.Add(new Animator(new Clip("Walk").X(_node, (0, 0), (1, 60)).Event(0, Say("start")).Event(1, Say("end"))));
        animator.Play("Walk");
        Step(30);
        // Asking for the clip that is playing does not restart it, and a disabled animator stands
        // still, so X is still 30 and "start" is heard once.
        animator.Play("Walk");
        animator.Enabled = false;
        Step(10);
        Assert.Equal(30, X);
        animator.Enabled = true;
        Step(40);
        AssertHeard("start end");
        animator.Speed = 2;
        animator.Play("Walk", loop: true, from: 0.5f);
        // 50 steps at double speed are 1.67 seconds of clip. From 0.5 that leads to 2.17, past the
        // end and the new start twice.
        Step(50);
        AssertHeard("end start end start");
        Assert.Equal(0, animator.LengthOf("Run"));
    }

    [Fact]
    public void StoppedParticlesStillRemoveThemselves()
    {
        Particles particles = Ui.AddChild(new Particles(new ParticleStyle("white") { Burst = 3, Loops = true }) { RemovesItself = true });
        // A looping effect does not finish by itself, so it removes itself only once it has been
        // stopped.
        Step(60);
        Assert.False(particles.IsDestroyed);
        particles.Stop();
        Step();
        Assert.True(particles.IsDestroyed);
    }

    private Tween Slide(float x) => _node.MoveLocalTo(new Vector2(x, 0), 1).Eased(Curve.Linear);
}
