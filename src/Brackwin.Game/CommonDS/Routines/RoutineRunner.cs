/*
 * Runs delayed and repeated actions as routines on one shared component. The static methods only
 * build an enumerator, which does nothing until it is started; the instance methods start it on
 * the host and return a handle that RoutineStop takes. Since callers share the host,
 * AllRoutinesStop ends the waits of all of them.
 */
namespace Brackwin.Game.CommonDS;

/// <summary>Hosts waits that must outlive whoever asked for them. It lives in the intro scene, so a restart ends them all.</summary>
public sealed class RoutineRunner : Component
{
    private static readonly RunLocal<RoutineRunner?> Host = new();

    /// <summary>
    /// A destroyed host is replaced on the next read. The new one goes under the stage's root when
    /// the intro scene is not found.
    /// </summary>
    public static RoutineRunner Instance =>
        Host.Value is { IsDestroyed: false } host
            ? host
            : Host.Value = (Scenes.Find(SceneHandler.IntroScene) ?? Stage.Current.Root).AddChild(new RoutineRunner());

    public static IEnumerator<Wait> WaitTime(float seconds, Action? action) => Routine.Delayed(Engine.Wait.Seconds(seconds), action);

    public static IEnumerator<Wait> WaitNull(int count, Action? action)
    {
        // A count of zero or less runs the action without waiting a frame.
        if (count > 0)
            yield return Engine.Wait.Frames(count);
        action?.Invoke();
    }

    public static IEnumerator<Wait> RepeatInvoke(Action? action, float seconds)
    {
        // The first call comes after one full interval, and the loop has no end of its own: it
        // runs until the routine is stopped.
        while (true)
        {
            yield return Engine.Wait.Seconds(seconds);
            action?.Invoke();
        }
    }

    /// <summary>Looks at the clock before each one-second wait, so the action comes one to two seconds late.</summary>
    public static IEnumerator<Wait> WaitForEndAndInvoke(DateTime endTime, Action? action)
    {
        // An end time already past skips the loop and the wait. With an end 0.5 seconds away, the
        // checks at 0 and 1 seconds each lead to a wait, and the action runs at 2 seconds, 1.5
        // late.
        for (bool isAhead = endTime > CustomTime.GetCurrentTime(); isAhead;)
        {
            isAhead = endTime > CustomTime.GetCurrentTime();
            yield return Engine.Wait.Seconds(1);
        }
        action?.Invoke();
    }

    public Routine? Wait(float seconds, Action? action) => StartRoutine(WaitTime(seconds, action));

    public Routine? Wait(Animator animator, string clipName, Action? action) => Wait(animator.LengthOf(clipName), action);

    public Routine? Wait(DateTime endTime, Action? action) => StartRoutine(WaitForEndAndInvoke(endTime, action));

    public Routine? WaitYieldNull(int count, Action? action) => StartRoutine(WaitNull(count, action));

    public Routine? InvokeRepeat(float seconds, Action? action) => StartRoutine(RepeatInvoke(action, seconds));

    public Routine? RoutineStart(IEnumerator<Wait> routine) => StartRoutine(routine);

    /// <summary>
    /// Stopping drops the pending action without running it. A null handle is ignored.
    /// </summary>
    public void RoutineStop(Routine? routine) => routine?.Stop();

    public void AllRoutinesStop() => StopAllRoutines();
}
