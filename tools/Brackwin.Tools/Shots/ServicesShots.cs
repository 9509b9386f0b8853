/*
 * Photographs what stands between the game and outside services: ad consent, purchase buttons, the
 * store, ads, the banner and a conflict with a cloud save. The first game builds a popup with its
 * own purchase buttons, and clicks on them lead to the store and the ad. Two further games show
 * the banner and the conflict.
 */
using Brackwin.Desktop;

namespace Brackwin.Tools.Shots;

internal sealed class ServicesShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().LaunchToAdConsent();
        game.Wait(0.5f);
        studio.Shot("ad-consent");
        game.PassLoading();

        // One button for each purchase type but the first in the enum; the controller finds them
        // again by type.
        var prices = new PurchaseButtonController([.. Enum.GetValues<PurchaseType>()[1..].Select(kind => BasePurchaseButton.For(kind, 360))]);
        Node sheet = MainUIManager.Instance.Canvas.Node.AddChild(new Node().Stretched()).With(
            Kit.Dim(), new PopupFrame("Buy", null, new Grid(2, 24, [.. prices.Node.Children])));
        BasePurchase[] all =
        [
            new FreePurchase(),
            new CurrencyPurchase(CurrencyConstant.Coin, 1250),
            IAPProductDataSO.Parse("gems_4").IAPPurchaseData,
            new AdPurchase("Extra Energy"),
            new DynamicCurrencyPurchase(DynamicCurrency.Gem, 12),
            new MultiCurrencyPurchase { currencyDatas = [new(CurrencyConstant.Coin, 150), new(CurrencyConstant.Gem, 5)] },
        ];
        // Each button must have its price before it is photographed or clicked; the callbacks do
        // nothing, as only the screens matter here.
        Array.ForEach(all, price => prices.SetButton(price, _ => { }));
        studio.Shot("prices");

        game.Click(prices.GetButton(PurchaseType.Iap));
        game.WaitFor<StoreSheet>();
        game.Wait(0.5f);
        studio.Shot("store");
        game.ConfirmPurchase();

        game.Click(prices.GetButton(PurchaseType.Ad));
        game.Wait(2.4f);
        studio.Shot("ad");
        // Adds up to 5.4 seconds since the click, by which time the ad has run to its end.
        game.Wait(3);
        studio.Shot("ad-finished");
        game.CloseAd();

        // Clears the price popup away so that the buffering screen is not shown over it.
        sheet.Destroy();
        MainUIManager.Instance.ShowView<BufferingScreen>();
        game.Wait(0.5f);
        studio.Shot("buffering");

        game = studio.NewGame().StartWithBanner();
        studio.Shot("banner");
        RemoveAdsIapHandler.Instance.RemoveAdPurchaseSuccess();
        game.Wait(1);
        studio.Shot("banner-removed");

        game = studio.NewGame().StartAtHome();
        GlobalUIManager.Instance.GetView<DataConflictPopup>().Show(() => { }, () => { },
            new() { [PrefsConstants.Current_Currency_Data] = "{\"1\":820,\"2\":95,\"4\":7,\"5\":40}" }, CustomTime.GetCurrentUtcTime().AddDays(-3));
        game.Wait(0.5f);
        studio.Shot("cloud-conflict");
    }
}
