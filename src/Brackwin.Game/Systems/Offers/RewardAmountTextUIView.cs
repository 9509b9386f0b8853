namespace Brackwin.Game.Systems;

/// <summary>One reward of a pack.</summary>
public sealed class RewardAmountTextUIView : RewardWidget
{
    private readonly InfoButton _rewardInfoButton;
    private BaseReward? _myRewardData;

    public RewardAmountTextUIView(float size)
        : base(size, RewardLook.Card) => Body.With(_rewardInfoButton = new InfoButton(size: 48).At(Anchor.TopRight, -15, -15));

    public void SetRewardViewUI(BaseReward reward)
    {
        _myRewardData = reward;
        Fill(reward.GetSprite(), $"x{reward.GetQuantity()}");
        _rewardInfoButton.SetForItem(reward);
    }

    public void GiveReward()
    {
        _myRewardData?.GiveReward();
        _myRewardData?.PlayAnimation(RewardImage.Node);
    }
}

/// <summary>A pack's rewards, side by side.</summary>
public sealed class PackRewardsView : Component
{
    private readonly List<RewardAmountTextUIView> _lines = [];
    private readonly float _size;

    public PackRewardsView(float size = PackCard.RewardSize)
    {
        _size = size;
        new Row(12).Having(this);
    }

    /// <summary>A pack never changes, so only the first call builds anything.</summary>
    public void Show(IEnumerable<BaseReward> rewards)
    {
        foreach (BaseReward reward in rewards.Skip(_lines.Count))
        {
            _lines.Add(Node.AddChild(new RewardAmountTextUIView(_size)));
            _lines[^1].SetRewardViewUI(reward);
        }
    }

    /// <summary>Grants each reward, and flies it from its picture.</summary>
    public void GiveRewards() => _lines.ForEach(line => line.GiveReward());
}
