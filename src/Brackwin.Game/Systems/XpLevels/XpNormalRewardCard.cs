/*
 * Shows one step of the level pass and pays out its rewards. InitCard fills the reward views and
 * the star, then passes the two flags to SetState, which picks the look. A tap on the claim button
 * gives each reward, reports the card's index to XpLevelHandler and moves the card to its claimed
 * state, so InitCard has to run before a claim.
 */
namespace Brackwin.Game.Systems;

/// <summary>One level of the pass: locked, ready to claim, or claimed.</summary>
public sealed class XpNormalRewardCard : Image
{
    public const int RewardSlots = 3;
    public const float Width = 660;
    public const float Height = 180;

    /// <summary>How far left of the card its star stands, on the rail.</summary>
    public const float StarReach = 66;

    private readonly RewardItemUI[] _rewardViews = [.. Enumerable.Range(0, RewardSlots).Select(_ => new RewardItemUI(126, RewardLook.Well).Hidden())];
    private readonly LevelStar _star;
    private readonly Node _claimedMark;
    private readonly Node _lock;
    private List<BaseReward> _rewards = [];
    private int _index;

    public XpNormalRewardCard() =>
        Node.Sized(Width, Height).With(
            _star = new LevelStar(108).At(Anchor.Left, -StarReach, 0),
            new Row(9, _rewardViews).Docked(Anchor.Left, 21, 6),
            claimButton = Kit.Button("Claim", OnClaimButtonClick, width: 216, height: 108).At(Anchor.Right, -126, 3),
            _claimedMark = Badge.Tick(84).At(Anchor.Right, -126, 6).Node,
            _lock = Kit.Icon("icons/lock", 84).At(Anchor.Right, -126, 6).Node);

    public KitButton claimButton { get; }

    /// <param name="levelNo">The level that the card leads on from.</param>
    public void InitCard(List<BaseReward> rewards, bool isRewardCollected, bool isRewardUnlocked, int levelNo)
    {
        (_rewards, _index) = (rewards, levelNo - 1);
        // Zip stops at the shorter list, so a view with no reward to show is left as it was, and
        // the views start out hidden.
        foreach ((RewardItemUI view, BaseReward reward) in _rewardViews.Zip(rewards))
            view.SetUI(reward);
        // The star shows the level that is reached, not the one left: levelNo 1 gives a star of 2
        // and index 0.
        _star.Show(levelNo + 1).Node.Greyscale = !isRewardUnlocked;
        SetState(isRewardUnlocked, isRewardCollected);
    }

    private void SetState(bool isUnlocked, bool isCollected)
    {
        // The three conditions exclude each other, so exactly one of lock, tick and claim button
        // shows for any pair of flags.
        _lock.Active = !isUnlocked;
        _claimedMark.Active = isUnlocked && isCollected;
        claimButton.Node.Active = isUnlocked && !isCollected;
        Picture = claimButton.Node.Active ? "kit/card-green" : "kit/card";
    }

    private void OnClaimButtonClick()
    {
        // The slot doubles as the index into _rewardViews, so a card can hold at most RewardSlots
        // rewards.
        foreach ((int slot, BaseReward reward) in _rewards.Index())
        {
            reward.LogResourceEvent(ResourceFlowType.Source, "reward", "levelPass");
            reward.GiveReward();
            reward.PlayAnimation(_rewardViews[slot].RewardImage.Node);
        }
        XpLevelHandler.Instance.OnRewardCollected(_index);
        SetState(isUnlocked: true, isCollected: true);
        SoundHandler.Play(SoundType.PurchaseButtonTap);
    }
}
