/*
 * Lays out the popup with the treats road and its cards. The constructor makes a bar one stretch
 * long, as the number of milestones is not used there; BuildRoad later sizes the bar and the
 * scrolled content and adds the cards. Cards stand at equal distances whatever their milestones,
 * which matches a fill that gives each stretch the same share.
 */
namespace Brackwin.Game.Systems;

public sealed partial class MrsPennicksEventView
{
    private const float StretchWidth = 204;
    private const float RoadHeight = 360;
    private const float RoadY = -114;
    /// <summary>
    /// The bar starts here, and the fill's scroll sums count from it too.
    /// </summary>
    private const float LeftPadding = 66;
    private const float RightPadding = 114;

    /// <summary>Keeps the tip of the bar near the middle of the window.</summary>
    private const float ScrollOffset = -330;

    private readonly BakeryScene _bakery;
    private readonly ScrollView _scrollRect;
    private readonly ProgressBar _mainFillBar;
    /// <summary>
    /// Empty until BuildRoad runs, in the order of the milestones, so one index serves both lists.
    /// </summary>
    private readonly List<MrsPennicksEventReward> _rewardCards = [];

    public MrsPennicksEventView()
    {
        PriorityToShow = 42;
        Node road = new Node("Road").With(
            _mainFillBar = new ProgressBar(StretchWidth, 54, "treats/bar-icing").Pivoted(Anchor.Left).At(Anchor.Left, LeftPadding, RoadY),
            Kit.Icon("icons/treat", 108).At(Anchor.Left, LeftPadding, RoadY + 9));
        Popup("Mrs Pennick's Treats", OnCloseButtonClick,
                _bakery = new BakeryScene(),
                Kit.Plate("treats/cloth", Kit.PopupWidth, RoadHeight).With(
                    _scrollRect = new ScrollView(Axis.Horizontal, road).Stretched(new Insets(6, 0, 6, 0))),
                new CountdownPill<MrsPennicksEventManager>(),
                CollectButton = Kit.Button("Let's Collect!", OnLetsCollectClicked, width: 480))
            .With(BakeryScene.InfoCorner(OnInfoButtonClicked));
    }

    public KitButton CollectButton { get; }

    /// <summary>
    /// Call it once, while there are no cards, since it only ever adds.
    /// </summary>
    private void BuildRoad(IReadOnlyList<MilestoneRewardData> milestones)
    {
        // Five milestones give a bar of 1020 in content 1200 wide. The first card stands at 270
        // and the last at 1086, the bar's very end.
        float length = milestones.Count * StretchWidth;
        _mainFillBar.Sized(length, _mainFillBar.Node.Size.Y);
        _scrollRect.Content.Sized(LeftPadding + length + RightPadding, RoadHeight);
        foreach ((int i, MilestoneRewardData entry) in milestones.Index())
            _rewardCards.Add(new MrsPennicksEventReward(entry.milestone).At(Anchor.Left, LeftPadding + (i + 1) * StretchWidth, RoadY));
        _scrollRect.Content.With(_rewardCards);
    }
}
