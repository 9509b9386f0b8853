/*
 * Queues raw pointer input and plays it out as press, drag, click, release and wheel events on
 * nodes. Dispatch drives it: it keeps Position current and calls Drag, End and Begin in that
 * order. Begin picks the nodes that own the gesture, Drag and End send to those nodes wherever the
 * pointer goes, and End forgets them. Nearest and Presser climb from the hit target to a node with
 * an enabled handler, and Send delivers to that node's components.
 */
namespace Brackwin.Engine;

internal enum PointerInput
{
    Move,
    Press,
    Release,
    Cancel,
    Wheel,
}

/// <summary>Turns raw input into gestures. What was pressed keeps the gesture until it ends.</summary>
internal sealed class PointerRouter
{
    // Wide enough that a shaky click is still a click.
    private const float DragThreshold = 22;

    /// <summary>
    /// Value is a screen point, except that a Wheel carries its notches in Y and a Cancel carries
    /// nothing of use.
    /// </summary>
    private readonly Queue<(PointerInput Kind, Vector2 Value)> _inputs = new();
    private readonly DrawList<PointerTarget> _targets = new(forPointer: true);
    private Node? _hit;
    private Node? _pressed;
    private Node? _dragged;
    private bool _isDragging;
    private Vector2 _pressPosition;
    /// <summary>
    /// The position at the press or at the last drag event; Event measures Delta from it.
    /// </summary>
    private Vector2 _reported;

    public Vector2 Position { get; private set; } = new(-1);

    public bool IsHeld { get; private set; }

    public long PressFrame { get; private set; } = -1;

    public long ReleaseFrame { get; private set; } = -1;

    /// <summary>
    /// The node itself or its nearest ancestor that handles down, up or click, or null if there is
    /// none. A node that only drags does not count.
    /// </summary>
    public static Node? Presser(Node? node) =>
        node is null || (Handles<IPointerDown>(node) || Handles<IPointerUp>(node) || Handles<IPointerClick>(node)) ? node : Presser(node.Parent);

    public void Queue(PointerInput kind, Vector2 value) => _inputs.Enqueue((kind, value));

    public PointerTarget? TargetAt(Vector2 screen)
    {
        ReadOnlySpan<Placed<PointerTarget>> targets = _targets.Collect(Stage.Current.Root);
        // The targets come in draw order, so walking back from the end meets the topmost first.
        for (int i = targets.Length - 1; i >= 0; i--)
        {
            if (targets[i].Clip.Contains(screen) && targets[i].Item.Contains(screen, targets[i].ToScreen))
                return targets[i].Item;
        }
        return null;
    }

    // At most one press or release a frame, so that code which polls sees each.
    public void Dispatch()
    {
        while (_inputs.TryDequeue(out (PointerInput Kind, Vector2 Value) input))
        {
            if (input.Kind == PointerInput.Wheel)
            {
                Send<IWheel, float>(Nearest<IWheel>(TargetAt(Position)?.Node), input.Value.Y, static (h, notches) => h.OnWheel(notches));
                continue;
            }
            if (input.Kind != PointerInput.Cancel)
                Position = input.Value;
            if (input.Kind == PointerInput.Move)
                continue;

            // Comes before End, so that the last stretch of movement still reaches the dragged
            // node. A press while one is already held ends the older gesture as cancelled.
            Drag();
            End(isCancelled: input.Kind != PointerInput.Release);
            if (input.Kind == PointerInput.Press)
                Begin();
            // The rest of the queue waits. With Move, Press and Release queued together, this call
            // handles the first two and the next call the Release.
            return;
        }
        Drag();
    }

    private static bool Handles<T>(Node node) where T : class => node.ComponentList.Exists(static component => component is T && component.Enabled);

    private static Node? Nearest<T>(Node? node) where T : class => node is null || Handles<T>(node) ? node : Nearest<T>(node.Parent);

    private static void Send<T, TEvent>(Node? node, TEvent e, Action<T, TEvent> deliver)
    {
        // The node and the count are checked again at each step, because a handler may deactivate
        // the node or change its components.
        for (int i = 0; node is { ActiveInHierarchy: true } && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { Enabled: true })
                Log.Guard((deliver, handler, e), static call => call.deliver(call.handler, call.e));
        }
    }

    private void Begin()
    {
        (IsHeld, PressFrame, _pressPosition, _reported) = (true, Time.Frame, Position, Position);
        _hit = TargetAt(Position)?.Node;
        // Cleared before the press is sent, so that a handler can take the focus, and a press
        // elsewhere drops it.
        Keyboard.Focus = null;
        if (_hit is not { InteractableInHierarchy: true })
            return;
        (_pressed, _dragged) = (Presser(_hit), Nearest<IDraggable>(_hit));
        Send<IPointerDown, PointerEvent>(_pressed, Event(), static (h, e) => h.OnPointerDown(e));
    }

    private void Drag()
    {
        if (_dragged is null || Position == _reported)
            return;
        if (!_isDragging)
        {
            if (Vector2.Distance(Position, _pressPosition) < DragThreshold)
                return;
            _isDragging = true;
            if (_pressed != _dragged)
            {
                // The drag belongs to something else, such as a list around the pressed button, which is let go without a click.
                Send<IPointerUp, PointerEvent>(_pressed, Event(isCancelled: true), static (h, e) => h.OnPointerUp(e));
                _pressed = null;
            }
            Send<IDraggable, PointerEvent>(_dragged, Event(), static (h, e) => h.OnBeginDrag(e));
        }
        // Because small moves leave _reported alone, the first drag makes up for them: pressed at
        // (100, 100) and moved to (130, 100), both OnBeginDrag and OnDrag get a Delta of (30, 0).
        Send<IDraggable, PointerEvent>(_dragged, Event(), static (h, e) => h.OnDrag(e));
        _reported = Position;
    }

    private void End(bool isCancelled)
    {
        if (!IsHeld)
            return;
        (IsHeld, ReleaseFrame) = (false, Time.Frame);
        PointerEvent released = Event(isCancelled);
        // Decided before the up event, whose handler may move or hide what lies under the pointer.
        // The release must find the same presser as the press did.
        bool clicks = !isCancelled && _pressed is { InteractableInHierarchy: true } && Presser(TargetAt(Position)?.Node) == _pressed;
        Send<IPointerUp, PointerEvent>(_pressed, released, static (h, e) => h.OnPointerUp(e));
        if (clicks)
            Send<IPointerClick, PointerEvent>(_pressed, released, static (h, e) => h.OnPointerClick(e));
        if (_isDragging)
            Send<IDraggable, PointerEvent>(_dragged, released, static (h, e) => h.OnEndDrag(e));
        (_hit, _pressed, _dragged, _isDragging) = (null, null, null, false);
    }

    private PointerEvent Event(bool isCancelled = false) =>
        new(Position, Position - _reported, _pressPosition, _hit?.Camera?.ScreenToWorld(Position) ?? Position, isCancelled);
}
