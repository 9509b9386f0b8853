namespace Brackwin.Engine;

/// <summary>Plays one of its clips at a time. Disabling it keeps the pose; deactivating its node ends the clip.</summary>
public sealed class Animator(params Clip[] clips) : Component, IUpdate
{
    private Clip? _clip;
    private float _time;
    private float _eventsRaisedTo;
    private bool _loops;

    /// <summary>The clip that starts whenever the node becomes live, and after any other has ended.</summary>
    public string? Idle { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that is playing.</summary>
    public string? Playing => _clip?.Name;

    /// <summary>In seconds; 0 when there is no such clip.</summary>
    public float LengthOf(string name) => Find(name)?.Length ?? 0;

    /// <summary>Takes the first pose at once. The clip that is playing goes on, unless <paramref name="from"/> (0 to 1) is given.</summary>
    public void Play(string name, bool? loop = null, float? from = null)
    {
        if (!Node.ActiveInHierarchy || (name == Playing && from is null))
            return;
        if (Find(name) is not { } clip)
        {
            Log.Warning($"{Node.Path} has no clip \"{name}\".");
            return;
        }
        (_clip, _loops, _time) = (clip, loop ?? clip.Loops, (from ?? 0) * clip.Length);
        _eventsRaisedTo = MathF.BitDecrement(_time);
        clip.Pose(_time);
    }

    public void Stop() => _clip = null;

    public void Update()
    {
        if (_clip is not { } clip)
            return;
        _time += Time.Delta * Speed;
        bool atEnd = _time >= clip.Length - 1e-5f;
        float after = _eventsRaisedTo, upTo = atEnd ? clip.Length : _time;
        _eventsRaisedTo = upTo;
        if (atEnd && _loops)
            (_time, _eventsRaisedTo) = (MathF.Max(0, _time - clip.Length), -1);
        else if (atEnd)
            _clip = null;
        clip.Pose(upTo);
        clip.RaiseEvents(after, upTo);
        PlayIdle();
    }

    protected override void OnEnabled() => PlayIdle();

    protected override void OnDisabled()
    {
        if (!Node.ActiveInHierarchy)
            Stop();
    }

    private void PlayIdle()
    {
        if (_clip is null && Idle is not null)
            Play(Idle);
    }

    private Clip? Find(string name)
    {
        foreach (Clip clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }
}
