using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brackwin.Engine;

/// <summary>An SVG file of the content, named by its path: "icons/coin". Pictures never change, so all runs and threads share them.</summary>
public sealed class Picture : IArtwork
{
    private static readonly ConcurrentDictionary<(string Folder, string Name), Picture> Known = new();

    private readonly string _file;
    private readonly Lazy<SKPicture> _drawing;
    private readonly Lazy<(Vector2 Size, Insets? Slice)> _header;
    private readonly Lazy<PicturePart[]> _parts;

    private Picture(string name, string file, string? partId = null)
    {
        (Name, _file) = (name, file);
        _header = new(() => Read(ReadHeader));
        _drawing = new(() => Read(() => ReadDrawing(partId)));
        _parts = new(() => Read(ReadParts));
    }

    public string Name { get; }

    /// <summary>The size of its view box.</summary>
    public Vector2 Size => _header.Value.Size;

    /// <summary>The borders that don't stretch, from the root's data-slice="left top right bottom".</summary>
    public Insets? Slice => _header.Value.Slice;

    /// <summary>Its top-level groups that have an id, in drawing order, each as a picture of the same size.</summary>
    public IReadOnlyList<PicturePart> Parts => _parts.Value;

    [return: NotNullIfNotNull(nameof(name))]
    public static implicit operator Picture?(string? name) => name is null ? null : Parse(name);

    public static Picture Parse(string name) => Known.GetOrAdd((Content.Folder, name), static key =>
    {
        string file = Path.Combine(key.Folder, "pictures", key.Name + ".svg");
        return File.Exists(file) ? new Picture(key.Name, file) : throw new ContentException($"There is no picture \"{key.Name}\".");
    });

    /// <summary>Every picture in a folder of the pictures and below it.</summary>
    public static IEnumerable<Picture> All(string folder = "") =>
        Content.Files(Path.Combine("pictures", folder), "*.svg").Select(file => Parse(file["pictures/".Length..^".svg".Length]));

    public Picture Part(string id) =>
        Parts.FirstOrDefault(part => part.Id == id)?.Picture ?? throw new ContentException($"The picture \"{Name}\" has no part \"{id}\".");

    /// <summary>Parses the file now, on any thread, instead of at its first showing.</summary>
    public void Load() => _ = _drawing.Value;

    public override string ToString() => Name;

    void IArtwork.Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(_drawing.Value);
    }

    private static float[]? Numbers(string? text) =>
        text is null ? null : Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), float.Parse);

    private T Read<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is XmlException or FormatException or IOException)
        {
            throw new ContentException($"pictures/{Name}.svg: {exception.Message}");
        }
    }

    private (Vector2, Insets?) ReadHeader()
    {
        using var reader = XmlReader.Create(_file);
        reader.MoveToContent();
        if (Numbers(reader.GetAttribute("viewBox")) is not [_, _, > 0 and float width, > 0 and float height])
            throw new FormatException("The root has no view box.");
        return (new Vector2(width, height), Numbers(reader.GetAttribute("data-slice")) is [var l, var t, var r, var b] ? new Insets(l, t, r, b) : (Insets?)null);
    }

    private SKPicture ReadDrawing(string? partId)
    {
        XElement root = XElement.Load(_file);

        // The view box alone decides the size.
        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);
        if (partId is not null)
        {
            root.Elements().Where(element => element.Name.LocalName != "defs" && (string?)element.Attribute("id") != partId).Remove();
            root.Elements().Attributes("display").Remove();
        }
        return new SKSvg().FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("It draws nothing.");
    }

    private PicturePart[] ReadParts() =>
    [
        .. from element in XElement.Load(_file).Elements()
           let id = (string?)element.Attribute("id")
           where id is not null && element.Name.LocalName == "g"
           let pivot = Numbers((string?)element.Attribute("data-pivot")) is [var x, var y] ? new Vector2(x / Size.X, 1 - y / Size.Y) : Anchor.Center
           select new PicturePart(id, new Picture($"{Name}#{id}", _file, id), pivot, (string?)element.Attribute("display") != "none"),
    ];
}

/// <param name="Pivot">The group's data-pivot, as a fraction of the picture like <see cref="Node.Pivot"/>.</param>
public sealed record PicturePart(string Id, Picture Picture, Vector2 Pivot, bool IsShown);
