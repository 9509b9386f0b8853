/*
 * Fills in the two offers each time the shop opens, and pays out what the player buys. Both
 * purchase buttons answer through a callback, and each success goes to GiveReward and then to
 * EnergyHandler to be counted. GiveReward also closes the shop, so the next purchase is made from
 * a fresh opening with its new price. While the view is enabled, the handler's reset timer drives
 * the countdown.
 */
namespace Brackwin.Game.Systems;

/// <summary>Sells energy for gems, or for watching an ad.</summary>
public sealed partial class EnergyPurchaseView : BaseView
{
    private const int TutorialGift = 100;

    private bool _energyPurchasedByGem;

    private static EnergyHandler Energy => EnergyHandler.Instance;

    public override void ShowView()
    {
        // The view is used again for each opening, so the last purchase must not hold back this
        // time's offers.
        _energyPurchasedByGem = false;
        _title.SetTerm(CurrencyDataManager.Instance.GetCurrencyQuantity(CurrencyConstant.Energy) > 0 ? "More Energy" : "Out of Energy");
        SetEnergyByCurrency();
        SetEnergyByAd();
        TopBar.Current.ShowAbovePopup();
        base.ShowView();
    }

    public override void HideView()
    {
        TopBar.Current.ShowFull();
        base.HideView();
    }

    public override void AfterHideFxComplete()
    {
        base.AfterHideFxComplete();
        // Only a gem purchase holds the offers back; they still come after an ad or the tutorial's
        // gift.
        if (!_energyPurchasedByGem)
            IapOfferHandler.Instance.TriggerIAPOffers(IAPOfferTriggerType.ENERGY_SHOP_VIEW_CLOSED);
    }

    /// <summary>
    /// Gives the energy without telling EnergyHandler of a purchase, so the gem price and the ad
    /// limits stay as they were.
    /// </summary>
    public void OnFreeEnergyButtonClicked()
    {
        tutorialFreeButton.Node.Active = false;
        GiveReward(TutorialGift);
    }

    protected override void OnEnabled()
    {
        _resetTimer.Active = Energy.CanShowResetTimer;
        if (!_resetTimer.Active)
            return;
        // Fills in the text now, so that it is not empty or out of date until the first tick.
        ShowTimeToReset(Energy.SecondsToReset);
        Energy.RegisterOnTimer(OnTick);
    }

    /// <summary>
    /// The handler may be gone already when the game shuts down, hence InstanceOrNull.
    /// </summary>
    protected override void OnDisabled() => EnergyHandler.InstanceOrNull?.DeRegisterFromTimer(OnTick);

    private void SetEnergyByCurrency()
    {
        _purchaseButtons.SetButton(Energy.EnergyPurchaseData.currencyCost, OnGemPurchaseButtonClick);
        _gemCard.Amount.Text = $"+{Energy.EnergyPurchaseData.energyQuantity}";
    }

    private void SetEnergyByAd()
    {
        // With either ad limit reached the card is hidden, and its button is left unset.
        _adCard.Node.Active = Energy.CanWatchAdForEnergy();
        if (!_adCard.Node.Active)
            return;
        _purchaseButtons.SetButton(new AdPurchase("Extra Energy"), OnAdPurchaseButtonClick);
        _adCard.Amount.Text = $"+{Energy.EnergyByAd}";
    }

    // It closes just before the reset, or just after one that the machine slept through, so that it never shows a stale price.
    private void OnTick(double remainingTime)
    {
        ShowTimeToReset(remainingTime);
        if (remainingTime <= 1 || !Energy.CanShowResetTimer)
            HideView();
    }

    private void ShowTimeToReset(double seconds) =>
        _resetText.SetTerm("Price resets in {0}", TimerUtility.FormateTime(TimeSpan.FromSeconds(seconds)));

    private void OnGemPurchaseButtonClick(bool status)
    {
        if (!status)
            return;
        // The amount is read before the purchase is counted, because OnEnergyPurchaseByGem moves
        // EnergyPurchaseData on to the next purchase.
        GiveReward(Energy.EnergyPurchaseData.energyQuantity);
        Energy.OnEnergyPurchaseByGem();
        _energyPurchasedByGem = true;
    }

    private void OnAdPurchaseButtonClick(bool status)
    {
        if (!status)
            return;
        GiveReward(Energy.EnergyByAd);
        Energy.OnEnergyPurchaseByAd();
    }

    /// <summary>
    /// The way out for gems, ads and the tutorial alike, which is why the animation starts from the
    /// gem card for all three. It does not go through AddEnergyMaxClamped, so that method's cap is
    /// not applied here.
    /// </summary>
    private void GiveReward(int energy)
    {
        var reward = new CurrencyRewardData(CurrencyConstant.Energy, energy);
        reward.LogResourceEvent(ResourceFlowType.Source, "trade", "energyShop");
        reward.GiveReward();
        reward.PlayAnimation(_gemCard.Art.Node);
        HideView();
    }
}
