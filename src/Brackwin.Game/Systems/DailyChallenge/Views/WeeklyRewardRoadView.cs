/*
 * Shows the week's tokens as a bar with a stud for each milestone, and pays for the milestones it
 * passes. Two counts of the current challenge drive it: the claimed tokens, where the bar rests,
 * and the total, which it fills up to. OnActivated sets the ticks and the bar from the claimed
 * count, then UpdateData starts DoProgress if the total is ahead. Only when that fill ends does
 * OnProgressDone give the rewards and book the tokens, so a run stopped earlier has paid nothing
 * and can start again.
 */
namespace Brackwin.Game.Systems;

/// <summary>The week's milestones. While it shows it is the counter that tokens fly to, and only then does it pay.</summary>
public sealed class WeeklyRewardRoadView : CurrencyView
{
    private const float BarWidth = 612;
    /// <summary>
    /// Taken off both ends, which leaves 602 units for the fill. The road after the first milestone
    /// is 0.908 × 602 ≈ 547 long, room for five whole rewards of 102, so MostMilestones is 6.
    /// </summary>
    private const float BarRim = 5;
    private const float Height = 288;

    /// <summary>As many milestones as stand on the bar, spread evenly from the first, without their rewards touching.</summary>
    public const int MostMilestones = 1 + (int)((1 - WeeklyRewardsDataSet.FirstMilestoneFill) * (BarWidth - 2 * BarRim) / WeeklyRewardUI.Width);

    private readonly WeeklyRewardsDataSet _road;
    private readonly List<WeeklyRewardUI> _weeklyRewardUis;
    private readonly ProgressBar _progressBar;
    private readonly Label _tokens;
    private readonly Label _timerText;
    private readonly Node _challengeCompletedGo;
    private Routine? _progress;

    public WeeklyRewardRoadView(DailyTaskSetDataSO set, WeeklyRewardsDataSet road)
        : base(CurrencyConstant.ChallengeToken)
    {
        _road = road;
        // The studs stay in the order of the road, because OnProgressDone finds them by index.
        // Each sits where the fill will be at its price: with four milestones the second has fill
        // 0.092 + 0.908 / 3 ≈ 0.395, and so x ≈ 243.
        _weeklyRewardUis = road.weeklyRewards.ConvertAll(data =>
            new WeeklyRewardUI(data).At(Anchor.Left, float.Lerp(BarRim, BarWidth - BarRim, road.GetFill(data.milestone)), 0));
        Node.Sized(Kit.PopupWidth, Height).With(
            DailyTaskLooks.Panel(set, Height,
                Kit.Outlined("Weekly Road", 40, 420).Aligned(Anchor.Left).Docked(Anchor.Left, 90, 0),
                Kit.Icon("icons/calendar", 54).At(Anchor.Left, 48, 0),
                _challengeCompletedGo = Badge.Tick().At(Anchor.Left, 48, 0).Node,
                _timerText = Kit.Outlined(null, 36, 186).Aligned(Anchor.Right).Docked(Anchor.Right, -78, 0),
                Kit.Icon("icons/clock", 54).At(Anchor.Right, -45, 0)),
            _progressBar = new ProgressBar(BarWidth, 36, "kit/bar-brass").Docked(Anchor.BottomLeft, 114, 63).With(_weeklyRewardUis),
            Target = Kit.Icon("icons/token", 96).At(Anchor.BottomLeft, 63, 144).Node,
            _tokens = Kit.Number(96, 44).At(Anchor.BottomLeft, 63, 66));
    }

    private static DailyTaskManager Challenge => DailyTaskManager.Instance;

    private static int TotalTokens => Challenge.Today.totalTokens;

    private static int ClaimedTokens => Challenge.Today.claimedTokens;

    public override void UpdateData()
    {
        // Two runs at once would both write the bar and both reach the payout. The claimed count
        // has not moved yet, so the new run covers the whole stretch again.
        _progress?.Stop();
        if (ClaimedTokens < TotalTokens)
            _progress = StartRoutine(DoProgress());
        else
            SetProgressBar();
    }

    protected override void OnActivated()
    {
        // Ticks come from the claimed count, not the total, so a milestone reached but not yet
        // paid stays open until its celebration.
        _weeklyRewardUis.ForEach(node => node.IsCollected = ClaimedTokens >= node.Data.milestone);
        SetProgressBar();
        UpdateData();
        Challenge.RegisterOnWeekTimer(OnTick);
        TopBar.Current.AddCurrencyView(CurrencyId, this);
    }

    protected override void OnDisabled()
    {
        // The managers may be gone before this view when the game closes, hence the null checks.
        DailyTaskManager.InstanceOrNull?.DeRegisterFromWeekTimer(OnTick);
        MainUIManager.InstanceOrNull?.GetView<TopBar>().RemoveCurrencyView(CurrencyId);
    }

    private void OnTick(double remaining) => _timerText.Text = LiveFeatures.TimeLeft(remaining);

    private void Show(int tokens, float fill) => (_tokens.Text, _progressBar.Value) = (tokens.ToString(), fill);

    private void SetProgressBar()
    {
        Show(ClaimedTokens, _road.GetFill(ClaimedTokens));
        // GetFill gives 1 from the last milestone on. Show leaves this tick alone, so it appears
        // after the fill has ended and not during it.
        _challengeCompletedGo.Active = _progressBar.Value >= 1;
    }

    // The bar takes about a second from one milestone to the next.
    private IEnumerator<Wait> DoProgress()
    {
        // Both counts are read once, so the run keeps its ends while it waits. With five
        // milestones one step is 0.227 of the bar, and 0.227 × 5 ≈ 1.1 s. Past the last milestone
        // both fills are 1, so there is no wait and the tokens are booked at once.
        int claimed = ClaimedTokens, total = TotalTokens;
        float from = _road.GetFill(claimed), to = _road.GetFill(total);
        if (to > from)
            yield return Wait.Over((to - from) * _weeklyRewardUis.Count, t => Show((int)float.Lerp(claimed, total, t), float.Lerp(from, to, t)));
        OnProgressDone();
    }

    private void OnProgressDone()
    {
        foreach ((int index, BaseReward reward) in Challenge.TakeUnpaidMilestones())
        {
            // The reward is given at once, while the stud's tick waits for the celebration to show
            // it.
            WeeklyRewardUI node = _weeklyRewardUis[index];
            reward.GiveReward();
            MainUIManager.Instance.GetView<DailyTaskView>().Celebrate(reward, node.GetRewardImageTransform(), onShow: () => node.IsCollected = true);
        }
        Challenge.ClaimTokens();
        SetProgressBar();
    }
}
