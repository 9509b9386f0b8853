/*
 * Runs each kind of popup animation on a bare stage and checks that showing and hiding report
 * their end on time, that the panel comes to rest where it belongs, and that an interrupted show
 * stays silent. Build makes the effect for a kind's name, together with the panel it moves.
 */
namespace Brackwin.Game.Tests;

public sealed class PopUpEffectTests : BareStage
{
    /// <summary>
    /// Away from the origin, so an effect that brings the panel to (0, 0) instead of its own place
    /// is caught.
    /// </summary>
    private static readonly Vector2 Rest = new(0, 40);

    [Theory]
    [InlineData("slide", 0.45f, 0.35f)]
    [InlineData("fade", 0.45f, 0.35f)]
    [InlineData("character", 0.45f, 0.35f)]
    [InlineData("clips", 0.5f, 0.25f)]
    [InlineData("timed clips", 0.5f, 0.25f)]
    [InlineData("in and out", 0.3f, 0.35f)]
    [InlineData("group", 0.5f, 0.2f)]
    public void EveryKindReportsItsEnd_AndCanBeShownAgain(string kind, float show, float hide)
    {
        (BaseUiAnimation effect, Node panel) = Build(kind);
        // The second round starts from whatever the first hide left behind, so an effect that
        // doesn't restore the panel fails there.
        for (int showing = 0; showing < 2; showing++)
        {
            AssertCallsBackAfter(show, effect.StartShowAnimation);
            Assert.Equal((Rest, Vector2.One, true), (panel.AnchoredPosition, panel.Scale, panel.InteractableInHierarchy));
            AssertCallsBackAfter(hide, effect.StartHideAnimation);
            Assert.NotEqual((Rest, Vector2.One), (panel.AnchoredPosition, panel.Scale));
        }
    }

    [Theory]
    [InlineData("slide", "hidden")]
    [InlineData("timed clips", "hidden")]
    [InlineData("in and out", "hidden")]
    [InlineData("group", "hidden hidden")]
    public void AnInterruptedShowNeverReports(string kind, string expected)
    {
        BaseUiAnimation effect = Build(kind).Effect;
        var heard = new List<string>();
        effect.StartShowAnimation(() => heard.Add("shown"));
        // 0.1 seconds is shorter than the show time of each kind, so the hide always cuts in. The
        // full second afterwards gives a late "shown" time to appear.
        Run(0.1f);
        effect.StartHideAnimation(() => heard.Add("hidden"));
        Run(1);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    private (BaseUiAnimation Effect, Node Panel) Build(string kind)
    {
        Node panel = new Node().At(Rest.X, Rest.Y), other = new(), view = Live(new Node().With(panel, other));
        Animator clips = view.Add(new Animator(
            new Clip(PopUpAnimatorAnimation.In).Scale(panel, (0, 0), (0.5f, 1)),
            new Clip(PopUpAnimatorAnimation.Out).Scale(panel, (0, 1), (0.25f, 0))));
        AnimationData pop = AnimationData.PopIn(0.3f);
        // The clips last 0.5 and 0.25 seconds, as their rows expect. The group waits 0.2 and pops
        // in for 0.3, which makes its 0.5, and its reversed pop hides in 0.2. A name not listed
        // also builds the group.
        return (view.Add<BaseUiAnimation>(kind switch
        {
            "slide" => new PopUpAnimation(panel),
            "fade" => new PopUpAlphaAnimation(panel),
            "character" => new PopUpCharacterAnimation(panel, other),
            "clips" => new PopUpAnimatorAnimation(clips),
            "timed clips" => new PopUpTimedAnimatorAnimation(clips),
            "in and out" => new PopUpInOutAnimation(other, new Node(), panel),
            _ => new UIAnimationViewGroup(new UIAnimationViewData(panel.Add(new UIAnimationView(pop, pop.Reversed(0.2f))), WaitTime: 0.2f)),
        }), panel);
    }
}
