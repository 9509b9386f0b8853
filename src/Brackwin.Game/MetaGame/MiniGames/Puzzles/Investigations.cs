/*
 * Builds two puzzles that share one frame. CabinetPrints and BrokenPadlock each make their own
 * scene, their tools and a closing clip, and pass them to Assemble, which adds the tool roll,
 * numbers the pockets, and wires up the hint, the animations and the ObjectInvestigationMG. The
 * tools are given the very objects that lie in the scene, so prints, cuts and jammed things are
 * created first and used in both places.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>The two padlocks that are gone over with the tool roll.</summary>
internal static class Investigations
{
    /// <summary>
    /// Assemble plays the closing clip by this name, so each puzzle must use it for the clip it
    /// passes in.
    /// </summary>
    private const string Solved = "Solved";
    private const float RollY = -552;
    /// <summary>
    /// The distance between pockets: the tools sit at x -316, 0 and 316. With two tools the right
    /// pocket stays free, and the print card lies there at 318.
    /// </summary>
    private const float PocketWidth = 316;

    /// <summary>The iron padlock bears a thumb and three fingers, and no little finger.</summary>
    public static BaseMiniGame CabinetPrints()
    {
        FingerPrint[] prints = [Print(-172, -90, -50), Print(178, 6, 90), Print(176, -104, 84), Print(132, -208, 70)];
        // One slot for each of the four prints, hidden to begin with. They run left to right at x
        // -118, -61, 4 and 67, and the gap ring at 132 continues the row to mark the missing
        // fifth.
        Image[] slots = [Slot(-118, -26, 48), Slot(-61, 50, 5), Slot(4, 66, 0), Slot(67, 50, -7)];
        // A node with no picture of its own that gives the powder tool an area to work on; the
        // powder is a separate picture.
        Node target = HandTool.Target(new Node("Case").Sized(540, 480).At(0, -130), new Collider());
        Image powder = Art("cabinet-prints/powder"), glow = Glow(1300).Ordered(SortingLayers.MiniGame, 60);
        Image padlock = Art("cabinet-prints/padlock").At(0, 150).With(target, powder).With(prints);
        Image gap = new Image("particles/ring") { Color = Palette.Wax }.Sized(84).At(132, 4).Scaled(0);
        // The scene goes on the table before the roll, so the card needs order 1 to show in front
        // of it. Solved lifts it to 61, above the glow at 60, just as it begins to move.
        Image card = Art("cabinet-prints/card").Zoomed(2).Scaled(0.46f).At(318, RollY).Ordered(SortingLayers.MiniGame, 1).With(slots).With(gap);
        Clip solved = new Clip(Solved)
            .Event(0.5f, () => card.Ordered(SortingLayers.MiniGame, 61))
            .X(card, (0.5f, 318), (1.1f, 0))
            .Y(card, (0.5f, RollY), (1.1f, 0))
            .Scale(card, (0.5f, 0.46f), (1.1f, 1.16f), (1.3f, 1.1f))
            .Alpha(glow, (0.6f, 0), (1.1f, 0.8f))
            .Scale(gap, (1.3f, 0), (1.6f, 1.3f), (1.9f, 0.9f), (2.2f, 1.2f), (2.5f, 1))
            .Sound(1.3f, SoundType.CaseCloseStamp)
            .Lasting(3.2f);

        return Assemble(
            "Prints on the Padlock",
            "Tap the <b>powder</b> and drag it over the lock. Then pass the <b>lens</b> over each print.",
            [Art("cabinet-prints/hatch"), padlock, card, glow],
            [new FingerPrintPowderTool(target, powder, prints), new MagnifyingGlassTool(prints, slots)],
            solved);
    }

    /// <summary>The brass padlock from the pond: overgrown, cracked, and with a pen nib among the things jammed in it.</summary>
    public static BaseMiniGame BrokenPadlock()
    {
        // Each jammed object gets a node of its own in the dish, besides its place in the padlock.
        // The dish has to exist before the first call to Jammed, which adds that node to it.
        Node dish = new Node("Dish").At(388, -228);
        SoldringCutObject[] cuts = [Cut(104, 316, -50), Cut(-176, -70, 8), Cut(166, -30, -20)];
        // Kept in a variable because Solved fades this one out of the dish.
        JammedObject nib = Jammed("case-3/clue-nib", new Vector2(30, -76), new Vector2(0, -34));
        JammedObject[] jammed =
        [
            Jammed("puzzles/broken-padlock/pebble", new Vector2(-76, -190), new Vector2(-42, 30)),
            Jammed("puzzles/broken-padlock/shell", new Vector2(70, -204), new Vector2(42, 34)),
            nib,
        ];
        // The weed is added after the cuts and the jammed objects and has a depth of -2, so it
        // lies over them.
        Image web = HandTool.Target(Art("broken-padlock/web"), new Collider { IsRound = true, Margin = -30 }, depth: -2);
        Image padlock = Art("broken-padlock/case").At(-70, 170).With(cuts).With(jammed).With(web);
        Image glow = Glow(1300).Ordered(SortingLayers.MiniGame, 60);
        Image clue = Art("broken-padlock/cushion").Scaled(0).With(Kit.Icon("case-3/clue-nib", 420));
        Particles sparks = Sparks();
        // The clue grows from the spot where the nib lies: the dish at (388, -228) plus the nib's
        // offset (0, -34) gives (388, -262). The nib fades between 0.4 and 0.5 seconds as the
        // large picture takes its place.
        Clip solved = new Clip(Solved)
            .Alpha(nib, (0.4f, 1), (0.5f, 0))
            .X(clue, (0.4f, 388), (1, 0))
            .Y(clue, (0.4f, -262), (1, 0))
            .Scale(clue, (0.38f, 0), (0.4f, 0.2f), (1, 1.08f), (1.2f, 1))
            .Alpha(glow, (0.5f, 0), (1, 0.9f))
            .Event(1, sparks.Play)
            .Sound(0, SoundType.OpenLock)
            .Lasting(2.6f);

        return Assemble(
            "The Broken Padlock",
            "Tap a tool, then drag it: <b>brush</b> off the weed, <b>solder</b> the cracks, <b>pull out</b> what is stuck.",
            [Art("broken-padlock/bench"), dish, padlock, glow, clue.Ordered(SortingLayers.MiniGame, 61).With(sparks)],
            [new CleaningBrush(web) { minimumObjectsRequired = 80 }, new SoldringMachine(cuts), new Extractor(jammed)],
            solved);

        JammedObject Jammed(Picture picture, Vector2 place, Vector2 inDish) =>
            new JammedObject(picture, dish.AddChild(new Node().At(inDish.X, inDish.Y))).At(place.X, place.Y);
    }

    private static FingerPrint Print(float x, float y, float angle) => new FingerPrint().At(x, y).Turned(angle);

    private static Image Slot(float x, float y, float angle) => new Image { Color = Palette.Harbour }.Sized(48, 60).At(x, y).Turned(angle).Hidden();

    private static SoldringCutObject Cut(float x, float y, float angle) => new SoldringCutObject().At(x, y).Turned(angle);

    private static ObjectInvestigationMG Assemble(string name, string description, IHasNode[] scene, BaseInvestigationTool[] tools, Clip solved)
    {
        Image roll = Art("tools/roll").At(0, RollY);
        foreach ((int i, BaseInvestigationTool tool) in tools.Index())
        {
            Image number = Kit.Icon("kit/seal-brass", 84).At(-108, 96).With(Kit.Outlined(null, 44, 60).Showing($"{i + 1}"));
            // The icon lies in the roll, while the tool itself goes straight on the table and so
            // above the scene and the roll.
            roll.With(tool.Icon.At(PocketWidth * (i - 1), 0).With(number));
        }
        var (hint, animator) = (new ObjectInvestigationMGHintAnimation(), new Animator(solved));
        Node table = BaseMiniGame.Table([.. scene, roll, .. tools, hint, animator]);

        return new ObjectInvestigationMG(name, description)
        {
            tools = tools,
            hintAnimation = hint,
            gameCompleteAnimation = new MiniGameCompleteAnimationWithAnimator(animator, Solved),
            gameInOutAnimation = new MiniGameTranslateInOutAnimation(table),
        }.With(table);
    }
}
