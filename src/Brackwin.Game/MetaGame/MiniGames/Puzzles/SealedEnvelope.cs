/*
 * Builds the envelope puzzle: four hinged flaps over a letter, and the clip that lifts the letter
 * out once they are open. Flap makes the paper, lining and outline of one flap, and Build turns it
 * to its side of the envelope. The mail, the hint and the solved clip's animator share one table,
 * which the in and out animation moves.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>The envelope with the heron seal, and the courier's letter inside it.</summary>
internal static class SealedEnvelope
{
    /// <summary>
    /// An outline is measured from the hinge at (0, 0) and hangs downwards, 580 wide at the fold
    /// and 140 at the tip. Turning the flap points the tip inwards, so the top one reaches from 210
    /// to -60 and the bottom one from -210 to 60.
    /// </summary>
    private static readonly Vector2[] LongFlap = [new(-290, 0), new(290, 0), new(70, -270), new(-70, -270)];
    private static readonly Vector2[] SideFlap = [new(-210, 0), new(210, 0), new(84, -220), new(-84, -220)];

    public static BaseMiniGame Build()
    {
        MailFlap top = Flap("top", "lining", LongFlap).At(0, 210), bottom = Flap("bottom", "lining", LongFlap).At(0, -210).Turned(180);
        MailFlap left = Flap("side", "lining-side", SideFlap).At(-290, 0).Turned(90);
        MailFlap right = Flap("side", "lining-side", SideFlap).At(290, 0).Turned(-90);
        Image letter = Art("sealed-envelope/letter").Zoomed(2).Scaled(0.5f), glow = Glow(1500);
        Particles sparks = Sparks().Ordered(SortingLayers.MiniGame, 2);
        // Children are listed from back to front, so the top flap, which is to be opened first,
        // lies over the others. The solved clip later raises the letter to order 1, above the
        // flaps but under the sparks at 2.
        Mail mail = new Mail(top, bottom, left, right).With(Art("sealed-envelope/back"), letter, left, right, bottom, top, glow, sparks);
        var hint = new MailBoxMGHintAnimation();
        var animator = new Animator(new Clip("Solved")
            .Event(0.45f, () => letter.Ordered(SortingLayers.MiniGame, 1))
            .Scale(letter, (0.45f, 0.5f), (1, 0.9f), (1.2f, 0.86f))
            .Angle(letter, (0.45f, 0), (1.1f, 4))
            .Alpha(glow, (0.45f, 0), (1, 0.8f))
            .Event(1, sparks.Play)
            .Sound(0.45f, SoundType.CaseFileOpen)
            .Lasting(2.8f));
        Node table = BaseMiniGame.Table(Art("sealed-envelope/desk"), mail, hint, animator);

        return new MailBoxMiniGame("The Sealed Envelope", "Flick each flap outwards: the <b>top</b>, the <b>bottom</b>, then the <b>sides</b>.")
        {
            mail = mail,
            mailBoxMGHintAnimation = hint,
            isPlayTutorialWhenEnabled = true,
            gameCompleteAnimation = new MiniGameCompleteAnimationWithAnimator(animator, "Solved") { onAnimationCompleteHideObject = [hint] },
            gameInOutAnimation = new MiniGameTranslateInOutAnimation(table),
        }.With(table);
    }

    private static MailFlap Flap(string face, string lining, Vector2[] outline)
    {
        Image paper = Art($"sealed-envelope/{face}");
        return new MailFlap(paper.Hinged(paper.Node.Size.X / 2, 5), $"puzzles/sealed-envelope/{lining}", outline);
    }
}
