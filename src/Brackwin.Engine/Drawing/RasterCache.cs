/*
 * Turns artwork into pixel images and keeps them by artwork, size and slice density. Get returns a
 * kept raster, waits for one that Prewarm started, or makes it on the spot. Rasterise paints onto
 * a bitmap and trims the margins; PaintSliced builds a sliced picture from nine pieces of a whole
 * raster, which it takes from Get. EndFrame must follow each frame's drawing: it takes in finished
 * tasks, drops old rasters when over budget and advances the frame count by which use is dated.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brackwin.Engine;

/// <summary>Something slow to draw, which is rasterised once for each size it is shown at.</summary>
internal interface IArtwork
{
    void Paint(SKCanvas canvas, int width, int height);
}

/// <param name="SliceDensity">For a sliced picture, pixels to 100 units of its border; otherwise 0.</param>
internal readonly record struct RasterKey(IArtwork Artwork, int Width, int Height, int SliceDensity = 0);

/// <summary>The pixels of an artwork without its empty margins; none if it is all margin.</summary>
internal sealed record Raster(SKImage? Image, int Left, int Top)
{
    public long LastUsed { get; set; }

    /// <summary>
    /// The 256 gives even a raster without an image a cost; 100 by 50 pixels come to 20,256.
    /// </summary>
    public long Bytes => 256 + (Image is null ? 0 : 4L * Image.Width * Image.Height);
}

/// <summary>Keeps rasters within a budget, dropping those unused for longest.</summary>
internal sealed class RasterCache : IDisposable
{
    private readonly Dictionary<RasterKey, Raster> _rasters = [];
    private readonly Dictionary<RasterKey, Task<Raster>> _pending = [];
    private long _bytes;
    private long _frame;

    public Raster Get(RasterKey key)
    {
        if (!_rasters.TryGetValue(key, out Raster? raster))
        {
            // A failed task throws its exception here and is already out of _pending, so the next
            // Get rasterises afresh.
            raster = _pending.Remove(key, out Task<Raster>? task) ? task.GetAwaiter().GetResult() : Rasterise(key);
            Keep(key, raster);
        }
        raster.LastUsed = _frame;
        return raster;
    }

    /// <summary>
    /// Only for keys whose SliceDensity is 0: a sliced one would call Get on the worker thread and
    /// touch the dictionaries, which have no lock.
    /// </summary>
    public void Prewarm(RasterKey key)
    {
        if (!_rasters.ContainsKey(key) && !_pending.ContainsKey(key))
            _pending[key] = Task.Run(() => Rasterise(key));
    }

    public void EndFrame(long budget)
    {
        // Removing entries while enumerating a Dictionary is allowed. A failed task stays until
        // Get asks for it.
        foreach ((RasterKey key, Task<Raster> task) in _pending)
        {
            if (task.IsCompletedSuccessfully && _pending.Remove(key))
                Keep(key, task.Result);
        }
        // Going down to three quarters leaves room for new rasters, so that the next one doesn't
        // force another round.
        if (_bytes > budget)
            Shrink(budget * 3 / 4);
        _frame++;
    }

    public void Dispose()
    {
        // In a new frame no raster counts as just used, so Shrink can drop them all.
        _frame++;
        Shrink(0);
    }

    private void Keep(RasterKey key, Raster raster)
    {
        raster.LastUsed = _frame;
        _rasters[key] = raster;
        _bytes += raster.Bytes;
    }

    private void Shrink(long goal)
    {
        foreach ((RasterKey key, Raster raster) in _rasters.OrderBy(entry => entry.Value.LastUsed).ToArray())
        {
            // The entries are in order of use, so the first from this frame means that the rest
            // are too. They stay even if the total is then above the goal.
            if (_bytes <= goal || raster.LastUsed == _frame)
                break;
            _rasters.Remove(key);
            _bytes -= raster.Bytes;
            raster.Image?.Dispose();
        }
        NativeHeap.GiveBack();
    }

    private Raster Rasterise(RasterKey key)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(key.Width, key.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (key is { SliceDensity: > 0, Artwork: Picture { Slice: { } slice } picture })
            PaintSliced(canvas, picture, slice, key);
        else
            key.Artwork.Paint(canvas, key.Width, key.Height);

        SKRectI used = UsedArea(bitmap);
        if (used.IsEmpty)
            return new Raster(null, 0, 0);
        using SKPixmap pixels = bitmap.PeekPixels();
        using SKPixmap trimmed = pixels.ExtractSubset(used)!;
        return new Raster(SKImage.FromPixelCopy(trimmed), used.Left, used.Top);
    }

    private void PaintSliced(SKCanvas canvas, Picture picture, Insets slice, RasterKey key)
    {
        float density = key.SliceDensity / 100f;
        int Pixels(float units) => (int)MathF.Round(units * density);
        int width = Math.Max(1, Pixels(picture.Size.X)), height = Math.Max(1, Pixels(picture.Size.Y));
        // The whole picture is made at the border's density, so that corners with enough room keep
        // their size. Its key has no slice density, which keeps Rasterise from coming back here.
        Raster whole = Get(new RasterKey(picture, width, height));
        if (whole.Image is null)
            return;

        ReadOnlySpan<int> sourceX = Cuts(Pixels(slice.Left), Pixels(slice.Right), width, width);
        ReadOnlySpan<int> sourceY = Cuts(Pixels(slice.Top), Pixels(slice.Bottom), height, height);
        ReadOnlySpan<int> targetX = Cuts(Pixels(slice.Left), Pixels(slice.Right), width, key.Width);
        ReadOnlySpan<int> targetY = Cuts(Pixels(slice.Top), Pixels(slice.Bottom), height, key.Height);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var source = new SKRectI(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + 1]);
                // Moves the cut from the picture's pixels to the trimmed image's; what falls
                // outside that image stays transparent.
                source.Offset(-whole.Left, -whole.Top);
                var target = new SKRect(targetX[column], targetY[row], targetX[column + 1], targetY[row + 1]);
                if (source is { Width: > 0, Height: > 0 })
                    Stretch(canvas, whole.Image, source, target);
            }
        }
    }

    // The piece is cut out first, or smoothing would smear its neighbours' colours along the stretch.
    private static void Stretch(SKCanvas canvas, SKImage image, SKRectI source, SKRect target)
    {
        using var surface = SKSurface.Create(new SKImageInfo(source.Width, source.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.DrawImage(image, -source.Left, -source.Top, SKSamplingOptions.Default);
        using SKImage piece = surface.Snapshot();
        canvas.DrawImage(piece, target, Painter.Smooth);
    }

    // The borders give way until the source has a middle to stretch and the target has room for both.
    private static int[] Cuts(int near, int far, int sourceLength, int length)
    {
        // Borders of 10 and 10 from a source of 40 give 0, 10, 90, 100 at length 100. At length 15
        // the excess is 5, shared as 3 and 2, which gives 0, 7, 7, 15.
        int room = Math.Min(sourceLength - 1, length), excess = Math.Max(0, near + far - room);
        int nearExcess = Math.Min(near, (excess + 1) / 2);
        return [0, near - nearExcess, length - (far - (excess - nearExcess)), length];
    }

    private static SKRectI UsedArea(SKBitmap bitmap)
    {
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width, left = width, right = 0, top = -1, bottom = 0;
        for (int y = 0; y < pixels.Length / width; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice(y * width, width);
            // A fully transparent premultiplied pixel is 0 in all four bytes.
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (top < 0 ? y : top, y + 1);
        }
        return top < 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }
}
