/*
 * Gathers earned rewards on screen and then sends them off. ShowView builds a slot for each reward
 * and starts its flight, a landing lets the player tap, and the tap reaches Continue, which plays
 * each reward's own animation and hides the view. Callers' actions collect in _onHide and run only
 * when the hide effect has finished.
 */
namespace Brackwin.Game.UI;

/// <summary>Rewards fly from the cards that earned them to the middle of the screen. Their caller grants them.</summary>
public sealed class FocusRewardCollectView : CelebrationView
{
    private const float DelayBetweenRewardCollection = 0.2f;

    private readonly Node _places;
    private FocusRewardUI[] _slots = [];
    private IReadOnlyList<BaseReward> _rewards = [];
    private Action? _onHide;

    public FocusRewardCollectView()
        : base(RewardCollectView.REWARDS_HEADING) => Rows.With(_places = new Grid(3, 24) { Padding = new Insets(0, 48) }.Node);

    public void ShowView(BaseReward reward, Node rewardTransform, Action? onHide, bool isTitleShown) =>
        ShowView([reward], [rewardTransform], onHide, isTitleShown);

    /// <summary>
    /// Rewards and nodes are matched by index, so there must be at least as many nodes as rewards.
    /// </summary>
    public void ShowView(IReadOnlyList<BaseReward> rewards, IReadOnlyList<Node> rewardsTransforms, Action? onHide, bool isTitleShown)
    {
        // Ends the flights of an earlier showing before their slots are destroyed. Its action is
        // kept and the new one added, so both callers are told when the view closes.
        StopAllRoutines();
        (_rewards, _onHide, Title.Node.Active) = ([.. rewards], _onHide + onHide, isTitleShown);
        _places.DestroyChildren();
        _slots = [.. rewards.Select(AddSlot)];
        ShowView();
        for (int i = 0; i < _slots.Length; i++)
            StartRoutine(MoveIn(_slots[i], rewardsTransforms[i].Position));
        // With no rewards nothing lands to allow a tap, so the view must close itself.
        if (_slots.Length == 0)
            HideView();
    }

    public override void AfterHideFxComplete()
    {
        // Closing lets the next queued popup open, which may be this one for another caller.
        (Action? onHide, _onHide) = (_onHide, null);
        base.AfterHideFxComplete();
        onHide?.Invoke();
    }

    protected override void Continue() => StartRoutine(PlayRewardsAnimation());

    private FocusRewardUI AddSlot(BaseReward reward)
    {
        // The grid arranges the outer node while the slot inside it flies, and MoveIn uses that
        // node as its goal.
        FocusRewardUI slot = _places.AddChild(new Node("Place").Sized(FocusRewardUI.Size)).AddChild(new FocusRewardUI());
        slot.Set(reward);
        slot.SetQuantityText(false);
        slot.SetHighlightObjects(false);
        return slot;
    }

    private IEnumerator<Wait> MoveIn(FocusRewardUI slot, Vector2 start)
    {
        yield return Wait.For(slot.MoveIn(start));
        slot.SetQuantityText(true);
        ThrowConfetti();
        TakesTaps = true;
    }

    private IEnumerator<Wait> PlayRewardsAnimation()
    {
        // Three rewards leave at 0, 0.2 and 0.4 seconds, and the view hides at 0.6 without waiting
        // for them to land.
        for (int i = 0; i < _rewards.Count; i++)
        {
            _slots[i].Hidden();
            _rewards[i].PlayAnimation(_slots[i].RewardImage.Node);
            yield return Wait.Seconds(DelayBetweenRewardCollection);
        }
        HideView();
    }
}
