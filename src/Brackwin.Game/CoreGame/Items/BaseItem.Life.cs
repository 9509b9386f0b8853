namespace Brackwin.Game.CoreGame;

// All that could outlast one life of a pooled item is started through here, so that it all ends in one place.
public abstract partial class BaseItem
{
    private readonly List<Routine> _routines = [];
    private Action? _tick;

    /// <summary>Raised as a life ends, for whoever still holds the item: the gesture, the selection.</summary>
    public event Action<BaseItem>? Pooled;

    /// <summary>Whether it lies in its pool, without definition or record.</summary>
    public abstract bool IsPooled { get; }

    /// <summary>Counts its returns to the pool. Whoever waits on an item compares this to know that it is still the same one.</summary>
    public int Life { get; private set; }

    /// <summary>Deleted or sold, but not yet beyond undoing. Meanwhile it neither ticks, converts nor saves.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Ends this life. The factory calls it on every return to the pool, whatever the reason. No cell is written.</summary>
    public void OnReturnedToPool()
    {
        StopWaiting();
        StopAllRoutines();
        Life++;
        (IsHeld, _canShowHint) = (false, false);
        MyCell = null;
        ResetItemData();
        ResetLook();
        Pooled?.Invoke(this);
    }

    /// <summary>Forgets the definition, the record and whatever else the kind keeps of one life.</summary>
    public abstract void ResetItemData();

    /// <summary>Has <see cref="OnTick"/> called every second. Asking twice changes nothing.</summary>
    protected void StartTicking()
    {
        if (_tick is not null)
            return;
        _tick = Tick;
        BoardItemHandler.Instance.RegisterOnTimer(_tick);
    }

    protected void StopTicking()
    {
        if (_tick is not null) BoardItemHandler.InstanceOrNull?.DeRegisterFromTimer(_tick);
        _tick = null;
    }

    protected virtual void OnTick()
    {
    }

    /// <summary>Runs steps that go on while the item is hidden, as in storage, but end with this life.</summary>
    protected Routine? RunForLife(IEnumerator<Wait> steps)
    {
        _routines.RemoveAll(static routine => !routine.IsRunning);
        Routine? routine = RoutineRunner.Instance.RoutineStart(steps);
        if (routine is not null)
            _routines.Add(routine);
        return routine;
    }

    protected override void OnDestroyed() => StopWaiting();

    // The timer calls a copy of its list, so one more tick may come after stopping.
    private void Tick()
    {
        if (_tick is not null && !IsHeld)
            OnTick();
    }

    private void StopWaiting()
    {
        StopTicking();
        _routines.ForEach(static routine => routine.Stop());
        _routines.Clear();
    }
}
