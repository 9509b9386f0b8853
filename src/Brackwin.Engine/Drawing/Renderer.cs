using SkiaSharp;

namespace Brackwin.Engine;

/// <summary>Draws a stage onto any canvas: a window's, on GL or not, or one off screen.</summary>
public sealed class Renderer : IDisposable
{
    // Room for a backdrop's three double-width layers, the board and a few popups.
    private const int BudgetInScreens = 24;

    private static readonly RunLocal<Renderer?> OfStage = new();

    private readonly Stage _stage;
    private readonly RasterCache _cache = new();
    private readonly DrawList<Graphic> _list = new(forPointer: false);
    private readonly SKPaint _keepInside = new() { BlendMode = SKBlendMode.DstIn };
    private readonly Painter _painter;
    private Matrix3x2 _toDevice;

    public Renderer(Stage stage)
    {
        _stage = stage;
        _painter = new Painter(_cache);
        stage.Enter();
        OfStage.Value = this;
    }

    /// <summary>What shows around the screen, and wherever nothing is drawn.</summary>
    public Color Background { get; init; } = new(0, 0, 0);

    internal static Renderer? Current => OfStage.Value;

    public void Draw(SKCanvas canvas, int width, int height)
    {
        _stage.Enter();
        _stage.Arrange();
        Rect box = Screen.Letterbox(new Vector2(width, height));
        _toDevice = new Matrix3x2(box.Width / Screen.Width, 0, 0, -box.Height / Screen.Height, box.Min.X, box.Max.Y);
        _painter.Canvas = canvas;
        canvas.Clear(Background.ToSkia());

        ReadOnlySpan<Placed<Graphic>> graphics = _list.Collect(_stage.Root);
        foreach (ref readonly Placed<Graphic> placed in graphics)
        {
            if (placed.Item is not Mask && !IsOutOfSight(placed))
                DrawOne(canvas, placed, graphics);
        }
        _cache.EndFrame(BudgetInScreens * 4L * (long)(box.Width * box.Height));
        _stage.NeedsDrawing = false;
    }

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
        _keepInside.Dispose();
        _cache.Dispose();
    }

    internal void Prewarm(Picture picture, Vector2 screenSize)
    {
        if (_toDevice.M11 > 0)
            _cache.Prewarm(Painter.KeyFor(picture, screenSize * _toDevice.M11));
    }

    private static Rect Bounds(in Placed<Graphic> placed) => placed.Item.Node.Rect.Transform(placed.ToScreen);

    // A text's outline may reach a little beyond its rectangle.
    private static bool IsOutOfSight(in Placed<Graphic> placed) =>
        placed.Clip.IsEmpty || (placed.Item.StaysInRect && Bounds(placed).Inflate(24).Intersect(placed.Clip).IsEmpty);

    private void DrawOne(SKCanvas canvas, in Placed<Graphic> placed, ReadOnlySpan<Placed<Graphic>> all)
    {
        int depth = canvas.Save();
        try
        {
            canvas.ClipRect(Painter.ToSkia(placed.Clip.Transform(_toDevice)));
            if (placed.Item.MaskMode == MaskMode.None)
                Paint(placed, SKBlendMode.SrcOver);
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
        Rect bounds = Bounds(placed).Inflate(2);
        bool inside = placed.Item.MaskMode == MaskMode.VisibleInside;
        canvas.ClipRect(Painter.ToSkia(bounds.Transform(_toDevice)));
        canvas.SaveLayer();
        Paint(placed, SKBlendMode.SrcOver);
        if (inside)
            canvas.SaveLayer(_keepInside);
        foreach (ref readonly Placed<Graphic> other in all)
        {
            if (other.Item is Mask mask && mask.Covers(placed.Order) && !Bounds(other).Intersect(bounds).IsEmpty)
                Paint(other, inside ? SKBlendMode.SrcOver : SKBlendMode.DstOut);
        }
    }

    private void Paint(in Placed<Graphic> placed, SKBlendMode blend)
    {
        _painter.Blend = blend;
        _painter.Place(placed, _toDevice);
        placed.Item.Draw(_painter);
    }
}
