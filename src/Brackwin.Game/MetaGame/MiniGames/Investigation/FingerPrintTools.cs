/*
 * Two tools and the fingerprints they handle. The powder's first touch starts Dusting, which
 * switches on the hidden prints in list order while the powder layer thickens. The magnifying
 * glass then passes each print it touches to OnFound together with a slot, and the print turns
 * green, shrinks away and appears on the paper. Both tools count in spawnObjectCount and are done
 * when it equals the number of prints.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>At its first touch the dusting runs by itself, and brings out one print after another.</summary>
public sealed class FingerPrintPowderTool : BaseInvestigationTool
{
    private const float PrintSeconds = 0.7f;

    private readonly Image _powder;
    private readonly IReadOnlyList<FingerPrint> _fingerPrints;
    private readonly Particles _cloud = new(ToolEffects.Powder) { PlaysOnEnable = false };
    private bool _isRayHitted;

    /// <param name="target">What it dusts.</param>
    /// <param name="powder">The layer that settles on the target.</param>
    public FingerPrintPowderTool(Node target, Image powder, IReadOnlyList<FingerPrint> fingerPrints)
        : base(InvestigationToolType.FingerPrintPowder, "tools/powder", "Powder")
    {
        (TargetPos, _powder, _fingerPrints, minimumObjectsRequired) = (target, powder.Faded(0), fingerPrints, fingerPrints.Count);
        target.With(_cloud.Ordered(SortingLayers.MiniGame, 10));
    }

    public override Node TargetPos { get; }

    protected override void Work()
    {
        if (_isRayHitted || Touched != TargetPos)
            return;
        // It is not reset, so the dusting runs once however often the target is touched again.
        _isRayHitted = true;
        StartRoutine(Dusting());
    }

    private IEnumerator<Wait> Dusting()
    {
        _cloud.Play();
        foreach (FingerPrint print in _fingerPrints)
        {
            SoundHandler.Play(SoundType.ChalkWriting);
            // The count rises once a round, so with four prints the powder goes to 0.25, 0.5, 0.75
            // and 1. The 1f keeps the division from being a whole-number one.
            _powder.Node.FadeTo((spawnObjectCount + 1f) / _fingerPrints.Count, PrintSeconds);
            yield return Wait.Seconds(PrintSeconds);
            print.Node.Active = true;
            // It is set to unseen first, so that the fade starts from nothing and not from the
            // opaque picture.
            print.Faded(0).Node.FadeTo(1, FadeSeconds);
            spawnObjectCount++;
        }
        _cloud.Stop();
        // With no prints the loop is skipped and 0 of 0 counts as done at once.
        CheckForUse();
    }
}

/// <summary>Files each print that it passes over on the next free slot of the evidence paper.</summary>
public sealed class MagnifyingGlassTool : BaseInvestigationTool
{
    private readonly IReadOnlyList<FingerPrint> _fingerPrints;
    private readonly IReadOnlyList<Image> _evidenceCollectionSlots;

    public MagnifyingGlassTool(IReadOnlyList<FingerPrint> fingerPrints, IReadOnlyList<Image> evidenceCollectionSlots)
        : base(InvestigationToolType.MagnifyingGlass, "tools/glass", "Lens") =>
        (_fingerPrints, _evidenceCollectionSlots, minimumObjectsRequired) = (fingerPrints, evidenceCollectionSlots, fingerPrints.Count);

    /// <summary>
    /// Once all are found it falls back to the first print, so the list must not be empty.
    /// </summary>
    public override Node TargetPos => (_fingerPrints.FirstOrDefault(print => !print.IsFound) ?? _fingerPrints[0]).Node;

    protected override void Work()
    {
        // The slot count is tested first, which keeps the index below in range. There must be a
        // slot for each print: with four prints and three slots the count would stop at 3 and the
        // tool would not finish.
        if (spawnObjectCount >= _evidenceCollectionSlots.Count || Touched?.Get<FingerPrint>() is not { } print)
            return;
        // Slots fill in the order of finding, whatever the order of the list: the first print
        // found takes slot 0.
        print.OnFound(_evidenceCollectionSlots[spawnObjectCount++]);
        CheckForUse();
    }
}

/// <summary>Unseen until it is dusted. It turns green under the glass, and then goes to the paper.</summary>
public sealed class FingerPrint : Component
{
    private const string Drawing = "cabinet-prints/print";
    private const float CollectDelay = 0.5f;
    private const float ShrinkSeconds = 0.5f;
    private const float WhiteFadeSeconds = 0.35f;
    private const float FileSeconds = 0.4f;

    private readonly Collider _shape = new() { IsRound = true };
    private readonly Image _whiteFingerPrint = Art(Drawing);
    private readonly Image _greenFingerPrint = Art(Drawing).Hidden();
    private readonly Particles _feedback = Sparks();

    public FingerPrint()
    {
        _greenFingerPrint.Color = Color.Parse("#7CF07A");
        HandTool.Target(this, _shape, depth: -1).Sized(116, 140).Hidden().With(_whiteFingerPrint, _greenFingerPrint, _feedback);
    }

    /// <summary>
    /// The collider doubles as the record of being found, so no separate flag has to be kept in
    /// step with it.
    /// </summary>
    public bool IsFound => !_shape.Enabled;

    /// <summary>
    /// Switching the collider off here marks the print as found before its animation begins. The
    /// slot gets its picture now, but Collect fades it in later.
    /// </summary>
    public void OnFound(Image paperSlot)
    {
        (_shape.Enabled, _greenFingerPrint.Node.Active, paperSlot.Picture) = (false, true, _greenFingerPrint.Picture);
        SoundHandler.Play(SoundType.CollectibleItemTap);
        After(CollectDelay, () => Collect(paperSlot.Node));
    }

    private void Collect(Node paperSlot)
    {
        _feedback.Play();
        _greenFingerPrint.Node.FadeTo(0, ShrinkSeconds);
        _greenFingerPrint.Node.ScaleTo(0.25f, ShrinkSeconds).Eased(Curve.InBack);
        _whiteFingerPrint.Node.ScaleTo(0.25f, ShrinkSeconds).Eased(Curve.InBack);
        // The white print is gone after 0.35 s and the green one after 0.5 s, so the slot starts
        // to appear while the green is still shrinking.
        _whiteFingerPrint.Node.FadeTo(0, WhiteFadeSeconds).OnComplete(() =>
        {
            // Scale and alpha get their starting values before the slot is switched on, so it does
            // not flash up at full strength.
            paperSlot.Scaled(1.3f).ScaleTo(1, FileSeconds).Eased(Curve.OutBack);
            paperSlot.Faded(0).FadeTo(1, FileSeconds);
            paperSlot.Active = true;
            SoundHandler.Play(SoundType.PutPaperPiece);
        });
    }
}
