/*
 * Builds the game's screen in its constructor: a glow, a chute and a bin for each crate kind, the
 * score row, the play card and the hidden count-in. The order of the enum's values sets the lanes,
 * so the glow, spawn point and bin at one index share an x. The pieces that change during play are
 * kept in fields and properties, through which the class's other methods drive them.
 */
namespace Brackwin.Game.MetaGame;

public sealed partial class MatchTheNodeView
{
    public const float LaneSpacing = 216;

    private const float SpawnY = 440;
    /// <summary>
    /// A crate has landed once its y is at or below this, so a whole fall covers 440 + 560 = 1000
    /// pixels.
    /// </summary>
    private const float BottomY = -560;
    private const float HolderY = -664;
    private const float GlowHeight = 1104;

    // The score, the lives and the best stand in one row under the title, clear of the chutes also above the banner.
    private const float HudY = 246;
    private const float PillWidth = 330;

    private readonly Label _scoreText;
    private readonly Label _highScoreText;
    private readonly Label _counterText;
    private readonly LifeHeart[] _hearts = [.. Enumerable.Range(0, MatchTheNodeManager.LivesPerGame).Select(_ => new LifeHeart())];

    public MatchTheNodeView()
    {
        MatchTheNodeDataSO data = MatchTheNodeDataSO.Load();
        MiniGameNodeType[] kinds = Enum.GetValues<MiniGameNodeType>();
        // Each glow is shared: the bin of the same index plays it, while the Glows layer holds and
        // places it.
        PathwayImageAnimation[] glows = [.. kinds.Select(_ => new PathwayImageAnimation(LaneSpacing - 20, GlowHeight))];
        // Each kind needs at least one node picture, as the first becomes the bin's emblem. Crates
        // draw any picture from the same set.
        nodeHolderList = [.. kinds.Select((kind, i) => new NodeHolder(kind, data.HolderSpriteKeyPair[kind], data.NodeSpriteKeyPair[kind][0], glows[i]))];
        nodeGenerator = new NodeGenerator([.. kinds.Select((kind, i) => (kind, new Vector2(LaneX(i), SpawnY)))], BottomY);

        // Chutes and Bins are both stretched over this node, so a bin's x can serve as a crate's
        // target without conversion. The glows centre on y = -560 - 40 + 552 = -48.
        Node.Blocking().With(
            Kit.Art("arcade/pier"),
            new Node("Glows").Stretched().With(glows.Select((glow, i) => glow.At(LaneX(i), BottomY - 40 + GlowHeight / 2))),
            new Node("Chutes").Stretched().Having(nodeGenerator),
            new Node("Bins").Stretched().With(nodeHolderList.Select((holder, i) => holder.At(LaneX(i), HolderY))),
            new Ribbon("Dockside Dash").At(Anchor.Top, 0, -96),
            Kit.Plate("kit/pill-dark", PillWidth, 84).At(Anchor.Top, -354, -HudY).With(_scoreText = Kit.Outlined(null, 44, PillWidth - 36)),
            new Row(12, _hearts).At(Anchor.Top, 0, -HudY),
            Kit.Plate("kit/pill-dark", PillWidth, 84).At(Anchor.Top, 354, -HudY).With(
                Kit.Icon("caps/trophy", 66).At(Anchor.Left, 42, 4),
                Kit.Outlined("Best", 38, 120).At(-24, 0),
                _highScoreText = Kit.Outlined(null, 44, 96).At(102, 0)),
            playButtonPanel = PlayPanel(),
            CounterScreen = new Node("CountIn").Stretched().Hidden().With(
                new Image("kit/glow") { Color = Palette.Night.WithAlpha(0.7f) }.Sized(560),
                _counterText = Kit.Outlined(null, 260, 400)));
    }

    public NodeGenerator nodeGenerator { get; }

    public IReadOnlyList<NodeHolder> nodeHolderList { get; }

    /// <summary>The card with the rules and the play button, shown before a game.</summary>
    public Node playButtonPanel { get; }

    public Node CounterScreen { get; }

    /// <summary>
    /// Index 2 is the middle of five lanes, which puts lanes 0 to 4 at -432, -216, 0, 216 and 432.
    /// A change in the number of kinds needs a new middle.
    /// </summary>
    private static float LaneX(int lane) => (lane - 2) * LaneSpacing;

    private Node PlayPanel()
    {
        Column card = Kit.Card(
            Kit.Heading("Sort the Cargo!"),
            Kit.Body("Crates tumble down the chutes. Tap the bin that matches the <b>lowest crate</b> before it lands!", 720),
            new Row(24, new LifeHeart(), Kit.Body("Three crates may land. The fourth ends the day's game.", 576).Aligned(Anchor.Left)),
            Kit.Button("Play", OnPlayButtonClick, width: 420, height: 132));
        card.With(Kit.CloseButton(OnCloseButtonClick).At(Anchor.TopRight, 30, 30));
        return card.At(0, 60).Node;
    }
}
