namespace Brackwin.Engine;

/// <summary>A value over time: smooth through its keys, and holding its end values outside them.</summary>
public sealed class Curve
{
    public static readonly Curve Linear = new(t => t);
    public static readonly Curve InQuad = new(t => t * t);
    public static readonly Curve OutQuad = new(t => t * (2 - t));
    public static readonly Curve InOutQuad = new(t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t));
    public static readonly Curve InCubic = new(t => t * t * t);
    public static readonly Curve OutCubic = new(t => 1 - MathF.Pow(1 - t, 3));
    public static readonly Curve InOutSine = new(t => (1 - float.CosPi(t)) / 2);
    public static readonly Curve InBack = new(t => t * t * (2.70158f * t - 1.70158f));
    public static readonly Curve OutBack = new(t => 1 - InBack.Evaluate(1 - t));

    /// <summary>From 0 up to 1 and back to 0.</summary>
    public static readonly Curve Arch = new(float.SinPi);

    private readonly Func<float, float>? _formula;
    private readonly (float Time, float Value)[] _keys = [];

    /// <param name="keys">In order of time. The curve rests at its ends and at each turning point, so it overshoots only where a key does.</param>
    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
    }

    private Curve(Func<float, float> formula) => _formula = formula;

    /// <summary>None for a named ease.</summary>
    public IReadOnlyList<(float Time, float Value)> Keys => _keys;

    public float EndTime => _formula is null ? _keys[^1].Time : 1;

    public float Evaluate(float time)
    {
        if (_formula is not null)
            return _formula(Maths.Clamp01(time));
        if (!(time > _keys[0].Time))
            return _keys[0].Value;
        if (time >= EndTime)
            return _keys[^1].Value;

        int i = 0;
        while (time >= _keys[i + 1].Time)
            i++;
        float span = _keys[i + 1].Time - _keys[i].Time;
        float t = (time - _keys[i].Time) / span, rest = 1 - t;
        return float.Lerp(_keys[i].Value, _keys[i + 1].Value, t * t * (3 - 2 * t))
            + span * t * rest * (Tangent(i) * rest - Tangent(i + 1) * t);
    }

    // The harmonic mean of the neighbouring slopes keeps a rising run of keys rising.
    private float Tangent(int i)
    {
        if (i == 0 || i == _keys.Length - 1)
            return 0;
        float before = Slope(i - 1), after = Slope(i);
        return before * after > 0 && float.IsFinite(before * after) ? 2 * before * after / (before + after) : 0;
    }

    private float Slope(int i) => (_keys[i + 1].Value - _keys[i].Value) / (_keys[i + 1].Time - _keys[i].Time);
}
