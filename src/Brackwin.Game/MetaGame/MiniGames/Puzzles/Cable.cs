/*
 * Draws a curved wire out of short straight pieces. The constructor makes four coats of 24 pieces
 * as children of its own node, and Update lays them along a Bezier curve whenever the far end has
 * moved. Positions are copied straight from the two ends, so this node must share their origin.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>A wire that bends between two of its siblings, leaving and meeting them level.</summary>
internal sealed class Cable : Component, IUpdate
{
    private const int Links = 24;

    private readonly Node _from;
    private readonly Node _to;
    private readonly float _heading;
    private readonly (Node[] Links, float Width, float Lift)[] _coats;
    /// <summary>
    /// NaN equals nothing, itself included, so the first Update lays the wire wherever the end
    /// stands.
    /// </summary>
    private Vector2 _laidTo = new(float.NaN);

    public Cable(Node from, Node to, Color color)
    {
        (_from, _to, _heading) = (from, to, MathF.Sign(to.AnchoredPosition.X - from.AnchoredPosition.X));
        Color shade = Color.Lerp(color, Palette.Ink, 0.25f), glint = Color.Lerp(color, Color.White, 0.55f);
        _coats = [Coat(Palette.Ink, 46, 0), Coat(shade, 35, 0), Coat(color, 25, 4), Coat(glint, 6, 8)];
    }

    public void Update()
    {
        if (_to.LocalPosition == _laidTo)
            return;
        Vector2 start = _from.LocalPosition, end = _laidTo = _to.LocalPosition;
        // With ends at (0, 0) and (300, 400) the distance is 500 and the bend 225, giving control
        // points (225, 0) and (75, 400).
        var bend = new Vector2(_heading * Vector2.Distance(start, end) * 0.45f, 0);
        Vector2 last = start;
        for (int i = 0; i < Links; i++)
        {
            Vector2 next = Utility.CalculateBezierPoint((i + 1f) / Links, start, start + bend, end - bend, end);
            foreach ((Node[] links, float width, float lift) in _coats)
            {
                // Each piece reaches half its width past both curve points, so the round ends of
                // neighbours meet on one centre and leave no gap.
                Node link = links[i];
                (link.SizeDelta, link.Angle) = (new Vector2(Vector2.Distance(last, next) + width, width), Maths.AngleOf(next - last));
                link.LocalPosition = (last + next) / 2 + new Vector2(0, lift);
            }
            last = next;
        }
    }

    private (Node[], float, float) Coat(Color color, float width, float lift) =>
        ([.. Enumerable.Range(0, Links).Select(_ => Node.AddChild(new Solid(color, width / 2)).Node)], width, lift);
}
