namespace Brackwin.Engine;

// Every node is a rectangle, anchored in its parent's. A plain point in the world is simply a rectangle without size.
public sealed partial class Node
{
    private ILayout? _layout;
    private bool _awaitsArrangement;

    /// <summary>The fractions of the parent's rectangle that this one hangs from. Where they differ, it stretches with the parent.</summary>
    public Vector2 AnchorMin { get; set => SetShape(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => SetShape(ref field, value); } = Anchor.Center;

    /// <summary>The fraction of its own rectangle that the node's position names, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => SetShape(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 SizeDelta { get; set => SetShape(ref field, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Stage.Arrange();
            return field;
        }
        set => Set(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set
        {
            if (field != value && Parent?._layout is Layout { HonoursScale: true })
                InvalidateParentLayout();
            Set(ref field, value);
        }
    } = Vector2.One;

    /// <summary>
    /// A lasting change of units, such as pixels inside the world. Unlike <see cref="Scale"/>, which is for motion, it decides how finely
    /// the pictures below are rasterised.
    /// </summary>
    public float Zoom { get; set => SetShape(ref field, value); } = 1;

    /// <summary>Degrees anticlockwise, in [0, 360).</summary>
    public float Angle { get; set => Set(ref field, Maths.WrapAngle(value)); }

    /// <summary>Depth, added to the parent's. Within one draw order, and for point queries, lower is nearer.</summary>
    public float Z { get; set => Set(ref field, value); }

    /// <summary>Whether the node's text or layout sets its width.</summary>
    public bool FitsWidth { get; set => SetShape(ref field, value); }

    public bool FitsHeight { get; set => SetShape(ref field, value); }

    /// <summary>A parent's row, column or grid passes over this node.</summary>
    public bool IgnoresLayout { get; set => SetShape(ref field, value); }

    public Vector2 Size
    {
        get
        {
            Stage.Arrange();
            return AnchorSpan + SizeDelta;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The node's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in the world. Setting it under a parent scaled to nothing changes nothing.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set
        {
            if (Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out Matrix3x2 inverse))
                LocalPosition = Vector2.Transform(value, inverse);
        }
    }

    public float WorldZ => Z + (Parent?.WorldZ ?? 0);

    public Rect WorldRect => Rect.Transform(WorldMatrix);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            Matrix3x2 matrix = Matrix3x2.CreateScale(Scale * Zoom);
            if (Angle != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Vector2 AnchorSpan => Parent is null || AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * Parent.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            Vector2 fraction = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
            return Parent is null || fraction == Parent.Pivot ? Vector2.Zero : Parent.Rect.At(fraction);
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Has the node's row, column, grid or text placed afresh. Changes to children and sizes do this by themselves.</summary>
    public void InvalidateLayout()
    {
        if (_layout is null || _awaitsArrangement)
            return;
        _awaitsArrangement = true;
        Stage.QueueArrangement(this);
    }

    internal void ArrangeNow()
    {
        if (!_awaitsArrangement)
            return;
        foreach (Node child in _children)
            child.ArrangeNow();
        _layout!.Arrange();
        _awaitsArrangement = false;
    }

    internal void FitTo(Vector2 content) => Size = new Vector2(FitsWidth ? content.X : Size.X, FitsHeight ? content.Y : Size.Y);

    private void AdoptLayout(ILayout layout)
    {
        _layout = layout;
        InvalidateLayout();
    }

    private void InvalidateParentLayout()
    {
        if (Parent?._layout is Layout)
            Parent.InvalidateLayout();
    }

    private void Resized()
    {
        InvalidateLayout();
        foreach (Node child in _children)
        {
            if (child.AnchorMin != child.AnchorMax)
                child.Resized();
        }
    }

    private void SetShape<T>(ref T field, T value)
    {
        if (!Set(ref field, value))
            return;
        InvalidateParentLayout();
        Resized();
    }

    private bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Redraw();
        return true;
    }
}
