namespace Brackwin.Engine;

public enum MaskMode
{
    None,
    VisibleInside,
    VisibleOutside,
}

/// <summary>Something drawn in its node's rectangle. Graphics never stop the pointer; a <see cref="PointerTarget"/> does.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies a picture; is the colour of a text or a solid.</summary>
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    /// <summary>What the <see cref="Mask"/>s whose range holds this graphic's order do to it.</summary>
    public MaskMode MaskMode { get; set => Set(ref field, value); }

    /// <summary>All that it may draw on, in its own space.</summary>
    internal virtual Rect Reach => Node.Rect;

    /// <summary>Rises with every change of its look.</summary>
    internal int Version { get; private set; }

    internal Drawn LastDrawn { get; set; }

    internal abstract void Draw(Painter painter);

    private protected bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Changed();
        return true;
    }

    private protected void Changed()
    {
        Version++;
        AttachedNode?.Redraw();
    }
}

/// <summary>A plain rectangle of colour: a dim, a rule, a flash.</summary>
public sealed class Solid : Graphic
{
    public Solid(Color color, float cornerRadius = 0) => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; }

    internal override void Draw(Painter painter) => painter.Fill(Node.Rect, CornerRadius, Color);
}
