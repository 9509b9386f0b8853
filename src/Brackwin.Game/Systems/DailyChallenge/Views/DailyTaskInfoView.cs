/*
 * Explains the challenge on three panels built from the day's set, over an extra dim of its own. A
 * tap anywhere hides it, but only once the opening effect has finished.
 */
namespace Brackwin.Game.Systems;

/// <summary>How the challenge works, in three steps.</summary>
public sealed class DailyTaskInfoView : BaseView
{
    private readonly TapToContinue _tapToContinueButton;

    public DailyTaskInfoView(DailyTaskSetDataSO set)
    {
        // It opens over the task screen, which one dim would leave too bright.
        Node.With(Kit.Dim(0.6f));
        PopIn(new Column(30,
            new Ribbon("Daily Challenge", 864),
            Step(set, "challenge/entry", "Play the Day", "Finish tasks to earn rewards and tokens."),
            Step(set, set.finalReward.GetSprite(), "Go for Gold", "Claim them all for the day's prize and the gold tasks."),
            Step(set, "icons/token", "Walk the Road", "Tokens add up to bigger prizes until the week ends.")).At(0, 84));
        Node.With(_tapToContinueButton = new TapToContinue(HideView));
    }

    public override void ShowView()
    {
        // Turned off before the base call, so that a tap made while the view is still opening
        // cannot close it. AfterShowFxComplete turns it on again, and this happens at each
        // showing.
        _tapToContinueButton.Interactable = false;
        base.ShowView();
    }

    public override void AfterShowFxComplete() => _tapToContinueButton.Interactable = true;

    /// <summary>
    /// The strip takes its colour from the set, so the steps match the day's other panels.
    /// </summary>
    private static Image Step(DailyTaskSetDataSO set, Picture? icon, string heading, string text) =>
        DailyTaskLooks.Panel(set, 288, Kit.Outlined(heading, 44, 720)).With(
            Kit.Plate("kit/well", 168, 168).At(Anchor.Left, 114, -30).With(Kit.Icon(icon, 138)),
            Kit.Body(text, 534, 168).Aligned(Anchor.Left).Docked(Anchor.Left, 228, -30));
}
