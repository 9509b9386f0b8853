using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brackwin.Desktop;

/// <summary>One JSON object a line, in the data folder. A full file replaces the one before it, so two are the most there ever are.</summary>
public sealed class AnalyticsFile(string dataFolder, int mostBytes = 1 << 20)
{
    private readonly string _path = Path.Combine(dataFolder, "analytics.jsonl");
    private readonly string _olderPath = Path.Combine(dataFolder, "analytics.older.jsonl");
    private readonly StringBuilder _unwritten = new();

    /// <summary>A frame's lines are written together, on the next.</summary>
    public void Write(string kind, JObject line)
    {
        if (_unwritten.Length == 0)
            Stage.Current.Post(Flush);
        line.AddFirst(new JProperty("kind", kind));
        line.AddFirst(new JProperty("time", Time.UtcNow));
        _unwritten.Append(line.ToString(Formatting.None)).Append('\n');
    }

    /// <summary>All that is kept, oldest first.</summary>
    public IEnumerable<JObject> Read()
    {
        Flush();
        return new[] { _olderPath, _path }.Where(File.Exists).SelectMany(File.ReadAllLines).Select(JObject.Parse);
    }

    public void Flush()
    {
        if (_unwritten.Length == 0)
            return;
        DataFiles.TryWrite(_path, () =>
        {
            if (new FileInfo(_path) is { Exists: true } file && file.Length >= mostBytes)
                File.Move(_path, _olderPath, overwrite: true);
            File.AppendAllText(_path, _unwritten.ToString());
        });
        _unwritten.Clear();
    }
}
