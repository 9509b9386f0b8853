namespace Brackwin.Engine;

/// <summary>A component that is called once a frame while it is enabled and its node is live.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>
/// Behaviour on a node. A component either joins a node through <see cref="Node.Add{T}"/>, or gets a node of its own, named after
/// its class, the first time <see cref="Node"/> is read. So a widget builds its children in its constructor.
/// </summary>
public abstract class Component : IHasNode
{
    private Node? _node;
    private bool _created;
    private bool _beingCreated;
    private bool _running;
    private bool _started;
    private bool _listedForUpdates;

    public Node Node
    {
        get
        {
            if (_node is null)
                new Node(GetType().Name).Add(this);
            return _node!;
        }
    }

    /// <summary>Switches the hooks and updates off without touching the node. Routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            _node?.Redraw();
            Sync();
        }
    } = true;

    public bool IsDestroyed => _node is { IsDestroyed: true };

    /// <summary>Raised whenever all routines are stopped; a routine of an earlier epoch is dead.</summary>
    internal int RoutineEpoch { get; private set; }

    private protected Node? AttachedNode => _node;

    /// <summary>Whether the delegate is a method of a component that has been destroyed.</summary>
    public static bool IsTargetDestroyed(Delegate listener) => listener.Target is Component { IsDestroyed: true };

    /// <summary>Runs the first step at once. There is no handle if that step was the last, or if the node is not live.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps) => Node.ActiveInHierarchy ? Node.Stage.Routines.Start(this, steps) : null;

    /// <summary>Calls the action after some seconds of game time, unless the node is deactivated first.</summary>
    public Routine? After(float seconds, Action? action) => StartRoutine(Routine.Delayed(Wait.Seconds(seconds), action));

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Once, inside the first activation.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, on the first frame after it was enabled.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>At the end of the frame of its destruction, if it was ever created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{GetType().Name} has a node already; add it as a child.");

    internal void Sync()
    {
        if (_node is null || _beingCreated)
            return;
        if (_node.ActiveInHierarchy && !_created)
        {
            _created = _beingCreated = true;
            Log.Guard(this, static c => c.OnCreated());
            _beingCreated = false;
        }

        if (_running == (_node.ActiveInHierarchy && Enabled))
            return;
        _running = !_running;
        if (!_running)
        {
            Log.Guard(this, static c => c.OnDisabled());
            return;
        }
        if (!_started)
            _node.Stage.QueueStart(this);
        if (this is IUpdate && !_listedForUpdates)
        {
            _listedForUpdates = true;
            _node.Stage.QueueUpdates(this);
        }
        Log.Guard(this, static c => c.OnEnabled());
    }

    internal void Start()
    {
        if (_started || !_running)
            return;
        _started = true;
        Log.Guard(this, static c => c.OnStarted());
    }

    internal bool UpdateOrLeave()
    {
        if (_running && _started)
            Log.Guard((IUpdate)this, static c => c.Update());
        return _listedForUpdates = _running;
    }

    internal void NotifyDestroyed()
    {
        if (_created)
            Log.Guard(this, static c => c.OnDestroyed());
    }
}
