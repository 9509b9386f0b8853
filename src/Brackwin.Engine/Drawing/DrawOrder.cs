namespace Brackwin.Engine;

/// <summary>A place in the one order that all drawing and hit testing follow, across cameras. Ties go by depth, then by the tree.</summary>
public readonly record struct DrawOrder(int SortingLayer, int Order = 0) : IComparable<DrawOrder>
{
    public int CompareTo(DrawOrder other) =>
        SortingLayer != other.SortingLayer ? SortingLayer.CompareTo(other.SortingLayer) : Order.CompareTo(other.Order);
}
