namespace Brackwin.Engine;

/// <summary>A shape that point queries find: its node's rectangle, unless it is round or has an outline.</summary>
public class Collider : Component
{
    private static readonly RunLocal<List<Collider>> Live = new(() => []);

    /// <summary>The ellipse inside the rectangle.</summary>
    public bool IsRound { get; init; }

    /// <summary>A polygon in the node's own space.</summary>
    public Vector2[]? Outline { get; init; }

    /// <summary>Grows the rectangle on all sides, to make a small thing easy to hit.</summary>
    public float Margin { get; init; }

    /// <summary>The nearest live collider of those layers at a world point.</summary>
    public static Collider? At(Vector2 world, LayerMask layers)
    {
        Collider? nearest = null;
        foreach (Collider collider in Live.Value)
        {
            if (layers.Contains(collider.Node.EffectiveLayer) && collider.Contains(world) && !(nearest?.Node.WorldZ < collider.Node.WorldZ))
                nearest = collider;
        }
        return nearest;
    }

    public static List<Collider> AllAt(Vector2 world, LayerMask layers) =>
        [.. Live.Value.Where(c => layers.Contains(c.Node.EffectiveLayer) && c.Contains(world)).OrderBy(c => c.Node.WorldZ)];

    public bool Contains(Vector2 world) => Contains(world, Node.WorldMatrix);

    internal bool Contains(Vector2 point, Matrix3x2 fromLocal)
    {
        if (!Matrix3x2.Invert(fromLocal, out Matrix3x2 toLocal))
            return false;
        Vector2 local = Vector2.Transform(point, toLocal);
        Rect rect = Node.Rect.Inflate(Margin);
        return Outline is not null ? Encloses(Outline, local)
            : IsRound ? ((local - rect.Center) / rect.Size).Length() <= 0.5f
            : rect.Contains(local);
    }

    protected override void OnEnabled() => Live.Value.Add(this);

    protected override void OnDisabled() => Live.Value.Remove(this);

    private static bool Encloses(Vector2[] polygon, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            (Vector2 a, Vector2 b) = (polygon[i], polygon[j]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }
        return inside;
    }
}

/// <summary>A collider that also stops the pointer, in draw order, and hands it to the handlers on its node or above.</summary>
public class PointerTarget : Collider
{
    /// <summary>Whether the cursor is a hand over it, if anything handles a press. Surfaces like the board switch this off.</summary>
    public bool InvitesPress { get; set; } = true;
}
