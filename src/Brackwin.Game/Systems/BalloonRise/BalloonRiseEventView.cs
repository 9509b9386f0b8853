/*
 * Shows progress along the milestones and can play the climb through those reached. OnPopupOpened
 * calls SetView, which builds the milestones on first use and sets their state from the manager,
 * and then waits for layout before placing the balloon. RewardAnimation runs Climb, which reads
 * the same progress and marks milestones as claimed on screen without paying anything.
 */
namespace Brackwin.Game.Systems;

/// <summary>The balloon's climb, with the last milestone at the top.</summary>
public sealed partial class BalloonRiseEventView : BaseView
{
    private const int FramesUntilLaidOut = 3;
    private const float PauseSeconds = 0.5f;
    private const float FillPerSecond = 0.5f;

    /// <summary>From the first level up.</summary>
    private readonly List<MileStoneView> _mileStoneList = [];

    /// <summary>Whether it was opened to end the event with milestones still unpaid.</summary>
    public bool isEndViewSet { get; private set; }

    private static BalloonRiseEventManager Event => BalloonRiseEventManager.Instance;

    /// <summary>
    /// The last paid level, counted from 1, is also the index of the next milestone. With five
    /// milestones, 2 paid gives index 2, which is level 3; 5 paid is held at index 4. The list must
    /// be filled first.
    /// </summary>
    private int CurrentIndex => Math.Min(Event.LastClaimedMilestone, _mileStoneList.Count - 1);

    public void Show(bool isEventEnded)
    {
        isEndViewSet = isEventEnded && !Event.IsAllRewardClaimed;
        ShowView();
    }

    public override void OnPopupOpened()
    {
        base.OnPopupOpened();
        SetView();
        // Positions come from the layout, so the balloon can be matched to the score pill, and the
        // road centred, only after some frames.
        RoutineRunner.Instance.RoutineStart(RoutineRunner.WaitNull(FramesUntilLaidOut, () =>
        {
            _balloon.Position = _balloon.Position with { Y = _scoreTextParent.Position.Y };
            _scrollRectEnsureVisible.CenterOnItem(_mileStoneList[CurrentIndex].Node);
        }));
    }

    public void SetView()
    {
        _dialogText.SetTerm("Serve Order to get tokens!");
        if (_mileStoneList.Count == 0)
        {
            _mileStoneList.AddRange(Event.DataSO.mileStonesDataList.Select(data => new MileStoneView(data)));
            // The list runs from the first level up, the column from the top down.
            _road.With(Enumerable.Reverse(_mileStoneList));
        }
        _mileStoneList.ForEach(node => node.SetClaimState(Event.ProgressPoint >= node.Data.milestone));
        // Must follow SetClaimState, which sets each bar to full or empty and would wipe out a
        // partial fill.
        _mileStoneList[CurrentIndex].FillBar.Fill(FillOf(_mileStoneList[CurrentIndex]));
        ShowScoreOn(_mileStoneList[CurrentIndex]);
    }

    public void OnTick(double remaining)
    {
        if (remaining <= 1)
            HideView();
    }

    /// <summary>Climbs from the current milestone through all those that the tokens reach.</summary>
    public void RewardAnimation(Action? onAnimationComplete) => StartRoutine(Climb(onAnimationComplete));

    /// <summary>
    /// Measures the stretch since the milestone before. With milestones at 10 and 30, 15 points
    /// fill the second bar by (15 - 10) / (30 - 10) = 0.25. The first stretch starts from 0.
    /// </summary>
    private static float FillOf(MileStoneView node)
    {
        int from = Event.DataSO.GetMileStoneDataByLevel(node.Data.level - 1)?.milestone ?? 0;
        return Maths.Clamp01((float)(Event.ProgressPoint - from) / (node.Data.milestone - from));
    }

    private IEnumerator<Wait> Climb(Action? onAnimationComplete)
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(PauseSeconds);
        foreach (MileStoneView node in _mileStoneList.Skip(CurrentIndex))
        {
            if (node != _mileStoneList[CurrentIndex])
                node.FillBar.Fill(0);
            ShowScoreOn(node);
            // The wait matches the gap left in the bar at half a bar a second: a whole bar takes 2
            // seconds, a quarter takes 0.5.
            yield return Wait.Seconds(MathF.Abs(FillOf(node) - node.FillBar.FillAmount) / FillPerSecond);
            if (Event.ProgressPoint < node.Data.milestone)
                break;
            node.SetClaimFx();
        }
        onAnimationComplete?.Invoke();
    }

    /// <summary>
    /// One pill serves the whole road and moves to the given milestone's track.
    /// </summary>
    private void ShowScoreOn(MileStoneView node)
    {
        _scoreText.Text = $"{Event.ProgressPoint}/{node.Data.milestone}";
        node.Track.With(_scoreTextParent.At(0, -42));
    }
}
