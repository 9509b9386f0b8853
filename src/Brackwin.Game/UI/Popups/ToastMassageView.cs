/*
 * Shows a short message at the toast draw order. One routine owns the fading and switches the node
 * off at the end, so at most one may run at a time.
 */
namespace Brackwin.Game.UI;

/// <summary>A line that fades in and out over everything, and takes no input. A new one replaces the last.</summary>
public sealed class ToastMassageView : ScreenView
{
    private const float FadeSeconds = 0.25f;

    private static readonly Color Red = Color.Parse("#FF7A6B");

    private readonly Label _msgText;
    private Routine? _routine;

    public ToastMassageView() =>
        Node.With(Kit.Plate("kit/pill-dark", 780, 120).At(0, 300).With(_msgText = Kit.Outlined(null, 54, 720))).Order = DrawOrders.Toast;

    public void ShowView(string term, float waitTime, bool isRedColorText)
    {
        _msgText.InColor(isRedColorText ? Red : Palette.Cream).SetTerm(term);
        Node.Active = true;
        // Without this, the earlier routine would keep changing the alpha and switch the node off
        // under the new message.
        _routine?.Stop();
        _routine = StartRoutine(Fade(waitTime));
    }

    /// <summary>
    /// A waitTime of 2 gives 0.25 + 2 + 0.25 = 2.5 seconds on screen.
    /// </summary>
    private IEnumerator<Wait> Fade(float waitTime)
    {
        yield return Wait.Over(FadeSeconds, t => Node.Alpha = t);
        yield return Wait.Seconds(waitTime);
        yield return Wait.Over(FadeSeconds, t => Node.Alpha = 1 - t);
        Node.Active = false;
    }
}
