namespace Brackwin.Game.UI;

/// <summary>The tuning of a <see cref="PopUpInOutAnimation"/>. Times are in seconds.</summary>
public sealed record PopUpAnimationDataSO
{
    /// <summary>Between the starts of two elements.</summary>
    public (float In, float Out) Interval { get; init; } = (0.1f, 0.05f);

    /// <summary>How long one element takes.</summary>
    public (float In, float Out) Speed { get; init; } = (0.3f, 0.2f);

    public Vector2 StartScale { get; init; }

    public Vector2 EndScale { get; init; } = Vector2.One;

    public (Curve X, Curve Y) InCurves { get; init; } = (Curve.OutBack, Curve.OutBack);

    public (Curve X, Curve Y) OutCurves { get; init; } = (Curve.InBack, Curve.InBack);

    public (Color Hidden, Color Shown) BgColor { get; init; } = (Palette.Dim.WithAlpha(0), Palette.Dim.WithAlpha(0.8f));

    public (float In, float Out) BgSpeed { get; init; } = (0.3f, 0.25f);

    public (float Hidden, float Shown) CanvasAlpha { get; init; } = (0, 1);

    /// <summary>How much faster than the background the whole popup fades.</summary>
    public float CanvasAlphaFadeSpeed { get; init; } = 2;
}
