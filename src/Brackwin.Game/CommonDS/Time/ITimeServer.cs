namespace Brackwin.Game.CommonDS;

/// <summary>Whoever is trusted to know the time. Reaching it is also the game's test of the connection.</summary>
public interface ITimeServer
{
    /// <summary>Always answers, at the latest when the time is out: with null if the request failed.</summary>
    void Ask(TimeSpan timeOut, Action<TimeResponse?> onDone);
}

/// <summary>The Date and Age headers of an HTTP response, as they came.</summary>
public sealed record TimeResponse(string? Date, string? Age = null);
