namespace Brackwin.Game.UI;

/// <summary>The squash that answers a tap, and the shake at the end of a flight. A thing wobbles only once at a time.</summary>
public sealed class WobbleAnimation
{
    private const float Seconds = 0.25f;
    private const float Tilt = 12;

    private static readonly Curve TapScale = new((0, 1), (0.25f, 0.84f), (0.65f, 1.09f), (1, 1));
    private static readonly Curve AfterMoveScale = new((0, 1), (0.35f, 1.16f), (1, 1));
    private static readonly Curve AfterMoveTilt = new((0, 0), (0.3f, 1), (0.7f, -0.6f), (1, 0));

    private readonly List<(Node Node, Tween Tween)> _wobbles = [];

    /// <summary>The scale of the first item that ever wobbled, which every later one starts from.</summary>
    private Vector2 _lastAnimatedItemScale;

    /// <param name="action">Runs as the wobble starts.</param>
    public void PlayWobbleAnimation(Node node, Action? action = null)
    {
        ResetScale(node);
        if (TryWobble(node, TapScale, tilt: 0))
            action?.Invoke();
    }

    public void PlayAfterMoveWobbleAnimation(Node node)
    {
        ResetScale(node);
        TryWobble(node, AfterMoveScale, Tilt);
    }

    public void PlayWobbleUIAnimation(Node node) => TryWobble(node, TapScale, tilt: 0);

    private void ResetScale(Node node)
    {
        if (_lastAnimatedItemScale == Vector2.Zero)
            _lastAnimatedItemScale = node.Scale;
        node.Scale = _lastAnimatedItemScale;
    }

    private bool TryWobble(Node node, Curve scaleCurve, float tilt)
    {
        _wobbles.RemoveAll(static wobble => !wobble.Tween.IsPlaying);
        if (_wobbles.Exists(wobble => wobble.Node == node))
            return false;
        (Vector2 scale, float angle) = (node.Scale, node.Angle);
        Tween tween = Tween.Value(0, 1, Seconds, t =>
        {
            node.Scale = scale * scaleCurve.Evaluate(t);
            if (tilt != 0)
                node.Angle = angle + Maths.DeltaAngle(angle, tilt) * AfterMoveTilt.Evaluate(t);
        });
        _wobbles.Add((node, tween.Eased(Curve.Linear).For(node)));
        return true;
    }
}
