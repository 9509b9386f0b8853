namespace Brackwin.Engine;

/// <summary>A running sequence of steps and waits. It dies with its host's deactivation and never resumes.</summary>
public sealed class Routine
{
    private readonly Component _host;
    private readonly int _epoch;
    private readonly Stack<IEnumerator<Wait>> _steps = new(1);
    private Wait _wait;
    private long _dueFrame;
    private double _dueRealTime;
    private bool _ended;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        _host = host;
        _epoch = host.RoutineEpoch;
        _steps.Push(steps);
    }

    public bool IsRunning => !_ended && _epoch == _host.RoutineEpoch;

    /// <summary>
    /// Calls <paramref name="apply"/> once a frame, starting at once, with the progress after that frame. The last call has exactly 1,
    /// and <paramref name="done"/> comes on the frame after it.
    /// </summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply, Action? done = null)
    {
        for (int frame = 1; ; frame++)
        {
            float elapsed = frame * Time.Delta;
            bool isLast = elapsed >= seconds - 1e-5f;
            apply(isLast ? 1 : elapsed / seconds);
            yield return Wait.Frame;
            if (isLast)
                break;
        }
        done?.Invoke();
    }

    public static IEnumerator<Wait> Delayed(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    /// <summary>Safe from inside the routine, whose running step finishes, and on one that has ended.</summary>
    public void Stop() => _ended = true;

    internal void Resume(long frame, bool endOfFrame)
    {
        if (!IsRunning || endOfFrame != (_wait.Kind == WaitKind.EndOfFrame) || frame < _dueFrame)
            return;
        if (_wait.Kind != WaitKind.RealSeconds || Time.Real >= _dueRealTime)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            if (_wait.Subject is not Func<bool> condition || condition())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            IEnumerator<Wait> steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                _steps.Pop();
                _ended |= _steps.Count == 0;
            }
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
            {
                _steps.Push(nested);
            }
            else
            {
                Begin(steps.Current);
                return;
            }
        }
    }

    private void Begin(Wait wait)
    {
        _wait = wait;
        _dueFrame = Time.Frame + wait.Kind switch
        {
            WaitKind.EndOfFrame => 0,
            WaitKind.Frames => (long)Math.Clamp(wait.Amount, 1, int.MaxValue),
            _ => 1,
        };
        if (wait.Kind == WaitKind.RealSeconds)
            _dueRealTime = Time.Real + wait.Amount - 1e-4;
    }
}
