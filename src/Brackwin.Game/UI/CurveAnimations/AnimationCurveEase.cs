using Newtonsoft.Json;

namespace Brackwin.Game.UI;

/// <summary>A curve as an ease over seconds instead of progress.</summary>
public sealed class AnimationCurveEase(Curve curve)
{
    public float EaseFunction(float time, float duration) => curve.Evaluate(Progress(time, duration));

    public float RevereseEaseFunction(float time, float duration) => curve.Evaluate(1 - Progress(time, duration));

    private static float Progress(float time, float duration) => duration == 0 ? 0 : Maths.Clamp01(time / duration);
}

/// <summary>A keyed curve as JSON: [[time, value], ...].</summary>
public static class AnimationCurveSerializer
{
    public static string SerializeAnimationCurve(Curve curve) => JsonConvert.SerializeObject(curve.Keys.Select(key => new[] { key.Time, key.Value }));

    public static Curve DeserializeAnimationCurve(string json) => new([.. Content.Parse<Vector2[]>(json, "A curve").Select(key => (key.X, key.Y))]);
}
