namespace Brackwin.Game.UI;

/// <summary>Icons that pop out around a point, then fly off one after the other. It serves one call and removes itself.</summary>
/// <param name="iconScale">The scale that an icon pops out to and flies at.</param>
public abstract class BurstFlight(CollectAnimationManager manager, float iconScale) : Component
{
    private const float PopSeconds = 0.25f;
    private const float RestSeconds = 0.3f;
    private const float Interval = 0.1f;
    private const float FlightSeconds = 0.6f;
    private const float LingerSeconds = 1;

    private bool _hasHit;

    protected CollectAnimationManager Manager => manager;

    protected Vector2 Start { get; private set; }

    /// <param name="onArrival">Runs once for each icon.</param>
    protected void Burst(IReadOnlyList<Component> icons, Vector2 start, float spread, bool hitsOnce, bool blocksTaps, Action? onArrival)
    {
        Start = start;
        Node.Stretched().Blocking().BlocksPointer = blocksTaps;
        foreach (Component icon in icons)
            PopOut(icon.Node, start + new Vector2(Rng.Range(-spread, spread), Rng.Range(-spread, spread)));
        StartRoutine(Launch(icons, hitsOnce, onArrival));
    }

    /// <summary>Asked for as each icon leaves.</summary>
    protected abstract FlightPath GetPath();

    protected abstract void ReturnToPool(Component icon);

    private void PopOut(Node icon, Vector2 place) => StartRoutine(Routine.Over(PopSeconds, t =>
    {
        float pop = Curve.OutBack.Evaluate(t);
        icon.Scaled(iconScale * pop).Position = Vector2.Lerp(Start, place, Maths.Clamp01(pop));
    }));

    private IEnumerator<Wait> Launch(IReadOnlyList<Component> icons, bool hitsOnce, Action? onArrival)
    {
        yield return Wait.Seconds(RestSeconds);
        foreach (Component icon in icons)
        {
            StartRoutine(Fly(icon, GetPath(), hitsOnce, onArrival));
            yield return Wait.Seconds(Interval);
        }
        yield return Wait.Seconds(LingerSeconds);
        Node.Destroy();
    }

    private IEnumerator<Wait> Fly(Component icon, FlightPath path, bool hitsOnce, Action? onArrival)
    {
        yield return Wait.Over(FlightSeconds, t => icon.Node.Position = path.At(t));
        Log.Guard(onArrival);
        if (!hitsOnce || !_hasHit)
            manager.PlayHit(path.End);
        _hasHit = true;
        ReturnToPool(icon);
    }
}
