namespace Brackwin.Game.MetaGame;

/// <summary>
/// Shows the next useful move. Add it to a puzzle as a child: what it spawns stands under its own node, above the puzzle's things.
/// Positions are in the world. Runs may overlap, and each then ends with the action of the latest.
/// </summary>
public abstract class BaseMGHintAnimation : Component
{
    protected const float FadeTime = 0.3f;

    protected BaseMGHintAnimation() => Node.Ordered(SortingLayers.MiniGame, 200);

    protected Action? EndAction { get; private set; }

    public static IEnumerator<Wait> DoImageInAnimationCo(Graphic item, float time) => Fade(item, 1, time);

    public static IEnumerator<Wait> DoImageOutAnimationCo(Graphic item, float time) => Fade(item, 0, time);

    protected void Run(IEnumerator<Wait> steps, Action? endAction)
    {
        EndAction = endAction;
        StartRoutine(steps);
    }

    protected void FadeIn(Graphic item) => StartRoutine(DoImageInAnimationCo(item, FadeTime));

    protected void FadeOut(Graphic item) => StartRoutine(DoImageOutAnimationCo(item, FadeTime));

    protected T Spawn<T>(T copy, Vector2 position) where T : IHasNode
    {
        Node.AddChild(copy).Node.Position = position;
        return copy;
    }

    protected IEnumerator<Wait> FinalizeAnimation(IHasNode? copy)
    {
        yield return Wait.Seconds(0.1f);
        copy?.Node.Destroy();
        EndAction?.Invoke();
    }

    private static IEnumerator<Wait> Fade(Graphic item, float alpha, float time)
    {
        Color start = item.Color;
        yield return Wait.Over(time, t => item.Color = start.WithAlpha(float.Lerp(start.A, alpha, t)));
    }
}

/// <summary>The ghost of a piece and a pointing hand, both unseen until they are faded in.</summary>
public sealed class HintObject : Component
{
    /// <param name="original">Gives the ghost its size, pivot and angle.</param>
    public HintObject(Picture? picture = null, Node? original = null)
    {
        Node.With(spriteRenderer = new Image(picture), handObject = Hand());
        spriteRenderer.Color = handObject.Color = Color.White.WithAlpha(0);
        if (original is not null)
            spriteRenderer.Sized(original.Size.X, original.Size.Y).Pivoted(original.Pivot).Turned(original.Angle);
    }

    public Image spriteRenderer { get; }

    public Image handObject { get; }

    /// <summary>A hand whose position is its fingertip.</summary>
    public static Image Hand() => Kit.Icon("icons/hand", 180).Named("Hand").Pivoted(new Vector2(40, 120) / 128);
}
