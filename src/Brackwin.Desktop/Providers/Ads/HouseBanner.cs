/*
 * Draws the strip along the bottom edge, which is one large button: a press runs the caller's
 * action and makes the slogan answer.
 */
namespace Brackwin.Desktop;

public sealed class HouseBanner : Button
{
    public HouseBanner(Action onClick)
        : base(onClick)
    {
        Label slogan;
        Node.Order = DrawOrders.Banner;
        Node.Sized(Screen.Width, Screen.Height * AdManager.BannerShare).Docked(Anchor.Bottom).With(
            new Solid(Palette.Night).Stretched(),
            new Image("kit/card") { KeepsAspect = false }.Stretched(new Insets(6, 6, 6, 0)),
            new Row(24,
                Kit.Icon("items/cupcake-4", 108),
                new Column(0, Kit.Heading("Mrs Pennick's Bakery", 660, 54), slogan = Kit.Caption(BakeryLine.Slogan, 660, 44)),
                Kit.Icon("icons/ad", 84)).At(0, 3));
        Line = slogan.Node.Add(new BakeryLine(slogan));
        // The base takes onClick before the content exists, so the line's answer can only be added
        // here.
        Clicked += Line.Answer;
    }

    public BakeryLine Line { get; }
}
