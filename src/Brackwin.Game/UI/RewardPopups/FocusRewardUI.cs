/*
 * Draws a bare reward and animates its arrival. FocusRewardCollectView fills it with Set, keeps
 * the quantity and the highlight off during the flight, and shows the quantity when MoveIn has
 * ended; MoveIn starts the pulse and the highlight itself.
 */
namespace Brackwin.Game.UI;

/// <summary>A reward that lights up when it has flown to its place.</summary>
public class FocusRewardUI : RewardWidget
{
    public const float Size = 300;

    private const float AnimationDuration = 0.5f;
    private const float ItemInTime = 1;
    private const float Magnitude = 0.2f;

    /// <summary>
    /// Pairs of time and scale: over half a second, the peak of 1.25 comes after 0.2 seconds.
    /// </summary>
    private static readonly Curve Pulse = new((0, 1), (0.4f, 1.25f), (1, 1));
    private static readonly Curve TopDownMove = Curve.InBack;
    private static readonly Curve BottomUpMove = Curve.OutBack;

    private readonly Node _highlight;

    public FocusRewardUI()
        : base(Size, RewardLook.Bare)
    {
        _highlight = new Node("Highlight").At(0, 27).With(Kit.Sunburst(Size * 1.7f, Palette.Cream), Kit.Icon("kit/glow", Size * 1.4f));
        // Puts the highlight first among the children, ahead of the reward's body.
        Node.AddChild(_highlight).SiblingIndex = 0;
    }

    public void Set(BaseReward reward)
    {
        Fill(reward.GetSprite(), $"x{reward.GetQuantity()}");
        Node.Active = true;
    }

    /// <summary>Flies from a point of the world to the middle of its parent, and lights up there.</summary>
    public IEnumerator<Wait> MoveIn(Vector2 start)
    {
        var path = FlightPath.Bent(start, Node.Parent!.Position, Magnitude);
        // A start with the larger Y takes InBack, which pulls back before it sets off; any other,
        // an equal Y included, takes OutBack, which overshoots and settles.
        Curve vertical = start.Y > path.End.Y ? TopDownMove : BottomUpMove;
        yield return Wait.Over(ItemInTime, t =>
        {
            // X and size follow this smooth value while Y follows its own curve, so the pull or
            // the overshoot is only vertical.
            float across = Curve.InOutSine.Evaluate(t);
            Node.Scaled(float.Lerp(0.5f, 1, across)).Position = new Vector2(path.At(across).X, path.At(vertical.Evaluate(t)).Y);
        });
        // The path was fixed at the start, so this centres the slot even if its parent has moved
        // since.
        Node.At(0, 0);
        PlayScaleAnimation();
        SetHighlightObjects(true);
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

    /// <summary>
    /// Scales the body because the flight scales the node. Linear easing leaves the timing to the
    /// Pulse curve.
    /// </summary>
    public void PlayScaleAnimation() => Tween.Value(0, 1, AnimationDuration, t => Body.Scaled(Pulse.Evaluate(t))).Eased(Curve.Linear).For(Node);
}
