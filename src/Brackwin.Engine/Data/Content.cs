using Newtonsoft.Json;

namespace Brackwin.Engine;

/// <summary>A fault in the game's own files. The message names the file and the place.</summary>
public sealed class ContentException(string message) : Exception(message);

/// <summary>On a class whose JSON says which subclass it is: "kind": "Item" reads the subclass whose name is, or starts with, that.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class HasKindsAttribute : Attribute;

/// <summary>On a string that the player reads, or a list of them: loading fails unless the term exists.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TermAttribute : Attribute;

/// <summary>
/// Reads the files under content/, strictly: an unknown member or a missing <c>required</c> one is an error. Members go by their C#
/// names whatever they are saved under. Enumerations are written by name, vectors as [x, y], and a type with a static
/// <c>Parse(string)</c>, such as a picture or a colour, as that string.
/// </summary>
public static class Content
{
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        CheckAdditionalContent = true,
        ContractResolver = new ContentContracts(),
    };

    private static readonly RunLocal<Dictionary<string, object>> ReadInRun = new(() => []);
    private static readonly RunLocal<List<string>?> FaultsInRun = new();

    public static string Folder => Stage.Current.ContentFolder;

    /// <summary>What this run has read from each file: the last value parsed from it, or else its text. The content's linter goes through it.</summary>
    public static IReadOnlyDictionary<string, object> Read => ReadInRun.Value;

    /// <summary>The content beside the program, or in the nearest folder above it that has one.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "pictures")))
                return content;
        }
        throw new ContentException("The game's content folder is missing.");
    }

    /// <summary>
    /// From now on in this run, a member that does not read is noted in <paramref name="faults"/> and skipped, so that the content's linter
    /// can list every such fault of every file in one go. The game itself never reads on past a fault.
    /// </summary>
    public static void NoteFaultsIn(List<string> faults) => FaultsInRun.Value = faults;

    /// <summary>The paths, from the content folder and in order, of the files in and below a folder.</summary>
    public static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(Folder, folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public static string ReadText(string path)
    {
        string text = File.Exists(Path.Combine(Folder, path)) ? File.ReadAllText(Path.Combine(Folder, path)) : throw new ContentException($"{path} is missing.");
        ReadInRun.Value.TryAdd(path, text);
        return text;
    }

    /// <summary>Reads the file afresh, so the caller owns what it gets.</summary>
    public static T Load<T>(string path)
    {
        T value = Parse<T>(ReadText(path), path);
        ReadInRun.Value[path] = value!;
        return value;
    }

    /// <summary>The text of a file that <see cref="Load{T}"/> reads back as the same value.</summary>
    public static string Format(object value) => ContentWriter.Write(value);

    /// <param name="source">What an error calls the text.</param>
    public static T Parse<T>(string json, string source)
    {
        using var reader = new JsonTextReader(new StringReader(json));
        var serializer = JsonSerializer.Create(Strict);
        if (FaultsInRun.Value is { } faults)
        {
            serializer.Error += (_, args) =>
            {
                // Each fault is handled where it arises, so it is noted once and not again for every object around it.
                faults.Add($"{source}, line {reader.LineNumber} ({args.ErrorContext.Path}): {args.ErrorContext.Error.Message}");
                args.ErrorContext.Handled = true;
            };
        }
        try
        {
            return serializer.Deserialize<T>(reader) ?? throw new ContentException("It is empty.");
        }
        catch (Exception exception) when (exception is JsonException or ContentException or FormatException or OverflowException)
        {
            throw new ContentException($"{source}, line {reader.LineNumber} ({reader.Path}): {exception.Message}");
        }
    }
}
