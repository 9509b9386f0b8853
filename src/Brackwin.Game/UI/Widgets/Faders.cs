/*
 * Two components that fade a graphic by rewriting only the alpha of its colour over a timed
 * routine. They differ when called again mid-fade: BackgroundFader lets the running fade finish,
 * while ImageFadeAnimation stops it and starts over.
 */
namespace Brackwin.Game.UI;

/// <summary>Dims a scene by fading in a background, which is clear again whenever this is switched on or off.</summary>
public sealed class BackgroundFader(Graphic background, float fadeDuration = 0.2f) : Component
{
    private const float Dimmed = 0.6f;

    private Routine? _fade;

    public void Activate()
    {
        // Without this check, repeated calls would keep throwing the background back to clear.
        // Once a fade has ended, another call does start again from 0.
        if (_fade is not { IsRunning: true })
            _fade = StartRoutine(Routine.Over(fadeDuration, t => SetAlpha(Dimmed * t)));
    }

    public void SetAlpha(float alpha) => background.Color = background.Color.WithAlpha(alpha);

    protected override void OnEnabled() => SetAlpha(0);

    protected override void OnDisabled() => SetAlpha(0);
}

public sealed class ImageFadeAnimation(Graphic image, float seconds) : Component
{
    private Routine? _fade;

    public (float Out, float In) AlphaRange { get; init; } = (0, 1);

    public Curve Curve { get; init; } = Curve.Linear;

    public void AnimateIn() => Animate(AlphaRange.Out, AlphaRange.In);

    public void AnimateOut() => Animate(AlphaRange.In, AlphaRange.Out);

    /// <summary>
    /// Begins at the given start whatever the present alpha is, so reversing midway jumps to the
    /// end of the range first.
    /// </summary>
    public void Animate(float start, float end)
    {
        _fade?.Stop();
        _fade = StartRoutine(Routine.Over(seconds, t => SetAlpha(float.Lerp(start, end, Curve.Evaluate(t)))));
    }

    public void SetAlpha(float alpha) => image.Color = image.Color.WithAlpha(alpha);
}
