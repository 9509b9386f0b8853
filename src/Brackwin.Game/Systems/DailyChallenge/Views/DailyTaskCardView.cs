/*
 * Shows one task's state and carries out its claim. The screen calls UpdateData to redraw the
 * card, and a claim runs the other way: the card locks the screen, pays out, plays its animation
 * and hands control back to the screen.
 */
namespace Brackwin.Game.Systems;

/// <summary>One task, with its progress, what it pays and the button that claims it.</summary>
public sealed partial class DailyTaskCardView : Component
{
    private const float ResizeSeconds = 0.25f;

    private readonly DailyTaskView _screen;

    public DailyTask DailyTask { get; }

    public void UpdateData()
    {
        bool isClaimable = DailyTask.GetState() == TaskState.Unclaimed, isClaimed = DailyTask.GetState() == TaskState.Claimed;
        _animator.Stop();
        // A claim ends with the card at scale zero, and a stopped clip may leave the button part
        // way, so both are restored here. Without this a claimed card would stay invisible.
        Node.Scale = ClaimButton.Node.Scale = Vector2.One;
        DailyTaskLooks.ShowTask(DailyTask.task.taskPlayerData, _icon, _taskName, _progress);
        DailyTaskLooks.ShowReward(_taskRewardUi, DailyTask.Reward);
        _tokenRewardUi.Set(DailyTask.tokenReward);
        _taskName.InColor(isClaimable ? Green : Palette.Sepia).Docked(Anchor.Left, 126, isClaimed ? 6 : 54);
        _completedCardBase.Active = ClaimButton.Interactable = isClaimable;
        _claimedCardBase.Active = _completeTick.Active = isClaimed;
        _details.Faded(1).Active = !isClaimed;
        if (isClaimable)
            _animator.Play(ClaimableAnimation);
    }

    public void PlayCardInAnimation() => StartRoutine(Routine.Over(ResizeSeconds, t => Node.Scaled(Curve.OutBack.Evaluate(t))));

    private void OnCompleteButtonClick()
    {
        // The lock comes first so that no other claim starts meanwhile. The claim and the rewards
        // are settled before the animation, which therefore only shows what is already done.
        _screen.DisableInteractions();
        DailyTask.OnClaim();
        GiveRewards();
        StartRoutine(PlayClaimAnimation());
        SoundHandler.Play(SoundType.DailyTaskClaim);
    }

    private void GiveRewards()
    {
        // A task may have no reward of its own and then pays only tokens.
        if (DailyTask.Reward is { } reward)
        {
            reward.GiveReward();
            reward.PlayAnimation(_taskRewardUi.RewardImage.Node);
            DailyTaskManager.LogReward(reward);
        }
        DailyTaskManager.Instance.AddTokens(DailyTask.tokenReward.quantity);
        DailyTask.tokenReward.PlayAnimation(_tokenRewardUi.RewardImage.Node);
    }

    private IEnumerator<Wait> PlayClaimAnimation()
    {
        _claimedCardBase.Active = _completeTick.Active = true;
        _animator.Play(ClaimedAnimation);
        yield return Wait.Seconds(_animator.LengthOf(ClaimedAnimation));
        yield return Wait.Over(ResizeSeconds, t => Node.Scaled(1 - Curve.InQuad.Evaluate(t)));
        // This leads to UpdateView, at once or after the final reward's popup, and that unlocks
        // the screen.
        _screen.TryToClaimFinalReward();
    }
}
