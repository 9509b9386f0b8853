namespace Brackwin.Game.CommonDS;

/// <summary>Ticks once a real second: towards a time on the game's clock, or without end. Tick handlers outlast stops and restarts.</summary>
/// <param name="host">Runs the timer, which ends silently with it. Without one, the timer lasts until the game restarts.</param>
public sealed class SystemTimer(Component? host = null)
{
    private DateTime _timerEndDateTime;
    private Action? _actionToCallOnTimerOver;
    private Action<string>? _timerTickStringEvents;
    private Action<double>? _timerTickDoubleEvents;
    private Action? _timerTickEvent;
    private Routine? _systemTimerRoutine;
    private int _run;

    /// <summary>True while counting down; never for the endless ticker.</summary>
    public bool IsRunning { get; private set; }

    private TimeSpan Remaining => _timerEndDateTime - CustomTime.GetCurrentTime();

    /// <summary>The first tick, or the over-action if the end has passed already, comes inside this call.</summary>
    public void StartSystemTimer(DateTime endDateTime, Action? actionToCallOnTimerOver)
    {
        (_timerEndDateTime, _actionToCallOnTimerOver) = (endDateTime, actionToCallOnTimerOver);
        Start(CountDown);
    }

    /// <summary>Calls the parameterless handlers at once and then every second.</summary>
    public void StartSystemTimer() => Start(TickForEver);

    public void StopSystemTimer()
    {
        IsRunning = false;
        _run++;
        _systemTimerRoutine?.Stop();
        _systemTimerRoutine = null;
    }

    public void ResetTimerObject()
    {
        StopSystemTimer();
        (_timerEndDateTime, _actionToCallOnTimerOver) = (DateTime.MinValue, null);
    }

    public void RegisterTimerTickEvent(Action<string> handler) => _timerTickStringEvents += handler;

    public void RegisterTimerTickEvent(Action<double> handler) => _timerTickDoubleEvents += handler;

    public void RegisterTimerTickEvent(Action handler) => _timerTickEvent += handler;

    public void UnregisterTimerTickEvent(Action<string> handler) => _timerTickStringEvents -= handler;

    public void UnregisterTimerTickEvent(Action<double> handler) => _timerTickDoubleEvents -= handler;

    public void UnregisterTimerTickEvent(Action handler) => _timerTickEvent -= handler;

    public double GetRemainingTimeInSeconds() => Remaining.TotalSeconds;

    public string GetRemainingTimeInString(int formatValues) => Utility.ParseTimeSpan(Remaining, formatValues);

    // A handler may stop or restart the timer during the first pass, before there is a handle to stop: runs are numbered for that.
    private void Start(Func<int, IEnumerator<Wait>> steps)
    {
        StopSystemTimer();
        int run = _run;
        Routine? routine = (host ?? RoutineRunner.Instance).StartRoutine(steps(run));
        if (run == _run)
            _systemTimerRoutine = routine;
        else
            routine?.Stop();
    }

    private IEnumerator<Wait> CountDown(int run)
    {
        while (Remaining is var remaining && remaining >= TimeSpan.Zero)
        {
            IsRunning = true;
            _timerTickStringEvents?.Invoke(Utility.ParseTimeSpan(remaining, 2));
            if (run == _run)
                _timerTickDoubleEvents?.Invoke(remaining.TotalSeconds);
            yield return Wait.RealSeconds(1);
        }
        StopSystemTimer();
        _actionToCallOnTimerOver?.Invoke();
    }

    private IEnumerator<Wait> TickForEver(int run)
    {
        while (run == _run)
        {
            _timerTickEvent?.Invoke();
            yield return Wait.RealSeconds(1);
        }
    }
}
