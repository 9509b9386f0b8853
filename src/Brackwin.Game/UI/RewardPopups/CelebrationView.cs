namespace Brackwin.Game.UI;

/// <summary>Prizes under a ribbon, on turning rays, until the player taps anywhere.</summary>
public abstract class CelebrationView : BaseView
{
    private readonly Button _tapToContinueButton;
    private readonly Label _prompt;
    private readonly Node _confettiCannon;

    protected CelebrationView(string? title)
    {
        Node backdrop = new Node("Rays").With(
            Kit.Sunburst(1500).Faded(0.5f),
            new Image("kit/glow") { Color = Palette.Gold }.Sized(1200).Faded(0.5f),
            new Particles(Sparkles.Twinkle(new Vector2(960, 1080)) with { Rate = 9 }));
        PopIn(backdrop);
        Node.With(_tapToContinueButton = Kit.TapArea(OnTapToContinueClick).With(
            Rows = new Column(36, Title = new Ribbon(title, 864)).At(0, 84),
            _prompt = Kit.Outlined("Tap to Continue", 52, 900).At(Anchor.Bottom, 0, 330),
            _confettiCannon = new Node("Confetti")));
        _prompt.Having(new Animator(new Clip("Pulse", loops: true).Scale(_prompt, (0, 1), (0.6f, 1.07f), (1.2f, 1))) { Idle = "Pulse" });
    }

    protected Ribbon Title { get; }

    /// <summary>Holds the ribbon; each kind adds its prizes below it.</summary>
    protected Column Rows { get; }

    /// <summary>The prompt shows only while a tap would be taken.</summary>
    protected bool TakesTaps
    {
        get => _tapToContinueButton.Interactable;
        set => _tapToContinueButton.Interactable = _prompt.Node.Active = value;
    }

    public override void ShowView()
    {
        TakesTaps = false;
        base.ShowView();
        StartRoutine(Routine.Over(0.4f, t => Title.Scaled(Curve.OutBack.Evaluate(t))));
    }

    public void OnTapToContinueClick()
    {
        if (!TakesTaps)
            return;
        TakesTaps = false;
        Continue();
    }

    protected abstract void Continue();

    protected void ThrowConfetti()
    {
        _confettiCannon.DestroyChildren();
        Sparkles.Play(Sparkles.Confetti with { Burst = 72, Speed = (900, 2100), Area = new Vector2(480, 0) }, _confettiCannon);
    }

    /// <summary>Sends every reward on its way. <paramref name="onLanded"/> follows the last one, or runs at once if there are none.</summary>
    protected static void FlyOut(IReadOnlyList<BaseReward> rewards, IReadOnlyList<RewardItemUI> slots, Action onLanded)
    {
        if (rewards.Count == 0)
            onLanded();
        for (int i = 0; i < rewards.Count; i++)
        {
            slots[i].PlayOutAnimation();
            rewards[i].PlayAnimation(slots[i].RewardImage.Node, i == rewards.Count - 1 ? onLanded : null);
        }
    }
}
