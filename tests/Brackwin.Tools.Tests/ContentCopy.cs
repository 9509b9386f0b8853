namespace Brackwin.Tools.Tests;

/// <summary>A copy of the game's content in a folder of its own, which a test may break or fill.</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("brackwin-").FullName;

    public ContentCopy()
    {
        string original = Content.Locate();
        Folder = Path.Combine(_root, "content");
        foreach (string file in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(Folder, Path.GetRelativePath(original, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Folder { get; }

    /// <summary>A folder beside the content, made on first use.</summary>
    public string Beside(string name) => Directory.CreateDirectory(Path.Combine(_root, name)).FullName;

    public string Read(string file) => File.ReadAllText(Path.Combine(Folder, file));

    public void Write(string file, string text) => File.WriteAllText(Path.Combine(Folder, file), text);

    /// <summary>Every file's text by its path.</summary>
    public Dictionary<string, string> Snapshot() =>
        Directory.EnumerateFiles(Folder, "*.json", SearchOption.AllDirectories).ToDictionary(file => Path.GetRelativePath(Folder, file), File.ReadAllText);

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
