/*
 * Dims the board, pops up a ribboned cloche with the current level number, then sends a closed
 * cloche flying to the level button, whose icon appears on landing. ShowView(Action) sets the
 * starting state and hands over to the Deliver routine, which takes its timing from the animator's
 * clip and the flight. The caller's callback runs on landing, after HideView is called.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>Announces a level with a fresh cloche, which then flies onto the level button.</summary>
public sealed class ClocheAddView : BaseView
{
    private const string InClip = "In";
    private const float StartDelay = 0.22f;
    private const float ClocheSize = 600;

    private readonly Node _cloche;
    private readonly Ribbon _ribbon;
    private readonly Solid _dim;
    private readonly Animator _clocheAnimator;
    private readonly MoveWithCurve _clocheFlight;

    public ClocheAddView()
    {
        Node bend = new Node("Bend").At(-480, 0);
        Node.With(
            _dim = Kit.Dim(0.6f),
            _cloche = new Node("Cloche").With(Kit.Sunburst(840), ClosedCloche(ClocheSize), _ribbon = new Ribbon(null, 600).At(0, -336)),
            bend);
        _clocheAnimator = _cloche.Add(new Animator(new Clip(InClip).Scale(_cloche, (0, 0), (0.22f, 1.12f), (0.36f, 1)).Lasting(0.9f)));
        // The flying copy shrinks from 600 to 600 × 0.17 = 102, the size OrderManiaButton gives
        // its icon, so the swap on landing shows no jump.
        _clocheFlight = Node.Add(new MoveWithCurve(() => ClosedCloche(ClocheSize), _cloche, bend)
        {
            Seconds = 0.5f,
            Size = new(Vector2.One, new Vector2(0.17f), Curve.OutQuad),
        });
    }

    public static Node ClosedCloche(float size) =>
        new Node("ClosedCloche").With(Kit.Icon("icons/cloche-plate", size), Kit.Icon("icons/cloche-lid", size));

    public void ShowView(Action onClocheOutComplete)
    {
        GamePlayView.Current.orderManiaButton.SetIcon(false);
        _ribbon.Label.SetTerm("Level {0}", OrderManiaHandler.Instance.GetCurrentLevel());
        // Kept out of sight until Deliver has waited out the dimming.
        _cloche.Active = false;
        ShowView();
        StartRoutine(Deliver(onClocheOutComplete));
    }

    private IEnumerator<Wait> Deliver(Action onDelivered)
    {
        _dim.Faded(0).Node.FadeTo(1, StartDelay);
        yield return Wait.Seconds(StartDelay);
        _cloche.Active = true;
        _clocheAnimator.Play(InClip);
        yield return Wait.Seconds(_clocheAnimator.LengthOf(InClip));

        OrderManiaButton button = GamePlayView.Current.orderManiaButton;
        // The button may be scrolled out of sight, so it is brought into view before the flight
        // heads for its icon.
        GamePlayView.Current.ScrollIntoView(button);
        _dim.Node.FadeTo(0, _clocheFlight.Seconds);
        // The flight builds its own closed cloche, so the ribboned one must go or two would show.
        _cloche.Active = false;
        _clocheFlight.Animate(1, button.Icon, () =>
        {
            HideView();
            onDelivered();
            button.SetIcon(true);
            Sparkles.Play(Sparkles.Burst, button.Node);
        });
    }
}
