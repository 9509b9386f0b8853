using System.Collections.Concurrent;

namespace Brackwin.Engine;

/// <summary>
/// One run of the engine: the tree, its clocks and everything that moves. A run is a pure function of its seed, its clock and its
/// input. The static faces (<see cref="Time"/>, <see cref="Pointer"/>, ...) speak for the stage that the thread entered last.
/// </summary>
public sealed class Stage
{
    [ThreadStatic]
    private static Stage? current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Queue<Component> _starting = new();
    private readonly List<Component> _updating = [];
    private readonly Queue<Node> _doomed = new();
    private readonly Queue<Node> _unarranged = new();
    private bool _arranging;

    public Stage(string contentFolder, IClock clock, ILogSink log, int seed)
    {
        ContentFolder = contentFolder;
        Clock = clock;
        LogSink = log;
        Random = new Random(seed);
        Enter();
        Root = Node.CreateRoot();
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage has been entered on this thread.");

    /// <summary>The parent of all scenes. What is put here directly outlives them.</summary>
    public Node Root { get; }

    public IClock Clock { get; }

    public long Frame { get; private set; }

    /// <summary>Whether anything visible has changed since the last drawing.</summary>
    public bool NeedsDrawing { get; set; } = true;

    internal string ContentFolder { get; }

    internal ILogSink LogSink { get; }

    internal Random Random { get; }

    internal object?[] Locals = new object?[64];

    internal Scheduler Routines { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal List<Component> SyncStack { get; } = [];

    public void Enter() => current = this;

    /// <summary>Runs the action at the start of the next frame. The one member that other threads may call.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void Step()
    {
        Enter();
        Frame++;
        for (int n = _starting.Count; n > 0; n--)
            _starting.Dequeue().Start();
        for (int n = _posted.Count; n > 0 && _posted.TryDequeue(out Action? action); n--)
            Log.Guard(action);
        Pointer.Dispatch();
        UpdateComponents();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance();
        Routines.Resume(endOfFrame: true);
        while (_doomed.TryDequeue(out Node? node))
            node.DestroyNow();
        foreach (Camera camera in Cameras)
            camera.FitCanvases();
        Arrange();
    }

    internal void QueueStart(Component component) => _starting.Enqueue(component);

    internal void QueueUpdates(Component component) => _updating.Add(component);

    internal void QueueDestruction(Node node) => _doomed.Enqueue(node);

    internal void QueueArrangement(Node node) => _unarranged.Enqueue(node);

    /// <summary>Brings every layout up to date. Reading a size or a position does this too, so neither is ever stale.</summary>
    internal void Arrange()
    {
        if (_arranging || _unarranged.Count == 0)
            return;
        _arranging = true;
        try
        {
            while (_unarranged.TryDequeue(out Node? node))
                node.ArrangeNow();
        }
        finally
        {
            _arranging = false;
        }
    }

    private void UpdateComponents()
    {
        int count = _updating.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component component = _updating[i];
            if (component.UpdateOrLeave())
                _updating[kept++] = component;
        }
        _updating.RemoveRange(kept, count - kept);
    }
}
