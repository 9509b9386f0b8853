/*
 * Lights a line by driving the alpha of its node. A pick flashes and then glows until another call
 * replaces it, a match holds full light, and a wrong pair flashes once and goes dark. Each change
 * stops the running routine first, so that two never write the alpha at once. MatchConnectionLine
 * sends wrong pairs to a line of their own.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Two lines of lights in one place: one for a pick, one for a wrong pair.</summary>
public sealed class MatchConnectionLine(ConnectionLineAnimation lineSelectedAnimation, ConnectionLineAnimation wrongLineAnimation)
{
    public void PlaySelectLineAnimation() => lineSelectedAnimation.PlayLineSelectAnimation();

    public void CompleteLine() => lineSelectedAnimation.PlayLineCompleteAnimation();

    public void PlayWrongLineAnimation()
    {
        // The glow of a pick has no end of its own, and would go on in the same place as the wrong
        // line.
        lineSelectedAnimation.StopAllAnimations();
        wrongLineAnimation.PlayWrongLineAnimation();
    }
}

/// <summary>Lights its children, the segments of a line, all together.</summary>
public sealed class ConnectionLineAnimation : Component
{
    private const float InAnimationTime = 0.7f;

    private static readonly Curve InCurve = new((0, 0), (0.15f, 1), (0.4f, 0.4f), (0.6f, 1));
    /// <summary>
    /// Begins and ends at 1, so the loop has no jump at its seam, nor where it takes over from
    /// InCurve, whose last key is 1 too.
    /// </summary>
    private static readonly Curve IdleCurve = new((0, 1), (0.5f, 0.45f), (1, 1));

    public ConnectionLineAnimation(IEnumerable<Image> segments) => Node.Faded(0).With(segments);

    public void PlayLineSelectAnimation() => Play(Glow());

    public void PlayWrongLineAnimation() => Play(Routine.Over(InAnimationTime, LightUp, StopAllAnimations));

    public void PlayLineCompleteAnimation() => Hold(1);

    public void StopAllAnimations() => Hold(0);

    private void Play(IEnumerator<Wait> steps)
    {
        StopAllRoutines();
        StartRoutine(steps);
    }

    private void Hold(float alpha)
    {
        StopAllRoutines();
        Node.Alpha = alpha;
    }

    private void LightUp(float t) => Node.Alpha = InCurve.Evaluate(t);

    private IEnumerator<Wait> Glow()
    {
        yield return Wait.Over(InAnimationTime, LightUp);
        // Each round takes InAnimationTime. The remainder carries over, so a step of 0.05 from
        // 0.98 goes on at 0.03 and keeps the rhythm even.
        for (float t = 0; ; t = (t + Time.Delta / InAnimationTime) % 1)
        {
            Node.Alpha = IdleCurve.Evaluate(t);
            yield return Wait.Frame;
        }
    }
}
