namespace Brackwin.Game.MetaGame;

/// <summary>The holes that a tool has wiped in a picture.</summary>
public sealed class WipeMarks : Component
{
    // Every mask costs drawing time, and one this near another would uncover next to nothing.
    private const float LeastSpacing = 0.22f;

    private readonly DrawOrder _order;
    private readonly float _size;

    /// <param name="order">A place in the puzzle's draw order that no other wiped picture has.</param>
    /// <param name="size">The width of a mark.</param>
    public WipeMarks(Image surface, int order, float size)
    {
        (_order, _size) = (new DrawOrder(SortingLayers.MiniGame, order), size);
        (surface.Node.Order, surface.MaskMode) = (_order, MaskMode.VisibleOutside);
        surface.With(this);
    }

    public void WipeAt(Vector2 world)
    {
        Vector2 point = Node.ToLocal(world);
        if (Node.Children.Any(mark => Vector2.Distance(mark.LocalPosition, point) < LeastSpacing * _size))
            return;
        var mask = new Mask("puzzles/tools/wipe") { Back = _order with { Order = _order.Order - 1 }, Front = _order };
        Node.AddChild(mask.Sized(_size).At(point.X, point.Y));
    }
}
