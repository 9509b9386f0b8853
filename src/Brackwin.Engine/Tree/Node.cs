namespace Brackwin.Engine;

/// <summary>A node, or a component standing for its node, so that layouts can be written with either.</summary>
public interface IHasNode
{
    Node Node { get; }
}

/// <summary>An object of the tree. A new node is detached: nothing in it runs until it is put under a live parent.</summary>
public sealed partial class Node(string name = "") : IHasNode
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _isRoot;
    private bool _isDying;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch; it runs and shows only while its ancestors are active too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value || _isDying || IsDestroyed)
                return;
            _active = value;
            InvalidateParentLayout();
            SyncSubtree();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its siblings; later ones are drawn on top. Out-of-range values mean the nearest end.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            InvalidateParentLayout();
            Redraw();
        }
    }

    public string Path => Parent is null or { _isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    internal Stage Stage { get; } = Stage.Current;

    Node IHasNode.Node => this;

    /// <summary>Gives the node a component, whose hooks run at once if the node is live.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (component is ILayout layout)
            AdoptLayout(layout);
        Redraw();
        component.Sync();
        return component;
    }

    /// <summary>Appends a child, keeping its local placement.</summary>
    public T AddChild<T>(T child) where T : IHasNode
    {
        child.Node.SetParent(this, keepWorldPosition: false);
        return child;
    }

    public void SetParent(Node? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} can't be its own ancestor.");
        Vector2 position = keepWorldPosition ? Position : default;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        InvalidateParentLayout();
        Resized();
        if (keepWorldPosition)
            Position = position;
        SyncSubtree();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this node and below it, active or not, parents first.</summary>
    public IEnumerable<T> GetAll<T>() => Subtree().SelectMany(node => node._components.OfType<T>());

    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out Node? node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.QueueDestruction(this);

    public void Destroy(float afterSeconds) => Tween.Delay(afterSeconds, Destroy).For(this);

    /// <summary>Hides every child now and destroys it at the end of the frame, so that a list can be refilled at once.</summary>
    public void DestroyChildren()
    {
        foreach (Node child in _children.ToArray())
        {
            child.SetParent(null, keepWorldPosition: false);
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("Root") { _isRoot = true, ActiveInHierarchy = true, Layer = 0 };

    internal void Redraw() => Stage.NeedsDrawing |= ActiveInHierarchy;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        // No hook may switch it on again, or it would run for ever outside the tree.
        (_active, _isDying) = (false, true);
        SyncSubtree();
        Node[] subtree = [.. Subtree()];
        foreach (Node node in subtree)
            node.IsDestroyed = true;
        foreach (Component component in subtree.SelectMany(node => node._components).ToArray())
            component.NotifyDestroyed();
        Detach();
    }

    private void Detach()
    {
        InvalidateParentLayout();
        Redraw();
        Parent?._children.Remove(this);
        Parent = null;
    }

    // The flags of the whole subtree change before any hook runs, and a hook may change them again: Sync is idempotent.
    private void SyncSubtree()
    {
        List<Component> stack = Stage.SyncStack;
        int start = stack.Count;
        PropagateActivity(stack);
        int end = stack.Count;
        for (int i = start; i < end; i++)
            stack[i].Sync();
        stack.RemoveRange(start, end - start);
    }

    private void PropagateActivity(List<Component> changed)
    {
        bool live = _active && (Parent?.ActiveInHierarchy ?? _isRoot);
        if (live == ActiveInHierarchy)
            return;
        ActiveInHierarchy = live;
        Stage.NeedsDrawing = true;
        // Text is not measured while unseen, and an ancestor's hook may ask for its size before its own hooks have run.
        if (live && _layout is Label label)
        {
            label.FollowLanguage();
            InvalidateLayout();
        }

        foreach (Component component in _components)
        {
            // Here, because a hook may reactivate the node before this component has heard of it.
            if (!live)
                component.StopAllRoutines();
            changed.Add(component);
        }

        foreach (Node child in _children)
            child.PropagateActivity(changed);
    }
}
