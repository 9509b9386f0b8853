/*
 * Shows rewards as cards on a scrolling grid. ShowView lays the cards out at zero size, the end of
 * the show effect pops them in one after another, and a tap then sends the rewards off in order
 * and hides the view. A caller's action runs once, either when the view hides or when another
 * showing takes over.
 */
namespace Brackwin.Game.UI;

/// <summary>Shows what a purchase or a claim has brought. Its caller has granted the rewards.</summary>
public class RewardCollectView : CelebrationView
{
    public const string PURCHASE_HEADING = "Purchase Successful";
    public const string REWARDS_HEADING = "REWARDS";

    /// <summary>
    /// Equals the grid's 3 columns times 3 visible rows, so change them together.
    /// </summary>
    private const int CardsOnAPage = 9;
    private const float CardInterval = 0.05f;
    private const float CardPopSeconds = 0.4f;
    private const float DelayBetweenRewardCollection = 0.15f;

    private readonly RewardGrid _cards;
    private IReadOnlyList<BaseReward> _rewards = [];
    private Action? _onHide;

    /// <summary>
    /// The grid gets the tap handler too, so its taps can continue as those on the rest of the
    /// screen do.
    /// </summary>
    public RewardCollectView()
        : base(null) => Rows.With(_cards = new RewardGrid(columns: 3, visibleRows: 3, cardSize: 276, RewardLook.Card, OnTapToContinueClick));

    public void ShowView(string heading, BaseReward baseReward, Action? onHide) => ShowView(heading, [baseReward], onHide);

    public void ShowView(string heading, IReadOnlyList<BaseReward> rewardItems, Action? onHide)
    {
        // The earlier caller may be waiting to go on, and its showing is over.
        StopAllRoutines();
        // Must come before the new action is stored, or the earlier caller's would be lost.
        NotifyCaller();
        Title.Label.SetTerm(heading);
        (_rewards, _onHide) = ([.. rewardItems], onHide);
        _cards.Show(_rewards);
        for (int i = 0; i < _rewards.Count; i++)
            _cards[i].Scaled(0);
        ShowView();
    }

    public override void AfterShowFxComplete() => PlayRewardsInAnimation();

    public override void HideView()
    {
        base.HideView();
        // Tells the caller as hiding begins, whereas FocusRewardCollectView waits for the hide
        // effect.
        NotifyCaller();
    }

    /// <summary>One card takes as long as a full page of them.</summary>
    public void PlayRewardsInAnimation()
    {
        ThrowConfetti();
        for (int i = 0; i < _rewards.Count; i++)
            StartRoutine(IntroduceReward(i));
        // From 1 to 9 cards give 8 * 0.05 + 0.4 = 0.8 seconds, and 12 cards give 0.95.
        After((Math.Max(_rewards.Count, CardsOnAPage) - 1) * CardInterval + CardPopSeconds, () => TakesTaps = true);
    }

    protected override void Continue() => StartRoutine(PlayRewardsAnimation());

    private IEnumerator<Wait> IntroduceReward(int index)
    {
        yield return Wait.Seconds(index * CardInterval);
        yield return Wait.Over(CardPopSeconds, t => _cards[index].Scaled(Curve.OutBack.Evaluate(t)));
    }

    private IEnumerator<Wait> PlayRewardsAnimation()
    {
        for (int i = 0; i < _rewards.Count; i++)
        {
            _cards[i].Hidden();
            _rewards[i].PlayAnimation(_cards[i].RewardImage.Node);
            // A positive offset means that the grid should scroll on; the extra 0.3 seconds let
            // the cards that have just left get clear first.
            if (_cards.OffsetAfter(i) is > 0 and var offset)
            {
                yield return Wait.Seconds(2 * DelayBetweenRewardCollection);
                _cards.ScrollTo(offset);
            }
            yield return Wait.Seconds(DelayBetweenRewardCollection);
        }
        HideView();
    }

    private void NotifyCaller()
    {
        (Action? onHide, _onHide) = (_onHide, null);
        // The field is already empty here, so an action that shows this view again is not run
        // twice and its new action is not wiped.
        onHide?.Invoke();
    }
}
