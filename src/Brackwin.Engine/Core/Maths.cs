namespace Brackwin.Engine;

/// <summary>What <see cref="MathF"/> and <see cref="Vector2"/> lack. Like their Lerp, nothing here clamps unless it says so.</summary>
public static class Maths
{
    /// <summary>Not-a-number, as from 0 / 0, gives 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>An angle in degrees brought into [0, 360).</summary>
    public static float WrapAngle(float degrees)
    {
        float wrapped = degrees - MathF.Floor(degrees / 360) * 360;
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float DeltaAngle(float from, float to) => WrapAngle(to - from + 180) - 180;

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Bezier(Vector2 start, Vector2 control, Vector2 end, float t) =>
        Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
}
