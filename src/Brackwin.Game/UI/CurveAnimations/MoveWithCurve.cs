namespace Brackwin.Game.UI;

/// <summary>Flies copies of an object one after another along an arc to a target, which it follows if that moves.</summary>
/// <param name="objToAnimate">Builds one copy.</param>
/// <param name="midPos">The point that the arc bends towards.</param>
public sealed class MoveWithCurve(Func<IHasNode> objToAnimate, Node startPos, Node midPos) : Component
{
    private Routine? _launches;

    public Node? EndPos { get; set; }

    public int InitObjects { get; init; } = 1;

    /// <summary>The parent of the copies: its own node, unless another is given.</summary>
    public Node CopiesParent { get => field ?? Node; init; }

    /// <summary>Seconds between two launches.</summary>
    public float Interval { get; init; } = 0.1f;

    public float Seconds { get; init; } = 0.6f;

    public Curve MoveCurve { get; init; } = Curve.InOutQuad;

    public Channel<Vector2> Size { get; init; } = new(Vector2.One, Vector2.One, Curve.Linear);

    /// <summary>What the target does at each arrival.</summary>
    public AnimationData? OnPlaceAnimation { get; init; }

    public void InitObjectsAnimation(int count)
    {
        if (EndPos is not null)
            Animate(count, EndPos, null);
    }

    public void Animate(Action? onComplete)
    {
        if (EndPos is not null)
            Animate(InitObjects, EndPos, onComplete);
    }

    public void Animate(int count, Node end, Action? onComplete) => Animate(count, startPos, end, onComplete);

    public void Animate(int count, Node start, Node end, Action? onComplete) => Animate(count, objToAnimate, start, end, onComplete);

    /// <summary>Ends the launches of an earlier call, though not its flights. <paramref name="onComplete"/> comes with the last copy.</summary>
    public void Animate(int count, Func<IHasNode> objectToAnimate, Node start, Node end, Action? onComplete)
    {
        EndPos = end;
        _launches?.Stop();
        _launches = StartRoutine(Launch(count, objectToAnimate, start.Position, end, onComplete));
    }

    private IEnumerator<Wait> Launch(int count, Func<IHasNode> build, Vector2 start, Node end, Action? onComplete)
    {
        for (int i = 0; i < count; i++)
        {
            StartRoutine(Fly(CopiesParent.AddChild(build()).Floating().Node, start, end, i == count - 1 ? onComplete : null));
            yield return Wait.Seconds(Interval);
        }
    }

    private IEnumerator<Wait> Fly(Node copy, Vector2 start, Node end, Action? onArrival)
    {
        // The flight dies with a deactivated host; its copy must not be found hanging there later.
        copy.Destroy(Seconds + 2 * Time.Delta);
        copy.Active = true;
        Vector2 control = midPos.Position;
        yield return Wait.Over(Seconds, t =>
        {
            copy.Position = Maths.Bezier(start, control, end.Position, MoveCurve.Evaluate(t));
            copy.Scale = Vector2.Lerp(Size.Start, Size.End, Size.Curve.Evaluate(t));
        });
        copy.Destroy();
        if (OnPlaceAnimation is { } pulse)
            StartRoutine(Routine.Over(pulse.Seconds, t => pulse.Pose(end, t)));
        onArrival?.Invoke();
    }
}
