using System.Reflection;
using SkiaSharp;

namespace Brackwin.Engine;

public enum FontWeight
{
    Medium,
    SemiBold,
    Bold,
}

/// <summary>The Inter typeface, unpacked from the package that carries its files.</summary>
public static class Fonts
{
    private const float MeasuringSize = 100;

    private static readonly SKTypeface[] Faces = Unpack();

    public static SKFont Create(FontWeight weight, float size) =>
        new(Faces[(int)weight], size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>The width at a font size of 1.</summary>
    public static float Measure(string text, FontWeight weight)
    {
        using SKFont font = Create(weight, MeasuringSize);
        return font.MeasureText(text) / MeasuringSize;
    }

    // The resource is an index's length, the index (version, count, then each file's path, offset and size), and the files.
    private static SKTypeface[] Unpack()
    {
        using var package = new MemoryStream();
        typeof(Fonts).Assembly.GetManifestResourceStream("Inter")!.CopyTo(package);
        using var reader = new BinaryReader(Assembly.Load(package.ToArray()).GetManifestResourceStream("!AvaloniaResources")!);
        int dataStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        var files = new Dictionary<string, (int Offset, int Size)>();
        for (int count = reader.ReadInt32(); count > 0; count--)
            files[reader.ReadString()] = (reader.ReadInt32(), reader.ReadInt32());

        return Array.ConvertAll(Enum.GetValues<FontWeight>(), weight =>
        {
            (int offset, int size) = files[$"/Assets/Inter-{weight}.ttf"];
            reader.BaseStream.Position = dataStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
        });
    }
}
