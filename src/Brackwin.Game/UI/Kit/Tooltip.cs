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
            .With(_tail = Kit.Art("kit/tooltip-tail").At(Anchor.Bottom, 0, -3))
            .Having(this);
    }

    /// <summary>Stands above the target, or below it where there is no room, and stays on the screen. It must be active by now.</summary>
    public void PointAt(Node target)
    {
        Rect aim = target.ScreenRect, screen = Node.Camera!.Viewport.Inflate(-ScreenMargin);
        Vector2 size = Node.Size;
        bool above = aim.Max.Y + TailReach + size.Y <= screen.Max.Y;
        float left = Math.Clamp(aim.Center.X - size.X / 2, screen.Min.X, MathF.Max(screen.Min.X, screen.Max.X - size.X));
        float tailX = MathF.Max(48, MathF.Min(aim.Center.X - left, size.X - 48));

        // It pivots on its tail, so that scaling makes it grow out of the target.
        Node.Pivot = new Vector2(tailX / size.X, above ? 0 : 1);
        Node.ScreenPosition = new Vector2(left + tailX, above ? aim.Max.Y + TailReach : aim.Min.Y - TailReach);
        _tail.At(Node.Pivot, 0, above ? -3 : 7).Turned(above ? 0 : 180);
    }
}
