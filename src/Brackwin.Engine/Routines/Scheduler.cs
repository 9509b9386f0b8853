/*
 * Start runs a routine to its first wait and lists it only if it is still running; Resume then
 * offers each listed one a turn.
 */
namespace Brackwin.Engine;

internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];

    public Routine? Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        routine.Advance();
        if (!routine.IsRunning)
            return null;
        _routines.Add(routine);
        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        long frame = Time.Frame;
        // The count is fixed beforehand, so routines started meanwhile wait for a later pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(frame, endOfFrame);
        if (endOfFrame)
            _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
