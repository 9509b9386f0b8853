/*
 * Repairs cuts drop by drop: each call of Work that finds an open cut under the tool adds one
 * drop, and the third closes it. Each cut keeps its own count, and IsToolUsed, TargetPos and the
 * outlines all go by it, so there is no second record of progress to keep in step. Pressing lights
 * the outlines and the smoke, Work switches between smoke and sparks, and letting go puts them all
 * out.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>Closes cuts with drops of solder. It smokes while it is held, and sparks on a cut.</summary>
public sealed class SoldringMachine : BaseInvestigationTool
{
    private readonly IReadOnlyList<SoldringCutObject> _cutObjects;
    private readonly Particles _cutRepairParticle = new Particles(Sparkles.Burst with { Rate = 60, Loops = true, Gravity = 900 }).Hidden();
    private readonly Particles _idleParticle = new Particles(ToolEffects.Smoke).Hidden();

    public SoldringMachine(params IReadOnlyList<SoldringCutObject> cutObjects) : base(InvestigationToolType.SolderingMachine, "tools/iron", "Solder")
    {
        _cutObjects = cutObjects;
        Node.With(_idleParticle, _cutRepairParticle);
    }

    /// <summary>
    /// The first open cut in list order. Once all are closed it falls back to the first, so there
    /// is still a node to give; the list must hold at least one cut.
    /// </summary>
    public override Node TargetPos => (_cutObjects.FirstOrDefault(cut => !cut.IsCutRepaired()) ?? _cutObjects[0]).Node;

    public override bool IsToolUsed() => _cutObjects.All(cut => cut.IsCutRepaired());

    public override void OnPointerDown(PointerEvent e)
    {
        SetCutReapairParticle(repairing: false, idle: true);
        base.OnPointerDown(e);
        foreach (SoldringCutObject cut in _cutObjects)
            cut.HighlightObject();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        SetCutReapairParticle(repairing: false, idle: false);
        foreach (SoldringCutObject cut in _cutObjects)
            cut.DeHighlightObject();
    }

    protected override void Work()
    {
        // Stops further strokes after the last cut is closed, so that CheckForUse isn't called
        // again.
        if (IsToolUsed())
            return;
        SoldringCutObject? cut = Touched?.Get<SoldringCutObject>();
        // Set before the test for a closed cut, so passing over one still gives sparks, though no
        // more drops.
        SetCutReapairParticle(repairing: cut is not null, idle: cut is null);
        if (cut is null || cut.IsCutRepaired())
            return;
        PlayStroke(SoundType.Electricity);
        // True only for the drop that closes the cut, as closed cuts are turned away above, so the
        // fades start once for each.
        if (cut.ReapairCut())
        {
            FadeOut(cut.SpriteRenderer);
            FadeOut(cut.OutLine);
        }
        CheckForUse();
    }

    protected override void Finish()
    {
        // Work leaves the emitters alone once every cut is closed, so the sparks of the last drop
        // have to be put out here.
        After(FadeSeconds, () => SetCutReapairParticle(repairing: false, idle: false));
        base.Finish();
    }

    /// <summary>
    /// Sets both emitters together, so that switching one on can't leave the other running. No
    /// caller asks for both.
    /// </summary>
    private void SetCutReapairParticle(bool repairing, bool idle) => (_cutRepairParticle.Node.Active, _idleParticle.Node.Active) = (repairing, idle);
}

/// <summary>A crack that takes a seam of three drops of solder.</summary>
public sealed class SoldringCutObject : Component
{
    private const int TargetObjectCount = 3;
    private const float DropSpacing = 30;

    public SoldringCutObject() =>
        HandTool.Target(this, new Collider { IsRound = true }).Sized(130, 170).With(OutLine.Hidden(), SpriteRenderer);

    public Image SpriteRenderer { get; } = Art("broken-padlock/crack");

    public Image OutLine { get; } = Art("broken-padlock/crack-outline");

    /// <summary>
    /// Goes up only in ReapairCut, which sets no upper limit: the caller must check IsCutRepaired
    /// first.
    /// </summary>
    public int cutCount { get; private set; }

    public bool IsCutRepaired() => cutCount >= TargetObjectCount;

    /// <summary>
    /// A closed cut keeps its outline off, even while the tool is held.
    /// </summary>
    public void HighlightObject() => OutLine.Node.Active = !IsCutRepaired();

    public void DeHighlightObject() => OutLine.Node.Active = false;

    /// <summary>Adds a drop, and tells whether that has closed it.</summary>
    public bool ReapairCut()
    {
        // The position uses the count from before the increment: counts 0, 1 and 2 put the drops
        // at 30, 0 and -30, from the top down. The third leaves the count at 3, so the line below
        // returns true.
        Node.AddChild(Art("broken-padlock/solder").At(0, (1 - cutCount++) * DropSpacing).Scaled(0)).Node.ScaleTo(1, 0.3f).Eased(Curve.OutBack);
        return IsCutRepaired();
    }
}
