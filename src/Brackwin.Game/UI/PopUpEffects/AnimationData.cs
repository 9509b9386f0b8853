namespace Brackwin.Game.UI;

/// <summary>A value's way between two ends. The curve may overshoot either.</summary>
public sealed record Channel<T>(T Start, T End, Curve Curve);

/// <summary>How an element moves, scales, turns and fades over one animation. A channel that is left out is not touched.</summary>
public sealed record AnimationData(float Seconds)
{
    /// <summary>Anchored positions.</summary>
    public Channel<Vector2>? Position { get; init; }

    public Channel<Vector2>? Scale { get; init; }

    public Channel<float>? Rotation { get; init; }

    public Channel<float>? Alpha { get; init; }

    public static AnimationData FadeIn(float seconds) => new(seconds) { Alpha = new(0, 1, Curve.OutQuad) };

    public static AnimationData PopIn(float seconds) => new(seconds) { Scale = new(Vector2.Zero, Vector2.One, Curve.OutBack) };

    /// <summary>The same way back, gathering speed.</summary>
    public AnimationData Reversed(float seconds) =>
        new(seconds) { Position = Back(Position), Scale = Back(Scale), Rotation = Back(Rotation), Alpha = Back(Alpha) };

    public void Pose(Node target, float progress) => Blend(target, progress, followsCurves: true);

    /// <summary>Sets the start values exactly, wherever the curves begin.</summary>
    public void PoseStart(Node target) => Blend(target, 0, followsCurves: false);

    public void PoseEnd(Node target) => Blend(target, 1, followsCurves: false);

    private static Channel<T>? Back<T>(Channel<T>? channel) => channel is null ? null : new(channel.End, channel.Start, Curve.InQuad);

    private void Blend(Node target, float progress, bool followsCurves)
    {
        if (Position is not null)
            target.AnchoredPosition = Vector2.Lerp(Position.Start, Position.End, Factor(Position.Curve));
        if (Scale is not null)
            target.Scale = Vector2.Lerp(Scale.Start, Scale.End, Factor(Scale.Curve));
        if (Rotation is not null)
            target.Angle = float.Lerp(Rotation.Start, Rotation.End, Factor(Rotation.Curve));
        if (Alpha is not null)
            target.Alpha = float.Lerp(Alpha.Start, Alpha.End, Factor(Alpha.Curve));

        float Factor(Curve curve) => followsCurves ? curve.Evaluate(progress) : progress;
    }
}
