/*
 * Builds a cap's node tree and the clips that move it. The pose comes from Lift, which turns one
 * height into the cap's place, size and tilt and into how much of the underside shows. The open
 * and close clips only run that height up or down, while the fade-out clip changes the alpha of
 * the whole node.
 */
namespace Brackwin.Game.Systems;

public sealed partial class MysteryCap
{
    private const string OpenClip = "Open";
    private const string CloseClip = "Close";
    private const string FadeOutClip = "FadeOut";

    private static readonly Vector2 CapRest = new(0, 24);
    private static readonly Vector2 CapAloft = new(108, 162);

    private readonly Node _glow;
    private readonly Node _underside;
    private readonly Node _reward;
    private readonly Image _rewardImage;
    private readonly Label _rewardQuantityText;
    private readonly Image _capImage;
    private readonly Animator _capAnimator;

    public MysteryCap()
    {
        // The button has no sound of its own, as its click handler plays the tap.
        CapButton = new PictureButton(null, OnButtonClick_CapsButton) { Sound = SoundType.None, ShowsDisabled = false }.Stretched();
        CapButton.Face.With(_capImage = new Image().Sized(360, 248));
        Node.Sized(384, 312).With(
            _glow = new Node("Glow").Hidden().With(Kit.Sunburst(480).Faded(0.7f), new Particles(Sparkles.Twinkle(new Vector2(420, 300)))),
            Kit.Art("caps/mat").At(0, -66),
            _underside = new Node("Underside").At(0, -12).With(_reward = new Node("Reward").With(
                _rewardImage = Kit.Icon(null, 168).At(0, 12),
                _rewardQuantityText = Kit.Outlined(null, 56, 240).At(0, -78))),
            CapButton);
        _capAnimator = Node.Add(new Animator(
            new Clip(OpenClip).Track(Lift, (0, 0), (0.3f, 1.08f), (0.42f, 1)).Lasting(0.6f),
            new Clip(CloseClip).Track(Lift, (0, 1), (0.1f, 1.06f), (0.32f, -0.04f), (0.4f, 0)),
            new Clip(FadeOutClip).Alpha(Node, (0, 1), (0.2f, 0))));
    }

    public PictureButton CapButton { get; }

    /// <param name="height">From 0, on the mat, to 1, tipped aside.</param>
    private void Lift(float height)
    {
        _capImage.Scaled(1 - 0.42f * height).Turned(-24 * height).Node.AnchoredPosition = CapRest + (CapAloft - CapRest) * height;
        // The underside is at full alpha from a third of the way up, so a prize shows well before
        // the cap has settled.
        _underside.Scaled(0.5f + 0.5f * height).Alpha = 3 * height;
    }
}
