/*
 * Plays a one-off clip of two mirrored rope ends, started by its constructor as the idle clip,
 * whose closing event destroys the node.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>The two ends of a cut rope, which spring apart and fall. It removes itself.</summary>
public sealed class RopeBreak : Component
{
    /// <summary>
    /// Outlasts the 0.8 seconds of movement and fading, so the node goes only when nothing shows.
    /// </summary>
    private const float Seconds = 1.267f;

    public RopeBreak()
    {
        Image left = Kit.Icon("board/rope-left", BaseItem.Pixels), right = Kit.Icon("board/rope-right", BaseItem.Pixels);
        Node.Zoomed(1 / BaseItem.Pixels).Ordered(SortingLayers.BoardHighlight).With(left, right).Add(
            new Animator(Fling(Fling(new Clip("Rope Break"), left, -1), right, 1).Event(Seconds, Node.Destroy)) { Idle = "Rope Break" });
    }

    /// <summary>
    /// With side -1 the end drifts to x -48 and turns to 40; with 1, to 48 and -40.
    /// </summary>
    private static Clip Fling(Clip clip, Image end, int side) => clip
        .X(end, (0, 0), (0.15f, 26 * side), (0.8f, 48 * side))
        .Y(end, (0, 0), (0.15f, 14), (0.8f, -70))
        .Angle(end, (0, 0), (0.8f, -40 * side))
        .Alpha(end, (0.4f, 1), (0.8f, 0));
}
