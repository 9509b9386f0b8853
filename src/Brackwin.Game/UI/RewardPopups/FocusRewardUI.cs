namespace Brackwin.Game.UI;

/// <summary>A reward that lights up when it has flown to its place.</summary>
public sealed class FocusRewardUI : RewardWidget
{
    public const float Size = 300;

    private const float AnimationDuration = 0.5f;

    private static readonly Curve Pulse = new((0, 1), (0.4f, 1.25f), (1, 1));

    private readonly Node _highlight;

    public FocusRewardUI()
        : base(Size, RewardLook.Bare)
    {
        _highlight = new Node("Highlight").At(0, 27).With(Kit.Sunburst(Size * 1.7f, Palette.Cream), Kit.Icon("kit/glow", Size * 1.4f));
        Node.AddChild(_highlight).SiblingIndex = 0;
    }

    public void Set(BaseReward reward)
    {
        Fill(reward.GetSprite(), $"x{reward.GetQuantity()}");
        Node.Active = true;
    }

    public void SetQuantityText(bool state)
    {
        RewardText.Node.Active = state;
        if (state)
            RewardText.Faded(0).Node.FadeTo(1, 2 * AnimationDuration);
    }

    public void SetHighlightObjects(bool state)
    {
        _highlight.Active = state;
        if (state)
            _highlight.Scaled(0).ScaleTo(1, 2 * AnimationDuration).Eased(Curve.OutBack);
    }

    public void PlayScaleAnimation() => Tween.Value(0, 1, AnimationDuration, t => Body.Scaled(Pulse.Evaluate(t))).Eased(Curve.Linear).For(Node);
}
