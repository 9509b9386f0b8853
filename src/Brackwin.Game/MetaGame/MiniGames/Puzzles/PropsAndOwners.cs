/*
 * Builds the matching puzzle from the Pairs table. Every pair yields an owner's portrait, a prop
 * and a padlock; the portrait and the prop carry the same id, which is what makes them a match. A
 * rolled bill rises a little from its pocket with each "Lock" clip and comes out fully in
 * "Solved". Build puts all of these on the table and gives the same arrays, with the clip names,
 * to a MatchTheFollowingMG.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>The prop hamper: its owners' portraits in the lid, their props below, and a padlock for each pair.</summary>
internal static class PropsAndOwners
{
    private const int Bulbs = 12;
    private const float BillRest = 96;
    private const float BillStep = 14;

    /// <summary>
    /// Ids must run from 1 without gaps, because the column of a prop and the heights of the bill
    /// are worked out from them. Portrait is placed by hand, so the order of the owners does not
    /// follow that of the props.
    /// </summary>
    private static readonly Pair[] Pairs =
    [
        new(1, "fan", "dolly", new Vector2(320, 520)),
        new(2, "cigar", "plumtree", new Vector2(-160, 220)),
        new(3, "metronome", "sallow", new Vector2(-320, 520)),
        new(4, "hat", "corvino", new Vector2(0, 520)),
        new(5, "carrot", "rabbit", new Vector2(160, 220), IsLoose: true),
    ];

    public static BaseMiniGame Build()
    {
        BaseMatchObject[] things = [.. Pairs.Select(Owner), .. Pairs.Select(Prop)];
        ObjectAnimation[] locks = [.. Pairs.Select(Padlock)];
        Image bill = Kit.Icon("case-2/icon-bill", 640).Scaled(0.24f).At(392, BillRest);
        Image glow = Glow(1400).Ordered(SortingLayers.MiniGame, 1);
        Particles sparks = Sparks().Ordered(SortingLayers.MiniGame, 3);
        // Clip n lifts the bill from the height after n - 1 pairs to the height after n: Lock 1
        // goes from 96 to 110, Lock 2 from 110 to 124. They join without a jump when played in
        // that order.
        Clip[] peeps = [.. Pairs.Select(pair => new Clip($"Lock {pair.Id}").Y(bill, (0, BillAfter(pair.Id - 1)), (0.4f, BillAfter(pair.Id))))];
        // The first Y key is 96 + 14 * 4 = 152, where Lock 4 ends. The bill goes to order 2, above
        // the glow at 1, once it has climbed to 260 and begins to move to the middle.
        var animator = new Animator([.. peeps, new Clip("Solved")
            .Event(0.5f, () => bill.Ordered(SortingLayers.MiniGame, 2))
            .X(bill, (0.5f, 392), (1.1f, 0))
            .Y(bill, (0, BillAfter(4)), (0.5f, 260), (1.1f, 0))
            .Scale(bill, (0.5f, 0.24f), (1.1f, 1.06f), (1.3f, 1))
            .Alpha(glow, (0.6f, 0), (1.1f, 0.9f))
            .Event(1.1f, sparks.Play)
            .Sound(0.4f, SoundType.CaseFileOpen)
            .Lasting(2.6f)]);
        // The bill is added between the hamper and the pocket, so the pocket covers its lower part
        // and the rest peeps out.
        Node table = BaseMiniGame.Table(Art("props-and-owners/hamper"), bill, Art("props-and-owners/pocket").At(392, 78).Zoomed(0.9f))
            .With(things).With(locks).With(glow, sparks, animator);

        return new MatchTheFollowingMG("Props and Owners", "Tap a <b>prop</b>, then the portrait of its <b>owner</b>.")
        {
            matchObject = things,
            locks = locks,
            animator = animator,
            lockAnimationNames = [.. peeps.Select(clip => clip.Name)],
            gameCompleteAnimation = new MiniGameCompleteAnimationWithAnimator(animator, "Solved"),
            gameInOutAnimation = new MiniGameTranslateInOutAnimation(table),
        }.With(table);
    }

    private static float BillAfter(int pairs) => BillRest + BillStep * pairs;

    private static MatchObject Owner(Pair pair)
    {
        // The glow is given full alpha and then hidden, so switching the node on is enough to show
        // it.
        Node glow = Glow(560).Faded(1).Hidden().With(new Image("particles/ring") { Color = Palette.Cream }.Sized(336)).Node;
        Node returned = new Node("Returned").Hidden().With(Kit.Icon(pair.PropPicture, 132).At(88, -88), Kit.Icon("kit/tick", 72).At(-96, -96));
        (ConnectionLineAnimation lit, ConnectionLineAnimation wrong) = (Lights(Palette.Gold), Lights(Color.Parse("#FF4030")));
        return new MatchObject(pair.Id, glow, returned, new MatchConnectionLine(lit, wrong))
            .Named(pair.Owner).Sized(280).At(pair.Portrait.X, pair.Portrait.Y)
            .With(glow, Art("props-and-owners/mirror"), Kit.Icon($"case-2/owner-{pair.Owner}", 224), lit, wrong, returned);
    }

    /// <summary>
    /// The bulbs stand 30 degrees apart on a circle of radius 124 round the portrait. Owner calls
    /// this twice, for a gold ring and a red one in the same places.
    /// </summary>
    private static ConnectionLineAnimation Lights(Color color) => new(Enumerable.Range(0, Bulbs)
        .Select(i => Maths.Direction(360f * i / Bulbs) * 124)
        .Select(point => new Image("puzzles/props-and-owners/bulb") { Color = color }.Sized(68).At(point.X, point.Y)));

    private static BaseMatchObject Prop(Pair pair)
    {
        Image prop = Kit.Icon(pair.PropPicture, pair.IsLoose ? 200 : 156), tint = Art("props-and-owners/card-tint").Hidden();
        // A loose prop is shown bare; the others lie on a paper card, with the tint between card
        // and prop so that it colours the card and not the picture.
        BaseMatchObject thing = pair.IsLoose
            ? new SimpleMatchObject(pair.Id).With(prop)
            : new PaperMatchObject(pair.Id, tint).With(Art("props-and-owners/card"), tint, prop);
        // Odd ids sit higher and tilt by 3 degrees, even ids sit lower and tilt by -3, which makes
        // the row look scattered.
        return thing.Named(pair.Prop).Sized(180, 260).At(pair.Column, pair.Id % 2 == 0 ? -232 : -204).Turned(pair.Id % 2 == 0 ? -3 : 3);
    }

    /// <summary>
    /// The node stands at the animation's first position, so the padlock does not jump when it
    /// starts to fall. It then drops 190 and drifts 30 to the side while it turns and fades.
    /// </summary>
    private static ObjectAnimation Padlock(Pair pair) => new ObjectAnimation(null, new AnimationData(0.7f)
    {
        Position = new(new Vector2(pair.Column, -570), new Vector2(pair.Column + 30, -760), Curve.InBack),
        Rotation = new(0, -50, Curve.InQuad),
        Alpha = new(1, 0, Curve.InCubic),
    }).At(pair.Column, -570).With(Kit.Icon("icons/lock", 168));

    private sealed record Pair(int Id, string Prop, string Owner, Vector2 Portrait, bool IsLoose = false)
    {
        public Picture PropPicture => $"case-2/prop-{Prop}";

        /// <summary>
        /// Centres five columns on the middle one: ids 1 to 5 give -380, -190, 0, 190 and 380.
        /// </summary>
        public float Column => 190 * (Id - 3);
    }
}
