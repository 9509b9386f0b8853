/*
 * Checks when component routines resume, what ends them and what the start calls return. Time
 * advances only through Step, except for real time, which follows the fixture's Uptime.
 * AssertHeard empties the list of words, so each check covers just what happened since the one
 * before.
 */
namespace Brackwin.Engine.Tests;

public sealed class RoutineTests : StageFixture
{
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(2, 120)]
    public void SecondsAreWholeFrames(float seconds, int frames)
    {
        // At 60 frames a second, 0.1 seconds is 6 frames and 2 seconds is 120. Zero and negative
        // delays still wait one frame, so their first check, after no steps at all, shows that
        // After does not call at once.
        Ui.Add(new Probe()).After(seconds, Say("done"));
        Step(frames - 1);
        AssertHeard("");
        Step();
        AssertHeard("done");
    }

    [Fact]
    public void EachKindOfWaitHoldsUntilItIsDue()
    {
        bool open = false;
        IEnumerator<Wait> Steps()
        {
            Heard.Add("first");
            yield return Wait.For(Routine.Delayed(Wait.RealSeconds(5), Say("real")));
            yield return Wait.Until(() => open);
            yield return Wait.EndOfFrame;
            Heard.Add("last");
        }

        Ui.Add(new Probe()).StartRoutine(Steps());
        AssertHeard("first");
        // 400 frames are more than six seconds of stage time, yet the real-time wait holds because
        // Uptime has not moved.
        Step(400);
        AssertHeard("");
        Uptime += TimeSpan.FromSeconds(5);
        // Afterwards the routine is held by the Until wait, so "last" must not be heard yet.
        Step(3);
        AssertHeard("real");
        open = true;
        Step();
        AssertHeard("last");
    }

    [Fact]
    public void DeactivationEndsARoutineEvenIfAHookUndoesIt()
    {
        Node node = Ui.AddChild(new Node());
        // This hook switches the node back on while it is being switched off, so the node ends up
        // active but its old routine must stay dead.
        node.Add(new Probe(_ => node.Active = true));
        node.Add(new Probe()).After(0, Say("late"));
        node.Active = false;
        Assert.Null(Ui.AddChild(new Probe().Hidden()).After(0, Say("inactive")));
        Step(2);
        AssertHeard("");
    }

    [Fact]
    public void ARoutineMayReplaceItselfInsideTheStartCall()
    {
        Probe host = Ui.Add(new Probe());
        IEnumerator<Wait> Steps()
        {
            // This also stops the running routine, but its code carries on to the next yield.
            // "finished" is therefore heard first, "resumed" is not heard, and the start call
            // returns null.
            host.StopAllRoutines();
            host.After(0, Say("successor"));
            Heard.Add("finished");
            yield return Wait.Frame;
            Heard.Add("resumed");
        }

        Assert.Null(host.StartRoutine(Steps()));
        Step(2);
        AssertHeard("finished successor");
    }
}
