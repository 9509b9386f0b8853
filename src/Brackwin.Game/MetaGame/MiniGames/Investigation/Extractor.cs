/*
 * Tweezers that free stuck things one by one. Work takes the touched JammedObject and starts
 * PlaceObjectCO, which shakes it loose, brings it to the tool, sends it to its drop point and then
 * checks whether the job is done. _isObjectPlaced keeps further touches out until that ends or the
 * pointer is released.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Works jammed things loose, one at a time, and lays them aside.</summary>
public sealed class Extractor : BaseInvestigationTool
{
    private const float LoosenSeconds = 0.6f;
    private const float HoldSeconds = 0.3f;
    private const float MoveSeconds = 0.6f;
    private const float OutlineSeconds = 0.6f;

    private readonly IReadOnlyList<JammedObject> _targetObjects;
    private bool _isObjectPlaced;

    public Extractor(params IReadOnlyList<JammedObject> targetObjects) : base(InvestigationToolType.Extractor, "tools/tweezers", "Tweezers") =>
        (_targetObjects, minimumObjectsRequired) = (targetObjects, targetObjects.Count);

    /// <summary>
    /// When everything is picked it falls back to the first thing, so the list must hold at least
    /// one.
    /// </summary>
    public override Node TargetPos => (_targetObjects.FirstOrDefault(thing => !thing.IsPicked) ?? _targetObjects[0]).Node;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        FadeOutlines(1);
    }

    /// <summary>
    /// The base's check for use is left out here, since PlaceObjectCO makes it when a thing has
    /// been pulled.
    /// </summary>
    public override void OnPointerUp(PointerEvent e)
    {
        _isObjectPlaced = false;
        FadeOutlines(0);
    }

    protected override void Work()
    {
        if (_isObjectPlaced || Touched?.Get<JammedObject>() is not { } thing)
            return;
        _isObjectPlaced = true;
        StartRoutine(PlaceObjectCO(thing));
    }

    private void FadeOutlines(float alpha)
    {
        foreach (JammedObject thing in _targetObjects)
        {
            // A quick press and release would otherwise leave two fades working on the same
            // outline.
            thing.Outline.Node.KillTweens();
            thing.Outline.Node.FadeTo(alpha, OutlineSeconds);
        }
    }

    private IEnumerator<Wait> PlaceObjectCO(JammedObject thing)
    {
        thing.Loosen();
        yield return Wait.Seconds(LoosenSeconds);
        thing.PullOut(Node.Position);
        spawnObjectCount++;
        thing.Node.MoveTo(thing.DropPoint.Position, MoveSeconds).Delayed(HoldSeconds).Eased(Curve.InOutSine);
        // Fade and pause take 0.7 s, while the move ends after 0.9 s (0.3 held, 0.6 moving). The
        // next thing can thus be taken 0.2 s before this one lands.
        yield return Wait.For(DoImageOutAnimationCo(thing.Outline, FadeSeconds, null));
        _isObjectPlaced = false;
        CheckForUse();
    }
}

/// <summary>Something stuck in the object, for the extractor.</summary>
public sealed class JammedObject : Component
{
    private readonly Collider _shape = new() { IsRound = true };
    private readonly NudgeAnimation _shake = new VibrateAnimation(new Vector2(0.12f, 0.04f), 0.5f);
    private readonly Particles _smokePS = new(ToolEffects.Smoke) { PlaysOnEnable = false };

    public JammedObject(Picture picture, Node dropPoint)
    {
        DropPoint = dropPoint;
        HandTool.Target(this, _shape).Sized(130).With(Outline, _shake.With(Kit.Icon(picture, 116)), _smokePS);
    }

    public Image Outline { get; } = new Image("particles/ring") { Color = Palette.Cream }.Sized(156).Faded(0);

    public Node DropPoint { get; }

    public bool IsPicked => !_shape.Enabled;

    public void Loosen()
    {
        // IsPicked is read from this switch, so the hint's target moves on as soon as the
        // loosening begins.
        _shape.Enabled = false;
        Node.Ordered(SortingLayers.MiniGame, 50);
        _shake.PlayNudgeAnimation();
        _smokePS.Play();
        SoundHandler.Play(SoundType.Scrolling);
    }

    public void PullOut(Vector2 tip)
    {
        _smokePS.Stop(clear: true);
        Node.Position = tip;
        SoundHandler.Play(SoundType.ItemDrop);
    }
}
