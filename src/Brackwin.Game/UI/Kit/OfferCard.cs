namespace Brackwin.Game.UI;

/// <summary>The colours of an offer card's heading and stage.</summary>
public sealed record OfferLook(Color Header, Color Stage)
{
    public static readonly OfferLook Amber = new(Palette.Plum, Color.Parse("#F7B65E"));
    public static readonly OfferLook Sky = new(Palette.Harbour, Color.Parse("#7CC8EC"));
    public static readonly OfferLook Rose = new(Palette.Plum, Color.Parse("#F29BC9"));
    public static readonly OfferLook Leaf = new(Palette.Harbour, Color.Parse("#9AD67F"));
    public static readonly OfferLook Violet = new(Palette.Plum, Color.Parse("#C3A0E6"));
    public static readonly OfferLook Gold = new(Palette.Wax, Palette.Gold);
}

/// <summary>One thing for sale: a heading, the goods on a lit stage, their amount, and the price. Shrink it with <c>Zoomed</c>.</summary>
public sealed class OfferCard : Image
{
    public const float Width = 384;
    public const float Height = 522;

    private readonly Image _stage;
    private readonly Image _header;

    /// <param name="buttons">They share one place at the foot, each over the one before.</param>
    public OfferCard(string? title, Picture? goods, OfferLook look, params IEnumerable<IHasNode> buttons)
        : base("kit/card")
    {
        const float Inner = Width - 36;
        Node.Sized(Width, Height).With(
            _stage = new Image("kit/offer-stage") { KeepsAspect = false }.Sized(Inner, 276).Docked(Anchor.Top, 0, -84),
            new Node("Rays").Sized(Inner - 12, 264).Docked(Anchor.Top, 0, -90).Clipped().With(
                Kit.Sunburst(480, Color.White.WithAlpha(0.7f)).At(0, 18),
                new Image("kit/glow").Sized(288).At(0, 18)),
            _header = new Image("kit/header").Sized(Inner, 72).Docked(Anchor.Top, 0, -18).With(Title = Kit.Outlined(title, 38, 252)),
            Art = Kit.Icon(goods, 216).At(0, 60),
            Amount = Kit.Outlined(null, 68, Inner - 24).At(0, -57),
            new Node("Price").At(Anchor.Bottom, 0, 87).With(buttons));
        Look = look;
    }

    public OfferLook Look { get => new(_header.Color, _stage.Color); set => (_header.Color, _stage.Color) = value; }

    public Label Title { get; }

    public Image Art { get; }

    public Label Amount { get; }

    /// <summary>Sticks a seal on a top corner: wax on the left, brass on the right.</summary>
    public OfferCard Sealed(string term, bool brass = false) =>
        this.With(Kit.Seal(term, brass).Zoomed(0.9f).At(brass ? Anchor.TopRight : Anchor.TopLeft, brass ? -12 : 12, -12));
}
