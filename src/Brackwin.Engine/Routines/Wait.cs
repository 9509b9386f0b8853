namespace Brackwin.Engine;

/// <summary>What a routine yields. Every wait but a nested routine costs at least the rest of the frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double amount = 0, object? subject = null) => (Kind, Amount, Subject) = (kind, amount, subject);

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Amount { get; }

    internal object? Subject { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    // The small allowance keeps a float's rounding error (0.1f is a little over 0.1) from costing a frame.
    public static Wait Seconds(float seconds) => new(WaitKind.Frames, Math.Ceiling(seconds * (double)Time.StepsPerSecond - 1e-3));

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps inside this routine; it goes on in the frame they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Routine? routine) => Until(() => routine is not { IsRunning: true });

    public static Wait For(Tween tween) => Until(() => !tween.IsPlaying);

    /// <summary>Runs <see cref="Routine.Over"/> inside this routine.</summary>
    public static Wait Over(float seconds, Action<float> apply) => For(Routine.Over(seconds, apply));
}

internal enum WaitKind
{
    Frames,
    EndOfFrame,
    RealSeconds,
    Condition,
    Nested,
}
