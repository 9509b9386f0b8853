using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brackwin.Engine;

/// <summary>
/// All that lies under the topmost plain graphic that covers the screen, a popup's dim mostly, kept as one picture and mended where
/// it changes: then a frame in which the dim fades draws the picture, the mended spots and the popup, and not the whole board.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    // Below this many a picture saves too little to be worth its memory.
    private const int FewestUnder = 16;

    // The share of the screen that may change under the cover in a frame while the picture is kept.
    private const float MostChanged = 0.4f;

    private readonly List<(Graphic Graphic, Drawn Drawn)> _under = [];
    private readonly List<Rect> _changed = [];
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKBitmap? _pixels;
    private SKSurface? _surface;
    private SKImage? _picture;

    /// <summary>How many graphics from the bottom the kept picture stands for, or 0 when it stands for none this frame.</summary>
    /// <param name="changed">Where the picture is out of date: the graphics that it stands for are to be drawn there on <see cref="Canvas"/>.</param>
    public int Prepare(ReadOnlySpan<Placed<Graphic>> graphics, SKSizeI size, out ReadOnlySpan<Rect> changed)
    {
        changed = default;
        int cover = CoverOf(graphics);
        ReadOnlySpan<Placed<Graphic>> under = graphics[..Math.Max(cover, 0)];
        if (cover < FewestUnder || !IsSameSet(under))
        {
            Forget();
            if (cover >= FewestUnder)
                Remember(under);
            return 0;
        }

        // A picture pays only while most of what it shows stands still, a sparkle or two aside.
        if (ChangedArea(under) > MostChanged * Screen.Width * Screen.Height)
        {
            DropPicture();
            return 0;
        }
        if (_picture is null || _picture.Width != size.Width || _picture.Height != size.Height)
        {
            DropPicture();
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _pixels = new SKBitmap(info);
            _surface = SKSurface.Create(info, _pixels.GetPixels(), _pixels.RowBytes);
            _picture = SKImage.FromPixels(info, _pixels.GetPixels(), _pixels.RowBytes);
            _changed.Clear();
            _changed.Add(Screen.Rect.Inflate(Screen.Width));
        }
        changed = CollectionsMarshal.AsSpan(_changed);
        return cover;
    }

    public SKCanvas Canvas => _surface!.Canvas;

    /// <summary>Puts the kept picture in place of what it stands for, inside the canvas's clip.</summary>
    public void Draw(SKCanvas canvas)
    {
        canvas.ResetMatrix();
        canvas.DrawImage(_picture!, 0, 0, SKSamplingOptions.Default, _copy);
    }

    public void Dispose()
    {
        Forget();
        _copy.Dispose();
    }

    // A mask may reach below the cover, so with one above it what is under can change without changing itself.
    private static int CoverOf(ReadOnlySpan<Placed<Graphic>> graphics)
    {
        for (int i = graphics.Length - 1; i >= 0; i--)
        {
            Graphic graphic = graphics[i].Item;
            if (graphic is Mask)
                return 0;
            if (graphic is Solid && graphic.MaskMode == MaskMode.None && graphic.LastDrawn.Bounds.Intersect(Screen.Rect) == Screen.Rect)
                return i;
        }
        return 0;
    }

    private bool IsSameSet(ReadOnlySpan<Placed<Graphic>> under)
    {
        if (under.Length != _under.Count)
            return false;
        ReadOnlySpan<(Graphic Graphic, Drawn Drawn)> kept = CollectionsMarshal.AsSpan(_under);
        for (int i = 0; i < under.Length; i++)
        {
            if (under[i].Item != kept[i].Graphic)
                return false;
        }
        return true;
    }

    private void Remember(ReadOnlySpan<Placed<Graphic>> under)
    {
        _under.Clear();
        foreach (ref readonly Placed<Graphic> placed in under)
            _under.Add((placed.Item, placed.Item.LastDrawn));
    }

    /// <summary>Gathers where the graphics have changed since they were last seen, notes them as they are now, and gives the area.</summary>
    private float ChangedArea(ReadOnlySpan<Placed<Graphic>> under)
    {
        _changed.Clear();
        Span<(Graphic Graphic, Drawn Drawn)> kept = CollectionsMarshal.AsSpan(_under);
        for (int i = 0; i < under.Length; i++)
        {
            Drawn now = under[i].Item.LastDrawn;
            if (now.Look != kept[i].Drawn.Look)
            {
                Add(kept[i].Drawn.Bounds);
                Add(now.Bounds);
                kept[i].Drawn = now;
            }
        }
        float area = 0;
        foreach (Rect changed in _changed)
        {
            Rect seen = changed.Intersect(Screen.Rect);
            area += seen.IsEmpty ? 0 : seen.Width * seen.Height;
        }
        return area;
    }

    private void Add(Rect area) => Damage.Gather(_changed, area);

    private void Forget()
    {
        _under.Clear();
        DropPicture();
    }

    private void DropPicture()
    {
        _picture?.Dispose();
        _surface?.Dispose();
        _pixels?.Dispose();
        (_picture, _surface, _pixels) = (null, null, null);
    }
}
