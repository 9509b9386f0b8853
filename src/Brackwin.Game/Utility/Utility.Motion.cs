namespace Brackwin.Game.Utilities;

// In the overshooting tweens the overshoot is a share of the way, and a negative overshoot time means that same share of the time.
public static partial class Utility
{
    /// <summary>The cubic curve from the start to the end, drawn towards the two control points in turn. Not clamped.</summary>
    public static Vector2 CalculateBezierPoint(
        float timeParameter, Vector2 startPoint, Vector2 firstControlPoint, Vector2 secondControlPoint, Vector2 endPoint)
    {
        float t = timeParameter, u = 1 - t;
        return u * u * u * startPoint + 3 * u * u * t * firstControlPoint + 3 * u * t * t * secondControlPoint + t * t * t * endPoint;
    }

    public static Sequence DoMoveWithOvershoot(Node node, Vector2 target, float animationTime, float overshootValue, float overshootTime = -1) =>
        Overshoot(node.MoveTo, node.Position, target, animationTime, overshootValue, overshootTime);

    public static Sequence DoLocalMoveWithOvershoot(Node node, Vector2 target, float animationTime, float overshootValue, float overshootTime = -1) =>
        Overshoot(node.MoveLocalTo, node.LocalPosition, target, animationTime, overshootValue, overshootTime);

    public static Sequence DoAnchorPosWithOvershoot(Node node, Vector2 target, float animationTime, float overshootValue, float overshootTime = -1) =>
        Overshoot(node.MoveAnchoredTo, node.AnchoredPosition, target, animationTime, overshootValue, overshootTime);

    public static Sequence DoScaleWithOvershoot(Node node, Vector2 target, float animationTime, float overshootValue, float overshootTime = -1) =>
        Overshoot(node.ScaleTo, node.Scale, target, animationTime, overshootValue, overshootTime);

    /// <summary>Winds up away from the target first.</summary>
    public static Sequence DoScaleWithReverseOvershoot(
        Node node, Vector2 target, float animationTime, float overshootValue, float overshootTime = -1)
    {
        float windUp = OvershootTime(animationTime, overshootValue, overshootTime);
        return new Sequence()
            .Append(node.ScaleTo(Vector2.Lerp(node.Scale, target, -overshootValue), windUp))
            .Append(node.ScaleTo(target, animationTime - windUp));
    }

    private static Sequence Overshoot(Func<Vector2, float, Tween> tweenTo, Vector2 start, Vector2 target, float time, float share, float shareTime)
    {
        float settle = OvershootTime(time, share, shareTime);
        return new Sequence().Append(tweenTo(Vector2.Lerp(start, target, 1 + share), time - settle)).Append(tweenTo(target, settle));
    }

    private static float OvershootTime(float time, float share, float shareTime) => shareTime < 0 ? time * share : shareTime;
}
