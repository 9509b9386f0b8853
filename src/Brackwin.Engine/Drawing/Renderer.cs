/*
 * Draws a stage's graphics onto a canvas, either whole or only where they changed. The private
 * Draw arranges the stage, collects the sorted graphics, has Damage find the changed areas and,
 * for each area, puts down the backdrop or the background colour and then the graphics over it.
 * DrawAll picks those that touch the area, DrawOne clips and guards one, and Paint or PaintMasked
 * hands it to the shared painter. Areas and bounds are in screen units, which _toDevice turns into
 * device pixels.
 */
using SkiaSharp;

namespace Brackwin.Engine;

/// <summary>Draws a stage onto any canvas: a window's, on GL or not, or one off screen.</summary>
public sealed class Renderer : IDisposable
{
    // Room for a backdrop's three double-width layers, the board and a few popups: what one scene shows.
    // Going between the scenes draws some afresh, which costs less than holding both.
    private const int BudgetInScreens = 12;

    private static readonly RunLocal<Renderer?> OfStage = new();

    private readonly Stage _stage;
    private readonly RasterCache _cache = new();
    private readonly DrawList<Graphic> _list = new(forPointer: false);
    private readonly Damage _damage = new();
    private readonly Backdrop _backdrop = new();
    private readonly SKPaint _keepInside = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKPaint _keepOutside = new() { BlendMode = SKBlendMode.DstOut };
    private readonly Painter _painter;
    private Matrix3x2 _toDevice;

    public Renderer(Stage stage)
    {
        NativeHeap.Prepare();
        _stage = stage;
        _painter = new Painter(_cache);
        stage.Enter();
        OfStage.Value = this;
    }

    /// <summary>What shows around the screen, and wherever nothing is drawn.</summary>
    public Color Background { get; init; } = new(0, 0, 0);

    internal static Renderer? Current => OfStage.Value;

    public void Draw(SKCanvas canvas, int width, int height) => Draw(canvas, new Vector2(width, height), onlyChanges: false);

    /// <summary>For a canvas that keeps its pixels: if it holds the last frame, only what differs from that is drawn.</summary>
    public void DrawChanges(SKCanvas canvas, int width, int height) =>
        Draw(canvas, new Vector2(width, height), onlyChanges: canvas == _painter.Canvas);

