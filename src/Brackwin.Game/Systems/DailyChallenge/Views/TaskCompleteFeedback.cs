/*
 * Shows one finished task as a toast that moves in, ticks, stays and moves out by itself.
 * TaskFeedbackManager creates it with a place, queues it, and calls PlayFeedbackAnimation when its
 * turn comes. The completion callback then takes it off the manager's list and destroys it, so
 * each toast is used once.
 */
namespace Brackwin.Game.Systems;

/// <summary>The card that drops in under the top bar when a task is done. It never takes the pointer.</summary>
public sealed class TaskCompleteFeedback : BaseView
{
    private const float MoveSeconds = 0.5f;
    private const float StaySeconds = 1.2f;
    private const float Height = 168;
    /// <summary>
    /// How far above its resting place the card starts and ends.
    /// </summary>
    private const float Rise = 128;
    private const string InAnimationName = "Tick";

    private readonly Node _card;
    private readonly Image _icon;
    private readonly Image _goldenBase;
    private readonly Label _taskName;
    private readonly ProgressBar _progress;
    private readonly Reward _rewardUi;
    private readonly Animator _animator;

    /// <param name="place">How many toasts down from the top it hangs.</param>
    public TaskCompleteFeedback(int place)
    {
        (Place, Node.Order, Node.BlocksPointer) = (place, DrawOrders.Toast, false);
        // Scaled to zero so that the tick is unseen until its clip plays.
        Image tick = Badge.Tick(66).At(Anchor.TopLeft, 18, -18).Scaled(0);
        Node.With(_card = new Node("Toast").Sized(Kit.PopupWidth, Height).With(
            DailyTaskLooks.CardBase(DailyTaskType.NormalTask),
            _goldenBase = DailyTaskLooks.CardBase(DailyTaskType.PremiumTask),
            _icon = Kit.Icon(null, 108).At(Anchor.Left, 81, 6),
            _taskName = Kit.Body(null, 486, 48).Aligned(Anchor.Left).Docked(Anchor.Left, 150, 39),
            _progress = new ProgressBar(486, 54).Docked(Anchor.Left, 150, -24),
            _rewardUi = new Reward(120, RewardLook.Well).At(Anchor.Right, -81, 6),
            tick));
        _animator = Node.Add(new Animator(new Clip(InAnimationName).Scale(tick, (0, 0), (0.2f, 1.3f), (0.35f, 1))));
    }

    public int Place { get; }

    public void PlayFeedbackAnimation(TaskPlayerData task, Action onComplete)
    {
        // A toast that waited past the day's end may find no such task in the new set.
        _goldenBase.Node.Active = DailyTaskManager.Instance.DailyTaskSetSO.GetTask(task.taskID, task.taskTotalProgress) is PremiumTaskData;
        DailyTaskLooks.ShowTask(task, _icon, _taskName, _progress);
        DailyTaskLooks.ShowReward(_rewardUi, task.rewardPlayerData.GetBaseReward());
        // Posed before it is shown, or the card would appear for a moment at full size.
        Pose(0);
        ShowView();
        SoundHandler.Play(SoundType.TaskNotification);
        StartRoutine(Play(onComplete));
    }

    private IEnumerator<Wait> Play(Action onComplete)
    {
        yield return Wait.Over(MoveSeconds, Pose);
        // The tick takes 0.35 seconds, well within the 1.2 that the card stays. The whole toast
        // lasts 0.5 + 1.2 + 0.5 = 2.2 seconds.
        _animator.Play(InAnimationName);
        yield return Wait.Seconds(StaySeconds);
        yield return Wait.Over(MoveSeconds, t => Pose(1 - t));
        HideView();
        // Must come last, because the callback destroys this view's node.
        onComplete();
    }

    private void Pose(float shown)
    {
        // Each place is 192 high, the card and a gap of 24. Place 0 rests 96 below the top bar and
        // place 1 rests 288 below it, so toasts do not overlap.
        float rest = -TopBar.Height - (Place + 0.5f) * (Height + 24);
        _card.At(Anchor.Top, 0, rest + Rise * (1 - Curve.OutCubic.Evaluate(shown))).Scaled(Curve.OutBack.Evaluate(shown));
    }
}
