/*
 * Moves items between cells, panels and targets by routines. The public methods choose a path, a
 * parent to fly under and a parent to return to; Fly then records the flight, switches colliders
 * off and runs the path. Both a finished path and a new flight for the same item go through
 * Interrupt, which undoes all of that, and only a finished path goes on to its action. Long-order
 * glides and scale-ins work on bare nodes outside this record, so IsAnyItemFlying does not count
 * them and Interrupt does not stop them.
 */
namespace Brackwin.Game.UI;

/// <summary>The flights of items. An item is on one flight at most, and however that ends, all that it switched off is switched on again.</summary>
public sealed class ItemInAnimation : Component
{
    /// <summary>
    /// ItemAnimationHandler also times a served order by this, so it must match the length of the
    /// glide to a target. A hop into a cell takes SlideSeconds more, 0.45 s in all.
    /// </summary>
    public const float DropSeconds = 0.35f;

    private const float SlideSeconds = 0.1f;
    private const float LongOrderSeconds = 0.5f;
    private const float BackToCellSeconds = 0.125f;
    private const float ScaleInSeconds = 0.35f;
    private const float Hop = 0.2f;

    private static readonly Curve FlightScale = new((0, 0.6f), (0.45f, 1.35f), (1, 1));
    private static readonly Curve LongOrderScale = new((0, 1), (0.4f, 1.3f), (1, 1));
    private static readonly Curve ScaleIn = new((0, 0), (0.1f, 0.7f), (0.4f, 1.28f), (0.72f, 0.94f), (1, 1));

    private readonly Dictionary<BaseItem, Flight> _flights = [];
    private readonly WobbleAnimation _wobble;
    private readonly Node _flyingItems = new("Flying") { Order = DrawOrders.ItemFlight };
    private readonly Node _staticItems = new("Dropping") { Z = BoardDepth.SelectionFrame };

    public ItemInAnimation(WobbleAnimation wobble)
    {
        _wobble = wobble;
        Node.With(_flyingItems, _staticItems);
    }

    public bool IsAnyItemFlying => _flights.Count > 0;

    /// <summary>The point that far from <paramref name="end"/> towards <paramref name="start"/>.</summary>
    public static Vector2 CalculatePositionAtDistance(Vector2 start, Vector2 end, float distance) =>
        Vector2.Distance(start, end) < 1e-5f ? end : end + Vector2.Normalize(start - end) * distance;

    public float GetBackToCellTime() => BackToCellSeconds;

    public void PlayItemAnimationFromSourceWithAction(BaseItem item, Action? action) => FlyIntoCell(item, _flyingItems, action);

    /// <summary>The same hop, but among the board's items instead of above the panels.</summary>
    public void PlayItemAnimationWithAction(BaseItem item, Action? action) => FlyIntoCell(item, _staticItems, action);

    public void PlayItemAnimationWithAction(BaseItem item, Node target, Action? action) =>
        Fly(item, _flyingItems, new Flight(ItemFactory.Instance.Node), Glide(item.Node, target, DropSeconds, FlightScale), action);

    public void PlayLongOrderItemAnimationWithAction(Node start, Node end, Action? action) =>
        StartRoutine(Routine.Delayed(Wait.For(Glide(start, end, LongOrderSeconds, LongOrderScale)), action));

    public void ItemScaleAnimation(Node node, Vector2 startScale, Vector2 endScale, Action? action)
    {
        node.Scale = startScale;
        node.ScaleTo(endScale, ScaleInSeconds).Eased(ScaleIn).OnComplete(action);
    }

    public void PlayItemAnimationToCell(BaseItem item, Cell cell, Action? action)
    {
        // Must come before the start and the parent are read: in mid-flight the parent is a flight
        // layer, and the item would be returned to that layer for good.
        Interrupt(item);
        Vector2 start = item.Node.Position;
        Fly(item, _flyingItems, new Flight(item.Node.Parent!), Routine.Over(BackToCellSeconds, Move), action);

        // The cell's position is read at each step, so the item still lands on it if the cell
        // moves meanwhile.
        void Move(float t) => item.Node.Position = Vector2.Lerp(start, cell.Node.Position, Curve.OutQuad.Evaluate(t));
    }

