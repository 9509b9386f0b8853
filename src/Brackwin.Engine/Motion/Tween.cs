namespace Brackwin.Engine;

/// <summary>
/// A change over time that starts by itself. It reads its start value when it first moves, goes on while its node is inactive, and
/// dies with its node. Make one with the methods of <see cref="NodeTweens"/>.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Curve _ease;
    private Action? _onComplete;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private int _loop;
    private int _frames;
    private bool _hasMoved;

    /// <param name="begin">Reads the start value and gives what applies a progress.</param>
    internal Tween(float seconds, Curve ease, Func<Action<float>>? begin)
    {
        (Duration, _ease, _begin) = (seconds, ease, begin);
        Stage.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    internal object? Target { get; private set; }

    internal object? Id { get; private set; }

    internal bool IsNested { get; set; }

    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        new(seconds, Curve.OutQuad, () => t => apply(float.Lerp(from, to, t)));

    public static Tween Delay(float seconds, Action? action) => new Tween(seconds, Curve.Linear, null).OnComplete(action);

    /// <summary>Kills every tween with this target or id.</summary>
    public static void KillAll(object targetOrId) => Stage.Current.Tweens.Kill(targetOrId);

    public Tween Eased(Curve ease) => Chain(_ease = ease);

    public Tween Delayed(float seconds) => Chain(_delay = seconds);

    public Tween Looped(int loops = Forever, bool yoyo = false) => Chain((_loops, _yoyo) = (loops, yoyo));

    public Tween OnComplete(Action? action) => Chain(_onComplete = action);

    /// <summary>Ties the tween's life to a node.</summary>
    public Tween For(Node target) => Chain(Target = target);

    public Tween WithId(object id) => Chain(Id = id);

    /// <summary>Stops where it is, without its completion.</summary>
    public void Kill() => IsPlaying = false;

    internal void Advance()
    {
        try
        {
            if (Target is Node { IsDestroyed: true })
                Kill();
            else
                Seek(++_frames * Time.Delta);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    internal void Seek(float time)
    {
        bool finished = time >= TotalDuration - 1e-5f;
        time -= _delay;
        if (time < 0 && !finished)
        {
            // A sequence that plays backwards may jump over the start into the delay.
            if (_hasMoved)
                ApplyLoop(0, 0);
            _hasMoved = false;
            return;
        }

        _hasMoved = true;
        if (float.IsPositiveInfinity(Duration))
        {
            Apply(time);
            return;
        }

        int loop = finished ? _loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        for (; _loop < loop; _loop++)
        {
            bool wasPlaying = IsPlaying;
            ApplyLoop(_loop, 1);
            if (wasPlaying && !IsPlaying)
                return;
            if (!_yoyo || _loop % 2 == 1)
                Rewind();
        }
        _loop = loop;
        ApplyLoop(loop, finished || Duration <= 0 ? 1 : time / Duration - loop);
        if (!finished || !IsPlaying)
            return;
        IsPlaying = false;
        _onComplete?.Invoke();
    }

    /// <summary>Goes back to the start values, ready to play and complete again.</summary>
    internal void Replay()
    {
        (IsPlaying, _loop, _hasMoved) = (true, 0, false);
        Rewind();
    }

    /// <param name="progress">From 0 to 1; in seconds for a sequence that holds something endless.</param>
    private protected virtual void Apply(float progress) => (_apply ??= _begin?.Invoke())?.Invoke(progress);

    private protected virtual void Rewind() => _apply?.Invoke(_ease.Evaluate(0));

    private void ApplyLoop(int loop, float progress) => Apply(_ease.Evaluate(_yoyo && loop % 2 == 1 ? 1 - progress : progress));

    private Tween Chain<T>(T _) => this;
}

internal sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(object targetOrId)
    {
        foreach (Tween tween in _tweens)
        {
            if (!tween.IsNested && (tween.Target == targetOrId || targetOrId.Equals(tween.Id)))
                tween.Kill();
        }
    }

    public void Advance()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsPlaying: true, IsNested: false } tween)
                tween.Advance();
        }
        _tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }
}
