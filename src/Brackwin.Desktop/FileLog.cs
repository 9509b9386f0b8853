using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Brackwin.Desktop;

/// <summary>The log in the data folder: three files of a megabyte at most.</summary>
internal sealed class FileLog(string dataFolder) : ILogSink, IDisposable
{
    private readonly Logger _logger = new LoggerConfiguration()
        .WriteTo.File(Path.Combine(dataFolder, "logs", "brackwin.log"), fileSizeLimitBytes: 1 << 20, rollOnFileSizeLimit: true, retainedFileCountLimit: 3)
        .CreateLogger();

    /// <summary>The first broken content file met. The game can't be trusted to go on after one.</summary>
    public ContentException? BrokenContent { get; private set; }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        BrokenContent ??= exception?.GetBaseException() as ContentException;
        LogEventLevel severity = level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => exception is null ? LogEventLevel.Error : LogEventLevel.Fatal,
        };
        _logger.Write(severity, exception, "{Text:l}", message);
    }

    public void Dispose() => _logger.Dispose();
}
