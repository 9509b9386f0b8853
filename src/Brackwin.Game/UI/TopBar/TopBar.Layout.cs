/*
 * Lays out the top strip, with level, currencies and shop button over a backdrop, and registers
 * its counters by currency.
 */
namespace Brackwin.Game.UI;

public sealed partial class TopBar
{
    public const float Height = 120;

    private readonly Image _backdrop;
    private readonly XpView _xp;
    private readonly Node _currencies;
    private readonly ShopButton _shop;

    public TopBar()
    {
        Node.With(new Node("Strip").Sized(1080, Height).Docked(Anchor.Top).With(
            _backdrop = new Image("board/top-bar").Stretched().Blocking(),
            _xp = new XpView().At(-426, 5),
            _currencies = new Node("Currencies").At(0, 5).With(
                new EnergyView(204).At(-180, 0),
                new CurrencyView(CurrencyConstant.Coin, 240).Named("Coins").At(69, 0),
                new CurrencyView(CurrencyConstant.Gem, 192).Named("Gems").At(312, 0)),
            _shop = new ShopButton(OnShopClick).At(474, -3)));

        // Needs the finished tree. XpView is a CurrencyView too, so it is registered under
        // XpPoints and takes part in SetButtons and UpdateView.
        foreach (CurrencyView view in Node.GetAll<CurrencyView>())
            AddCurrencyView(view.CurrencyId, view);
    }
}