    public void PlayWrongDropAnimation(BaseItem item, Action? action) => PlayItemAnimationToCell(item, item.MyCell!, action);

    /// <summary>Ends the item's flight, if it is on one, where it is and without its action.</summary>
    public void Interrupt(BaseItem item)
    {
        // Removing the entry first makes a second call do nothing, and tells an item in flight
        // from one at rest.
        if (!_flights.Remove(item, out Flight? flight))
            return;
        flight.Routine?.Stop();
        flight.ClosedCell?.Collider.Enabled = true;
        item.Collider.Enabled = true;
        // A flight may be cut off while the item is swollen or shrunk, so its scale is reset too.
        item.Scaled(1).Node.SetParent(flight.ParentAfter);
    }

    /// <summary>
    /// Hops to a point just short of the cell, then slides the rest. From (0, 0) to a cell at (1,
    /// 0), the hop is 0.2, the touchdown (0.8, 0) and the curve's control point (0.8, 0.2). At a
    /// distance of 0.15 the hop is halved to 0.1, as 0.2 would put the touchdown behind the start.
    /// </summary>
    private static IEnumerator<Wait> Arc(Node item, Node cell)
    {
        Vector2 start = item.Position;
        float hop = Vector2.Distance(start, cell.Position) < Hop ? Hop / 2 : Hop;
        Vector2 touchdown = CalculatePositionAtDistance(start, cell.Position, hop), peak = touchdown + new Vector2(0, hop);
        yield return Wait.Over(DropSeconds, t => item.Scaled(FlightScale.Evaluate(t)).Position = Maths.Bezier(start, peak, touchdown, t));
        yield return Wait.Over(SlideSeconds, t => item.Position = Vector2.Lerp(touchdown, cell.Position, t));
    }

    private IEnumerator<Wait> Glide(Node node, Node target, float seconds, Curve scale)
    {
        (Vector2 start, Vector2 end) = (node.Position, target.Position);
        yield return Wait.Over(seconds, t => node.Scaled(scale.Evaluate(t)).Position = Vector2.Lerp(start, end, Curve.InOutSine.Evaluate(t)));
        if (!node.IsDestroyed)
            _wobble.PlayAfterMoveWobbleAnimation(node);
    }

    /// <summary>
    /// The item must already have its cell, whose collider stays off until the flight ends.
    /// </summary>
    private void FlyIntoCell(BaseItem item, Node parent, Action? action) =>
        Fly(item, parent, new Flight(ItemFactory.Instance.Node, item.MyCell), Arc(item.Node, item.MyCell!.Node), action);

    private void Fly(BaseItem item, Node parent, Flight flight, IEnumerator<Wait> path, Action? action)
    {
        // Without this, the new entry would replace the old one, whose routine would run on and
        // whose closed cell would not be opened again.
        Interrupt(item);
        _flights[item] = flight;
        flight.ClosedCell?.Collider.Enabled = false;
        item.Collider.Enabled = false;
        item.Node.SetParent(parent);
        flight.Routine = StartRoutine(Routine.Delayed(Wait.For(path), () =>
        {
            // The flight is cleared before the action runs, so the action finds the item restored
            // and may send it on a new flight or destroy it.
            Interrupt(item);
            action?.Invoke();
        }));
    }

    /// <summary>
    /// ClosedCell is null when the flight leaves cell colliders alone. Routine is set later because
    /// the flight is recorded before its routine starts.
    /// </summary>
    private sealed record Flight(Node ParentAfter, Cell? ClosedCell = null)
    {
        public Routine? Routine { get; set; }
    }
}
