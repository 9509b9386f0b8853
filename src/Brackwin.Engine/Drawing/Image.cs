namespace Brackwin.Engine;

public enum FillMode
{
    /// <summary>From the left. A sliced picture grows; any other is uncovered.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from twelve.</summary>
    Radial,
}

/// <summary>A picture fitted into its node's rectangle, in the world or among widgets. A sliced picture stretches its middle.</summary>
public class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set => Set(ref field, value); } = picture;

    public bool KeepsAspect { get; set => Set(ref field, value); } = true;

    /// <summary>The node's units to one unit of a sliced picture's border.</summary>
    public float SliceScale { get; set => Set(ref field, value); } = 1;

    public FillMode FillMode { get; set => Set(ref field, value); }

    public float Fill { get; set => Set(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>Starts rasterising a large picture on a worker thread, so that its first showing does not stall a frame.</summary>
    public void Prewarm()
    {
        if (Picture is not { Slice: null } || Renderer.Current is not { } renderer || Node.Camera is not { } camera)
            return;
        float density = 1 / camera.UnitsPerPixel;
        for (Node? node = Node; node is not null; node = node.Parent)
            density *= node.Zoom;
        renderer.Prewarm(Picture, Fitted(Picture).Size * density);
    }

    internal override void Draw(Painter painter)
    {
        if (Picture is null || Fill <= 0)
            return;
        if (Picture.Slice is { } slice && FillMode == FillMode.Horizontal)
        {
            Rect rect = Node.Rect;
            float width = MathF.Max(rect.Width * Fill, MathF.Min(rect.Width, slice.Size.X * SliceScale));
            painter.DrawSliced(Picture, rect with { Max = new Vector2(rect.Min.X + width, rect.Max.Y) }, SliceScale, Color);
            return;
        }

        Rect fitted = Picture.Slice is null ? Fitted(Picture) : Node.Rect;
        if (Fill < 1)
            painter.PushFill(fitted, FillMode, Fill);
        if (Picture.Slice is null)
            painter.Draw(Picture, fitted, Color);
        else
            painter.DrawSliced(Picture, fitted, SliceScale, Color);
        if (Fill < 1)
            painter.Pop();
    }

    private Rect Fitted(Picture picture)
    {
        Rect rect = Node.Rect;
        return KeepsAspect
            ? Rect.Around(rect.Center, picture.Size * MathF.Min(rect.Width / picture.Size.X, rect.Height / picture.Size.Y))
            : rect;
    }
}

/// <summary>Unseen itself, its shape cuts holes in, or uncovers, the graphics that have a <see cref="MaskMode"/> and lie in its range.</summary>
public sealed class Mask(Picture? shape) : Image(shape)
{
    /// <summary>Orders above this one are masked. Equal to <see cref="Front"/>, it masks nothing.</summary>
    public DrawOrder Back { get; set => Set(ref field, value); } = new(int.MinValue);

    /// <summary>Orders up to and including this one are masked.</summary>
    public DrawOrder Front { get; set => Set(ref field, value); } = new(int.MaxValue);

    internal bool Covers(DrawOrder order) => Back.CompareTo(order) < 0 && order.CompareTo(Front) <= 0;
}
