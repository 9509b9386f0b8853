/*
 * Rebuilds the row on each Show, keeping Views in the order of the rewards so that callers can
 * pair them by position.
 */
namespace Brackwin.Game.Systems;

/// <summary>A row of as many rewards as the order pays.</summary>
internal sealed class LongOrderRewards : Component
{
    public LongOrderRewards() => new Row(12).Having(this);

    public List<Reward> Views { get; } = [];

    public void Show(IReadOnlyList<BaseReward> rewards)
    {
        Node.DestroyChildren();
        Views.Clear();
        // The popup's width is shared out, up to 168 each: in one 900 wide, four rewards get 168
        // and six get 138.
        float side = MathF.Min(168, Kit.PopupWidth / rewards.Count - 12);
        foreach (BaseReward reward in rewards)
        {
            Views.Add(Node.AddChild(new Reward(side, RewardLook.Well)));
            Views[^1].Set(reward);
        }
    }
}
