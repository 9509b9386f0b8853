/*
 * Shows one tool in the kit and passes a click on it, as the tool's type, to onUsedAction. It
 * doesn't judge the click itself: Refuse and ShowDone are there for other code to show the
 * outcome.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>A tool's pocket in the kit.</summary>
public sealed class ToolClicker : Component, IPointerClick
{
    private const float OutlineSeconds = 0.8f;

    private readonly InvestigationToolType _type;
    private readonly Image _outlineImage = Art("tools/outline").Hidden();
    /// <summary>
    /// Scaled to nothing until ShowDone lets it grow.
    /// </summary>
    private readonly Image _tick = Kit.Icon("kit/tick", 84).At(108, 96).Scaled(0);
    private readonly NudgeAnimation _nudgeAnimation = new VibrateAnimation(new Vector2(0.2f, 0));
    private Routine? _outlined;

    public ToolClicker(InvestigationToolType type, string picture, string term)
    {
        _type = type;
        // Only the tool's picture sits inside the nudge animation, so a refusal shakes the tool
        // and not its slot or name.
        Node.Sized(300, 270).Blocking().With(
            Art("tools/slot"),
            _outlineImage,
            _nudgeAnimation.With(toolInKit = Art(picture).Zoomed(0.6f).Turned(-58).At(-6, 18)),
            Kit.Outlined(term, 36, 252).At(0, -86),
            _tick);
    }

    public Image toolInKit { get; }

    public Action<InvestigationToolType>? onUsedAction { get; set; }

    public void OnPointerClick(PointerEvent e) => onUsedAction?.Invoke(_type);

    /// <summary>Shows that it is not this tool's turn.</summary>
    public void Refuse()
    {
        // Without this, a second refusal 0.5 s after the first would lose its outline after 0.3 s,
        // when the first timer ran out.
        _outlined?.Stop();
        _outlineImage.Node.Active = true;
        _outlined = After(OutlineSeconds, () => _outlineImage.Node.Active = false);
        _nudgeAnimation.PlayNudgeAnimation();
        SoundHandler.Play(SoundType.ItemRefused);
    }

    public void ShowDone() => _tick.Node.ScaleTo(1, 0.4f).Eased(Curve.OutBack);
}
