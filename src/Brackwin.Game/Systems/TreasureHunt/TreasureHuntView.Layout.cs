/*
 * Builds the chart with its trails, the closing card and a pool of cards that live on the chart.
 * The order of CardLocations is the order of the stack, and its length sets how many tiles
 * ShowView deals.
 */
namespace Brackwin.Game.Systems;

public sealed partial class TreasureHuntView
{
    /// <summary>The places of the stack on the chart, clockwise from the current card's.</summary>
    private static readonly Vector2[] CardLocations = [new(-246, 264), new(246, 264), new(246, -258), new(-246, -258)];

    private readonly ItemPool<TreasureHuntCard> _cardPool;
    private readonly TreasureHuntTile _thankYouCard;
    private readonly Image[] _cardPaths;

    public TreasureHuntView()
    {
        PriorityToShow = 45;
        // Each trail lies midway between two neighbouring places: the second is at y 3, halfway
        // from 264 to -258.
        _cardPaths = [Trail(0, 264, 0), Trail(246, 3, -90), Trail(0, -258, 180)];
        _thankYouCard = new TreasureHuntTile().Named("ThankYou").Hidden().With(
            Kit.Art("treasure-hunt/card-end"),
            Kit.Icon("chests/gold-open", 240).At(0, 66),
            Kit.Outlined("The trail ends here. Well hunted!", 38, 312).Sized(312, 114).At(0, -126));
        Image chart = Kit.Art("treasure-hunt/chart").At(0, -309).With(_cardPaths).With(_thankYouCard);
        // One card more than places, because MoveCards adds the new one after about 0.1 + 3 ×
        // 0.075 = 0.325 s, while the taken one shrinks for 0.4 s before it returns.
        _cardPool = new ItemPool<TreasureHuntCard>(() => new TreasureHuntCard(this), CardLocations.Length + 1, regeneratePoolSize: 1);
        _cardPool.InitializeItemPool(chart.Node);

        Node.With(Kit.Art("treasure-hunt/cove").Blocking(), chart);
        UiAnimation = Node.Add(new PopUpAlphaAnimation(chart.Node));
        PlayInSfx = true;
        Node.With(
            new Ribbon("Treasure Hunt").At(Anchor.Top, 0, -219),
            new CountdownPill<TreasureHuntManager>(OnTick).At(Anchor.Top, 0, -327),
            Kit.CloseButton(OnCloseButtonClick).At(Anchor.TopRight, -78, -198));
    }

    private static Image Trail(float x, float y, float degrees) => Kit.Icon("treasure-hunt/trail", 90).At(x, y).Turned(degrees);
}
