/*
 * Draws rectangles and rasterised artwork onto the current canvas, which must be set first. Place
 * stores one graphic's transform, density, opacity and greyscale, and the drawing calls after it
 * work from that state. Artwork goes from Draw or DrawSliced to Blit, which gets a raster of
 * fitting size from the cache and tints it with a colour filter; Fill needs no raster. PushFill
 * and Pop must come in pairs, as they save and restore the canvas.
 */
using SkiaSharp;

namespace Brackwin.Engine;

/// <summary>Draws one graphic after another, given in its own y-up units, onto a canvas of device pixels.</summary>
internal sealed class Painter(RasterCache cache) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int LargestRaster = 8192;
    private const int MostFilters = 256;
    private const int WedgeSteps = 720;

    private readonly SKPaint _paint = new();
    private readonly SKPath?[] _wedges = new SKPath?[WedgeSteps];
    private readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> _filters = [];
    private Matrix3x2 _toDevice;
    private float _density;
    private float _alpha;
    private bool _greyscale;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>
    /// Rounding to whole pixels lets sizes that nearly agree share a raster: 39.8 and 40.2 both
    /// give 40. A side is at least 1 and at most LargestRaster.
    /// </summary>
    public static RasterKey KeyFor(IArtwork artwork, Vector2 pixels) => new(artwork, Whole(pixels.X), Whole(pixels.Y));

    public void Place(in Placed<Graphic> placed, Matrix3x2 screenToDevice) =>
        (_toDevice, _density, _alpha, _greyscale) =
            (placed.ToScreen * screenToDevice, placed.Density * screenToDevice.M11, placed.Alpha, placed.Greyscale);

    public void Draw(IArtwork artwork, Rect rect, Color tint) => Blit(KeyFor(artwork, rect.Size * Density()), rect, tint, _toDevice);

    public void Draw(IArtwork artwork, Rect rect, Color tint, Matrix3x2 place) =>
        Blit(KeyFor(artwork, rect.Size * Density()), rect, tint, place * _toDevice);

    public void DrawSliced(Picture picture, Rect rect, float sliceScale, Color tint)
    {
        // Borders shrink when the rectangle is smaller than they are: a slice size of 40 in a
        // width of 20 gives room 0.5, and borderScale can be no more. Whole gives at least 1, so
        // the key differs from an unsliced one's 0.
        Vector2 room = rect.Size / Vector2.Max(picture.Slice!.Value.Size, Vector2.One);
        float density = Density(), borderScale = MathF.Min(sliceScale, MathF.Min(room.X, room.Y));
        RasterKey key = KeyFor(picture, rect.Size * density) with { SliceDensity = Whole(borderScale * density * 100) };
        Blit(key, rect, tint, _toDevice);
    }

    public void Fill(Rect rect, float cornerRadius, Color color)
    {
        Canvas.SetMatrix(ToSkia(_toDevice));
        (_paint.Color, _paint.ColorFilter) = (color.WithAlpha(color.A * _alpha).ToSkia(), null);
        _paint.IsAntialias = cornerRadius > 0 || _toDevice.M12 != 0;
        Canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, _paint);
    }

    public void PushFill(Rect rect, FillMode mode, float amount)
    {
        Canvas.Save();
        Canvas.SetMatrix(ToSkia(_toDevice));
        if (mode != FillMode.Radial)
        {
            Canvas.ClipRect(ToSkia(rect with { Max = rect.At(mode == FillMode.Horizontal ? new Vector2(amount, 1) : new Vector2(1, amount)) }));
            return;
        }
        // An amount of 0.25 gives step 180, a wedge of 90 degrees; the cap keeps an amount of 1
        // inside the array.
        int step = Math.Min((int)(amount * WedgeSteps), WedgeSteps - 1);
        // The wedge has radius 1 and the corners of the unit square lie 0.71 from its centre, so
        // the arc doesn't cut them.
        Canvas.SetMatrix(ToSkia(Matrix3x2.CreateScale(rect.Size) * Matrix3x2.CreateTranslation(rect.Center) * _toDevice));
        Canvas.ClipPath(_wedges[step] ??= UnitWedge(360f * step / WedgeSteps), antialias: true);
    }

    public void Pop() => Canvas.Restore();

    public void Dispose()
    {
        _paint.Dispose();
        foreach (SKPath? wedge in _wedges)
            wedge?.Dispose();
        DropFilters();
    }

    public static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// With y up, 90 degrees points to twelve and a negative sweep runs clockwise.
    /// </summary>
    private static SKPath UnitWedge(float degrees)
    {
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(0, 0);
        wedge.ArcTo(new SKRect(-1, -1, 1, 1), 90, -degrees, false);
        return wedge.Detach();
    }

    // The allowance makes a size that lies on a half round the same way however it was multiplied out.
    private static int Whole(float pixels) => Math.Clamp((int)(pixels + 0.51f), 1, LargestRaster);

    // Rasters are made for the size at rest, so scaling costs nothing until something grows well beyond it.
    private float Density()
    {
        // The stretch is what Node.Scale adds to the density. At 1.2 the resting raster is
        // enlarged; at 1.5 one of twice the density is made and shrunk.
        float stretch = new Vector2(_toDevice.M11, _toDevice.M12).Length() / _density;
        return _density * (stretch <= 1.35f ? 1 : stretch <= 2.7f ? 2 : 4);
    }

    private void Blit(RasterKey key, Rect rect, Color tint, Matrix3x2 toDevice)
    {
        if (rect.IsEmpty || tint.A * _alpha <= 0 || toDevice.GetDeterminant() == 0)
            return;
        Raster raster = cache.Get(key);
        if (raster.Image is null)
            return;

        _paint.IsAntialias = false;
        // Opacity goes into the paint and the filter gets the tint at full alpha, so a fade reuses
        // one filter.
        _paint.Color = Color.White.WithAlpha(tint.A * _alpha).ToSkia();
        _paint.ColorFilter = FilterFor(tint.WithAlpha(1).ToSkia());
        // Raster rows run down while the units run up, so the height is negated and row 0 lands on
        // rect.Max.Y.
        Matrix3x2 m = new Matrix3x2(rect.Width / key.Width, 0, 0, -rect.Height / key.Height, rect.Min.X, rect.Max.Y) * toDevice;

        // A copy at whole pixels is sharper, and some ten times faster in software, than one between them.
        bool isPlainCopy = m.M12 == 0 && m.M21 == 0 && MathF.Abs(m.M11 - 1) * key.Width < 0.75f && MathF.Abs(m.M22 - 1) * key.Height < 0.75f;
        Canvas.SetMatrix(isPlainCopy ? SKMatrix.CreateTranslation(MathF.Floor(m.M31 + 0.51f), MathF.Floor(m.M32 + 0.51f)) : ToSkia(m));
        // Left and Top make up for the margins trimmed from the raster.
        Canvas.DrawImage(raster.Image, raster.Left, raster.Top, isPlainCopy ? SKSamplingOptions.Default : Smooth, _paint);
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White && !_greyscale)
            return null;
        if (_filters.TryGetValue((tint, _greyscale), out SKColorFilter? filter))
            return filter;
        if (_filters.Count >= MostFilters)
            DropFilters();
        return _filters[(tint, _greyscale)] = _greyscale ? GreyFilter(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private static SKColorFilter GreyFilter(SKColor tint)
    {
        static float[] Row(byte channel) => [0.3f * channel / 255, 0.59f * channel / 255, 0.11f * channel / 255, 0, 0];
        // Each colour channel becomes the pixel's weighted brightness times the tint's channel;
        // the last row passes alpha through.
        float[] matrix = [.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private void DropFilters()
    {
        foreach (SKColorFilter filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
