using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using Brackwin.Desktop;

namespace Brackwin.Tools.Check;

/// <summary>
/// Pictures and sound cues that nothing can ever load. The game names a picture in its content or in its code, whole ("icons/coin") or put
/// together from pieces ("items/bag" and "-" and a level, "kit/button-" and a colour): so a picture is in use when its name is one of
/// those strings, or a path that begins with one of them and goes on in a few more of them, numbers and the names of the game's own enums.
/// A chain's pictures are its stem, "-" and each of its levels. A cue is loaded by the name of its <see cref="SoundType"/>. The other way
/// round, a string of the code that begins with a folder of the pictures must begin the name of one of them.
/// </summary>
internal static class PictureAndCueUse
{
    /// <summary>The most pieces that the game puts a picture's name together from, its first one included.</summary>
    private const int MostPieces = 4;

    public static IEnumerable<string> Find()
    {
        Assembly[] game = [typeof(GameRun).Assembly, typeof(Picture).Assembly, typeof(DesktopSettings).Assembly];
        string[] literals = [.. game.SelectMany(Literals).Distinct().Order(StringComparer.Ordinal)];
        string[] pictures = [.. Content.Files("pictures", "*.svg").Select(file => file["pictures/".Length..^".svg".Length])];
        HashSet<string> stems = [.. ItemHandler.Instance.Categories.Select(chain => chain.pictures)];
        HashSet<string> named = [.. literals, .. ContentStrings().Where(text => !stems.Contains(text))];
        HashSet<string> pieces = [.. named, .. game.SelectMany(EnumNames)];

        // A chain's pictures go by its stem and the levels that it has, and no others.
        named.UnionWith(ItemHandler.Instance.Categories.SelectMany(chain => chain.GetChainIds().Select(id => $"{chain.pictures}-{id.level}")));
        foreach (string name in pictures.Where(name => !named.Contains(name) && !Composed(name, named, pieces)))
            yield return $"pictures/{name}.svg: nothing in the game shows it.";

        // And what the code names, whole or as the start of a name, is there.
        HashSet<string> folders = [.. pictures.Select(name => name[..(name.IndexOf('/') + 1)])];
        foreach (string literal in literals)
        {
            if (literal.IndexOf('/') is > 0 and var slash && folders.Contains(literal[..(slash + 1)]) && !literal.Any(c => char.IsWhiteSpace(c) || c == '.')
                && !pictures.Any(name => name.StartsWith(literal, StringComparison.Ordinal)))
            {
                yield return $"The game's code shows the picture \"{literal}\", and there is none.";
            }
        }

        HashSet<string> cues = [.. Enum.GetNames<SoundType>()];
        foreach (string file in Content.Files("sounds", "*.json"))
        {
            if (!cues.Contains(Path.GetFileNameWithoutExtension(file)))
                yield return $"{file}: no sound of the game plays it.";
        }
    }

    /// <summary>A path that one string of the game begins, and more pieces end.</summary>
    private static bool Composed(string name, HashSet<string> named, HashSet<string> pieces)
    {
        for (int end = name.Length - 1; end > 0; end--)
        {
            if (named.Contains(name[..end]) && name[..end].Contains('/') && Rest(name[end..], pieces, MostPieces - 1))
                return true;
        }
        return false;
    }

    private static bool Rest(string rest, HashSet<string> pieces, int left)
    {
        if (left == 0)
            return false;
        if (pieces.Contains(rest) || rest.All(char.IsAsciiDigit))
            return true;
        for (int end = rest.Length - 1; end > 0; end--)
        {
            string piece = rest[..end];
            if ((pieces.Contains(piece) || piece.All(char.IsAsciiDigit)) && Rest(rest[end..], pieces, left - 1))
                return true;
        }
        return false;
    }

    /// <summary>Every string literal of the assembly's code, read from its metadata.</summary>
    private static IEnumerable<string> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        MetadataReader metadata = file.GetMetadataReader();
        var strings = new List<string>();
        for (UserStringHandle handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            strings.Add(metadata.GetUserString(handle));
        return strings;
    }

    private static IEnumerable<string> EnumNames(Assembly assembly) =>
        assembly.GetTypes().Where(type => type.IsEnum).SelectMany(Enum.GetNames).Select(name => name.ToLowerInvariant());

    /// <summary>Every string and every key in the content's files.</summary>
    private static IEnumerable<string> ContentStrings()
    {
        var strings = new List<string>();
        void Walk(JsonElement element)
        {
            switch (element.ValueKind)
            {
                case JsonValueKind.String:
                    strings.Add(element.GetString()!);
                    break;
                case JsonValueKind.Array:
                    foreach (JsonElement item in element.EnumerateArray())
                        Walk(item);
                    break;
                case JsonValueKind.Object:
                    foreach (JsonProperty property in element.EnumerateObject())
                    {
                        strings.Add(property.Name);
                        Walk(property.Value);
                    }
                    break;
            }
        }
        foreach (string file in Content.Files(".", "*.json"))
        {
            using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content.Folder, file)),
                new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            Walk(document.RootElement);
        }
        return strings;
    }
}
