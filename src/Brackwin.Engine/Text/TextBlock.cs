/*
 * Lays out marked-up text once, in the constructor, and paints it later from the stored result.
 * Runs are measured for a font size of 1, so shrinking re-breaks the same runs against a
 * relatively wider box instead of parsing again. Painting reuses the chosen lines and multiplies
 * their widths by the font size in pixels.
 */
using SkiaSharp;

namespace Brackwin.Engine;

/// <summary>A text broken into lines, at the largest size that fits its box.</summary>
internal sealed class TextBlock : IArtwork
{
    private const float CapHeight = 0.727f;
    private const float ShrinkStep = 0.95f;
    private const int MostShrinkSteps = 60;

    private readonly List<TextRun> _runs;
    private readonly TextStyle _style;
    /// <summary>
    /// Start and End index _runs, End exclusive; Width is for a font size of 1.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> _lines = [];

    /// <param name="box">Infinite on a side that is free to grow.</param>
    public TextBlock(string text, TextStyle style, Vector2 box)
    {
        (_runs, _style, FontSize) = (Markup.Parse(text, style), style, style.Size);
        for (int step = 0; ; step++, FontSize *= ShrinkStep)
        {
            BreakLines(style.Wraps ? box.X / FontSize : float.PositiveInfinity);
            Size = new Vector2(_lines.Max(line => line.Width), _lines.Count * style.LineHeight) * FontSize;
            // The last line's extra spacing need not fit: one line at size 100 and line height
            // 1.22 is 122 tall but needs only 100.
            float inkHeight = Size.Y - (style.LineHeight - 1) * FontSize;
            // After 60 steps the size is about 4.6% of the style's, and is kept even if the text
            // still overflows.
            if ((Size.X <= box.X * 1.001f && inkHeight <= box.Y * 1.001f) || step == MostShrinkSteps)
                break;
        }
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>The room around <see cref="Size"/> for the outline, the shadow and accents.</summary>
    public float Margin => FontSize * (_style.Outline + _style.Shadow + 0.08f);

    public void Paint(SKCanvas canvas, int width, int height)
    {
        // Painted in pixels rather than under a scale, so that tiny world-sized fonts keep their precision.
        float pixels = height / (Size.Y + 2 * Margin), size = FontSize * pixels;
        // Pixel density comes from the height alone; this stretches the drawing sideways to fill
        // the given width exactly.
        canvas.Scale(width / ((Size.X + 2 * Margin) * pixels), 1);
        canvas.Translate(Margin * pixels, Margin * pixels);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Color = _style.OutlineColor.ToSkia() };
        // Doubled because a stroke straddles the glyph's edge, and the face later covers the inner
        // half.
        if (_style.Outline > 0)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * _style.Outline * size);
        // Each pass covers all rows, so no glyph's shadow or outline lands on a neighbour's face.
        if (_style.Shadow > 0)
            PaintRuns(canvas, paint, size, _style.Shadow, isFace: false);
        if (_style.Outline > 0)
            PaintRuns(canvas, paint, size, 0, isFace: false);
        paint.Style = SKPaintStyle.Fill;
        PaintRuns(canvas, paint, size, 0, isFace: true);
    }

    private void PaintRuns(SKCanvas canvas, SKPaint paint, float size, float drop, bool isFace)
    {
        for (int row = 0; row < _lines.Count; row++)
        {
            (int start, int end, float width) = _lines[row];
            float x = (Size.X / FontSize - width) * _style.Alignment.X, middle = (row + 0.5f) * _style.LineHeight + drop;
            for (int i = start; i < end; x += _runs[i++].Width)
            {
                TextRun run = _runs[i];
                if (run.Picture is null)
                {
                    using SKFont font = Fonts.Create(run.Weight, size);
                    if (isFace)
                        paint.Color = (run.Color ?? _style.Color).ToSkia();
                    // DrawText takes a baseline, so half the capital height below the middle
                    // centres capitals on the row.
                    canvas.DrawText(run.Text, x * size, (middle + CapHeight / 2) * size, SKTextAlign.Left, font, paint);
                }
                else if (isFace)
                {
                    float side = Markup.PictureSize * size;
                    Renderer.DrawPicture(canvas, run.Picture, SKRect.Create(x * size, middle * size - side / 2, side, side));
                }
            }
        }
    }

    private void BreakLines(float room)
    {
        _lines.Clear();
        int start = 0, lastSpace = -1;
        float width = 0, widthAtSpace = 0;
        for (int i = 0; i < _runs.Count; i++)
        {
            TextRun run = _runs[i];
            if (run.IsBreak)
            {
                _lines.Add((start, i, width));
                (start, lastSpace, width) = (i + 1, -1, 0);
                continue;
            }
            if (run.IsSpace)
                (lastSpace, widthAtSpace) = (i, width);
            width += run.Width;
            // Only spaces allow a wrap, so an overlong word stays whole and makes the constructor
            // shrink the text. With room 5 and runs of 3, 0.3 (space) and 3, the total 6.3 closes
            // a line of 3 and carries 3 over.
            if (width > room * 1.001f && !run.IsSpace && lastSpace > start)
            {
                _lines.Add((start, lastSpace, widthAtSpace));
                (start, width, lastSpace) = (lastSpace + 1, width - widthAtSpace - _runs[lastSpace].Width, -1);
            }
        }
        // Added even for empty text, so Max in the constructor has a line to read.
        _lines.Add((start, _runs.Count, width));
    }
}
