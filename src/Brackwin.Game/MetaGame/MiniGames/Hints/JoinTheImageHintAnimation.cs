namespace Brackwin.Game.MetaGame;

/// <summary>A hand carries the ghost of a piece to its place. The piece itself only fades away meanwhile.</summary>
public sealed class JoinTheImageHintAnimation : EasedHintAnimation
{
    /// <param name="playIn">Started as the ghost sets off.</param>
    /// <param name="playOut">Started as it arrives.</param>
    /// <param name="imageStart">Where the ghost sets off, if not at the piece.</param>
    public void PlayHintAnimation(
        DragObject piece, Picture? sprite, IEnumerator<Wait>? playIn, IEnumerator<Wait>? playOut, Action? endAction,
        Vector2 imageEnd, Vector2 handStart, Vector2? imageStart = null)
    {
        HintObject copy = Spawn(new HintObject(sprite, piece.Node), imageStart ?? piece.Node.Position);
        copy.handObject.Node.Position = handStart;
        Run(Carry(copy, piece, imageEnd, playIn, playOut), endAction);
    }

    private IEnumerator<Wait> Carry(HintObject copy, DragObject piece, Vector2 end, IEnumerator<Wait>? playIn, IEnumerator<Wait>? playOut)
    {
        yield return Wait.Seconds(_itemMoveDelay);
        FadeIn(copy.handObject);
        yield return Wait.Seconds(0.4f);
        FadeIn(copy.spriteRenderer);

        // A piece that the player has taken up meanwhile must not vanish from under the finger.
        if (piece.Enabled && !Pointer.IsHeld)
            FadeOut(piece.GetSpritesRenderer());
        if (playIn is not null)
            StartRoutine(playIn);
        yield return Approach(copy.Node, end);
        FadeOut(copy.handObject);
        FadeOut(copy.spriteRenderer);
        FadeIn(piece.GetSpritesRenderer());
        if (playOut is not null)
            StartRoutine(playOut);
        yield return Wait.Seconds(_itemMoveDelay);
        yield return Wait.For(FinalizeAnimation(copy));
    }
}
