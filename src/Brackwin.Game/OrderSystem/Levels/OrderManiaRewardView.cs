namespace Brackwin.Game.OrderSystem;

/// <summary>Lifts the cloche on a finished level's rewards. Only its claim button closes it.</summary>
public sealed partial class OrderManiaRewardView : BaseView
{
    private const float RevealDelay = 1.383f;
    private const float RevealInterval = 0.04f;
    private const float IdleDelay = 1;
    private const float IdleInterval = 0.3f;

    private List<(BaseReward Reward, RewardItemUI Widget)> _prizes = [];
    private Action? _onClaim;
    private Action? _onHide;

    /// <param name="onClaim">Runs before the rewards are given.</param>
    public void SetView(BaseReward[] rewards, Action onClaim, Action onHide)
    {
        (_onClaim, _onHide) = (onClaim, onHide);
        _title.SetTerm("Level {0} Complete!", OrderManiaHandler.Instance.GetCurrentLevel());
        _claimButton.Node.Active = _cloche.Active = false;
        _shelf.Node.DestroyChildren();
        _prizes = [.. rewards.Select(reward => (reward, AddWidget(reward)))];
        ShowView();
    }

    public void OnClaimButtonClicked()
    {
        _claimButton.Node.Active = false;
        _onClaim?.Invoke();
        foreach ((BaseReward reward, RewardItemUI widget) in _prizes)
        {
            // A chest has no contents to report until it is given.
            reward.GiveReward();
            reward.LogResourceEvent(ResourceFlowType.Source, CommonAnalyticsConstants.REWARD, "orderManiaFinal");
            reward.PlayAnimation(widget.Node);
        }

        StopAllRoutines();
        _prizes.ForEach(prize => prize.Widget.Scaled(0).StopIdleAnimation());
        HideView();
        SoundHandler.Play(SoundType.PurchaseButtonTap);
    }

    public override void AfterHideFxComplete()
    {
        _onHide?.Invoke();
        base.AfterHideFxComplete();
    }

    // Here and not in ShowView: a level found finished at start asks for this view before the board's canvas runs.
    protected override void OnEnabled() =>
        _clocheFlight.Animate(1, GamePlayView.Current.orderManiaButton.Node, _landing, () => StartRoutine(Reveal()));

    private IEnumerator<Wait> Reveal()
    {
        _cloche.Active = true;
        _clocheAnimator.Play(OpenClip);
        yield return Wait.Seconds(RevealDelay);
        foreach ((int index, (_, RewardItemUI widget)) in _prizes.Index())
        {
            if (index > 0)
                yield return Wait.Seconds(RevealInterval);
            widget.Scaled(1).PlayInAnimation();
        }

        _claimButton.Node.Active = true;
        yield return Wait.Seconds(IdleDelay);
        foreach ((_, RewardItemUI widget) in _prizes)
        {
            widget.PlayIdleAnimation();
            yield return Wait.Seconds(IdleInterval);
        }
    }
}
