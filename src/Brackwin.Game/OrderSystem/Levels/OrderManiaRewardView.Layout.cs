/*
 * Builds the reward screen, the closed cloche's flight from the level button and the clip that
 * lifts the lid. SetView refills the shelf through AddWidget and shows the view; the flight starts
 * on enabling, and its landing starts Reveal, which plays the clip and then scales the widgets up.
 * Clip and routine share RevealDelay, which keeps lid and rewards in step.
 */
namespace Brackwin.Game.OrderSystem;

public sealed partial class OrderManiaRewardView
{
    /// <summary>How many rewards stand side by side on the plate.</summary>
    public const int MostRewards = 4;

    private const string OpenClip = "Open";
    private const float ClocheSize = 900;
    private const float ClocheY = 60;

    private readonly Label _title;
    private readonly Node _landing;
    private readonly Node _cloche;
    private readonly Grid _shelf;
    private readonly KitButton _claimButton;
    private readonly Animator _clocheAnimator;
    private readonly MoveWithCurve _clocheFlight;

    public OrderManiaRewardView()
    {
        Ribbon ribbon = new Ribbon(null, 900).At(0, 600);
        Image lid = Kit.Icon("icons/cloche-lid", ClocheSize), rays = Kit.Sunburst(1080);
        Node bend = new Node("Bend").At(-480, -120);
        PopIn(new Node("Panel").Stretched().With(
            _cloche = new Node("Cloche").At(0, ClocheY).With(rays.At(0, -60), Kit.Icon("icons/cloche-plate", ClocheSize), lid),
            _shelf = new Grid(MostRewards, 0).Named("Rewards").Pivoted(Anchor.Bottom).At(0, ClocheY - 210),
            ribbon,
            _claimButton = Kit.Button("Claim", OnClaimButtonClicked, width: 456, height: 144).At(0, -480)));
        // Placed exactly where _cloche stands, so Reveal can swap the landed copy for it
        // unnoticed.
        Node.With(bend, _landing = new Node("Landing").At(0, ClocheY));
        _title = ribbon.Label;

        // The copy grows from 900 × 0.12 = 108, close to the button icon's 102, to the full 900 of
        // the real cloche.
        _clocheFlight = Node.Add(new MoveWithCurve(() => ClocheAddView.ClosedCloche(ClocheSize), Node, bend)
        {
            Seconds = 0.5f,
            Size = new(new Vector2(0.12f), Vector2.One, Curve.InQuad),
        });
        // The lid rattles from 0.2, lifts after 0.8 until RevealDelay (1.383) and has faded by
        // 1.483. RevealDelay must stay above 1.1, or the last alpha key would fall before the one
        // at 1.2.
        _clocheAnimator = _cloche.Add(new Animator(new Clip(OpenClip)
            .Angle(lid, (0, 0), (0.2f, 0), (0.3f, 3), (0.42f, -3), (0.54f, 4), (0.66f, -4), (0.8f, 0), (1, 0), (RevealDelay, -18))
            .Y(lid, (0, 0), (0.8f, 0), (0.95f, -12), (RevealDelay, 480))
            .Alpha(lid, (0, 1), (1.2f, 1), (RevealDelay + 0.1f, 0))
            .Scale(rays, (0, 0), (1, 0), (RevealDelay, 1))
            .Event(1.2f, () => Sparkles.Play(Sparkles.Confetti, _landing))));
    }

    private RewardItemUI AddWidget(BaseReward reward)
    {
        RewardItemUI widget = _shelf.Node.AddChild(new RewardItemUI(216, RewardLook.Glow));
        widget.SetUI(reward);
        // Starts at scale 0, unseen until Reveal reaches it and sets the scale to 1.
        return widget.Scaled(0);
    }
}
