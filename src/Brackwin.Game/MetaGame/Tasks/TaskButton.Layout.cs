/*
 * Builds the task bubble's node tree once, in the constructor, and keeps references to the parts
 * that the rest of the class fills in later. Text, pictures and price start empty and the whole
 * node starts hidden, so InitButton has to fill them before Show reveals it. Two animators are
 * made here: one pulses the alert badge by itself, the other holds the clips that Show and
 * OnTaskIconClick play.
 */
namespace Brackwin.Game.MetaGame;

public sealed partial class TaskButton
{
    private const string AppearAnimation = "Appear";
    private const float Width = 480;

    /// <summary>Further from the set's middle than this, the bubble would lie under the buttons at the screen's side.</summary>
    private const float Reach = 636;

    private readonly Label _taskName;
    private readonly Image _kindIcon;
    private readonly Label _cost;
    private readonly Image _currencyIcon;
    private readonly Node _nudgeIcon;
    private readonly Animator _animator;
    private readonly SpriteRendererContentFitter _contentFitter;

    /// <param name="x">Where in the set its tail points.</param>
    public TaskButton(float x)
        : base(null, null)
    {
        Clicked = OnTouched;
        // The shift is how far the bubble must move to stay within Reach, and the tail moves the
        // opposite way to keep pointing at x. With x = 700 the shift is -64: the bubble moves 64
        // left and its tail sits 64 right of its middle. The tail stops at 180 either way.
        float shift = Math.Clamp(x, -Reach, Reach) - x;
        var words = new Row(
            18,
            Kit.Icon("story/medallion", 120).With(_kindIcon = Kit.Icon(null, 84)),
            _taskName = new Label(TextStyles.Number with { Wraps = true, Alignment = Anchor.Left, LineHeight = 1.12f }).Sized(294, 0));
        Image bubble = Kit.Plate("kit/tooltip", Width, 180).Docked(Anchor.Top).With(
            Kit.Art("kit/tooltip-tail").Turned(180).At(Anchor.Top, Math.Clamp(-shift, -180, 180), 7),
            words.At(0, 12),
            Kit.Plate("kit/button-leaf", 228, 96).At(Anchor.Bottom, 60, -6).With(
                _currencyIcon = Kit.Icon(null, 60).At(-63, 8),
                _cost = Kit.Outlined(null, 46, 120).At(33, 8)),
            _nudgeIcon = Badge.Alert().At(Anchor.TopRight, -12, -6).Node);
        _contentFitter = new SpriteRendererContentFitter(bubble.Node, words.Node, 1) { HeightOffset = 72 };

        Node.Sized(Width, 240).At(shift, -138).Hidden();
        Face.With(bubble);
        Clip beat = new Clip("Beat", loops: true).Scale(_nudgeIcon, (0, 1), (0.25f, 1.25f), (0.5f, 1)).Lasting(1.4f);
        _nudgeIcon.Add(new Animator(beat) { Idle = beat.Name });
        _animator = Node.Add(new Animator(
            new Clip(AppearAnimation).Scale(bubble, (0, 0), (0.25f, 1.08f), (0.4f, 1)),
            new Clip(CoinAddAnimation).Scale(bubble, (0.4f, 1), (0.5f, 1.07f), (0.6f, 1), (0.7f, 1.07f), (0.8f, 1), (0.9f, 1.1f), (1, 1))));
    }
}
