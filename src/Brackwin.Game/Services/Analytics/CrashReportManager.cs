namespace Brackwin.Game.Services;

public sealed class CrashReportManager
{
    private static ICrashReporter Reporter => GameRun.Platform.CrashReporter;

    public void Init() => Reporter.SetUserId(GameRun.Platform.DeviceId);

    public void LogCaughtException(Exception exception) => Reporter.LogException(exception);

    public void WriteCustomLog(string text) => Reporter.LogLine(text);

    /// <summary>For trying the reporter out.</summary>
    public void ThrowUncaughtException() => throw new InvalidOperationException("Uncaught exception created from UI.");

    /// <summary>For trying the reporter out. The exception is thrown so that it has a stack.</summary>
    public void LogCaughtException()
    {
        try
        {
            throw new InvalidOperationException("This exception should be caught");
        }
        catch (InvalidOperationException exception)
        {
            LogCaughtException(exception);
        }
    }
}
