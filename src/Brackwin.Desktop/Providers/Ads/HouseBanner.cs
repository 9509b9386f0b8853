namespace Brackwin.Desktop;

public sealed class HouseBanner : Button
{
    public HouseBanner(Action onClick)
        : base(onClick)
    {
        Node.Order = DrawOrders.Banner;
        Node.Sized(Screen.Width, Screen.Height * AdManager.BannerShare).Docked(Anchor.Bottom).With(
            new Solid(Palette.Night).Stretched(),
            new Image("kit/card") { KeepsAspect = false }.Stretched(new Insets(6, 6, 6, 0)),
            new Row(24,
                Kit.Icon("items/cupcake-4", 108),
                new Column(0, Kit.Heading("Mrs Pennick's Bakery", 660, 54), Kit.Caption("The only thing we cover up is cake.", 660, 44)),
                Kit.Icon("icons/ad", 84)).At(0, 3));
    }
}
