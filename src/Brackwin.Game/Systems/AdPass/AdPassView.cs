/*
 * Shows the day's ladder and runs both ways of collecting from it. SetView redraws the whole popup
 * from AdPassManager, which holds the progress, so each payment ends in a call to it. An ad goes
 * from OnAdButtonClick through AdManager to OnAdWatched, which pays one step and redraws after the
 * reward's flight; a purchase comes in at OnIapButtonClick and pays the rest. Both buttons are off
 * while an ad is pending or a payment is being shown, and SetView sets them again.
 */
namespace Brackwin.Game.Systems;

/// <summary>The day's ladder of rewards, with the ad that pays the next step and the purchase that pays them all.</summary>
public sealed partial class AdPassView : BaseView
{
    private const string AdPlacement = "Ad Pass";
    private const float ScrollSeconds = 0.2f;

    private readonly List<AdPassRewardCard> _rewardCards = [];
    private readonly KitButton _iapButton;

    private static AdPassManager Pass => AdPassManager.Instance;

    public IReadOnlyList<AdPassRewardCard> RewardCards => _rewardCards;

    public override void ShowView()
    {
        TopBar.Current.ShowAbovePopup();
        SetView();
    }

    public override void AfterHideFxComplete()
    {
        TopBar.Current.ShowFull();
        base.AfterHideFxComplete();
    }

    public void SetView()
    {
        AdPassDataSO data = Pass.adPassRewardDataSO;
        int index = Pass.LatestClaimRewardIndex;
        // Makes just the cards that are missing, so a later call reuses those already in the
        // column.
        for (int k = _rewardCards.Count; k < data.screen.rewardCards.Count; k++)
            _rewardCards.Add(_cardColumn.Node.AddChild(new AdPassRewardCard(k + 1, data.screen.rewardCards[k].yReactPosition, OnAdButtonClick)));
        // With two steps claimed, index is 2: cards 0 and 1 are collected, card 2 is current and
        // the rest are locked. The data needs a reward for each card on the screen.
        foreach ((int k, AdPassRewardCard card) in _rewardCards.Index())
        {
            card.SetCard(data.rewards[k]);
            if (k < index)
                card.SetCollected();
            else if (k == index)
                card.SetCurrent();
            else
                card.SetLocked();
        }

        _iapPurchaseButton.SetData(Pass.GetIapData(), OnIapButtonClick);
        bool claimable = index < _rewardCards.Count;
        SetButtonInteractable(claimable);
        _allRewardsClaimedGo.Active = !claimable;
        _buttons.Active = _adButton.Node.Active = _iapPurchaseButton.Node.Active = claimable;
        // The base version, because this class's own ShowView calls SetView and would recurse
        // without end.
        base.ShowView();
        if (claimable)
            ScrollTo(_rewardCards[index].yReactPosition);
    }

    public void OnAdButtonClick()
    {
        // The current card's tap arrives here too, and its own button stays on during an ad, so
        // this check is what stops a second request.
        if (!_adButton.Interactable)
            return;
        _adButton.Interactable = _iapButton.Interactable = false;
        AdManager.Instance.ShowRewardAd(new RewardAdData(AdPlacement, OnAdWatched));
    }

    public void OnAdWatched(bool isWatched)
    {
        if (!isWatched || !Pass.CanClaimAnyReward())
        {
            _adButton.Interactable = _iapButton.Interactable = true;
            return;
        }
        // Read before payment, which moves the index on. At index 2, step 3 is logged, Rewards[2]
        // is paid, the index becomes 3, and card 2 plays the flight.
        int index = Pass.LatestClaimRewardIndex;
        Pass.LogAdReward();
        Pass.GiveLatestReward();
        _rewardCards[index].PlayRewardAnimation(SetView);
    }

    public void OnIapButtonClick(bool isPurchased)
    {
        if (!isPurchased)
            return;
        _adButton.Interactable = _iapButton.Interactable = false;
        Pass.OnIAPPurchase();
        SetView();

        // Showing the pass again has raised it over the rewards that were bought.
        MainUIManager.Instance.GetView<RewardCollectView>().Node.BringToFront();
    }

    /// <summary>The pass closes in its last second, before the ladder starts afresh under it.</summary>
    public void OnTick(double seconds)
    {
        if (seconds <= 1 && IsActive)
            HideView();
    }

    private void SetButtonInteractable(bool on)
    {
        AdPassScreenData screen = Pass.adPassRewardDataSO.screen;
        _adButton.Interactable = _iapButton.Interactable = on;
        foreach (Node graphic in requireGrayScaleObjectList)
            graphic.Greyscale = !on;
        _adButton.Face.Picture = on ? screen.adButtonSP : screen.grayButtonSP;
        _iapButton.Face.Picture = on ? screen.iapButtonSP : screen.grayButtonSP;
    }

    private void ScrollTo(float yReactPosition)
    {
        // Taken once, so the glide runs from where the list stood; stopping its movement first
        // keeps a running scroll from pulling against it.
        float from = scrollReactTransform.Offset;
        scrollReactTransform.StopMovement();
        StartRoutine(Routine.Over(ScrollSeconds, t => scrollReactTransform.Offset = float.Lerp(from, yReactPosition, t)));
    }
}
