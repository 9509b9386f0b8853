namespace Brackwin.Driver;

public sealed class RecordedLog : ILogSink
{
    private const int MostLines = 2000;

    private readonly Queue<string> _lines = new();

    /// <summary>The latest lines, oldest first.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>The driver fails on any that is left here.</summary>
    public List<Exception> Exceptions { get; } = [];

    public void Clear() => _lines.Clear();

    public void Write(LogLevel level, string message, Exception? exception)
    {
        if (_lines.Count == MostLines)
            _lines.Dequeue();
        _lines.Enqueue($"{level}: {message}");
        if (exception is not null)
            Exceptions.Add(exception);
    }
}
