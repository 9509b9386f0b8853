/*
 * Builds tweens that carry a node's or graphic's property from its present value to a target, by
 * an amount, or out and back. Each goes through From, which hands the tween a function that reads
 * the starting value and returns the step to apply for each t. The value is therefore read when
 * the tween runs that function, not when the method is called. From also ties the tween to its
 * node, which for TintTo is the graphic's.
 */
namespace Brackwin.Engine;

/// <summary>The usual tweens. They ease out unless told otherwise.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 world, float seconds) => Between(node, () => node.Position, v => node.Position = v, world, seconds);

        public Tween MoveLocalTo(Vector2 local, float seconds) =>
            Between(node, () => node.LocalPosition, v => node.LocalPosition = v, local, seconds);

        public Tween MoveAnchoredTo(Vector2 anchored, float seconds) =>
            Between(node, () => node.AnchoredPosition, v => node.AnchoredPosition = v, anchored, seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) => Between(node, () => node.Scale, v => node.Scale = v, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        /// <summary>Turns the short way round.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            From(node, () => node.Angle, seconds, (from, t) => node.Angle = from + Maths.DeltaAngle(from, degrees) * t);

        // Adds the whole amount without wrapping, so 720 makes two full turns.
        public Tween RotateBy(float degrees, float seconds) => From(node, () => node.Angle, seconds, (from, t) => node.Angle = from + degrees * t);

        public Tween FadeTo(float alpha, float seconds) => From(node, () => node.Alpha, seconds, (from, t) => node.Alpha = float.Lerp(from, alpha, t));

        /// <summary>Swings about its scale, ever less, and ends on it.</summary>
        public Tween PunchScale(float amount, float seconds, int swings = 3) =>
            From(node, () => node.Scale, seconds, (from, t) => node.Scale = from + new Vector2(amount * Swing(t, swings))).Eased(Curve.Linear);

        // Linear, because Swing already dies away by itself; easing out would crowd the swings
        // into the start. A punch that starts while the node is displaced settles on that
        // displaced position.
        public Tween PunchPosition(Vector2 amount, float seconds, int swings = 5) =>
            From(node, () => node.AnchoredPosition, seconds, (from, t) => node.AnchoredPosition = from + amount * Swing(t, swings))
                .Eased(Curve.Linear);

        public Tween PunchAngle(float degrees, float seconds, int swings = 5) =>
            From(node, () => node.Angle, seconds, (from, t) => node.Angle = from + degrees * Swing(t, swings)).Eased(Curve.Linear);

        public void KillTweens() => Tween.KillAll(node);
    }

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        From(graphic.Node, () => graphic.Color, seconds, (from, t) => graphic.Color = Color.Lerp(from, color, t));

    /// <summary>
    /// A sine wave under a falling line, zero at both ends, where each swing is half a wave and
    /// sides alternate. With 3 swings, t = 1/6 gives about 0.83, t = 0.5 gives -0.5 and t = 1 gives
    /// 0.
    /// </summary>
    private static float Swing(float t, int swings) => float.SinPi(t * swings) * (1 - t);

    private static Tween Between(Node node, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        From(node, read, seconds, (from, t) => write(Vector2.Lerp(from, to, t)));

    private static Tween From<T>(Node node, Func<T> read, float seconds, Action<T, float> apply) =>
        new Tween(seconds, Curve.OutQuad, () =>
        {
            // Read once and kept, so each step is worked out from the same start and errors do not
            // add up.
            T from = read();
            return t => apply(from, t);
        }).For(node);
}
