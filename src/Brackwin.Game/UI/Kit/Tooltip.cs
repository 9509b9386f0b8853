namespace Brackwin.Game.UI;

/// <summary>A speech bubble that fits around its rows.</summary>
public sealed class Tooltip : Component
{
    private const float TailReach = 18;
    private const float ScreenMargin = 12;

    private readonly Image _tail;

    public Tooltip(params IEnumerable<IHasNode?> rows)
    {
        new Column(6, rows) { Padding = new Insets(30, 24, 30, 30) }
            .Named(nameof(Tooltip))
            .Backed("kit/tooltip")
            .Floating()
            .With(_tail = Kit.Art("kit/tooltip-tail").Named("Tail").At(Anchor.Bottom, 0, -3))
            .Having(this);
    }

    /// <summary>Stands above the target, or below it where there is no room, and stays on the screen. It must be active by now.</summary>
    public void PointAt(Node target)
    {
        Node canvas = Node.GetInParents<Canvas>()!.Node;
        Rect world = target.WorldRect;
        Vector2 low = Utility.WorldToCanvasPosition(canvas, world.Min), high = Utility.WorldToCanvasPosition(canvas, world.Max);
        float aimX = (low.X + high.X) / 2;
        Vector2 size = Node.Size;
        bool above = high.Y + TailReach + size.Y <= canvas.Size.Y / 2 - ScreenMargin;

        // Kept on the screen by its middle first; then it pivots on its tail, so that scaling makes it grow out of the target.
        Node.Pivot = new Vector2(0.5f, above ? 0 : 1);
        Vector2 place = Utility.GetClampedPositionInScreen(
            Node, new Vector2(aimX, above ? high.Y + TailReach : low.Y - TailReach), canvas, ScreenMargin);
        float left = place.X - size.X / 2, tailX = MathF.Max(48, MathF.Min(aimX - left, size.X - 48));
        Node.Pivot = Node.Pivot with { X = tailX / size.X };
        Node.Position = canvas.ToWorld(place with { X = left + tailX });
        _tail.At(Node.Pivot, 0, above ? -3 : 7).Turned(above ? 0 : 180);
    }
}
