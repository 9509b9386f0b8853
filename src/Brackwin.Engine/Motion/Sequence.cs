/*
 * Plays tweens at set starts on one timeline, being itself a tween whose progress is a place on
 * that timeline. Insert keeps the parts sorted by start and stretches Duration to hold them. The
 * base class's Seek leads to Apply, which compares the new time with the last one and seeks the
 * parts forwards or backwards.
 */
namespace Brackwin.Engine;

/// <summary>Tweens and callbacks on one timeline. Give a tween its ease and loops before it goes in.</summary>
public sealed class Sequence() : Tween(0, Curve.Linear, null)
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastStart;
    private float _time;

    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Pause(float seconds) => Append(Delay(seconds, null));

    public Sequence Call(Action action) => Append(Delay(0, action));

    public Sequence Insert(float start, Tween tween)
    {
        // The player skips and drops nested tweens, so from here on the part moves only when its
        // sequence does.
        tween.IsNested = true;
        // Goes in after parts with an equal start, so those run in the order they were added.
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        if (Target is null && tween.Target is Node node)
            For(node);
        return this;
    }

    private protected override void Apply(float progress)
    {
        float from = _time;
        _time = float.IsFinite(Duration) ? progress * Duration : progress;
        if (_time >= from)
            PlayForwards(from);
        else
            PlayBackwards(from);
    }

    private protected override void Rewind()
    {
        _time = 0;
        // Last to first, so that where two parts change the same value, the earlier one's start
        // value is what stays.
        for (int i = _parts.Count - 1; i >= 0; i--)
            _parts[i].Tween.Replay();
    }

    private void PlayForwards(float from)
    {
        foreach ((float start, Tween tween) in _parts)
        {
            // A callback may have killed the sequence.
            if (!IsPlaying && !IsNested)
                return;
            // IsPlaying lets in a zero-length callback that lies exactly at from; the other test
            // lets finished parts move again after a turn backwards.
            if (start <= _time + 1e-5f && (tween.IsPlaying || from < start + tween.TotalDuration))
                tween.Seek(MathF.Max(0, _time - start));
        }
    }

    private void PlayBackwards(float from)
    {
        for (int i = _parts.Count - 1; i >= 0; i--)
        {
            (float start, Tween tween) = _parts[i];
            if (start <= from && _time < start + tween.TotalDuration)
                tween.Seek(MathF.Max(0, _time - start));
        }
    }
}
