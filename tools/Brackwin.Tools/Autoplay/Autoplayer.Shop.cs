namespace Brackwin.Tools.Autoplay;

// The shop and the offers: whatever is free or paid with an ad is taken, gems go only on what a full purse can spare, and every pack for
// real money is looked at and turned down at the store's sheet.
internal sealed partial class Autoplayer
{
    /// <summary>Gems that stay in the purse whatever a deal costs.</summary>
    private const int GemsKept = 100;

    /// <summary>Prices pressed in one visit to the shop: a deal that takes a press and sells nothing can't hold the run there.</summary>
    private const int MostShopPresses = 16;

    private int _shopPresses;

    private bool Shop()
    {
        if (!game.Shows<ShopView>() || !MainUIManager.Instance.GetView<ShopView>().Node.ActiveInHierarchy)
        {
            _shopPresses = 0;
            return false;
        }
        if (_shopPresses >= MostShopPresses)
            return false;
        if (game.InShop<DealCard>().FirstOrDefault(card => !card.IsOutOfStock && IsWorthTaking(PriceOn(card))) is { } deal)
        {
            _shopPresses++;
            TakeDeal(deal);
            return true;
        }
        if (game.InShop<OfferShopCard>().FirstOrDefault(card => _visited.Add(OfferName(card))) is { } pack)
        {
            _shopPresses++;
            BasePurchaseButton price = pack.Node.GetAll<IapPurchaseButton>().First();
            if (!BringIntoSight(price.Button, OfferName(pack)))
                return false;
            Logbook.Met("feature", OfferName(pack));
            TurnDown(price);
            return true;
        }
        return false;
    }

    /// <summary>Scrolls the shop to a button, and again while a flight or the shop's own scroll still takes the wheel away.</summary>
    private bool BringIntoSight(KitButton button, string what)
    {
        for (int tries = 0; tries < 3; tries++)
        {
            game.ScrollTo(button);
            if (game.TryWaitUntil(() => GameDriver.CanReach(button), 0.6f))
                return true;
        }
        Logbook.Met("missed", $"{what} in the shop");
        return false;
    }

    private static BasePurchaseButton PriceOn(DealCard card) => card.Node.GetAll<BasePurchaseButton>().First(button => button.Node.ActiveInHierarchy);

    private bool IsWorthTaking(BasePurchaseButton price) => price.Purchase switch
    {
        FreePurchase or AdPurchase => true,
        CurrencyPurchase { currencyData: { currencyId: CurrencyConstant.Gem, quantity: int gems } } => game.Gems - gems >= GemsKept,
        _ => false,
    };

    private void TakeDeal(DealCard deal)
    {
        string kind = deal is FlashDealSlotView ? "flash deals" : "daily deals";
        BasePurchaseButton button = PriceOn(deal);
        if (!BringIntoSight(button.Button, kind))
            return;
        PurchaseType price = button.PurchaseType;
        Logbook.Met("feature", $"{kind}, {price.ToString().ToLowerInvariant()}");
        game.Click(button.Button);
        if (price == PurchaseType.Ad)
            game.WatchAd();
        if (deal is FlashDealSlotView)
            game.TakePurchase();
        game.Wait(0.5f);
    }

    private static string OfferName(OfferShopCard card) => card is WelcomeOfferPackShopUIView ? "welcome offer" : "detective offer";

    /// <summary>A pack's popup is looked at once in a launch: its price pressed, the store's sheet cancelled, and then it is closed.</summary>
    private bool AnswerOffer()
    {
        (string Name, BaseView View)? shown = game.Shows<DetectivePackOfferView>() ? ("detective offer", MainUIManager.Instance.GetView<DetectivePackOfferView>())
            : game.Shows<EnergyPackOfferView>() ? ("energy offer", MainUIManager.Instance.GetView<EnergyPackOfferView>())
            : null;
        if (shown is not ({ } name, { } view) || !view.Node.ActiveInHierarchy || !_visited.Add($"{name} popup"))
            return false;
        Logbook.Met("feature", name);
        game.Wait(0.6f);
        TurnDown(view.Node.GetAll<IapPurchaseButton>().First(button => button.Node.ActiveInHierarchy));
        return true;
    }

    /// <summary>Presses a price in real money, cancels the store's sheet once it has risen, and closes the word that nothing was bought.</summary>
    private void TurnDown(BasePurchaseButton price)
    {
        game.Click(price.Button);
        Logbook.Met("declined", "purchase");
        game.CancelPurchase();
        game.Close<PurchaseFailPopUp>();
    }
}
