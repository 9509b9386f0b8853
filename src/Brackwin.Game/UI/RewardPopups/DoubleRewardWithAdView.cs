/*
 * Lets the player take a set of rewards once, or twice after an ad. ShowView pairs each reward
 * with a widget, and both answers grant the reward and fly it from that widget. Both buttons go
 * off with the first answer, and only an ad that was not watched turns them on again. A claim
 * hides the view at once, while a doubled one waits for the last flight to land.
 */
namespace Brackwin.Game.UI;

/// <summary>Offers rewards as they are, or twice over for watching an ad.</summary>
public sealed class DoubleRewardWithAdView : BaseView
{
    private const float SecondHelpingDelay = 0.25f;

    private readonly Node _rewardRow;
    private readonly KitButton _claimButton;
    private readonly KitButton _watchAdButton;
    private (BaseReward Reward, RewardItemUI Widget)[] _rewards = [];
    private string _location = "";

    public DoubleRewardWithAdView() => Popup(
        "Double Up",
        null,
        Kit.Well(_rewardRow = new Grid(3, 24).Node),
        Kit.Body("Watch a short ad to get everything twice."),
        new Row(
            24,
            _claimButton = new KitButton(ButtonColor.Leaf, "Claim", OnClaimButtonClicked) { Sound = SoundType.PurchaseButtonTap }.Sized(360, 120),
            _watchAdButton = Kit.Button("<sprite=0> Claim x2", OnWatchAdButtonClicked, ButtonColor.Sky, 408)));

    /// <param name="location">The ad's placement.</param>
    public void ShowView(IReadOnlyList<BaseReward> rewards, string location)
    {
        _rewardRow.DestroyChildren();
        _rewards = [.. rewards.Select(reward => (reward, _rewardRow.AddChild(new RewardItemUI())))];
        _location = location;
        // An earlier answer left the buttons off, so each showing must turn them on.
        SetButtons(true);
        ShowView();
        foreach ((BaseReward reward, RewardItemUI widget) in _rewards)
            widget.SetUI(reward);
    }

    public void OnClaimButtonClicked()
    {
        SetButtons(false);
        foreach ((BaseReward reward, RewardItemUI widget) in _rewards)
            Give(reward, widget, null);
        HideView();
    }

    public void OnWatchAdButtonClicked()
    {
        SetButtons(false);
        AdManager.Instance.ShowRewardAd(new RewardAdData(_location, OnAdComplete));
    }

    private static void Give(BaseReward reward, RewardItemUI widget, Action? onLanded)
    {
        // The grant comes before the flight, so the reward does not depend on the animation
        // finishing.
        reward.GiveReward();
        reward.PlayAnimation(widget.RewardImage.Node, onLanded);
    }

    private void OnAdComplete(bool isWatched)
    {
        if (!isWatched)
        {
            SetButtons(true);
            return;
        }
        // The placement is also the start of the reported name: "Shop" would give
        // "Shop_DoubleReward".
        AnalyticsManager.Instance.GetHandler<AdsAnalyticsHandler>().OnAdWatched($"{_location}_DoubleReward");
        SoundHandler.Play(SoundType.PurchaseButtonTap);
        foreach ((BaseReward reward, RewardItemUI widget) in _rewards)
        {
            // Only the text is doubled; the reward keeps its quantity and is granted twice, so 5
            // shows as x10.
            widget.quantityText.Text = $"x{2 * reward.GetQuantity()}";
            Give(reward, widget, null);
            // The second grant follows 0.25 seconds after the first. Only the last pair's flight
            // hides the view, and comparing widgets finds that pair even if one reward object is
            // listed twice.
            After(SecondHelpingDelay, () => Give(reward, widget, widget == _rewards[^1].Widget ? HideView : null));
        }
    }

    private void SetButtons(bool state) => _claimButton.Interactable = _watchAdButton.Interactable = state;
}
