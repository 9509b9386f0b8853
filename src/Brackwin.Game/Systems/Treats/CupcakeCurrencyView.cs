/*
 * Draws the treat count as a bar with the picture of the reward ahead. SetView draws the present
 * state at once, while UpdateData counts up to it from _shown, the number last displayed, and ends
 * in SetView. When all rewards are completed there is no counting, and the bar stays full.
 */
namespace Brackwin.Game.Systems;

/// <summary>Counts the treats towards the next milestone, and shows its reward.</summary>
public sealed class CupcakeCurrencyView : CurrencyView
{
    private const float CountSeconds = 0.3f;

    private readonly bool _addInTopBar;
    private readonly ProgressBar _progressBar;
    private readonly Image _rewardImage;
    private Routine? _counting;
    private int _shown;

    /// <param name="icon">The treat picture of the button that it stands on.</param>
    /// <param name="addInTopBar">Makes it the counter that flying treats look for.</param>
    public CupcakeCurrencyView(Image icon, bool addInTopBar)
        : base(CurrencyConstant.Treat)
    {
        (CurrencyImage, Target, _addInTopBar) = (icon, icon.Node, addInTopBar);
        Node.With(_progressBar = new ProgressBar(156, 48, "treats/bar-icing"), _rewardImage = Kit.Icon(null, 66).At(60, 90));
    }

    private static MrsPennicksEventManager Event => MrsPennicksEventManager.Instance;

    public void SetView()
    {
        _rewardImage.Picture = Event.GetTargetReward(Event.TotalCupcakes).GetSprite();
        if (Event.AllRewardsCompleted())
        {
            SetLastMilestoneComplete();
            return;
        }
        (_shown, int size) = Event.GetProgress(Event.TotalCupcakes);
        _progressBar.Show(_shown, size);
    }

    public override void UpdateData()
    {
        // Two counts would write to the same bar; the new one carries on from where the stopped
        // one left _shown.
        _counting?.Stop();
        if (Event.AllRewardsCompleted())
            SetView();
        else
            _counting = StartRoutine(CountUp());
    }

    public void SetLastMilestoneComplete()
    {
        // Milestones are running totals, so the last step is the difference of the last two: 50
        // and 80 give 30 of 30. This needs at least two milestones.
        _shown = Event.MilestoneRewards[^1].milestone - Event.MilestoneRewards[^2].milestone;
        _progressBar.Show(_shown, _shown);
    }

    protected override void OnCreated()
    {
        if (_addInTopBar)
            TopBar.Current.AddCurrencyView(CurrencyId, this);
    }

    protected override void OnActivated()
    {
        // SetView reads the event's count, so it waits for a record.
        if (MrsPennicksEventManager.InstanceOrNull is { HasRecord: true })
            SetView();
    }

    protected override void OnDestroyed()
    {
        // The main UI may be gone before this view is.
        if (_addInTopBar && MainUIManager.InstanceOrNull is not null)
            TopBar.Current.RemoveCurrencyView(CurrencyId);
    }

    private IEnumerator<Wait> CountUp()
    {
        (int from, float fromFill) = (_shown, _progressBar.Value);
        (int progress, int size) = Event.GetProgress(Event.TotalCupcakes);
        yield return Wait.Over(CountSeconds, t =>
        {
            // The cast drops the fraction: from 2 to 5, halfway is 3.5 and shows 3.
            _shown = (int)float.Lerp(from, progress, t);
            (_progressBar.Label.Text, _progressBar.Value) = ($"{_shown}/{size}", float.Lerp(fromFill, (float)progress / size, t));
        });
        // Only now does the picture change to the next reward, after the count has ended.
        SetView();
    }
}
