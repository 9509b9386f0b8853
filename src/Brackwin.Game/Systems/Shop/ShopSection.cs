namespace Brackwin.Game.Systems;

/// <summary>A signboard over shelves of cards, three to a shelf.</summary>
public class ShopSection : Component
{
    public const float Width = 1032;

    /// <summary>The size of a card's button, before the card is shrunk to fit its shelf.</summary>
    public const float ButtonWidth = 324;

    private const int CardsOnAShelf = 3;
    private const float CardZoom = 0.85f;

    private readonly Column _shelves;
    private Row? _lastShelf;
    private int _cardCount;

    /// <param name="countdown">Stands at the signboard's right end.</param>
    public ShopSection(string title, Picture icon, IHasNode? countdown = null) =>
        new Column(24,
            Kit.Plate("shop/signboard", Width, 108).With(
                Kit.Icon(icon, 108).At(Anchor.Left, 96, 6),
                Kit.Outlined(title, 54, 504).Aligned(Anchor.Left).Docked(Anchor.Left, 168, 3),
                countdown?.At(Anchor.Right, -192, 3)),
            _shelves = new Column(24)).Named(title).Having(this);

    public ShopSection Stocked(params IEnumerable<IHasNode> cards)
    {
        foreach (IHasNode card in cards)
        {
            if (_cardCount++ % CardsOnAShelf == 0)
            {
                _lastShelf = _shelves.Node.AddChild(new Row(18) { Padding = new Insets(0, 0, 0, 42) }.Sized(Width, 0));
                _lastShelf.With(Kit.Art("shop/shelf").Docked(Anchor.Bottom));
            }
            _lastShelf!.With(card.Zoomed(CardZoom));
        }
        return this;
    }

    /// <summary>Adds cards until there are as many as there are things to sell.</summary>
    protected void Stock<TCard>(List<TCard> cards, int count) where TCard : IHasNode, new()
    {
        while (cards.Count < count)
        {
            cards.Add(new TCard());
            Stocked(cards[^1]);
        }
    }
}
