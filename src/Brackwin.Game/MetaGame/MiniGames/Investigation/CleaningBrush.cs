/*
 * A brush that wears a web away stroke by stroke. Dragging plays a lean to match the direction,
 * and Work wipes and counts a stroke when the web is what is touched. Once the count reaches
 * minimumObjectsRequired, Finish fades the web and then puts the brush away.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Brushes a web away, leaning into its strokes.</summary>
public sealed class CleaningBrush : BaseInvestigationTool
{
    private const float WebFadeSeconds = 0.2f;
    private const float Lean = 18;

    private readonly Image _spiderWeb;
    private readonly WipeMarks _marks;
    private readonly Animator _skeletonGraphic;

    /// <param name="spiderWeb">A target.</param>
    public CleaningBrush(Image spiderWeb) : base(InvestigationToolType.CleaningBrush, "tools/brush", "Brush")
    {
        (_spiderWeb, _marks) = (spiderWeb, new WipeMarks(spiderWeb, 5, 200));
        Node.With(_skeletonGraphic = new Animator(
            Stroke("Right", Lean),
            Stroke("Left", -Lean),
            new Clip("Normal", loops: true).Angle(spriteRenderer, (0, Slant), (0.5f, Slant + 3), (1, Slant))));

        Clip Stroke(string name, float lean) => new Clip(name).Angle(spriteRenderer, (0, Slant), (0.12f, Slant + lean), (0.45f, Slant));
    }

    public override Node TargetPos => _spiderWeb.Node;

    public override void OnDrag(PointerEvent e)
    {
        _skeletonGraphic.Play(e.Delta.X switch { > 0 => "Right", < 0 => "Left", _ => "Normal" });
        base.OnDrag(e);
    }

    protected override void Work()
    {
        if (Touched != _spiderWeb.Node)
            return;
        _marks.WipeAt(Node.Position);
        // The number of strokes needed is not set in this class; it comes from the initializer
        // where the brush is created.
        spawnObjectCount++;
        PlayStroke(SoundType.ChalkWriting);
        CheckForUse();
    }

    /// <summary>
    /// The web takes 0.2 s to fade and a 0.2 s pause follows, so the brush goes back to the kit
    /// only when the web is gone.
    /// </summary>
    protected override void Finish() => StartRoutine(DoImageOutAnimationCo(_spiderWeb, WebFadeSeconds, () =>
    {
        _spiderWeb.Node.Active = false;
        base.Finish();
    }));
}
