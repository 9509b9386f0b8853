/*
 * Stops the game at a found fish until the player pays, watches an ad or gives up. Each showing
 * runs SetView, which takes the price and the ad limit afresh from the manager. Either revive has
 * the manager clear the fish, remove its cap and free the others, and then this popup closes.
 * Giving up leaves it open, with its buttons off, beneath a second question.
 */
namespace Brackwin.Game.Systems;

/// <summary>The fish: pay gems or watch an ad to pick again, or give up.</summary>
public sealed class MysteryCapsGameOverView : MysteryCapsStakeView
{
    private const string AdPlacement = "Mystery Caps";

    private readonly PurchaseButtonController _purchaseButtonController;
    private readonly KitButton _adButton;
    private CurrencyPurchase _price = new();

    public MysteryCapsGameOverView()
    {
        Image fish = Kit.Icon("caps/fish", 348);
        // One loop lasts a second: the fish rocks from -5 to 6 and back, while its 15 unit hop
        // takes only the first half.
        fish.Having(new Animator(new Clip("Flop", loops: true).Angle(fish, (0, -5), (0.5f, 6), (1, -5)).Y(fish, (0, 0), (0.25f, 15), (0.5f, 0)))
        {
            Idle = "Flop",
        });
        Popup("The Fish!", null,
            new Node().Sized(312).With(
                new Image("kit/sunburst") { Color = Palette.Sky }.Sized(456).Having(new Rotator(degreesPerSecond: 72)),
                fish),
            Kit.Body("Throw it back and pick again, or <b>lose all your prizes</b>."),
            Prizes,
            new Row(24,
                _purchaseButtonController = new PurchaseButtonController(360, 120, PurchaseType.Currency),
                _adButton = Kit.Button(null, OnAdReviveButtonClick, ButtonColor.Sky).Named("AdRevive")),
            Kit.Button("Give Up", OnButtonClick_OnGiveUpButtonClick, ButtonColor.Wax, 312, 108));
        _adButton.Label.SetTerm("{0} Watch", InlineIcons.Ad);
    }

    public override void ShowView()
    {
        base.ShowView();
        StartRoutine(TopBar.KeepAbovePopup());
    }

    public override void HideView()
    {
        TopBar.Current.ShowFull();
        base.HideView();
    }

    public override void SetView()
    {
        base.SetView();
        // The price follows the number of gem revives so far, and is kept so that the amount
        // logged after payment is the one that was shown.
        _price = new CurrencyPurchase(Manager.MysteryCapDataSO.replayCurrencyData.currencyData.currencyId, Manager.GetPurchaseCurrencyAmount());
        _purchaseButtonController.SetButton(_price, ReviveUsingGems);
        _adButton.Node.Active = Manager.IsReviveAdAvailable();
    }

    public void ReviveUsingGems(bool paid)
    {
        // Without payment nothing changes: the popup stays and its buttons still work.
        if (!paid)
            return;
        _price.LogResourceEvent(ResourceFlowType.Sink, CommonAnalyticsConstants.TRADE, MysteryCapsAnalyticsHandler.ResourceId);
        SetButton(false);
        Manager.ReviveUsingGem();
        HideView();
    }

    public void OnAdReviveButtonClick()
    {
        // Off while the ad runs, so that no gem revive or surrender can cross it; an ad that is
        // not completed turns them on again.
        SetButton(false);
        AnalyticsManager.Instance.GetHandler<AdsAnalyticsHandler>().OnMysteryCapReviveUsingAd();
        AdManager.Instance.ShowRewardAd(new RewardAdData(AdPlacement, ReviveUsingAd));
    }

    public void ReviveUsingAd(bool completed)
    {
        if (!completed)
        {
            SetButton(true);
            return;
        }
        Manager.ReviveUsingAd();
        HideView();
    }

    public void OnButtonClick_OnGiveUpButtonClick()
    {
        SetButton(false);
        MainUIManager.Instance.ShowView<MysteryCapsConfirmCloseView>();
    }
}
