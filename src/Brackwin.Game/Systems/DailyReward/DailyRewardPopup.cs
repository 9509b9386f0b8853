/*
 * Takes the player through today's claim. SetView lays out the cycle with the button off, the end
 * of the show effect starts the parcel, and the opened parcel turns the button on. OnClaim then
 * gives the rewards, and the landing of the last one hides the popup.
 */
namespace Brackwin.Game.Systems;

/// <summary>The cycle's days, with those claimed ticked and today's parcel opening. It closes only by claiming.</summary>
public sealed partial class DailyRewardPopup : BaseView
{
    private const float TopBarDelay = 0.5f;

    private int _currentDay;

    public IReadOnlyList<DailyRewardCardView> Cards => _dailyRewardCardViews;

    public KitButton ClaimButton => _claimButton;

    private DailyRewardCardView Today => _dailyRewardCardViews[_currentDay];

    public void SetView(DailyRewardDataSet cycle, int currentDay)
    {
        _currentDay = currentDay;
        foreach ((int index, DailyRewardCardView card) in _dailyRewardCardViews.Index())
        {
            card.Node.Active = index < cycle.rewardDatas.Count;
            if (!card.Node.Active)
                continue;
            card.SetView(cycle.rewardDatas[index], index < currentDay);
            card.SetDayText(index + 1);
        }
        // After the loop, because each card's SetView puts its look back to claimed or not open.
        Today.SetToday();
        SetClaimButton(false);
    }

    public void SetClaimButton(bool state) => _claimButton.Interactable = _doubleClaimButton.Interactable = state;

    public override void AfterShowFxComplete()
    {
        After(TopBarDelay, TopBar.Current.ShowAbovePopup);
        Today.PlayClaimAnimation(() => SetClaimButton(true));
    }

    public void OnClaim()
    {
        // Off before anything is given, so a second tap cannot claim again while the rewards fly.
        SetClaimButton(false);
        Today.ClaimRewards(HideView);
        // This moves the manager on to the next day, but _currentDay stays, so Today is still the
        // card just claimed.
        DailyRewardManager.Instance.OnRewardClaimed();
    }

    public override void HideView()
    {
        TopBar.Current.ShowFull();
        base.HideView();
    }
}
