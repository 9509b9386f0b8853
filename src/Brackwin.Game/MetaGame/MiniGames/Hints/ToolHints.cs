namespace Brackwin.Game.MetaGame;

/// <summary>A hand sweeps from one point to another.</summary>
public sealed class MailBoxMGHintAnimation : EasedHintAnimation
{
    public void PlayHintAnimation(Vector2 handStart, Vector2 handEnd, Action? endAction) => Run(Sweep(handStart, handEnd), endAction);

    private IEnumerator<Wait> Sweep(Vector2 start, Vector2 end)
    {
        HintObject copy = Spawn(new HintObject(), start);
        yield return Wait.Seconds(_itemMoveDelay);
        FadeIn(copy.handObject);
        yield return Wait.Seconds(0.4f);
        yield return Approach(copy.Node, end);
        FadeOut(copy.handObject);
        yield return Wait.Seconds(_itemMoveDelay);
        yield return Wait.For(FinalizeAnimation(copy));
    }
}

/// <summary>The ghost of a brush flies to where it is wanted. It sets off from this component's own place, so stand it by the bottles.</summary>
public sealed class PaintingHintAnimation : EasedHintAnimation
{
    public void PlayHintAnimation(Image brush, Vector2 brushEnd, Picture? brushSprite, Action? endAction) =>
        Run(Fly(brush, brushEnd, brushSprite), endAction);

    private IEnumerator<Wait> Fly(Image brush, Vector2 end, Picture? sprite)
    {
        HintObject copy = Spawn(new HintObject(sprite, brush.Node), Node.Position);
        FadeIn(copy.spriteRenderer);
        FadeOut(brush);
        yield return Wait.Seconds(_itemMoveDelay);
        yield return Approach(copy.Node, end);
        FadeOut(copy.spriteRenderer);
        FadeIn(brush);
        yield return Wait.Seconds(_itemMoveDelay);
        yield return Wait.For(FinalizeAnimation(copy));
    }
}

/// <summary>The tool itself goes to where it is wanted; the caller puts it back.</summary>
public sealed class ObjectInvestigationMGHintAnimation : EasedHintAnimation
{
    public void PlayHintAnimation(Node tool, Vector2 end, Action? endAction) => Run(Carry(tool, end), endAction);

    private IEnumerator<Wait> Carry(Node tool, Vector2 end)
    {
        yield return Wait.Seconds(0.8f);
        yield return Approach(tool, end);
        yield return Wait.Seconds(_itemMoveDelay);
        yield return Wait.For(FinalizeAnimation(null));
    }
}
