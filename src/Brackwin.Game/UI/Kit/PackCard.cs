/*
 * Lays out a wide sale card in one constructor, from the given width and fixed heights. Children
 * added later lie over earlier ones, so the rays come before the picture, and the heading after
 * the stage whose top edge it overlaps.
 */
namespace Brackwin.Game.UI;

/// <summary>A bundle for sale, on a wide card: its picture on the left of a lit stage, and what it holds over its price on the right.</summary>
public sealed class PackCard : Image
{
    public const float RewardSize = 144;
    public const float ButtonWidth = 336;
    public const float ButtonHeight = 108;

    private const float StageHeight = 300;
    private const float ArtRoom = 324;

    public PackCard(string title, Picture goods, OfferLook look, float width, IHasNode contents, IHasNode button)
        : base("kit/card")
    {
        float inner = width - 36;
        // The height is 414: the stage starts 84 below the top, is 300 tall and leaves 30 under
        // it. The contents and button sit 324 / 2 - 6 = 156 right of the stage's middle, clear of
        // the picture's room.
        Node.Sized(width, StageHeight + 114).With(
            new Image("kit/offer-stage") { Color = look.Stage, KeepsAspect = false }.Sized(inner, StageHeight).Docked(Anchor.Top, 0, -84).With(
                new Node("Rays").Stretched(6).Clipped().With(
                    Kit.Sunburst(660, Color.White.WithAlpha(0.7f)).At(Anchor.Left, ArtRoom / 2, 0),
                    new Image("kit/glow").Sized(ArtRoom).At(Anchor.Left, ArtRoom / 2, 0)),
                Art = Kit.Icon(goods, 276).At(Anchor.Left, ArtRoom / 2 + 6, 0),
                new Column(12, contents, button).At(ArtRoom / 2 - 6, 0)),
            new Image("kit/header") { Color = look.Header }.Sized(inner, 72).Docked(Anchor.Top, 0, -18).With(Kit.Outlined(title, 44, inner - 192)));
    }

    public Image Art { get; }

    public PackCard Sealed(string term) => this.With(Kit.Seal(term).Zoomed(0.9f).At(Anchor.TopLeft, 48, -48));
}
