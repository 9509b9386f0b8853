using System.Runtime.InteropServices;

namespace Brackwin.Engine;

/// <summary>A graphic as it was last drawn.</summary>
/// <param name="Bounds">The screen area that it may have touched.</param>
internal readonly record struct Drawn(long Pass, int Index, Drawn.Looks Look, Rect Bounds)
{
    internal readonly record struct Looks(int Version, Rect Rect, Matrix3x2 ToScreen, float Alpha, bool Greyscale, Rect Clip, DrawOrder Order);
}

/// <summary>Compares each frame with the one before, and gives the few screen areas in which they differ.</summary>
internal sealed class Damage
{
    private const int MostAreas = 8;

    // Snapping to whole pixels and smoothing reach a little beyond a graphic, also in the smallest window.
    private const float Bleed = 8;

    private readonly List<Rect> _areas = [];
    private readonly List<Graphic> _previous = [];
    private long _pass = 1;

    public ReadOnlySpan<Rect> Compare(ReadOnlySpan<Placed<Graphic>> graphics)
    {
        _areas.Clear();
        _pass++;
        int highestBelow = -1;
        for (int i = 0; i < graphics.Length; i++)
        {
            ref readonly Placed<Graphic> placed = ref graphics[i];
            Graphic graphic = placed.Item;
            var look = new Drawn.Looks(graphic.Version, graphic.Node.Rect, placed.ToScreen, placed.Alpha, placed.Greyscale, placed.Clip, placed.Order);
            Drawn last = graphic.LastDrawn;
            bool wasDrawn = last.Pass == _pass - 1;
            Rect bounds = last.Bounds;

            // One that has passed another in the order changes the picture without changing itself.
            if (!wasDrawn || last.Look != look || last.Index < highestBelow)
            {
                bounds = graphic.Reach.Transform(placed.ToScreen).Intersect(placed.Clip);
                bounds = bounds.IsEmpty ? default : bounds.Inflate(Bleed);
                Add(bounds);
                if (wasDrawn)
                    Add(last.Bounds);
            }
            if (wasDrawn)
                highestBelow = Math.Max(highestBelow, last.Index);
            graphic.LastDrawn = new Drawn(_pass, i, look, bounds);
        }

        foreach (Graphic graphic in _previous)
        {
            if (graphic.LastDrawn.Pass != _pass)
                Add(graphic.LastDrawn.Bounds);
        }
        _previous.Clear();
        foreach (ref readonly Placed<Graphic> placed in graphics)
            _previous.Add(placed.Item);
        return CollectionsMarshal.AsSpan(_areas);
    }

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;

    private void Add(Rect area) => Gather(_areas, area);

    /// <summary>Adds an area to a few, joining it with the one that wastes least when they are already as many as are kept.</summary>
    internal static void Gather(List<Rect> areas, Rect area)
    {
        if (area.IsEmpty)
            return;
        (int nearest, float leastWaste) = (-1, float.MaxValue);
        for (int i = 0; i < areas.Count; i++)
        {
            float waste = AreaOf(areas[i].Union(area)) - AreaOf(areas[i]) - AreaOf(area);
            if (waste < leastWaste)
                (nearest, leastWaste) = (i, waste);
        }
        if (leastWaste > 0 && areas.Count < MostAreas)
        {
            areas.Add(area);
            return;
        }
        Rect merged = areas[nearest].Union(area);
        areas.RemoveAt(nearest);
        Gather(areas, merged);
    }
}
