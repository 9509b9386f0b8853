/*
 * Builds everything around the board once, in the constructor: a scrolling strip on a counter
 * above, and a bar with storage, info, booster and home below. The members set here are what the
 * view's other methods work on: the scroll methods move _scrollRect, and SetBottomUI applies one
 * of the two placement tables. PositionController later moves the top and bottom nodes to the
 * edges of the fitted board, so the positions given here are only where they start.
 */
namespace Brackwin.Game.UI;

public sealed partial class GamePlayView
{
    /// <summary>The room for whatever stands in the top strip. Its foot is the front edge of the counter.</summary>
    public const float StripHeight = 345;

    /// <summary>The side of a button in the top strip or the bottom bar.</summary>
    public const float TileSize = 144;

    private const float BottomBarHeight = 170;
    private const float GapAboveBoard = 18;
    /// <summary>
    /// Negative because it is measured down from the screen's top: past the top bar, then 345 of
    /// strip and 18 of gap, which is 363 below the bar.
    /// </summary>
    private const float BoardTop = -TopBar.Height - StripHeight - GapAboveBoard;

    private readonly ScrollView _scrollRect;
    /// <summary>
    /// SetBottomUI goes through just one of these tables, so both have to list the same elements.
    /// One missing from a table would keep the place the other gave it.
    /// </summary>
    private readonly UIScaleAndPositionData[] _bottomUIBeforeMultiplier;
    private readonly UIScaleAndPositionData[] _bottomUIAfterMultiplier;

    public GamePlayView()
    {
        var strip = new Row(18,
        [
            backToMetaButton = Kit.Tile("icons/map", OnBackToMapClick, "To the case", face: "kit/tile-brass").Named("BackToMap").Node
                .With(backToMetaNotification = Badge.Alert().At(Anchor.TopRight, -12, -12).Node),
            orderManiaButton = new OrderManiaButton(),
            mrsPennicksEventButton = new MrsPennicksEventButton(takesTreats: true),
            rewardStackView = new RewardStackView(),
            new LongOrderButton(),
            orderViewHandler = new OrderViewHandler(),
        ])
        { Padding = new Insets(18, 0, 18, 24), Alignment = Anchor.BottomLeft }.Named("TopViews").Sized(0, StripHeight);

        // The quay stands GapAboveBoard over the origin of the top node. Moving that node to the
        // board's top edge therefore keeps the gap.
        Node quay = new Node("Quay").Sized(Screen.Width, StripHeight).Docked(Anchor.Bottom, 0, GapAboveBoard).With(
            Kit.Art("board/harbour").Docked(Anchor.Bottom, 0, 66),
            Kit.Art("board/counter").Docked(Anchor.Bottom, 0, -6),
            _scrollRect = new ScrollView(Axis.Horizontal, strip).Named("TopStrip").Stretched());
        Node top = new Node("Top").At(Anchor.Top, 0, BoardTop).With(quay);

        // InfoHolder finds a view by its exact class and takes the first match, so each class
        // belongs here once.
        InfoHolder = new InfoHolder(new InfoView(), new CookingMachineInfoView(), new UndoInfoView());
        storageButton = new StorageButton(OnStorageClick);
        PictureButton home = Kit.Tile("icons/home", OnBackButtonClick).Named("Home");
        Node bottom = new Node("Bottom").Sized(Screen.Width, BottomBarHeight).At(Anchor.Bottom, 0, BottomBarHeight / 2).With(
            storageButton,
            InfoHolder,
            BoosterPlace = new Node("BoosterPlace").With(boosterButton = new GeneratorBoosterButton()).Sized(TileSize).At(354, 0).Zoomed(0.78f),
            home);
        _bottomUIBeforeMultiplier = [new(storageButton, -453), new(InfoHolder, 0), new(home, 453)];
        // Makes room for BoosterPlace. The card, 732 * 0.95 wide around -60, ends near 288; the
        // booster, 144 * 0.78 wide around 354, spans about 298 to 410; the home tile starts near
        // 418.
        _bottomUIAfterMultiplier = [new(storageButton, -474, 0.78f), new(InfoHolder, -60, 0.95f), new(home, 474, 0.78f)];

        Node.Order = DrawOrders.Screen;
        Node.With(
            new Image("board/backdrop") { KeepsAspect = false }.Named("Backdrop").Stretched().Ordered(SortingLayers.Board, -10)
                .Having(new PointerTarget { InvitesPress = false })
                .Having(new TapCounter(OnTap)),
            top,
            bottom,
            topPoint = new Node("TopPoint").At(Anchor.Top, 0, BoardTop),
            bottomPoint = new Node("BottomPoint").At(Anchor.Bottom, 0, BottomBarHeight));
        // Foot marks the screen's lower edge. GetMidPositon averages it with the board's lower
        // edge, which centres the bar in the room that is left.
        PositionController = Node.Add(new GamePlayUIPositionController(top, bottom, Node.AddChild(new Node("Foot").At(Anchor.Bottom))));
        // Comes last because OnEnabled uses the map button and the placement tables, which have to
        // be built by then.
        Node.Active = true;
    }

    public OrderManiaButton orderManiaButton { get; }

    public MrsPennicksEventButton mrsPennicksEventButton { get; }

    public RewardStackView rewardStackView { get; }

    public OrderViewHandler orderViewHandler { get; }

    public GeneratorBoosterButton boosterButton { get; }

    public InfoHolder InfoHolder { get; }

    /// <summary>Where the generator booster's button stands, a tile in size. The bar makes room for it once it can be shown.</summary>
    public Node BoosterPlace { get; }

    public StorageButton storageButton { get; }

    public Node backToMetaButton { get; }

    public Node backToMetaNotification { get; }

    /// <summary>The camera fits the board between this and <see cref="bottomPoint"/>.</summary>
    public Node topPoint { get; }

    public Node bottomPoint { get; }

    public GamePlayUIPositionController PositionController { get; }

    private sealed record UIScaleAndPositionData(IHasNode Element, float X, float Scale = 1);

    private sealed class TapCounter(Action onTap) : Component, IPointerClick
    {
        public void OnPointerClick(PointerEvent e) => onTap();
    }
}
