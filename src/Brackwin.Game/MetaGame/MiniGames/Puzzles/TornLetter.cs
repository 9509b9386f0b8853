/*
 * Builds the torn letter puzzle from six places in a grid and six pieces strewn by Litter. A
 * piece's index ties together its picture, its place and its litter. On completion the pieces are
 * hidden and the whole letter, hidden until then, is shown where they lay, to grow and rise over
 * the glow.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>A letter in six pieces, two across and three down.</summary>
internal static class TornLetter
{
    private static readonly Vector2 Centre = new(540, 436);
    private static readonly Vector2 PieceSize = new(300, 240);

    /// <summary>Where each piece lies at first.</summary>
    private static readonly (float X, float Y, float Tilt)[] Litter =
        [(866, 1290, -7), (212, 990, 6), (540, 1300, 5), (870, 984, 8), (542, 980, -6), (210, 1286, -8)];

    public static BaseMiniGame Build()
    {
        // The whole-number division i / 2 gives the row and i % 2 the column, both taken from the
        // middle of the letter. Piece 0 belongs at (390, 196) and piece 5 at (690, 676).
        Node[] places = [.. Litter.Select((_, i) => new Node("Place").Spot(Centre + PieceSize * new Vector2(i % 2 - 0.5f, i / 2 - 1)))];
        DragObject[] pieces = [.. places.Select(Piece)];
        // The clip's first keys, a scale of 1 / 1.5 and a height of 750 - 436 = 314, set the
        // letter against this zoom and over the outline, so that it takes over from the pieces
        // without a jump.
        Image outline = Art("torn-letter/outline").Spot(Centre), letter = Art("torn-letter/whole").Zoomed(1.5f), glow = Glow(1800);
        Animator animator = new(new Clip("Solved")
            .Scale(letter, (0.25f, 1 / 1.5f), (0.8f, 1.03f), (1, 1))
            .Y(letter, (0.25f, 750 - Centre.Y), (0.9f, 140))
            .Alpha(glow, (0.2f, 0), (0.9f, 0.8f))
            .Sound(0.25f, SoundType.CaseFileOpen)
            .Lasting(2.8f));
        Node sheet = Art("torn-letter/blotter").With(outline).With(places).With(pieces).With(glow, letter.Hidden()).Node;

        return new DragAndDropObjectMG(
            "The Torn Letter", "Drag the <b>six pieces</b> into place to mend the letter.", BaseMiniGame.Table(sheet, animator), outline)
        {
            dragAndDropGears = pieces,
            isPlayTutorialWhenEnabled = true,
            tutorialDelay = 4,
            tutorialRepeatDelay = 8,
            gameInOutAnimation = new JoinTheImageInOutAnimation(sheet, [.. pieces.Select(piece => piece.Node)]),
            gameCompleteAnimation = new MiniGameCompleteAnimationWithAnimator(animator, "Solved")
            {
                onAnimationCompleteShowObject = [letter],
                onAnimationCompleteHideObject = pieces,
            },
        };
    }

    /// <summary>
    /// Select passes the place's index as the id. It counts from 0, while the pictures count from
    /// 1.
    /// </summary>
    private static DragObject Piece(Node place, int id) =>
        new DragObject(id, Art($"torn-letter/piece-{id + 1}"), place, Litter[id].Tilt) { PlacedSound = SoundType.PutPaperPiece, Margin = -24 }
            .Spot(Litter[id].X, Litter[id].Y);
}
