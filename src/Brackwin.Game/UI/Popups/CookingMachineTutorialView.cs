/*
 * A tutorial popup that is closed by a tap anywhere on its tap area. ShowView locks that area and
 * hides the prompt, then unlocks both after a delay.
 */
namespace Brackwin.Game.UI;

/// <summary>How a machine works, in three pictures. It can't be tapped away before there has been time to look.</summary>
public sealed class CookingMachineTutorialView : BaseView
{
    private const float ActiveAfterSeconds = 1.5f;

    private readonly Label _prompt;

    public CookingMachineTutorialView()
    {
        Popup("The Juicer", null,
            Step("items/blueberry-2", "items/juicer-1", "Drag ripe <b>fruit</b> onto the juicer."),
            Step("items/juicer-1", "icons/clock", "<b>Start</b> it, and give it a moment."),
            Step("items/juicer-1", "items/blueberry-drink-1", "Tap it to collect the <b>drink</b>."),
            _prompt = Kit.Heading("Tap to Continue"));
        Node.With(TapToContinueButton = Kit.TapArea(HideView));
    }

    public Button TapToContinueButton { get; }

    public override void ShowView()
    {
        // Comes before the base call, since an earlier showing leaves taps allowed and the view
        // could be closed at once.
        AllowTap(false);
        base.ShowView();
        After(ActiveAfterSeconds, () => AllowTap(true));
    }

    private static Column Step(Picture from, Picture to, string term) =>
        Kit.Well(new Row(12,
            Kit.Icon(from, 156), Kit.Icon("icons/next", 60).Turned(90), Kit.Icon(to, 156), Kit.Body(term, 336, 156).Aligned(Anchor.Left)));

    /// <summary>
    /// Button and prompt change together, so the prompt is seen only while a tap counts; fading it
    /// by alpha leaves its node active.
    /// </summary>
    private void AllowTap(bool isAllowed) => (TapToContinueButton.Interactable, _prompt.Node.Alpha) = (isAllowed, isAllowed ? 1 : 0);
}
