/*
 * Hands each tap, with the bin's kind and position, to the manager, which decides whether it is a
 * catch and has the view play the path glow. The gold glow answers the tap itself, right or wrong.
 * The shake and the cross are for a crate that lands in this chute, not for a wrong tap.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>The bin at the foot of a chute. A tap on it tries to catch the oldest crate.</summary>
public sealed class NodeHolder : Component
{
    public const float Size = 192;

    private const float GlowSeconds = 0.3f;
    private const float GlowAlpha = 0.45f;

    private static readonly Curve AlphaCurve = Curve.OutQuad;

    private readonly Image _glowImage;
    private readonly Animator _wrongMoveAnimation;
    private Routine? _glow;

    public NodeHolder(MiniGameNodeType type, Picture holder, Picture emblem, PathwayImageAnimation pathWayGlow)
    {
        (miniGameNodeType, this.pathWayGlow) = (type, pathWayGlow);
        Image wrongSign = Kit.Icon("icons/cross", 96).At(Anchor.TopRight, -24, -24).Hidden();
        // The button has no sound of its own because the manager plays one for the outcome.
        Node.Sized(Size).With(
            _glowImage = new Image("kit/glow") { Color = Palette.Gold.WithAlpha(0) }.Sized(Size * 1.6f).Hidden(),
            Button = new PictureButton(holder, OnButtonClick) { Sound = SoundType.None }.Named(type.ToString()).Stretched(),
            wrongSign);
        Button.Face.With(Kit.Icon(emblem, Size * 0.6f).At(0, 4));
        // The shake moves the button's face and not the node, whose position is the target given
        // to a caught crate.
        _wrongMoveAnimation = Node.Add(new Animator(new Clip("Wrong Move Anim")
            .X(Button.Face, (0, 0), (0.06f, -16), (0.12f, 14), (0.18f, -10), (0.24f, 6), (0.3f, 0))
            .Active(wrongSign, (0, true), (0.6f, false))
            .Scale(wrongSign, (0, 0.4f), (0.12f, 1.2f), (0.2f, 1), (0.6f, 1))));
    }

    public MiniGameNodeType miniGameNodeType { get; }

    public PathwayImageAnimation pathWayGlow { get; }

    public PictureButton Button { get; }

    public void OnButtonClick()
    {
        // A tap during a running glow does not restart it, but still reaches the manager.
        if (_glow is not { IsRunning: true })
            _glow = StartRoutine(Glow());
        MatchTheNodeManager.Instance.CheckOnHolderClick(miniGameNodeType, Node.AnchoredPosition);
    }

    public void PlayWrongMoveAnimation() => _wrongMoveAnimation.Play("Wrong Move Anim");

    private IEnumerator<Wait> Glow()
    {
        _glowImage.Node.Active = true;
        // The alpha climbs to its peak, then the image is switched off with no fade back.
        yield return Wait.Over(GlowSeconds, t => _glowImage.Color = _glowImage.Color.WithAlpha(GlowAlpha * AlphaCurve.Evaluate(t)));
        _glowImage.Node.Active = false;
    }
}
