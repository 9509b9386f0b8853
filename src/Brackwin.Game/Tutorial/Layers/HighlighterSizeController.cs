/*
 * Works out the screen rectangles for the holes in the tutorial's dim. HighlightFrame describes an
 * area in board cells, while HighlighterSizeController keeps the targets and turns either a frame
 * or a node's own rectangle into screen space. Targets and frame are set first; ActiveHighlighter
 * then gives each hole a function that computes its rectangle, and DeactivateHighlighter hides
 * both holes.
 */
namespace Brackwin.Game.Tutorials;

/// <summary>A rectangle in board cells, placed relative to a target.</summary>
public readonly record struct HighlightFrame(Vector2 Size, Vector2 Offset)
{
    /// <summary>Covers a cell at either place, and all between them.</summary>
    public static HighlightFrame Between(Node first, Node second)
    {
        // From (2, 3) to (5, 3) the span is (3, 0), which gives a size of (4, 1) and an offset of
        // (1.5, 0), the midpoint.
        Vector2 span = second.Position - first.Position;
        return Spanning(span, span / 2);
    }

    /// <summary>
    /// The added one makes up for the half cell beyond each end, since positions are cell centres.
    /// Abs allows a second place to the left or below, while the offset keeps its sign.
    /// </summary>
    public static HighlightFrame Spanning(Vector2 span, Vector2 offset) => new(Vector2.Abs(span) + Vector2.One, offset);
}

/// <summary>Opens a hole around a target, and perhaps a second one around something that is only to be looked at.</summary>
public sealed class HighlighterSizeController(TutorialHighliterType kind, TutorialHighliterType fakeKind = TutorialHighliterType.None)
{
    private const float Padding = 9;

    private Node? _target;
    private Node? _fakeTarget;

    /// <summary>Null fits the hole to the target's own rectangle.</summary>
    private HighlightFrame? _frame;

    public void SetHighlighterTransform(Node target) => _target = target;

    public void SetFakeHighlighterTransform(Node target) => _fakeTarget = target;

    public void SetCells(Cell first, Cell second) => SetObjects(first, second.Node);

    /// <summary>
    /// The main hole spans both places, and the second node also becomes the target of the fake
    /// hole.
    /// </summary>
    public void SetObjects(Cell first, Node second) => (_target, _fakeTarget, _frame) = (first.Node, second, HighlightFrame.Between(first.Node, second));

    public void SetHighlighterDimension(float scaleX, float scaleY, float offsetX, float offsetY) =>
        _frame = HighlightFrame.Spanning(new Vector2(scaleX, scaleY), new Vector2(offsetX, offsetY));

    public void ActiveHighlighter()
    {
        // The target is fixed at this call, but _frame is read each time the function runs, so a
        // later change of frame still counts.
        if (_target is { } target)
            Hole(kind)?.Show(() => _frame is { } frame ? OnScreen(target, frame) : Around(target));
        SetFakeHighlighter();
    }

    public void SetFakeHighlighter()
    {
        // Fits the node's own rectangle even when a frame is set, as the frame belongs to the main
        // target.
        if (_fakeTarget is { } target)
            Hole(fakeKind)?.Show(() => Around(target));
    }

    public void DeactivateHighlighter()
    {
        Hole(kind)?.Hidden();
        Hole(fakeKind)?.Hidden();
    }

    private static Highlighter? Hole(TutorialHighliterType type) => TutorialElementHandler.Instance.GetHighlighterTransformByType(type);

    private static Rect Around(Node target)
    {
        Rect rect = target.ScreenRect.Inflate(Padding);
        // Small targets are widened around their centre to at least the touch size in each
        // direction; larger ones keep their padded size.
        return Rect.Around(rect.Center, Vector2.Max(rect.Size, new Vector2(Kit.TouchSize)));
    }

    private static Rect OnScreen(Node target, HighlightFrame frame)
    {
        Camera camera = target.Camera!;
        // Dividing by units per pixel turns cells into pixels: 4 units at 0.02 per pixel make 200
        // pixels. Padding comes last, so it is in pixels too. The target must have a camera.
        return Rect.Around(camera.WorldToScreen(target.Position + frame.Offset), frame.Size / camera.UnitsPerPixel).Inflate(Padding);
    }
}
