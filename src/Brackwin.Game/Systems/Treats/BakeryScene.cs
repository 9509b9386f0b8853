/*
 * Composes the scene in layers, with the baker between the backdrop and the counter and the speech
 * bubble added last. One animator keeps her breathing in a loop; another, on the bubble, waits for
 * ShowBubble and HideBubble. The line can be given at construction or changed by SetLine, which
 * leaves the bubble's animation alone.
 */
namespace Brackwin.Game.Systems;

/// <summary>Mrs Pennick behind her counter, with something to say: the head of each of the event's popups.</summary>
public sealed class BakeryScene : Component
{
    private const string InAnimation = "In";
    private const string OutAnimation = "Out";

    private readonly Node _bubble;
    private readonly Animator _bubbleAnimator;
    private readonly Label _dialogueText;

    public BakeryScene(string? line = null)
    {
        Image baker = Kit.Icon("characters/pennick", 0).Sized(384, 512).Docked(Anchor.BottomLeft, 6, -18);
        // The loop starts and ends at a height of 1, so it repeats without a jump.
        baker.Having(new Animator(new Clip("Breathe", loops: true).ScaleY(baker, (0, 1), (1.6f, 1.012f), (3.2f, 1))) { Idle = "Breathe" });
        _bubble = Kit.Art("treats/bubble").Pivoted(new Vector2(0, 0.3f)).At(-66, 48).Node
            .With(_dialogueText = Kit.Body(line).InSize(36).Stretched(new Insets(60, 21, 24, 27)));
        // The bubble overshoots to 1.08 at 0.2 s and settles at 1; Out has a single key at 0, so
        // it vanishes at once.
        _bubbleAnimator = _bubble.Add(new Animator(
            new Clip(InAnimation).Scale(_bubble, (0, 0), (0.2f, 1.08f), (0.3f, 1)),
            new Clip(OutAnimation).Scale(_bubble, (0, 0))));

        Node.Sized(Kit.PopupWidth, 576).With(
            Kit.Art("treats/bakery"),
            new Node("Behind").Stretched(new Insets(0, 0, 0, 48)).Clipped().With(baker),
            Kit.Art("treats/counter"),
            Kit.Icon("items/cupcake-4", 198).At(264, -141),
            Kit.Icon("items/cupcake-3", 126).At(105, -177),
            Kit.Icon("items/cupcake-2", 108).At(9, -186),
            _bubble);
    }

    /// <summary>The "i" on the corner of a popup's frame.</summary>
    public static PictureButton InfoCorner(Action onClick) => Kit.IconButton("kit/info", onClick, 90).Named("Info").At(Anchor.TopLeft, 30, -18);

    public void SetLine(string term) => _dialogueText.SetTerm(term);

    /// <summary>
    /// Playing from 0 makes the bubble pop up anew even if it has already played.
    /// </summary>
    public void ShowBubble() => _bubbleAnimator.Play(InAnimation, from: 0);

    public void HideBubble() => _bubbleAnimator.Play(OutAnimation);
}
