namespace Brackwin.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public interface ILogSink
{
    void Write(LogLevel level, string message, Exception? exception);
}

public static class Log
{
    public static void Info(string message) => Stage.Current.LogSink.Write(LogLevel.Info, message, null);

    public static void Warning(string message) => Stage.Current.LogSink.Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Stage.Current.LogSink.Write(LogLevel.Error, message, null);

    /// <summary>For faults in the game itself: tests and tools fail on any of these.</summary>
    public static void Exception(Exception exception) => Stage.Current.LogSink.Write(LogLevel.Error, exception.Message, exception);

    /// <summary>Runs game code so that an exception ends only that call.</summary>
    public static void Guard(Action? action) => Guard(action, static a => a?.Invoke());

    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
