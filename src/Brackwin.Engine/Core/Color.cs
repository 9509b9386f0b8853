/*
 * Holds a colour as four float channels, nominally 0 to 1, and converts it to and from hex text
 * and Skia's byte colours. Channels are not clamped until they become bytes, so Lerp and the
 * constructor can carry values outside the range.
 */
using System.Globalization;
using SkiaSharp;

namespace Brackwin.Engine;

public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string hex) => TryParse(hex, out Color color) ? color : throw new FormatException($"\"{hex}\" is no colour.");

    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if (hex.Length is not (7 or 9) || hex[0] != '#' || !uint.TryParse(hex[1..], NumberStyles.HexNumber, null, out uint bits))
            return false;
        // Six digits gain an opaque alpha, so both forms unpack alike: #FF8000 becomes FF8000FF.
        if (hex.Length == 7)
            bits = bits << 8 | 0xFF;
        color = new Color((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The form that <see cref="Parse"/> reads.</summary>
    public override string ToString() =>
        A >= 1 ? $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}" : $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamping first keeps the cast within a byte: 1.2 gives 255, 0.5 gives 127.5 and rounds to
    /// 128, and not-a-number gives 0.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
