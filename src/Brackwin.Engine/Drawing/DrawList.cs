/*
 * Walks the node tree and returns its live components as one sorted span, furthest back first.
 * Visit hands each node's transform, opacity, clip, order, depth and camera down to its children
 * in an Inherited value and adds a Placed entry for each component that matches. Collect then
 * sorts the entries by Placed.CompareTo.
 */
using System.Runtime.InteropServices;

namespace Brackwin.Engine;

/// <summary>A component with all that it inherits from the tree, as it stands on the screen.</summary>
/// <param name="Density">Screen pixels to one of its units, leaving out every <see cref="Node.Scale"/>.</param>
internal readonly record struct Placed<T>(
    T Item, Matrix3x2 ToScreen, float Density, float Alpha, bool Greyscale, Rect Clip, DrawOrder Order, float Z, int Index)
    : IComparable<Placed<T>>
{
    /// <summary>
    /// A greater Z sorts earlier, so Z 5 is drawn before Z 2. Index, the place in the tree walk,
    /// settles ties, as Sort alone doesn't keep equal entries in order.
    /// </summary>
    public int CompareTo(Placed<T> other) =>
        Order != other.Order ? Order.CompareTo(other.Order) : Z != other.Z ? other.Z.CompareTo(Z) : Index.CompareTo(other.Index);
}

/// <summary>Flattens the live tree into draw order. Drawing and hit testing each keep one, and so can't disagree.</summary>
internal sealed class DrawList<T>(bool forPointer) where T : Component
{
    private readonly List<Placed<T>> _entries = [];

    /// <summary>
    /// The span lies over the list's own storage and holds only until the next Collect on this
    /// instance.
    /// </summary>
    public ReadOnlySpan<Placed<T>> Collect(Node root)
    {
        _entries.Clear();
        Visit(root, new Inherited(Matrix3x2.Identity, 1, 1, false, Screen.Rect, default, 0, default));
        Span<Placed<T>> entries = CollectionsMarshal.AsSpan(_entries);
        entries.Sort();
        return entries;
    }

    private void Visit(Node node, Inherited above)
    {
        if (!node.Active || (forPointer ? !node.BlocksPointer : node.Alpha <= 0))
            return;

        // A node with its own Order starts again from the whole screen's clip, and so escapes its
        // ancestors' Clips.
        var here = new Inherited(
            node.LocalMatrix * above.World,
            above.Zoom * node.Zoom,
            above.Alpha * node.Alpha,
            above.Greyscale || node.Greyscale,
            node.Order is null ? above.Clip : Screen.Rect,
            node.Order ?? above.Order,
            above.Z + node.Z,
            node.Layer is int layer ? Lens.Of(layer) : above.Lens);
        if (node.Clips)
            here = here with { Clip = here.Clip.Intersect(node.Rect.Transform(here.World * here.Lens.ToScreen)) };

        foreach (Component component in node.ComponentList)
        {
            // With no Layer on the node or above it the lens is off and nothing is listed;
            // children are still visited, as one may name a layer.
            if (component is T { Enabled: true } item && here.Lens.IsOn)
            {
                _entries.Add(new Placed<T>(
                    item, here.World * here.Lens.ToScreen, here.Zoom * here.Lens.ToScreen.M11, here.Alpha, here.Greyscale,
                    here.Clip.Intersect(here.Lens.Viewport), here.Order, here.Z, _entries.Count));
            }
        }
        foreach (Node child in node.ChildList)
            Visit(child, here);
    }

    private readonly record struct Inherited(
        Matrix3x2 World, float Zoom, float Alpha, bool Greyscale, Rect Clip, DrawOrder Order, float Z, Lens Lens);

    private readonly record struct Lens(bool IsOn, Matrix3x2 ToScreen, Rect Viewport)
    {
        public static Lens Of(int layer) =>
            Camera.Of(layer) is { Enabled: true, Node.ActiveInHierarchy: true } camera
                ? new Lens(true, camera.WorldToScreenMatrix, camera.Viewport)
                : default;
    }
}
