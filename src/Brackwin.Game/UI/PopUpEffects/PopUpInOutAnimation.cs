/*
 * Staggers the scaling of a popup's elements while the background colour and the popup's alpha
 * fade. Show and Hide are the main routines; each starts a separate routine per element and one
 * for the fade, and itself only counts the intervals. All of them run on this component, so a new
 * request can stop the lot together.
 */
namespace Brackwin.Game.UI;

/// <summary>Grows the elements of the view that it is on one after another, over a fading background, and shrinks them in reverse.</summary>
public sealed class PopUpInOutAnimation(params IReadOnlyList<IHasNode> objects) : BaseUiAnimation
{
    public PopUpAnimationDataSO Data { get; init; } = new();

    public Graphic? BlackBG { get; init; }

    /// <summary>Active while an effect runs.</summary>
    public Node? TapBlocker { get; init; }

    public bool InitOnAwake { get; init; } = true;

    public float StartDelay { get; init; }

    public override void StartShowAnimation(Action? onShowComplete = null)
    {
        // Ends the element and fade routines as well as the main one, so no old tween fights the
        // new ones; the old callback is lost with them.
        StopAllRoutines();
        StartRoutine(Show(onShowComplete));
    }

    public override void StartHideAnimation(Action? onHideComplete = null)
    {
        StopAllRoutines();
        StartRoutine(Hide(onHideComplete));
    }

    public void InitPopup()
    {
        // Poses the start of the entrance without playing it, so the popup isn't seen at full size
        // before its first show.
        FadeIn(0);
        foreach (IHasNode element in objects)
            element.Node.Scale = Blend(Data.StartScale, Data.EndScale, Data.InCurves, 0);
    }

    /// <summary>
    /// Hides the elements only, leaving background and alpha alone; Show activates each element
    /// again on its turn.
    /// </summary>
    public void OnHideViewWithoutFX(Action? onComplete = null)
    {
        foreach (IHasNode element in objects)
            element.Node.Active = false;
        onComplete?.Invoke();
    }

    public void BlockInput(bool state) => TapBlocker?.Active = state;

    protected override void OnCreated()
    {
        if (InitOnAwake)
            InitPopup();
    }

    /// <summary>
    /// Each axis is blended by its own curve, so width and height can move differently.
    /// </summary>
    private static Vector2 Blend(Vector2 from, Vector2 to, (Curve X, Curve Y) curves, float t) =>
        Vector2.Lerp(from, to, new Vector2(curves.X.Evaluate(t), curves.Y.Evaluate(t)));

    private IEnumerator<Wait> Show(Action? done)
    {
        if (StartDelay > 0)
            yield return Wait.Seconds(StartDelay);
        BlockInput(true);
        StartRoutine(Routine.Over(Data.BgSpeed.In, FadeIn));
        Node.Interactable = false;
        foreach (IHasNode element in objects)
        {
            element.Node.Active = true;
            StartRoutine(Routine.Over(Data.Speed.In, t => element.Node.Scale = Blend(Data.StartScale, Data.EndScale, Data.InCurves, t)));
            // Waits for the interval, not for the growth. With the default times, three elements
            // start at 0, 0.1 and 0.2 seconds, and done follows just after 0.3, while the last
            // grows until 0.5.
            yield return Wait.RealSeconds(Data.Interval.In);
        }

        yield return Wait.Frame;
        Node.Interactable = true;
        BlockInput(false);
        done?.Invoke();
    }

    private IEnumerator<Wait> Hide(Action? done)
    {
        BlockInput(true);
        Node.Interactable = false;
        for (int i = objects.Count - 1; i >= 0; i--)
        {
            Node element = objects[i].Node;
            StartRoutine(Routine.Over(Data.Speed.Out, t => element.Scale = Blend(Data.EndScale, Data.StartScale, Data.OutCurves, t)));
            if (i == 0)
                StartRoutine(Routine.Over(Data.BgSpeed.Out, FadeOut));
            // The first element leaves last, and its wait also covers its shrinking. With three
            // elements and the default times, they start at 0, 0.05 and 0.1 seconds, and done
            // comes at 0.35, just as the background's 0.25 seconds end.
            yield return Wait.RealSeconds(Data.Interval.Out + (i == 0 ? Data.Speed.Out : 0));
        }

        BlockInput(false);
        done?.Invoke();
    }

    /// <summary>
    /// The popup's share runs ahead and is clamped: at speed 2 it is fully there at t = 0.5, when
    /// the background is half way.
    /// </summary>
    private void FadeIn(float t) => Fade(t, Maths.Clamp01(t * Data.CanvasAlphaFadeSpeed));

    private void FadeOut(float t) => Fade(1 - t, 1 - Maths.Clamp01(t * Data.CanvasAlphaFadeSpeed));

    private void Fade(float background, float popup)
    {
        BlackBG?.Color = Color.Lerp(Data.BgColor.Hidden, Data.BgColor.Shown, background);
        Node.Alpha = float.Lerp(Data.CanvasAlpha.Hidden, Data.CanvasAlpha.Shown, popup);
    }
}
