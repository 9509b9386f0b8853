/*
 * Grows and fades in a sentence beside a portrait, and plays the same motion backwards to hide it.
 * ShowView sets the text and shows the view before it starts the effect; HideView leaves the base
 * hide to the effect's end. Both share one effect routine.
 */
namespace Brackwin.Game.Tutorials;

/// <summary>Odile, and the one sentence that she has to say. It takes no presses.</summary>
public sealed class TutorialChatView : ScreenView
{
    /// <summary>
    /// ChatDescriptionController keeps half of this, 120, between the bubble's centre and the
    /// screen's edge.
    /// </summary>
    public const float Height = 240;

    private const float ShowSeconds = 0.45f;
    private const float HideSeconds = 0.35f;
    private const float StartScale = 0.6f;

    private readonly Label _chatText;
    private readonly Node _viewObject;
    private Routine? _effect;

    public TutorialChatView()
    {
        Node.Order = TutorialOrders.Bubble;
        Node.With(_viewObject = new Node("Bubble").Sized(1008, Height).With(
            Kit.Plate("kit/tooltip", 744, 228).Docked(Anchor.Right).With(
                Kit.Art("kit/tooltip-tail").At(Anchor.Left, -2, 0).Turned(-90),
                _chatText = new Label(TextStyles.Body with { Size = 44 }).Stretched(new Insets(36, 24, 36, 32))),
            new Node("Portrait").Sized(240).Docked(Anchor.Left).With(
                new Solid(Palette.Harbour, cornerRadius: 24).Stretched(12),
                new Node("Window").Stretched(14).Clipped().With(new Image("characters/odile").Sized(312, 416).Docked(Anchor.Top, 0, 18)),
                Kit.Plate("kit/frame", 240, 240))));
    }

    public void ShowView(string term)
    {
        SetChat(term);
        ShowView();
        ShowAnimation();
    }

    public void SetChat(string term) => MergeLocalization.SetTerm(_chatText, term);

    public void ShowAnimation() => Play(ShowSeconds, Pose, null);

    /// <summary>Does nothing, and never answers, while the bubble is not shown.</summary>
    public void HideAnimation(Action? onDone) => Play(HideSeconds, t => Pose(1 - t), onDone);

    public override void HideView() => HideAnimation(base.HideView);

    private void Play(float seconds, Action<float> pose, Action? onDone)
    {
        // A show that interrupts a hide must stop it first, or both would pose the node and the
        // late base hide would take the new bubble away.
        _effect?.Stop();
        _effect = StartRoutine(Routine.Over(seconds, pose, onDone));
    }

    /// <summary>
    /// OutBack runs past 1 before it settles, so the scale climbs from 0.6 to slightly over 1, then
    /// returns.
    /// </summary>
    private void Pose(float t) => _viewObject.Faded(t).Scaled(float.Lerp(StartScale, 1, Curve.OutBack.Evaluate(t)));
}
