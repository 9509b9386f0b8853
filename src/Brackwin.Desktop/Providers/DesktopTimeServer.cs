/*
 * Answers the game's question for the time, with null when there is no answer. Ask picks between a
 * staged failure, a web request and the system's clock; Request does its waiting off the game's
 * thread and hands the result back through Stage.Post.
 */
using System.Globalization;
using System.Net.Http.Headers;

namespace Brackwin.Desktop;

/// <summary>The system's own UTC, or the headers of a HEAD request when an address is set.</summary>
public sealed class DesktopTimeServer(DesktopSettings settings) : ITimeServer
{
    /// <summary>
    /// One client serves all requests. Its own timeout is off because each request brings its limit
    /// as a token.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public void Ask(TimeSpan timeOut, Action<TimeResponse?> onDone)
    {
        float lag = settings.TimeServer.LagSeconds, limit = (float)timeOut.TotalSeconds;
        // A lag of 8 seconds with a limit of 5 gives null after 5; a staged failure with a lag of
        // 2 gives null after 2.
        if (settings.TimeServer.Fails || lag > limit)
            Answers.After(MathF.Min(lag, limit), () => onDone(null));
        else if (settings.TimeUrl is { Length: > 0 } url)
            Answers.After(lag, () => _ = Request(url, timeOut, Stage.Current, onDone));
        else
            Answers.After(lag, () => onDone(new TimeResponse(Time.UtcNow.ToString("R", CultureInfo.InvariantCulture))));
    }

    /// <summary>
    /// The stage comes in as an argument because the code after the await may run on another
    /// thread.
    /// </summary>
    private static async System.Threading.Tasks.Task Request(string url, TimeSpan timeOut, Stage stage, Action<TimeResponse?> onDone)
    {
        try
        {
            using var limit = new CancellationTokenSource(timeOut);
            using var request = new HttpRequestMessage(HttpMethod.Head, url);
            using HttpResponseMessage response = await Client.Value.SendAsync(request, limit.Token).ConfigureAwait(false);
            response.EnsureSuccessStatusCode();
            var answer = new TimeResponse(Header(response, "Date"), Header(response, "Age"));
            stage.Post(() => onDone(answer));
        }
        catch (Exception exception)
        {
            // The caller discards the task, so a failure has to end in onDone here or the game
            // would get no answer.
            stage.Post(() =>
            {
                Log.Warning($"The time server at {url} was not reached: {exception.Message}");
                onDone(null);
            });
        }
    }

    private static string? Header(HttpResponseMessage response, string name) =>
        response.Headers.NonValidated.TryGetValues(name, out HeaderStringValues values) ? values.ToString() : null;
}
