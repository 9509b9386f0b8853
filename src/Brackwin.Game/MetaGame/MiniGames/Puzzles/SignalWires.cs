/*
 * Builds the junction box, where a row of Wires becomes two loose ends, one on either side, with a
 * cable from each to its terminal. An end is given a place to be dropped on, which is the spot
 * where its twin lies. The ends are numbered as they are made, and the pairs handed to the game
 * rest on that numbering. Once it is solved, a clip flickers the beam on and sets off the sparks.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>The lighthouse's junction box, with four wires cut through.</summary>
internal static class SignalWires
{
    private const float Middle = 540;
    private const float TerminalReach = 348;
    private const float EndReach = 196;

    /// <summary>The rows of each wire's two terminals, as drawn on the box.</summary>
    private static readonly (string Name, Color Color, int LeftRow, int RightRow)[] Wires =
    [
        ("red", Palette.Wax, 0, 2),
        ("yellow", Color.Parse("#F7CB3A"), 1, 3),
        ("blue", Color.Parse("#3A84D4"), 2, 0),
        ("white", Palette.Parchment, 3, 1),
    ];

    public static BaseMiniGame Build()
    {
        Image box = Art("signal-wires/box"), beam = Art("signal-wires/beam").Spot(Middle, 214).Faded(0);
        List<DragObject> ends = [];
        foreach ((string name, Color color, int leftRow, int rightRow) in Wires)
        {
            // Side is -1 for left and 1 for right, and it mirrors the offsets from Middle. The
            // left end is made first, so wire n owns ids 2n and 2n + 1, which wireCombinations
            // counts on.
            foreach ((int side, int row, int otherRow) in ((int, int, int)[])[(-1, leftRow, rightRow), (1, rightRow, leftRow)])
            {
                // The place takes the opposite side and the other terminal's row, which is where
                // the twin starts. The left red end starts at (344, 665) and its place is (736,
                // 1045), the start of the right red end.
                Node place = new Node("Place").Spot(Middle - side * EndReach, RowY(otherRow));
                Image terminal = Art("signal-wires/nut").Spot(Middle + side * TerminalReach, RowY(row)).Ordered(SortingLayers.MiniGame, 2);
                var end = new DragObject(ends.Count, Art($"signal-wires/end-{name}"), place) { PlacedSound = SoundType.ConnectRightOption };
                end.Spot(Middle + side * EndReach, RowY(row)).Ordered(SortingLayers.MiniGame, 3);
                end.With(Art("signal-wires/strands").At(-side * 60, 0).Turned(side > 0 ? 180 : 0).Ordered(SortingLayers.MiniGame));
                // The orders keep the cable (1) under the terminal (2) and the end (3), so that
                // its two tips stay covered.
                box.With(place, new Cable(terminal.Node, end.Node, color).Ordered(SortingLayers.MiniGame, 1), terminal, end);
                ends.Add(end);
            }
        }

        Particles sparks = Sparks().Spot(Middle, 214);
        Animator animator = new(new Clip("Solved")
            .Alpha(beam, (0.2f, 0), (0.3f, 0.8f), (0.4f, 0.1f), (0.55f, 1), (0.65f, 0.3f), (0.9f, 1))
            .ScaleX(beam, (0.9f, 0.3f), (1.4f, 1), (1.9f, 0.4f), (2.4f, 1))
            .Sound(0.2f, SoundType.ElectricityFlickering)
            .Sound(0.9f, SoundType.Electricity)
            .Event(0.9f, sparks.Play));
        Node table = BaseMiniGame.Table(box.With(beam, sparks), animator);

        return new ElectricBoardMG("The Signal Wires", "Drag each cut end onto its twin, of the same <b>colour</b> and <b>shape</b>.", table)
        {
            dragAndDropGears = ends,
            wireCombinations = [.. Wires.Select((_, wire) => (2 * wire, 2 * wire + 1))],
            gameInOutAnimation = new MiniGameTranslateInOutAnimation(table),
            gameCompleteAnimation = new MiniGameCompleteAnimationWithAnimator(animator, "Solved"),
        };
    }

    /// <summary>
    /// Rows count down from 0, so the four lie at 665, 855, 1045 and 1235.
    /// </summary>
    private static float RowY(int row) => 665 + 190 * row;
}
