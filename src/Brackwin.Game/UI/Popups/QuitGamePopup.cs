/*
 * Asks before leaving: Quit only raises a flag on the current run, while Stay and the close action
 * hide the popup.
 */
namespace Brackwin.Game.UI;

public sealed class QuitGamePopup : BaseView
{
    public QuitGamePopup() =>
        Popup("Leaving So Soon?", OnNoClick,
            Kit.Icon("icons/case-file", 240),
            Kit.Body("The case will keep until you are back."),
            new Row(24, Kit.Button("Quit", OnYesClick, ButtonColor.Wax), Kit.Button("Stay", OnNoClick)));

    private static void OnYesClick() => GameRun.Current.WantsToQuit = true;

    private void OnNoClick() => HideView();
}
