/*
 * Shows the treats road and pays what the player has earned on it. ShowView draws the road as it
 * was last paid; once the popup has opened, a routine runs the bar up to the collected treats,
 * collecting cards as it passes them. Rewards are given when the bar has stopped, and only then is
 * the claimed count moved up. While this runs, the view refuses to be closed by its buttons.
 */
namespace Brackwin.Game.Systems;

/// <summary>The road of rewards. Opening it runs the bar up to the treats collected, and pays the milestones that it passes.</summary>
public sealed partial class MrsPennicksEventView : BaseView
{
    private const float PauseSeconds = 0.5f;
    private const float SecondsPerStretch = 1;

    /// <summary>
    /// How many cards look claimed, and so the index of the next one. It runs ahead of the saved
    /// count during the animation.
    /// </summary>
    private int _collectedCards;
    private bool _animationPlaying;

    private static MrsPennicksEventManager Event => MrsPennicksEventManager.Instance;

    public override void ShowView()
    {
        // A stopped routine never reaches the line that clears the flag, so it is cleared by hand.
        StopAllRoutines();
        _animationPlaying = false;
        base.ShowView();
        _bakery.HideBubble();
        SetRewards();
    }

    public override void AfterShowFxComplete()
    {
        SetDefaultDialogue();
        PlayProgressAnimation();
    }

    public override void OnCloseButtonClick()
    {
        if (!_animationPlaying)
            base.OnCloseButtonClick();
    }

    public void SetRewards()
    {
        if (_rewardCards.Count == 0)
            BuildRoad(Event.MilestoneRewards);
        // Counted again from the record at each opening, which discards cards a stopped run had
        // only shown as claimed.
        _collectedCards = Event.MilestoneRewards.Count(entry => entry.milestone <= Event.ClaimedCupcakes);
        foreach ((int i, MrsPennicksEventReward card) in _rewardCards.Index())
        {
            card.SetReward(Event.MilestoneRewards[i].reward, claimed: i < _collectedCards);
            card.PlayRewardCollectedAnimation();
        }
        SetProgressBar();
    }

    public void SetProgressBar() => ShowFill(Event.GetFill(Event.ClaimedCupcakes));

    public void PlayProgressAnimation()
    {
        // With no new treats there is no run and nothing to pay.
        if (Event.ClaimedCupcakes != Event.TotalCupcakes)
            StartRoutine(RunProgress(Event.GetFill(Event.TotalCupcakes)));
    }

    public void ClaimRewards()
    {
        // Given before the collect view opens, so that view only has to show them.
        List<BaseReward> rewards = Event.GetClaimableRewards();
        rewards.ForEach(reward => reward.GiveReward());
        if (rewards.Count > 0)
            MainUIManager.Instance.GetView<RewardCollectView>().ShowView(RewardCollectView.REWARDS_HEADING, rewards, SetDialogue);
        else
            SetDialogue();
    }

    /// <summary>With treats to count, she holds her tongue until they are counted.</summary>
    public void SetDefaultDialogue()
    {
        _bakery.SetLine(Event.GetDefaultDialogue());
        if (Event.ClaimedCupcakes >= Event.TotalCupcakes)
            _bakery.ShowBubble();
    }

    public void SetDialogue()
    {
        _bakery.SetLine(Event.GetDialogue());
        // Hidden first, so the new line appears with a fresh bubble after the pause.
        _bakery.HideBubble();
        After(PauseSeconds, _bakery.ShowBubble);
    }

    public void OnLetsCollectClicked()
    {
        if (_animationPlaying)
            return;
        HideView();
        if (GameManager.Instance.currentGamePlayType != GamePlayType.CoreGameplay)
            GameManager.Instance.LoadMainGameplay(null, transition: true);
    }

    public static void OnInfoButtonClicked() => MainUIManager.Instance.ShowView<MrsPennicksEventInfoView>();

    private IEnumerator<Wait> RunProgress(float target)
    {
        _animationPlaying = true;
        yield return Wait.Seconds(PauseSeconds);
        float from = _mainFillBar.Value;
        // A second a stretch: from 0.2 to 0.7 on a road of five cards takes 2.5 seconds.
        yield return Wait.Over(MathF.Abs(target - from) * _rewardCards.Count * SecondsPerStretch, t => ShowFill(float.Lerp(from, target, t)));
        // Lands exactly on the target, so rounding cannot miss a milestone at the end.
        ShowFill(target);
        // Must come before OnCupcakesClaimed, which empties the list of claimable rewards.
        ClaimRewards();
        Event.OnCupcakesClaimed();
        _animationPlaying = false;
    }

    private void ShowFill(float fill)
    {
        _mainFillBar.Value = fill;
        // With five cards and two collected, the third goes at 0.6. Once all are collected the
        // threshold is above 1, which GetFill never exceeds, so the index stays in range.
        if (fill >= (_collectedCards + 1f) / _rewardCards.Count)
        {
            _rewardCards[_collectedCards].SetReward(Event.MilestoneRewards[_collectedCards].reward, claimed: true);
            _rewardCards[_collectedCards++].PlayRewardCollectAnimation();
        }

        // Below zero until 264 of the bar is filled, so the clamp keeps the road at its start
        // until then.
        float tip = ScrollOffset + LeftPadding + _mainFillBar.Node.Size.X * fill;
        _scrollRect.NormalizedPosition = Maths.Clamp01(tip / (LeftPadding + RightPadding + _scrollRect.Range));
    }
}
