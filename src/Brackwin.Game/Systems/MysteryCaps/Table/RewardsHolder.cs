namespace Brackwin.Game.Systems;

/// <summary>The prizes of a game of caps, in a row that scrolls sideways.</summary>
public sealed class RewardsHolder : Component
{
    /// <summary>As an index: after the last prize.</summary>
    public const int End = -1;

    private const float EntrySize = 156;
    private const float Margin = 12;

    private readonly List<RewardItemUI> _rewardItemViewList = [];
    private readonly Row _row = new(0);
    private readonly ScrollView _scrollRect;
    private readonly bool _keepsRoom;

    /// <param name="keepsRoom">Leaves a free place at the end, for the next prize to be seen landing in.</param>
    public RewardsHolder(float width, Picture well, bool keepsRoom = false)
    {
        _keepsRoom = keepsRoom;
        _row.Padding = new Insets(0, 0, keepsRoom ? EntrySize : 0, 0);
        Node.Sized(width, 192).Backed(well).With(_scrollRect = new ScrollView(Axis.Horizontal, _row).Stretched(Margin));
        Scroller = Node.Add(new MysteryCaps.ScrollRectEnsureVisible(_scrollRect));
    }

    /// <summary>One for each prize, in the game's order.</summary>
    public IReadOnlyList<RewardItemUI> RewardItemViewList => _rewardItemViewList;

    public MysteryCaps.ScrollRectEnsureVisible Scroller { get; }

    public static float GetNewRewardNormalizedPos(int rewardIndex) => rewardIndex == End ? 1 : 0;

    public void Reset()
    {
        _row.Node.DestroyChildren();
        _rewardItemViewList.Clear();
        ResetScrollView();
    }

    public void ResetScrollView() => Scroller.SetScrollValue(0);

    /// <summary>Shows all that the game has won so far: in the middle if there is room to spare, or from the left if room is kept.</summary>
    public void SetAllReward()
    {
        List<BaseReward> rewards = MysteryCapsManager.Instance.MysteryCapsCurrantData.baseRewardDataList;
        Reset();
        rewards.ForEach(reward => Insert(End, reward));
        if (!_keepsRoom)
            _row.Padding = new Insets(MathF.Max(0, _scrollRect.Node.Size.X - rewards.Count * EntrySize) / 2, 0, 0, 0);
    }

    public void AddNewReward(int rewardIndex, BaseReward reward) => Insert(rewardIndex, reward).Scaled(0).ScaleTo(1, 0.3f).Eased(Curve.OutBack);

    public void AddRewardQuantityToExistingReward(int rewardIndex, BaseReward reward)
    {
        _rewardItemViewList[rewardIndex].SetUI(reward);
        GetExistingRewardPos(rewardIndex).PunchScale(0.2f, 0.3f);
    }

    public Vector2 GetNewRewardEndPos(int rewardIndex) => _row.Node.ToWorld(new Vector2((Place(rewardIndex) + 0.5f) * EntrySize, 0));

    public Node GetExistingRewardPos(int rewardIndex) => _rewardItemViewList[rewardIndex].Node;

    public void PlayOutAnimation() => _rewardItemViewList.ForEach(entry => entry.PlayOutAnimation());

    private int Place(int rewardIndex) => rewardIndex == End ? _rewardItemViewList.Count : rewardIndex;

    private Node Insert(int rewardIndex, BaseReward reward)
    {
        RewardItemUI entry = _row.Node.AddChild(new RewardItemUI(EntrySize));
        entry.SetUI(reward);
        if (rewardIndex != End)
            entry.Node.SiblingIndex = rewardIndex;
        _rewardItemViewList.Insert(Place(rewardIndex), entry);
        return entry.Node;
    }
}
