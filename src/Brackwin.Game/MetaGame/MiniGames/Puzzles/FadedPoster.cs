/*
 * Stacks the four inks of a poster and builds for each a faded cover, the patches to be wiped, a
 * brush and a pot. An ink's index in Inks ties these together as their id, and also sets the
 * drawing order and the place of the pot. Build gathers dusts, brushes and bottles in that loop,
 * then puts them on the table and gives the same lists to the PaintingMG. Patches are outlines in
 * the poster's own coordinates.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>The Silver Moth's playbill, printed in four inks. Each lies under a faded copy of itself, which its brush wipes away.</summary>
internal static class FadedPoster
{
    /// <summary>
    /// The points run clockwise from the left wing tip and mirror each other about x = 0, so a
    /// change on one side needs its twin on the other. The field must stay above Inks: static
    /// fields are set in textual order, and Inks would otherwise take in a null outline.
    /// </summary>
    private static readonly Vector2[] Wings =
    [
        new(-335, 245), new(-190, 255), new(-50, 170), new(-45, 290), new(45, 290), new(50, 170), new(190, 255), new(335, 245),
        new(290, 110), new(200, 40), new(235, -60), new(150, -135), new(85, -130), new(60, -360), new(-60, -360), new(-85, -130),
        new(-150, -135), new(-235, -60), new(-200, 40), new(-290, 110),
    ];

    /// <summary>From the back of the picture to its front.</summary>
    private static readonly Ink[] Inks =
    [
        new("blue", new Vector2(-270, 390), 60, [Box(0, 0, 760, 1040)]),
        new("gold", new Vector2(90, 370), 30,
            [Disc(0, 270, 200), Box(0, 496, 760, 48), Box(0, -496, 760, 48), Box(-358, 0, 44, 1040), Box(358, 0, 44, 1040)]),
        new("silver", new Vector2(-190, 150), 45, [Wings]),
        new("red", new Vector2(226, -200), 30, [Box(226, -180, 210, 370), Box(-225, -245, 130, 230), Box(0, -428, 580, 84)]),
    ];

    public static BaseMiniGame Build()
    {
        Node poster = new Node("Poster").At(0, 166);
        (List<Dust> dusts, List<PaintBrush> brushes, List<PaintBottle> bottles) = ([], [], []);
        foreach ((int id, Ink ink) in Inks.Index())
        {
            Image faded = Art($"faded-poster/{ink.Name}-faded");
            Node start = new Node("Start").At(ink.Start.X, ink.Start.Y);
            string brush = $"faded-poster/paintbrush-{ink.Name}";
            // Each ink takes two drawing orders, one for the print and the next for its marks:
            // blue 1 and 2, gold 3 and 4, silver 5 and 6, red 7 and 8. The pots at 10, the glow at
            // 11 and the sparks at 12 stay above them; a fifth ink would reach 10.
            var marks = new WipeMarks(faded, 2 * id + 2, 190);
            poster.With(Art($"faded-poster/{ink.Name}").Ordered(SortingLayers.MiniGame, 2 * id + 1), faded, start);
            // An ink has one Dust per patch, five for gold, and they share its id and its faded
            // picture. Depth falls as the ink comes forward, from 0 for blue to -3 for red, since
            // the patches overlap.
            dusts.AddRange(ink.Patches.Select(outline => HandTool.Target(new Dust(id, faded), new Collider { Outline = outline }, depth: -id)));
            brushes.Add(new PaintBrush(id, HandTool.Drawn(brush), marks, start) { dustThreshold = ink.Strokes }.Hidden());
            bottles.Add(new PaintBottle(id, Art($"faded-poster/pot-{ink.Name}"), HandTool.Drawn(brush))
                .Named(ink.Name).At(240 * id - 360, -496).Ordered(SortingLayers.MiniGame, 10));
        }

        Node inHand = new Node("Brushes").With(brushes), table = BaseMiniGame.Table();
        Image glow = Glow(1500).Ordered(SortingLayers.MiniGame, 11);
        Particles sparks = Sparks().At(0, 200).Ordered(SortingLayers.MiniGame, 12);
        var hint = new PaintingHintAnimation();
        // The clip is extended in the loop before the animator receives it. Each pot pops up 0.12
        // seconds after the one before, so the fourth starts at 0.66 and is at rest by 1.06.
        var entrance = new Clip("In").Alpha(table, (0, 0), (0.4f, 1));
        foreach ((int i, PaintBottle bottle) in bottles.Index())
            entrance.Scale(bottle, (0.3f + 0.12f * i, 0), (0.55f + 0.12f * i, 1.15f), (0.7f + 0.12f * i, 1));
        var animator = new Animator(entrance, new Clip("Solved")
            .Alpha(inHand, (0, 1), (0.3f, 0))
            .Alpha(glow, (0.5f, 0), (0.9f, 0.6f), (1.6f, 0))
            .Scale(poster, (0.6f, 1), (1.2f, 1.1f))
            .Event(0.9f, sparks.Play)
            .Sound(0.7f, SoundType.PositiveReward)
            .Lasting(2.8f));
        table.With(Art("faded-poster/wall"), poster.With(dusts).With(glow, sparks)).With(bottles).With(inHand, hint, animator);

        return new PaintingMG("The Faded Poster", "Tap a <b>pot</b>, then drag its brush over what has faded from <b>that colour</b>.")
        {
            dusts = dusts,
            paintBrushes = brushes,
            paintBottles = bottles,
            paintingHintAnmimation = hint,
            animator = animator,
            gameCompleteAnimation = new MiniGameCompleteAnimationWithAnimator(animator, "Solved"),
            gameInOutAnimation = new PaintingMiniGameInOutAnimation(animator, entrance.Name, table),
        }.With(table);
    }

    /// <summary>
    /// The corners are listed in order round the edge; any other order would make the outline cross
    /// itself.
    /// </summary>
    private static Vector2[] Box(float x, float y, float width, float height) =>
        [.. new[] { Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight }.Select(Rect.Around(new(x, y), new(width, height)).At)];

    /// <summary>
    /// Twelve points at steps of 30 degrees stand in for the circle.
    /// </summary>
    private static Vector2[] Disc(float x, float y, float radius) =>
        [.. Enumerable.Range(0, 12).Select(i => new Vector2(x, y) + Maths.Direction(30 * i) * radius)];

    /// <param name="Start">Where its brush appears.</param>
    /// <param name="Strokes">The marks that clear it.</param>
    private sealed record Ink(string Name, Vector2 Start, int Strokes, Vector2[][] Patches);
}