    /// <summary>
    /// This makes the surface's canvas the painter's last one, so the next DrawChanges on another
    /// canvas draws a whole frame.
    /// </summary>
    public void SavePng(string path, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888));
        Draw(surface.Canvas, width, height);
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Draws a picture by itself, for a window icon or a contact sheet.</summary>
    public static void DrawPicture(SKCanvas canvas, Picture picture, SKRect target)
    {
        canvas.Save();
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Top);
        ((IArtwork)picture).Paint(canvas, (int)target.Width, (int)target.Height);
        canvas.Restore();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _backdrop.Dispose();
        _keepInside.Dispose();
        _keepOutside.Dispose();
        _cache.Dispose();
    }

    internal void Prewarm(Picture picture, Vector2 screenSize)
    {
        // Until the first Draw has set _toDevice its M11 is 0, the pixel size is unknown and
        // nothing is started.
        if (_toDevice.M11 > 0)
            _cache.Prewarm(Painter.KeyFor(picture, screenSize * _toDevice.M11));
    }

    private static bool Touches(Graphic graphic, Rect area) => !graphic.LastDrawn.Bounds.Intersect(area).IsEmpty;

    private void Draw(SKCanvas canvas, Vector2 size, bool onlyChanges)
    {
        _stage.Enter();
        _stage.Arrange();
        Rect box = Screen.Letterbox(size);
        // Screen units run up and device pixels down: y 0 lands on box.Max.Y and Screen.Height on
        // box.Min.Y.
        _toDevice = new Matrix3x2(box.Width / Screen.Width, 0, 0, -box.Height / Screen.Height, box.Min.X, box.Max.Y);
        _painter.Canvas = canvas;

        ReadOnlySpan<Placed<Graphic>> graphics = _list.Collect(_stage.Root);
        ReadOnlySpan<Rect> changed = _damage.Compare(graphics);
        int under = 0;
        if (onlyChanges)
        {
            // The first graphics in the list, as many as under says, are kept in the backdrop, and
            // only its stale areas are painted again.
            under = _backdrop.Prepare(graphics, new SKSizeI((int)size.X, (int)size.Y), out ReadOnlySpan<Rect> stale);
            foreach (Rect area in stale)
            {
                SKCanvas backdrop = _backdrop.Canvas;
                backdrop.Save();
                Clip(backdrop, area);
                backdrop.Clear(Background.ToSkia());
                DrawAll(backdrop, graphics[..under], graphics, area);
                backdrop.Restore();
            }
            // DrawAll may have left the backdrop's canvas in the painter. With no changed area
            // nothing else would put this one back, and the next DrawChanges would take it for a
            // new canvas.
            _painter.Canvas = canvas;
        }
        // Done before any clip, so that the bars around the screen are cleared too.
        if (!onlyChanges)
            canvas.Clear(Background.ToSkia());
        foreach (Rect area in onlyChanges ? changed : [Screen.Rect])
        {
            canvas.Save();
            Clip(canvas, area);
            if (under > 0)
                _backdrop.Draw(canvas);
            else if (onlyChanges)
                canvas.Clear(Background.ToSkia());
            DrawAll(canvas, graphics[under..], graphics, area);
            canvas.Restore();
        }
        // Counts 4 bytes a pixel: a box of 1920 by 1080 allows 99,532,800 bytes. It comes after
        // all drawing, as it may dispose rasters.
        _cache.EndFrame(BudgetInScreens * 4L * (long)(box.Width * box.Height));
        _stage.NeedsDrawing = false;
    }

    private void DrawAll(SKCanvas canvas, ReadOnlySpan<Placed<Graphic>> some, ReadOnlySpan<Placed<Graphic>> all, Rect area)
    {
        _painter.Canvas = canvas;
        foreach (ref readonly Placed<Graphic> placed in some)
        {
            // A Mask is painted only through PaintMasked. Enabled is checked again because DrawOne
            // may have turned an item off since the list was collected, in an earlier area of the
            // same frame.
            if (placed.Item is not Mask and { Enabled: true } && Touches(placed.Item, area))
                DrawOne(canvas, placed, all);
        }
    }

    private void Clip(SKCanvas canvas, Rect screenArea) => canvas.ClipRect(Painter.ToSkia(screenArea.Transform(_toDevice)));

    private void DrawOne(SKCanvas canvas, in Placed<Graphic> placed, ReadOnlySpan<Placed<Graphic>> all)
    {
        // RestoreToCount returns to this depth whatever was left open: the layers of PaintMasked,
        // or a PushFill cut short by an exception.
        int depth = canvas.Save();
        try
        {
            Clip(canvas, placed.Clip);
            if (placed.Item.MaskMode == MaskMode.None)
                Paint(placed);
            else
                PaintMasked(canvas, placed, all);
        }
        catch (Exception exception)
        {
            // Or a broken picture would be logged sixty times a second.
            placed.Item.Enabled = false;
            Log.Exception(exception);
        }
        canvas.RestoreToCount(depth);
    }

    private void PaintMasked(SKCanvas canvas, in Placed<Graphic> placed, ReadOnlySpan<Placed<Graphic>> all)
    {
        Rect bounds = placed.Item.LastDrawn.Bounds;
        Clip(canvas, bounds);
        // Both layers are left open for DrawOne to close, and closing them is what applies the
        // masks. With no mask in range the second layer is empty: VisibleInside then shows
        // nothing, VisibleOutside the whole graphic.
        canvas.SaveLayer();
        Paint(placed);

        // The masks are gathered first and applied once: many plain draws cost far less than as many erasing ones.
        canvas.SaveLayer(placed.Item.MaskMode == MaskMode.VisibleInside ? _keepInside : _keepOutside);
        foreach (ref readonly Placed<Graphic> other in all)
        {
            if (other.Item is Mask mask && mask.Covers(placed.Order) && Touches(mask, bounds))
                Paint(other);
        }
    }

    private void Paint(in Placed<Graphic> placed)
    {
        // Place must come first, or the graphic would be drawn with the previous one's transform
        // and opacity.
        _painter.Place(placed, _toDevice);
        placed.Item.Draw(_painter);
    }
}
