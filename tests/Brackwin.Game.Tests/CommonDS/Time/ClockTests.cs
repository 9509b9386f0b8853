/*
 * Checks the game's clock, the internet check that sets it, and the timers and day changes built
 * on it. The clock starts from a server's time, or from the device's if no usable answer comes,
 * and then follows elapsed time. Tests move the manual clock or make the time server fail, then
 * watch the popup and the resulting time. One test serves real HTTP answers from a local socket.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brackwin.Game.Tests;

public sealed class ClockTests : IDisposable
{
    private const string Date = "Date: Wed, 21 Oct 2015 07:28:00 GMT\r\n";

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheClock_IgnoresTheDevicesDateAndLaterZones_ButCountsSleep()
    {
        _game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5.5), null, null);
        _game.StartAtHome();
        DateTime before = CustomTime.GetCurrentTime();
        Assert.Equal(_game.Clock.UtcNow.AddHours(5.5), before, TimeSpan.FromSeconds(1));
        // The offset of the first start is stored as JSON text, hence the inner quotes; later
        // starts of the clock can go by it.
        Assert.Equal("\"05:30:00\"", _game.Preferences.GetString(CustomTime.userTimeZoneOffset));

        // Changing the device's date and zone must have no effect. Skip lets two hours really
        // pass, and those are all that the clock may gain.
        _game.Clock.UtcNow += TimeSpan.FromDays(3);
        _game.Clock.Zone = TimeZoneInfo.Utc;
        _game.Clock.Skip(TimeSpan.FromHours(2));
        Assert.Equal(before.AddHours(2), CustomTime.GetCurrentTime());
    }

    [Fact]
    public void AStartWithoutTheTime_WaitsUnderThePopup_UntilARetrySucceeds()
    {
        Desktop.Trouble server = _game.Launch().Platform.Settings.TimeServer;
        server.Fails = true;
        Button retry = _game.WaitFor<NetworkErrorPopup>().Node.GetAll<KitButton>().Single();
        // Without a server the time comes from the device, so callers get a usable value even
        // under the popup.
        Assert.Equal(_game.Clock.UtcNow, CustomTime.GetCurrentUtcTime());

        _game.Click("Retry");
        _game.Wait(InternetChecker.TimeOutInSeconds + 0.5f);
        // Half a second after the timeout the failed retry is not over yet: the button stays
        // locked until the next attempt is due.
        Assert.False(retry.Interactable);
        server.Fails = false;
        _game.Wait(InternetChecker.TimeBetweenCheck + 1);
        // The server answers again by now, but during loading the player has to press Retry;
        // waiting alone does not go on.
        Assert.False(InternetChecker.Instance.IsLoadComplete());

        _game.Click("Retry");
        _game.PassLoading().WaitUntilGone<NetworkErrorPopup>();
    }

    [Fact]
    public void TheDesktopSettings_CanCutTheTime_AndABrokenFileIsLoggedWithItsPlace()
    {
        _game.WithSettings("""{ "TimeServer": { "Fails": true } }""").Launch().WaitFor<NetworkErrorPopup>();

        // The text breaks on its second line, which the log must name. The broken file also
        // replaces the one that made the server fail, so the game starts without the popup.
        _game.WithSettings("{\n\"TimeServer\": oops }").Relaunch().PassLoading();
        Assert.Contains(_game.Log.Lines, line => line.Contains(Desktop.DesktopSettings.FileName) && line.Contains("line 2"));
        Assert.False(_game.Shows<NetworkErrorPopup>());
    }

    [Fact]
    public void AnOutageInPlay_ShowsAndEndsWithThePeriodicCheck()
    {
        _game.StartAtHome().Platform.Settings.TimeServer.Fails = true;
        // In play the periodic check finds the outage without a click, so one interval plus a
        // second must be enough.
        _game.WaitFor<NetworkErrorPopup>(InternetChecker.TimeBetweenCheck + 1);
        _game.Platform.Settings.TimeServer.Fails = false;
        _game.WaitUntilGone<NetworkErrorPopup>(InternetChecker.TimeBetweenCheck + 1);
    }

    [Fact]
    public void RetriesThatJoinOneCheck_CallBackOnce()
    {
        int calls = 0;
        _game.StartAtHome().Platform.Settings.TimeServer.Fails = true;
        InternetChecker.Instance.IsInternetAvailable(() => calls++);
        _game.WaitFor<NetworkErrorPopup>();

        _game.Platform.Settings.TimeServer.Fails = false;
        InternetChecker.Instance.RetryConnection();
        // The second retry comes while the first is under way. The callback given before the
        // outage is kept through the failure and must run once for both.
        InternetChecker.Instance.RetryConnection();
        _game.Wait(1);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// A null expectation means the device's clock. An Age of 30 seconds is added to the Date,
    /// giving 07:28:30, and an unreadable Age is ignored. After a 503 the next request brings the
    /// time. The last three rows have no valid Date; 1 October 2015, for one, was a Thursday.
    /// </summary>
    [Theory]
    [InlineData("21-10-2015 07:28:00", $"200 OK\r\n{Date}")]
    [InlineData("21-10-2015 07:28:30", $"200 OK\r\n{Date}age: 30\r\n")]
    [InlineData("21-10-2015 07:28:00", $"200 OK\r\n{Date}Age: old\r\n")]
    [InlineData("21-10-2015 07:28:00", "503 Busy\r\n", $"200 OK\r\n{Date}")]
    [InlineData(null, "200 OK\r\nDate: Wed, 1 Oct 2015 07:28:00 GMT\r\n")]
    [InlineData(null, "200 OK\r\nDate: Wed\r\n")]
    [InlineData(null, "200 OK\r\n")]
    public void AServersHeaders_SetTheClock_OrElseTheDeviceDoes(string? expected, params string[] responses)
    {
        // Port 0 lets the system choose a free port; the real number is known once Start has run,
        // so the address is built after that.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        List<string?> requests = [];
        // Accepting blocks, so it runs beside the game. A background thread does not keep the
        // process alive if an expected request never comes.
        new Thread(() => requests.AddRange(responses.Select(response => Serve(server, response)))) { IsBackground = true }.Start();
        _game.Launch().Platform.Settings.TimeUrl = $"http://{server.LocalEndpoint}/";

        // The request takes real time, which the game's frames do not.
        for (int tries = 0; tries < 2000 && InternetChecker.InstanceOrNull?.IsLoadComplete() != true; tries++)
        {
            // With 2000 tries of 5 ms each, the wait gives up after ten seconds or a little more.
            Thread.Sleep(5);
            _game.Step();
        }

        Assert.True(InternetChecker.Instance.IsLoadComplete());
        Assert.Equal(expected is null ? _game.Clock.UtcNow : Utility.ReadDate(expected), CustomTime.startTime, TimeSpan.FromSeconds(0.1));
        Assert.All(requests, request => Assert.StartsWith("HEAD ", request));
    }

    [Fact]
    public void ACountdown_TicksEachSecond_AndEndsOnce()
    {
        _game.StartAtHome();
        List<string> events = [];
        var timer = new SystemTimer();
        timer.RegisterTimerTickEvent((string text) => events.Add(text));

        // Two seconds give ticks at 2, 1 and 0 before the end. The wait of 6 leaves time for extra
        // events to show up.
        timer.StartSystemTimer(CustomTime.GetCurrentTime().AddSeconds(2), () => events.Add("over"));
        _game.Wait(6);

        Assert.Equal(["00m 02s", "00m 01s", "00m 00s", "over"], events);
        Assert.False(timer.IsRunning);
    }

    [Fact]
    public void ATimerRestartedInsideItsStart_CanStillBeStopped()
    {
        _game.StartAtHome();
        int ticks = 0;
        var timer = new SystemTimer();
        timer.RegisterTimerTickEvent((double _) => ticks++);

        // The end time has long passed, so the callback runs inside the outer start. That start
        // must not overwrite the state of the timer begun within it.
        timer.StartSystemTimer(DateTime.MinValue, () => timer.StartSystemTimer(CustomTime.GetCurrentTime().AddHours(1), null));
        Assert.True(timer.IsRunning);
        timer.StopSystemTimer();
        _game.Wait(3);

        // Two starts give one tick together; a timer still running would have added more during
        // the wait.
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void OnlyTheFirstStartOfADay_IsADayChange()
    {
        _game.StartAtHome();
        Assert.True(TimerUtility.IsDayChanged);
        _game.Relaunch(TimeSpan.FromHours(1)).PassLoading();
        Assert.False(TimerUtility.IsDayChanged);
        // Fifteen hours after the first start the date has changed, so the calendar day decides
        // and not 24 hours passed.
        _game.Relaunch(TimeSpan.FromHours(14)).PassLoading();
        Assert.True(TimerUtility.IsDayChanged);
    }

    /// <summary>
    /// Answers one request and returns its first line. The response supplies the status and
    /// headers, each ended by a line break, since the closing header and the blank line are added
    /// here.
    /// </summary>
    private static string? Serve(TcpListener server, string response)
    {
        using TcpClient client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        string? request = reader.ReadLine();
        // Reads the headers up to the blank line, so the client has sent its whole request before
        // the answer and the close.
        for (string? line = request; !string.IsNullOrEmpty(line);)
            line = reader.ReadLine();
        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {response}Connection: close\r\n\r\n"));
        return request;
    }
}
