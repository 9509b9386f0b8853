/*
 * Checks the order and timing of component hooks, scene loading and moving a node to another
 * parent. Probes write the names of their hooks into Heard or change the node from inside a hook,
 * and Step separates what happens at once from what waits for a frame. Creating, enabling and
 * disabling are heard at once, while starting and destruction wait for a step.
 */
namespace Brackwin.Engine.Tests;

public sealed class LifecycleTests : StageFixture
{
    [Fact]
    public void HooksRunInOrderAndOnlyForWhatWasLive()
    {
        // The hidden child reports to the same list, so a hook of its own would show up as an
        // extra word.
        Node node = new Probe(Heard.Add).With(new Probe(Heard.Add).Hidden()).Node;
        AssertHeard("");
        Ui.AddChild(node);
        AssertHeard("created enabled");
        Step(2);
        node.Active = false;
        node.Active = true;
        node.Destroy();
        // Destroy has been called, but its hooks are not heard until the next step.
        AssertHeard("started disabled enabled");
        Step();
        AssertHeard("disabled destroyed");
        Assert.Empty(Ui.Children);
    }

    [Theory]
    [InlineData("created", false, "created")]
    [InlineData("created", true, "created enabled started")]
    [InlineData("enabled", false, "created disabled enabled")]
    public void ANodeMaySwitchItselfInsideAHook(string hook, bool backOn, string finished)
    {
        var node = new Node();
        node.Add(new Probe(name =>
        {
            // The tuple assigns from left to right: Active becomes false, then backOn.
            if (name == hook)
                (node.Active, node.Active) = (false, backOn);
            // Added after the switch, so hooks that the switch sets off are heard first. Switching
            // off inside enabled therefore gives "disabled" before "enabled".
            Heard.Add(name);
        }));
        Ui.AddChild(node);
        Step(2);
        AssertHeard(finished);
    }

    [Fact]
    public void NoHookCanReviveADyingNode()
    {
        Node node = Ui.AddChild(new Node());
        // Tries to switch the node on again in each hook, including those that run during its
        // destruction.
        node.Add(new Probe(_ => node.Active = true));
        node.Destroy();
        Step();
        Assert.False(node.ActiveInHierarchy);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCall()
    {
        Ui.AddChild(new Probe(_ => throw new InvalidOperationException()).Having(new Probe(Heard.Add)));
        Tween.Delay(0, () => throw new InvalidOperationException());
        Tween.Delay(0, Say("tween"));
        Step(2);
        AssertHeard("created enabled started tween");
        // Three come from the failing probe's created, enabled and started hooks, and one from the
        // tween.
        Assert.Equal(4, Exceptions.Count);
        // Without this the fixture would fail the test for exceptions that were expected.
        Exceptions.Clear();
    }

    [Fact]
    public void ScenesLoadAndUnloadOnALaterFrame()
    {
        Scenes.Define("Home", () => new Probe(Heard.Add).Node);
        SceneRequest load = Scenes.Load("Home");
        Assert.False(load.IsDone);
        Step();
        Assert.True(load.IsDone);
        AssertHeard("created enabled");
        Scenes.Unload("Home");
        Step();
        // The scene's probe still gets its started hook in this step, before the unload takes it
        // away.
        AssertHeard("started disabled destroyed");
    }

    [Fact]
    public void ReparentingKeepsTheWorldPosition()
    {
        Node node = Stage.Root.AddChild(new Node().At(2, 3));
        // The parent is shifted, turned and scaled, so the node's local values all have to change
        // to keep it at (2, 3). The tolerance in the check absorbs rounding.
        node.SetParent(Ui.AddChild(new Node().Sized(300).Docked(Anchor.TopLeft).Turned(30).Scaled(2)));
        Assert.True(Vector2.Distance(new Vector2(2, 3), node.Position) < 1e-3f);
    }
}
