namespace Brackwin.Game.Utilities;

public static partial class Utility
{
    public static string GetSceneObjectPath(Node? node) => node?.Path ?? "";

    /// <summary>Where a point of the board's world appears on a canvas, measured from the canvas's centre.</summary>
    public static Vector2 WorldToCanvasPosition(Node canvas, Vector2 worldPosition)
    {
        Camera camera = GameScenes.BoardCamera;
        return (camera.WorldToScreen(worldPosition) - camera.Viewport.Center) / camera.Viewport.Size * canvas.Size;
    }

    /// <summary>
    /// The place nearest to the target, measured from the canvas's centre, at which the popup lies wholly on the canvas, and at least the
    /// margin in from its edges.
    /// </summary>
    public static Vector2 GetClampedPositionInScreen(Node popup, Vector2 targetPosition, Node canvas, float margin = 0)
    {
        Vector2 belowPivot = popup.Size * popup.Pivot, half = canvas.Size / 2 - new Vector2(margin);
        return Vector2.Clamp(targetPosition, belowPivot - half, half - (popup.Size - belowPivot));
    }

    public static int LayerMaskToLayer(LayerMask layerMask) => layerMask.Bits == 0 ? -1 : BitOperations.TrailingZeroCount(layerMask.Bits);

    public static List<Node> GetActiveChildren(Node parent) => [.. parent.Children.Where(child => child.Active)];

    public static float GetAnimatorClipLength(Animator animator, string animationName) => animator.LengthOf(animationName);
}
