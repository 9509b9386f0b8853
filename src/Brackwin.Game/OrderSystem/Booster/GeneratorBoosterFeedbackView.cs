/*
 * Shows a card with a multiplier's name and energy cost, then fades it out by itself. The texts
 * are fixed in the constructor, so one view serves one multiplier and can be shown repeatedly.
 * ShowView resets what the last run changed, and the fading routine hides the view before it
 * reports back.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>Says for a moment what the chosen multiplier costs.</summary>
public sealed class GeneratorBoosterFeedbackView : ScreenView
{
    private const float HoldSeconds = 0.75f;
    private const float FadeSeconds = 0.25f;

    private readonly Node _card;

    public GeneratorBoosterFeedbackView(GeneratorBoosterMultiplierData step)
    {
        Label title = Kit.Heading(null, 420, 72).InSize(56), cost = Kit.Body(null, 420, 54);
        title.SetTerm("Boost x{0}", step.multiplier);
        cost.SetTerm("{0} a tap", $"{InlineIcons.Energy} {step.energyToSpend}");
        Node.With(_card = Kit.Card(new Row(12, Kit.Icon("icons/energy", 132), new Column(0, title, cost))).At(0, -120).Node);
    }

    public void ShowView(Action onDone)
    {
        // The previous fade left the alpha at 0, so a reused view would otherwise stay invisible.
        Node.Alpha = 1;
        ShowView();
        _card.Scaled(0.7f).ScaleTo(1, 0.2f).Eased(Curve.OutBack);
        StartRoutine(FadeOut(onDone));
    }

    private IEnumerator<Wait> FadeOut(Action onDone)
    {
        yield return Wait.Seconds(HoldSeconds);
        yield return Wait.Over(FadeSeconds, t => Node.Alpha = 1 - t);
        HideView();
        // Called last, because the caller may hand the view out again from here.
        onDone();
    }
}
