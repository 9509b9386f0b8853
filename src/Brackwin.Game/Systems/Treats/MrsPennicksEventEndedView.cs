/*
 * Pays the rewards still unclaimed when the treats event ends, then shows them. ShowView picks the
 * line, pays and fills the grid before the popup appears, so the player has the rewards even if
 * the closing animation never runs. Both ways of closing lead to one routine, which only plays the
 * flights and hides the popup.
 */
namespace Brackwin.Game.Systems;

/// <summary>The farewell. It pays what was left unclaimed as it opens, and shows it flying off as it closes.</summary>
public sealed class MrsPennicksEventEndedView : BaseView
{
    private const string AllRewardsCollectedDialogue = "Not a crumb left! You're my best customer, dear.";
    private const string RewardsPendingDialogue = "The ovens are cooling, dear. Whatever you've earned is yours.";
    private const float FlightInterval = 0.25f;

    private readonly BakeryScene _bakery = new();
    private readonly RewardGrid _rewardItems = new(columns: 4, visibleRows: 2, cardSize: 168, RewardLook.Well);
    private List<BaseReward> _rewards = [];
    private bool _animationPlaying;

    public MrsPennicksEventEndedView()
    {
        PriorityToShow = 40;
        Popup("That's the Last Batch", OnCloseButtonClick,
                _bakery,
                _rewardItems,
                Kit.Caption("Leftover cupcakes become a little thank-you."),
                Kit.Button("OK", OnOkClicked))
            .With(BakeryScene.InfoCorner(OnInfoClicked));
    }

    public override void ShowView()
    {
        // The flag is still up from the last closing, and would block the button.
        _animationPlaying = false;
        _bakery.SetLine(MrsPennicksEventManager.Instance.AllRewardsClaimed() ? AllRewardsCollectedDialogue : RewardsPendingDialogue);
        SetRewards();
        base.ShowView();
    }

    public override void OnCloseButtonClick() => OnOkClicked();

    /// <summary>
    /// Call it once an opening: it pays as well as shows, and does not move the claimed count
    /// itself.
    /// </summary>
    public void SetRewards()
    {
        _rewards = MrsPennicksEventManager.Instance.GetClaimableRewards();
        _rewards.ForEach(reward => reward.GiveReward());
        _rewardItems.Show(_rewards);
        // With nothing left to pay, the empty grid is hidden.
        _rewardItems.Node.Active = _rewards.Count > 0;
    }

    public void OnOkClicked()
    {
        if (!_animationPlaying)
            StartRoutine(FlyRewardsAndClose());
    }

    public static void OnInfoClicked() => MainUIManager.Instance.ShowView<MrsPennicksEventInfoView>();

    // The flag stays up while the popup fades, or a click then would fly the rewards again.
    private IEnumerator<Wait> FlyRewardsAndClose()
    {
        _animationPlaying = true;
        // Three rewards leave at 0, 0.25 and 0.5 seconds, and the popup hides at 0.75. With none
        // it hides at once.
        foreach ((int i, BaseReward reward) in _rewards.Index())
        {
            reward.PlayAnimation(_rewardItems[i].RewardImage.Node);
            yield return Wait.Seconds(FlightInterval);
        }
        HideView();
    }
}
