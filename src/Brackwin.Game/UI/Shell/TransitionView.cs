namespace Brackwin.Game.UI;

/// <summary>The curtain over every change of scene. It stays closed until whoever showed it hides it.</summary>
public sealed class TransitionView : BaseView
{
    private const string In = "in";
    private const string Out = "out";
    private const float Closed = 270;
    private const float Open = 870;

    private readonly Animator _curtain;
    private Routine? _wait;

    public TransitionView()
    {
        Image left = Kit.Art("shell/curtain"), right = Kit.Art("shell/curtain").Mirrored();
        _curtain = new Animator(
            new Clip(In).Track(Part, (0, Open), (0.36f, Closed - 18), (0.45f, Closed)),
            new Clip(Out).Track(Part, (0.1f, Closed), (0.5f, Open))).Named("Curtain").With(right, left);
        Node.Blocking().With(_curtain).Order = DrawOrders.Curtain;

        void Part(float distance) => (left.Node.AnchoredPosition, right.Node.AnchoredPosition) = (new(-distance, 0), new(distance, 0));
    }

    public void ShowView(Action? onInAnimationComplete)
    {
        SetScreenProperties();
        ShowView();
        Play(In, onInAnimationComplete);
    }

    public override void HideView() => Play(Out, base.HideView);

    private void SetScreenProperties()
    {
        Vector2 view = SafeAreaUtility.GetGameViewSize();
        float widening = view.X / view.Y / (Screen.Size.X / Screen.Size.Y);
        _curtain.Node.Scale = widening > 1 ? new Vector2(widening, 1) : new Vector2(1, 1 / widening);
    }

    // One wait for both ways, or a curtain that is closed again while it opens would vanish when the old wait ends.
    private void Play(string clip, Action? done)
    {
        _curtain.Play(clip);
        _wait?.Stop();
        _wait = RoutineRunner.Instance.Wait(_curtain, clip, done);
    }
}
