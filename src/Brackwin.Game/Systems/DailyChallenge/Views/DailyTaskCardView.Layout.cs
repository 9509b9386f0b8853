/*
 * Builds a task card's nodes and its two animations. The constructor makes every layer at once,
 * and the other half of the class then switches layers on and off by the task's state. What is on
 * the card, such as its icon, name and rewards, stays empty until UpdateData fills it.
 */
namespace Brackwin.Game.Systems;

public sealed partial class DailyTaskCardView
{
    public const float Height = 186;

    private const string ClaimableAnimation = "Claimable";
    private const string ClaimedAnimation = "Claimed";
    /// <summary>
    /// One offset for the bar, both rewards and the claim button keeps them in line when it is
    /// changed.
    /// </summary>
    private const float LowerRow = -21;

    private static readonly Color Green = Color.Parse("#2C6B2F");

    private readonly Node _completedCardBase;
    private readonly Node _claimedCardBase;
    private readonly Node _completeTick;
    private readonly Node _details;
    private readonly Image _icon;
    private readonly Label _taskName;
    private readonly ProgressBar _progress;
    private readonly Reward _taskRewardUi;
    private readonly Reward _tokenRewardUi;
    private readonly Animator _animator;

    public DailyTaskCardView(DailyTaskView screen, DailyTask task)
    {
        (_screen, DailyTask) = (screen, task);
        // The green and sand bases both cover the whole card, so UpdateData activates at most one
        // of them. The star is null for any type but a premium task.
        Node.Sized(Kit.PopupWidth, Height).With(
            DailyTaskLooks.CardBase(task.taskType),
            _completedCardBase = new Image("kit/card-green") { KeepsAspect = false }.Stretched().Node,
            _claimedCardBase = new Image("kit/card") { KeepsAspect = false, Color = Palette.Sand }.Stretched().Node,
            _icon = Kit.Icon(null, 90).At(Anchor.Left, 69, 6),
            task.taskType == DailyTaskType.PremiumTask ? Kit.Icon("icons/star", 48).At(Anchor.TopLeft, 33, -33) : null,
            _taskName = Kit.Body(null, 528, 48).InSize(38).Aligned(Anchor.Left).Docked(Anchor.Left, 126, 54),
            _details = new Node("Details").Stretched().With(
                _progress = new ProgressBar(222, 54, "kit/bar-sky").Docked(Anchor.Left, 126, LowerRow),
                _taskRewardUi = new Reward(102, hasInfoButton: true).At(Anchor.Left, 408, LowerRow),
                _tokenRewardUi = new Reward(102).At(Anchor.Left, 519, LowerRow),
                ClaimButton = Kit.Button("Claim", OnCompleteButtonClick, width: 198, height: 96).Docked(Anchor.Right, -18, LowerRow)),
            _completeTick = Badge.Tick(96).At(Anchor.Right, -78, 6).Node);

        // The clips hold the nodes themselves, so this must come after they are built. In the
        // claimed clip the last key is at 0.55 seconds, but the clip lasts 0.8, which leaves the
        // finished tick in view before the card shrinks.
        _animator = Node.Add(new Animator(
            new Clip(ClaimableAnimation).Alpha(_completedCardBase, (0, 0), (0.6f, 1)).Scale(ClaimButton, (0, 1), (0.3f, 1.1f), (0.6f, 1)),
            new Clip(ClaimedAnimation)
                .Alpha(_details, (0.1f, 1), (0.3f, 0))
                .Alpha(_claimedCardBase, (0, 0), (0.35f, 1))
                .Alpha(_completeTick, (0.2f, 0), (0.35f, 1))
                .Scale(_completeTick, (0.2f, 1.8f), (0.45f, 0.9f), (0.55f, 1))
                .Track(t => _taskName.InColor(Color.Lerp(Green, Palette.Sepia, t)), (0, 0), (0.25f, 1))
                .Lasting(0.8f)));
    }

    public KitButton ClaimButton { get; }
}
