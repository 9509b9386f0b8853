/*
 * Collects tracks, which set a property from a time, and events, which run once as the time passes
 * them. The building methods return the clip, so calls can be chained, and each stretches Length
 * to cover what it adds. An Animator keeps the time: it calls Pose for the pose and then
 * RaiseEvents for the stretch just played.
 */
namespace Brackwin.Engine;

/// <summary>A keyframed animation of particular nodes. Keys are (seconds, value); the clip is as long as its last key or event.</summary>
public sealed class Clip(string name, bool loops = false)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Action)> _events = [];

    public string Name => name;

    public bool Loops => loops;

    public float Length { get; private set; }

    public Clip Track(Action<float> apply, params (float, float)[] keys)
    {
        var curve = new Curve(keys);
        _tracks.Add(time => apply(curve.Evaluate(time)));
        return Lasting(curve.EndTime);
    }

    public Clip Scale(IHasNode target, params (float, float)[] keys) => Track(v => target.Node.Scale = new Vector2(v), keys);

    /// <summary>
    /// Reads the present scale and replaces X alone, so it combines with ScaleY. Tracks run in the
    /// order they were added, so a Scale added later overwrites both.
    /// </summary>
    public Clip ScaleX(IHasNode target, params (float, float)[] keys) => Track(v => target.Node.Scale = target.Node.Scale with { X = v }, keys);

    public Clip ScaleY(IHasNode target, params (float, float)[] keys) => Track(v => target.Node.Scale = target.Node.Scale with { Y = v }, keys);

    /// <summary>Moves the anchored position.</summary>
    public Clip X(IHasNode target, params (float, float)[] keys) =>
        Track(v => target.Node.AnchoredPosition = target.Node.AnchoredPosition with { X = v }, keys);

    public Clip Y(IHasNode target, params (float, float)[] keys) =>
        Track(v => target.Node.AnchoredPosition = target.Node.AnchoredPosition with { Y = v }, keys);

    public Clip Angle(IHasNode target, params (float, float)[] keys) => Track(v => target.Node.Angle = v, keys);

    public Clip Alpha(IHasNode target, params (float, float)[] keys) => Track(v => target.Node.Alpha = v, keys);

    /// <summary>Switches a node on and off; before the first key it is as that key says.</summary>
    public Clip Active(IHasNode target, params (float Time, bool Active)[] keys)
    {
        _tracks.Add(time =>
        {
            // Finds the last key at or before the time, which needs keys in order of time. With
            // (0, true) and (0.5, false), 0.3 gives true and 0.5 gives false.
            int i = keys.Length - 1;
            while (i > 0 && keys[i].Time > time)
                i--;
            target.Node.Active = keys[i].Active;
        });
        return Lasting(keys[^1].Time);
    }

    public Clip Event(float time, Action action)
    {
        _events.Add((time, action));
        return Lasting(time);
    }

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    internal void Pose(float time)
    {
        foreach (Action<float> track in _tracks)
            track(time);
    }

    /// <summary>
    /// The start is excluded and the end included, so successive stretches raise an event once: one
    /// at 0.2 belongs to (0.1, 0.2] and not to (0.2, 0.3]. Events run in the order they were added,
    /// not by time.
    /// </summary>
    internal void RaiseEvents(float after, float upTo)
    {
        foreach ((float time, Action action) in _events)
        {
            if (time > after && time <= upTo)
                action();
        }
    }
}
