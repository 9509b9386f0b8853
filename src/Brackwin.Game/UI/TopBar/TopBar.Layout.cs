namespace Brackwin.Game.UI;

public sealed partial class TopBar
{
    public const float Height = 120;

    private readonly Image _backdrop;
    private readonly XpView _xp;
    private readonly Node _currencies;
    private readonly Node _shop;

    public TopBar()
    {
        // SEAM(ShopButton): the shop's own button takes the place of this tile
        Node.With(new Node("Strip").Sized(1080, Height).Docked(Anchor.Top).With(
            _backdrop = new Image("board/top-bar").Stretched().Blocking(),
            _xp = new XpView().At(-426, 5),
            _currencies = new Node("Currencies").At(0, 5).With(
                new EnergyView(204).At(-180, 0),
                new CurrencyView(CurrencyConstant.Coin, 240).Named("Coins").At(69, 0),
                new CurrencyView(CurrencyConstant.Gem, 192).Named("Gems").At(312, 0)),
            _shop = Kit.Tile("icons/shop", OnShopClick, size: 114, face: "kit/tile-brass").Named("Shop").At(474, -3).Node));

        foreach (CurrencyView view in Node.GetAll<CurrencyView>())
            AddCurrencyView(view.CurrencyId, view);
    }
}
