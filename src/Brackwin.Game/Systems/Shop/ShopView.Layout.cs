/*
 * Builds the shop's tree of nodes from its data: the sections stand in one column inside a
 * vertical scroll view, under the awning. The fields keep what ScrollTo, SetGemsCards and Open
 * work on later.
 */
namespace Brackwin.Game.Systems;

public sealed partial class ShopView
{
    /// <summary>Where the goods slide out of sight, behind the awning.</summary>
    private const float AwningEdge = 228;

    private readonly ScrollView _scrollRect;
    private readonly Node _dailydealsViewRect;
    private readonly Node _gemViewRect;
    private readonly GemsPurchaseCard[] _gemsPurchaseCards;
    private readonly ShopOfferView _shopOffer;

    public ShopView()
    {
        var data = Content.Load<ShopDataSO>("shop/shop.json");
        _gemsPurchaseCards = [.. data.gemPacks.Select(pack => new GemsPurchaseCard(pack))];

        // ScrollTo measures a section's LocalPosition against the height of the scrolled content,
        // so the gem and daily deal nodes must stay direct children of this column.
        var sections = new Column(36,
            new DetectivePackOfferShopUIView(),
            new WelcomeOfferPackShopUIView(),
            _dailydealsViewRect = new DailyDealView().Node,
            new FlashDealsView(),
            _gemViewRect = new ShopSection("Gems", "icons/gem").Stocked(_gemsPurchaseCards).Node,
            _shopOffer = new ShopOfferView(data.offer),
            new RemoveAdsPurchaseShopCard())
        { Padding = new Insets(0, 108, 0, 48) };

        PopIn(new Node("Shopfront").Stretched().Backed("shop/wall").With(
            _scrollRect = new ScrollView(Axis.Vertical, sections.Sized(Screen.Width, 0)).Stretched(new Insets(0, AwningEdge, 0, 0)),
            Kit.Art("shop/awning").Docked(Anchor.Top),
            new Ribbon("Shop", 600).At(Anchor.Top, 0, -204),
            Kit.CloseButton(OnCloseButtonClick).At(Anchor.TopRight, -72, -60)));
        // Open plays the shop's own opening sound.
        PlayInSfx = false;
    }
}
