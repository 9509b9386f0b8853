/*
 * Explains the treats event in three steps, each a pair of pictures joined by an arrow over a line
 * of text. A tap area closes the view, but it takes taps only once the opening effect is complete.
 */
namespace Brackwin.Game.Systems;

/// <summary>How the event is played, in three pictures.</summary>
public sealed class MrsPennicksEventInfoView : BaseView
{
    private readonly Button _tapToContinueButton;

    public MrsPennicksEventInfoView()
    {
        Node.With(Kit.Dim());
        PopIn(new Column(24,
            new Ribbon("Mrs Pennick's Treats", 864),
            Step("Tap generators. Now and then, a cupcake pops out.", "items/bag-5", "items/cupcake-1"),
            Step("Merge cupcakes for more treats, and tap twice to collect.", "items/cupcake-3", "icons/treat"),
            Step("Reach the milestones before time runs out.", "icons/treat", "icons/gift"),
            Kit.Gap(12),
            Kit.Outlined("Tap to Continue", 52, 900)));
        // Added after the column, to the view's own node, so the tap need not hit the text.
        Node.With(_tapToContinueButton = Kit.TapArea(OnCloseButtonClick));
    }

    public override void AfterShowFxComplete() => _tapToContinueButton.Interactable = true;

    /// <summary>
    /// Disabled afresh each time the view is enabled, so a stray tap during the opening effect
    /// cannot close it unread.
    /// </summary>
    protected override void OnEnabled() => _tapToContinueButton.Interactable = false;

    private static Column Step(string term, Picture from, Picture to) =>
        Kit.Card(new Row(36, OnDoily(from), Kit.Icon("icons/next", 84).Turned(90), OnDoily(to)), Kit.Body(term, 720, 108));

    private static Image OnDoily(Picture picture) => Kit.Icon("treats/doily", 204).With(Kit.Icon(picture, 156));
}
