/*
 * Thanks the player with a show of rewards and then moves the chain on. ShowView reveals the
 * rewards with the buttons locked; Claim and the close button both lead to OnCollectClicked, which
 * plays the rewards' animations and hides the view after a second. AfterHideFxComplete then runs
 * the callback, by which LongOrderManager loads the next order.
 */
namespace Brackwin.Game.Systems;

/// <summary>The client's thanks. The rewards on it have been given already.</summary>
public sealed class LongOrderCompleteView : BaseView
{
    private const float RevealSeconds = 1;
    private const float CollectSeconds = 1;

    private readonly LongOrderRewards _rewardUis;
    private readonly Button _claimButton;
    private readonly Button _closeButton;
    private IReadOnlyList<BaseReward> _rewards = [];
    private Action? _onRewardCollected;

    public LongOrderCompleteView(LongOrderDataSO order) => _closeButton = Popup("A Job Well Done!", OnCollectClicked,
        LongOrderBanner.Of(order, order.orderItemsIds).With(new Particles(Sparkles.Twinkle(new Vector2(420, 240))).At(150, 0)),
        Kit.Body(order.thanks),
        _rewardUis = new LongOrderRewards(),
        _claimButton = Kit.Button("Claim", OnCollectClicked)).CloseButton!;

    public void ShowView(IReadOnlyList<BaseReward> rewards, Action? onRewardsCollected)
    {
        (_rewards, _onRewardCollected) = (rewards, onRewardsCollected);
        _rewardUis.Show(rewards);
        ShowView();
        SetButtonState(false);
        Sparkles.Play(Sparkles.Confetti, Node);
        StartRoutine(Routine.Over(RevealSeconds, Reveal, () => SetButtonState(true)));
    }

    public void SetButtonState(bool state) => _claimButton.Interactable = _closeButton.Interactable = state;

    public void OnCollectClicked()
    {
        // Locks both ways out, so that the collection runs once per showing.
        SetButtonState(false);
        foreach ((BaseReward reward, Reward view) in _rewards.Zip(_rewardUis.Views))
            reward.PlayAnimation(view.RewardImage.Node);
        After(CollectSeconds, HideView);
    }

    public override void AfterHideFxComplete()
    {
        // The callback comes last because LoadNextOrder destroys this view.
        base.AfterHideFxComplete();
        _onRewardCollected?.Invoke();
    }

    private void Reveal(float t)
    {
        // Pops the rewards up in overlapping turns. With three, t is stretched to 5 steps, so the
        // first grows from t = 0.2 to 0.6, the second from 0.4 to 0.8 and the third from 0.6 to 1.
        foreach ((int index, Reward view) in _rewardUis.Views.Index())
            view.Scaled(Curve.OutBack.Evaluate(Maths.Clamp01((t * (_rewards.Count + 2) - index - 1) / 2)));
    }
}
