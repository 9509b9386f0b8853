/*
 * Builds a panel of four switches, each known by its number of pips, with a pair of needles that
 * show progress. Build makes a new FuseBoard each time, because its fields hold the nodes that
 * both the scene and the clips refer to. Assemble lays out the panel and passes the switches, the
 * sorted order and the clip names to a FollowTheSequenceMG. Turning on a switch's current node is
 * what throws its lever, through KnifeThrow.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>Four knife switches, to be thrown in the order of the pips on their tags.</summary>
internal sealed class FuseBoard
{
    private const float NeedleRest = 56;
    private const float NeedleStep = 24;

    /// <summary>From left to right, as drawn on the panel. A switch's id is its number of pips.</summary>
    private static readonly int[] Pips = [2, 4, 1, 3];

    private readonly Image _panel = Art("fuse-board/panel");
    private readonly Image _arc = Art("fuse-board/arc").Spot(540, 370).Faded(0);
    private readonly Image _light = Glow(1900);
    private readonly Particles _sparks = Sparks().Spot(540, 370);
    private readonly Image[] _needles = [Needle(290), Needle(790)];

    public static BaseMiniGame Build() => new FuseBoard().Assemble();

    /// <summary>
    /// Columns follow the drawn order, not the count: one pip is third in Pips, so it stands at 225
    /// + 210 * 2 = 645. The argument must be a value found in Pips.
    /// </summary>
    private static float ColumnOf(int pips) => 225 + 210 * Pips.IndexOf(pips);

    private static Image Needle(float x) => Art("fuse-board/needle").Hinged(20, 120).Spot(x, 406).Turned(NeedleRest);

    private static BaseSequenceObject Switch(int pips)
    {
        Image lever = Art("fuse-board/lever").Hinged(70, 250).Zoomed(0.92f);
        // The node starts hidden and carries the KnifeThrow, so showing or hiding it moves the
        // lever. The lever's own scale is set to Open below, to start there without a tween.
        Node current = new Node("Current").Having(new KnifeThrow(lever.Node)).Hidden();
        Node lamp = Art("fuse-board/lamp").At(0, 292).Node;
        Node flash = Art("fuse-board/arc").At(0, 130).Hidden().Node;
        lever.Node.Scale = KnifeThrow.Open;

        // The two switches on the heavy circuits flash over when thrown too soon.
        BaseSequenceObject button = pips <= 2
            ? new SequenceObject(pips, current).With(current.With(lamp))
            : new DoubleSequenceObject(pips, current, lamp, flash).With(current, lamp);
        return button.Named($"Switch {pips}").Sized(204, 780).Spot(ColumnOf(pips), 960).With(lever, flash);
    }

    private static Clip Hint(IEnumerable<Node> numbers)
    {
        const float End = FollowTheSequenceHintAnimation.Seconds;
        var clip = new Clip(FollowTheSequenceHintAnimation.ClipName);
        // Numbers pop up half a second apart, so the fourth is at full size by 1.85 seconds. They
        // then hold and shrink together, which needs End - 0.25 to come later than that.
        foreach ((int i, Node number) in numbers.Index())
            clip.Scale(number, (0.5f * i, 0), (0.5f * i + 0.2f, 1.25f), (0.5f * i + 0.35f, 1), (End - 0.25f, 1), (End, 0));
        return clip;
    }

    private FollowTheSequenceMG Assemble()
    {
        int[] order = [.. Pips.Order()];
        BaseSequenceObject[] switches = [.. Pips.Select(Switch)];
        Node[] numbers =
        [
            .. order.Select(pips =>
                Kit.Icon("kit/seal-brass", 144).Spot(ColumnOf(pips), 668).Scaled(0).With(Kit.Outlined(null, 80, 96).Showing($"{pips}")).Node),
        ];
        // The hand waits hidden over the one-pip switch, the first to be thrown, and its own
        // looping animator does the tapping.
        Image hand = HintObject.Hand().Turned(50).Spot(ColumnOf(1) + 18, 1140).Hidden();
        hand.Having(new Animator(new Clip("Tap", loops: true).Scale(hand, (0, 1), (0.4f, 0.84f), (0.8f, 1))) { Idle = "Tap" });
        // The clip names made here must match the strings handed to
        // FollowTheSequenceCompleteAnimation below.
        Animator panel = new([.. order.Select(Press), Wrong(), Solved()]), hint = new(Hint(numbers));
        Node table = BaseMiniGame.Table(_panel.With(_needles).With(switches).With(numbers).With(_arc, _sparks, _light, hand), panel, hint);

        return new FollowTheSequenceMG("The Fuse Board", "Throw the switches in order, from <b>one pip</b> up to <b>four</b>.")
        {
            sequenceObjects = switches,
            SequenceForComplete = order,
            handObject = hand.Node,
            isPlayTutorialWhenEnabled = true,
            matchTheSequenceHintAnimation = new(hint),
            gameCompleteAnimation = new FollowTheSequenceCompleteAnimation(panel, [.. order.Select(step => $"Press {step}")], "Wrong", "Solved"),
            gameInOutAnimation = new MiniGameTranslateInOutAnimation(table),
        }.With(table);
    }

    private Clip Press(int step)
    {
        // Step 1 swings from 56 past the mark to 20 and settles at 32; step 3 settles at -16. Each
        // press starts where the one before it ended. It also clears the arc and centres the
        // panel, in case Wrong was cut short.
        float level = NeedleRest - NeedleStep * step;
        return Swing($"Press {step}", (0, level + NeedleStep), (0.15f, level - 12), (0.4f, level)).Alpha(_arc, (0, 0)).X(_panel, (0, 0));
    }

    /// <summary>
    /// The needles end at NeedleRest, the level from which Press 1 starts, so the sequence can
    /// begin again.
    /// </summary>
    private Clip Wrong() => Swing("Wrong", (0, 0), (0.1f, -NeedleRest), (0.5f, NeedleRest))
        .Alpha(_arc, (0, 1), (0.12f, 0.3f), (0.2f, 1), (0.5f, 0))
        .X(_panel, (0, 0), (0.06f, -18), (0.16f, 15), (0.26f, -9), (0.4f, 0))
        .Event(0, _sparks.Play)
        .Sound(0, SoundType.WrongBuzzer);

    /// <summary>
    /// The first key, -16, is the level at which Press 3 leaves the needles.
    /// </summary>
    private Clip Solved() => Swing("Solved", (0, -16), (0.25f, -58), (0.5f, 0), (0.8f, -54), (1.1f, -34), (1.4f, -44))
        .Alpha(_light, (0, 0), (0.15f, 0.5f), (0.3f, 0.05f), (0.45f, 0.6f), (0.6f, 0.1f), (0.9f, 0.6f), (2, 0.15f))
        .Sound(0, SoundType.ElectricityFlickering)
        .Sound(0.8f, SoundType.Electricity)
        .Event(0.8f, _sparks.Play);

    private Clip Swing(string name, params (float, float)[] keys) => new Clip(name).Angle(_needles[0], keys).Angle(_needles[1], keys);

    /// <summary>Holds a lever up in its jaws for as long as its own node is on.</summary>
    private sealed class KnifeThrow(Node lever) : Component
    {
        public static readonly Vector2 Open = new(1, -1);

        protected override void OnEnabled() => Throw(Vector2.One);

        protected override void OnDisabled() => Throw(Open);

        private void Throw(Vector2 scale)
        {
            // A switch may go off while its lever is still moving, so the running tween is stopped
            // before the new one starts; otherwise both would set the scale.
            lever.KillTweens();
            lever.ScaleTo(scale, 0.16f);
        }
    }
}
