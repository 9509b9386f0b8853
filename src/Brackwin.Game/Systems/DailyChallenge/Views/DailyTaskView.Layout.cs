/*
 * Lays out the task screen from top to bottom: header, weekly road, the row for today, and the
 * scrolling list. The list starts with only the lock card in it, and UpdateCards adds the task
 * cards later. UpdateView fills the labels, the bar and the final reward.
 */
namespace Brackwin.Game.Systems;

public sealed partial class DailyTaskView
{
    private const float CardGap = 12;
    /// <summary>
    /// The list is 3 * (186 + 12) + 96 = 690 high, room for three cards with their gaps and this
    /// one. Further cards are reached by scrolling.
    /// </summary>
    private const float UnlockCardHeight = 96;

    private readonly ProgressBar _mainProgressBar;
    private readonly Reward _finalReward;
    private readonly Node _finalRewardPs;
    private readonly ScrollView _list;
    private readonly Node _bonusTaskUnlockCard;
    private readonly Label _remainingTasks;

    public DailyTaskView(DailyTaskSetDataSO set, WeeklyRewardsDataSet road)
    {
        (PriorityToShow, PopupOpenConditions) = (DailyTaskAnnouncementView.Priority + 1, [new CoreAndMetaPopupOpenCondition()]);
        // Built before the popup because the list's column takes it as a child.
        _bonusTaskUnlockCard = Kit.Plate("kit/well", Kit.PopupWidth, UnlockCardHeight).Node.With(
            Kit.Icon("icons/lock", 72).At(Anchor.Left, 69, 0),
            _remainingTasks = Kit.Caption(null, 648, 72).Aligned(Anchor.Left).Docked(Anchor.Left, 126, 0));

        PopupFrame frame = Popup(set.title, OnCloseButtonClick,
            DailyTaskLooks.Header(set, 252).With(
                Kit.IconButton("kit/info", OnInfoViewButtonClick, 72).Named("HowToPlay").At(Anchor.BottomRight, -24, 27)),
            new WeeklyRewardRoadView(set, road),
            new Node("Today").Sized(Kit.PopupWidth, 96).With(
                new CountdownPill<DailyTaskManager>().Docked(Anchor.Left, 18, 0),
                _mainProgressBar = new ProgressBar(342).Docked(Anchor.Left, 318, 0),
                _finalRewardPs = Kit.Sunburst(192).At(Anchor.Right, -66, 6).Node.With(new Particles(Sparkles.Twinkle(new Vector2(120)))),
                _finalReward = new Reward(126, hasInfoButton: true).At(Anchor.Right, -66, 0)),
            _list = new ScrollView(Axis.Vertical, new Column(CardGap, _bonusTaskUnlockCard) { HonoursScale = true }.Sized(Kit.PopupWidth, 0))
                .Sized(Kit.PopupWidth, 3 * (DailyTaskCardView.Height + CardGap) + UnlockCardHeight));
        frame.Rows.Spacing = new Vector2(18);
        frame.Rows.Padding = frame.Rows.Padding with { Top = 96, Bottom = 66 };
    }
}
