/*
 * Builds the home screen once, in the constructor: a column of entries down each side, and Play
 * between two tiles along the bottom. The buttons that change later are kept in properties, and
 * the other half of the class switches them on and off as the story advances. That half also
 * supplies the click handlers.
 */
namespace Brackwin.Game.UI;

public sealed partial class HomeView
{
    /// <summary>The side of the two tiles beside Play.</summary>
    public const float TileSize = 180;

    /// <summary>
    /// Shared by Play and both tiles, so that they stay on one line.
    /// </summary>
    private const float BottomRow = 162;
    private const float Gap = 12;

    public HomeView()
    {
        // Silent, because OnPlayButtonClick plays the click sound itself.
        var play = new PictureButton("shell/play", OnPlayButtonClick) { Sound = SoundType.None }.Named("Play").Sized(504, 216);
        play.Face.With(Kit.Outlined("Play", 108, 408).At(0, 12));
        playButton = play.At(Anchor.Bottom, 0, BottomRow).Node;

        Node.Order = DrawOrders.Screen;
        // The properties are assigned inside this expression, so none of them can be used before
        // it has run.
        Node.With(
            leftEntries = SideColumn(Anchor.TopLeft, Gap).With(
                new DailyTaskButton(),
                new MrsPennicksEventButton(),
                new TreasureHuntButton(),
                mysteryCapsButton = new MysteryCapsButton(),
                new BalloonRiseEventButton(),
                new AdPassButton()),
            rightEntries = SideColumn(Anchor.TopRight, -Gap).With(
                Kit.Tile("icons/settings", OnSettingButtonClick, size: 120).Named("Settings"),
                new DetectiveOfferPackHomeButtonUI(),
                new EnergyPackHomeButtonUI(),
                new DetectiveVaultButton(),
                matchTheNodeButton = new MatchTheNodeButton(),
                dailyTaskOffersButtonParent = new Column(Gap).Named("DailyTaskOffers").Node),
            caseNoteButton = new CaseNoteButton().At(Anchor.BottomLeft, 138, BottomRow),
            discoveryButton = new DiscoveryButton().At(Anchor.BottomRight, -138, BottomRow),
            playButton);
    }

    /// <summary>
    /// Kept as a node, since SetPlayButton only needs to switch it on or off.
    /// </summary>
    public Node playButton { get; }

    public CaseNoteButton caseNoteButton { get; }

    public DiscoveryButton discoveryButton { get; }

    public MysteryCapsButton mysteryCapsButton { get; }

    public MatchTheNodeButton matchTheNodeButton { get; }

    /// <summary>For the <see cref="EntryButton"/>s of events. Each side holds six, and closes up over the hidden ones.</summary>
    public Node leftEntries { get; }

    /// <summary>For the <see cref="EntryButton"/>s of offers and the arcade.</summary>
    public Node rightEntries { get; }

    /// <summary>
    /// A column within the right column. It is built empty, and offers are added to it from
    /// outside.
    /// </summary>
    public Node dailyTaskOffersButtonParent { get; }

    /// <summary>
    /// The x is an offset from the chosen corner, so the left side passes a positive gap and the
    /// right side a negative one to move inward. The top edge lies 24 below the top bar.
    /// </summary>
    private static Node SideColumn(Vector2 corner, float x) =>
        new Column(Gap).Sized(EntryButton.Width, 0).Docked(corner, x, -TopBar.Height - 24).Node;
}
