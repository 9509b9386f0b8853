namespace Brackwin.Game.MetaGame;

/// <summary>A word of praise over a solved puzzle. It goes as soon as it has come, and never waits for the player.</summary>
public sealed class MiniGameCompleteFeedBackView : BaseView
{
    public MiniGameCompleteFeedBackView()
    {
        Node praise = new Node("Praise").With(
            Kit.Sunburst(1080).Faded(0.7f),
            Badge.Tick(216).At(0, 168),
            new Ribbon("Well Spotted!", 864).At(0, -36),
            new Particles(Sparkles.Confetti));
        Node.With(praise).Order = DrawOrders.Tooltip;
        UiAnimation = Node.Add(new CinamaticStoryAnimationHandler(new CinamaticViewAnimationData(
            praise.Add(new CinamaticStoryAnimationView(
                new AnimationData(0.9f) { Scale = new(Vector2.Zero, Vector2.One, new Curve((0, 0), (0.25f, 1.1f), (0.4f, 1))) },
                AnimationData.PopIn(0).Reversed(0.2f))),
            0)));
    }

    public override void ShowView() => RoutineRunner.Instance.WaitYieldNull(1, () =>
    {
        SoundHandler.Play(SoundType.NiceFeedback);
        base.ShowView();
    });

    public override void AfterShowFxComplete() => HideView();
}
