/*
 * Sizes a node around its children and places them line by line; the concrete layouts differ only
 * in how many children a line takes. Arrange gathers the children that take part, measures every
 * line, lets the node fit the total, then measures each line again while placing it from the top
 * down, with Y growing upwards.
 */
namespace Brackwin.Engine;

/// <summary>What sizes a node, or places its children.</summary>
internal interface ILayout
{
    void Arrange();
}

/// <summary>Places its node's active children in lines. The node fits around them on each side that has not been given a size.</summary>
public abstract class Layout : Component, ILayout
{
    /// <summary>
    /// Refilled by each Arrange; the helpers below take indexes into it, so they hold only during
    /// that call.
    /// </summary>
    private readonly List<Node> _items = [];

    private protected Layout(Vector2 spacing, IEnumerable<IHasNode?> children)
    {
        Spacing = spacing;
        Node.FitsWidth = Node.FitsHeight = true;
        Node.With(children);
    }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children lie when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Whether a child that scales takes more or less room, so that its neighbours slide.</summary>
    public bool HonoursScale { get; set => Change(ref field, value); }

    private protected abstract int PerLine { get; }

    void ILayout.Arrange()
    {
        _items.Clear();
        foreach (Node child in Node.ChildList)
        {
            if (child.Active && !child.IgnoresLayout)
                _items.Add(child);
        }

        Vector2 content = Vector2.Zero;
        for (int start = 0; start < _items.Count; start += LineLength(start))
        {
            Vector2 line = LineSize(start);
            content = new Vector2(MathF.Max(content.X, line.X), content.Y + line.Y + (start > 0 ? Spacing.Y : 0));
        }
        // Must come before Node.Rect is read, since fitting may change the rectangle that the
        // lines are placed in.
        Node.FitTo(content + Padding.Size);

        Rect room = Padding.Shrink(Node.Rect);
        // With 40 of height to spare, an Alignment.Y of 1 starts at the top, 0.5 starts 20 lower
        // and 0 starts 40 lower.
        float top = room.Max.Y - (room.Height - content.Y) * (1 - Alignment.Y);
        for (int start = 0; start < _items.Count; start += LineLength(start))
            top -= PlaceLine(start, room, top) + Spacing.Y;
    }

    /// <summary>
    /// The last line may be short: 7 children at 3 per line give 3, 3 and 1.
    /// </summary>
    private int LineLength(int start) => Math.Min(PerLine, _items.Count - start);

    /// <summary>
    /// A mirrored child has a negative scale, which without Abs would count as negative width.
    /// </summary>
    private Vector2 SizeOf(Node item) => item.Size * item.Zoom * (HonoursScale ? Vector2.Abs(item.Scale) : Vector2.One);

    private Vector2 LineSize(int start)
    {
        // Starts one gap below zero to cancel the gap added with the first child: widths 50 and 30
        // with spacing 10 give 90.
        Vector2 line = new(-Spacing.X, 0);
        for (int i = start; i < start + LineLength(start); i++)
        {
            Vector2 size = SizeOf(_items[i]);
            line = new Vector2(line.X + Spacing.X + size.X, MathF.Max(line.Y, size.Y));
        }
        return line;
    }

    private float PlaceLine(int start, Rect room, float top)
    {
        Vector2 line = LineSize(start);
        float x = room.Min.X + (room.Width - line.X) * Alignment.X;
        for (int i = start; i < start + LineLength(start); i++)
        {
            Vector2 size = SizeOf(_items[i]);
            // The first part is the child's lower left corner; size times pivot moves from there
            // to the point that LocalPosition sets.
            _items[i].LocalPosition = new Vector2(x, top - line.Y + (line.Y - size.Y) * Alignment.Y) + size * _items[i].Pivot;
            x += size.X + Spacing.X;
        }
        return line.Y;
    }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        Node.InvalidateLayout();
    }
}

public sealed class Row(float spacing, params IEnumerable<IHasNode?> children) : Layout(new Vector2(spacing), children)
{
    private protected override int PerLine => int.MaxValue;
}

public sealed class Column(float spacing, params IEnumerable<IHasNode?> children) : Layout(new Vector2(spacing), children)
{
    private protected override int PerLine => 1;
}

/// <summary>
/// Each line is aligned by its own width, so columns line up only if the children's widths match.
/// The column count must be at least 1, because Arrange advances by it.
/// </summary>
public sealed class Grid(int columns, float spacing, params IEnumerable<IHasNode?> children) : Layout(new Vector2(spacing), children)
{
    private protected override int PerLine => columns;
}
