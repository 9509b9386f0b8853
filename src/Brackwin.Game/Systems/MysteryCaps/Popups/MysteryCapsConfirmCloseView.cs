/*
 * Stands over the fish popup, whose buttons stay off while this one is open, and either hands
 * control back to it or ends the game and closes both popups and the table.
 */
namespace Brackwin.Game.Systems;

/// <summary>Asks once more before the fish gets everything.</summary>
public sealed class MysteryCapsConfirmCloseView : MysteryCapsStakeView
{
    public MysteryCapsConfirmCloseView() => Popup("Give Up?", null,
        Kit.Icon("caps/fish", 216),
        Kit.Body("Walk away now and the fish keeps <b>all of this</b>."),
        Prizes,
        new Row(24,
            Kit.Button("Give Up", OnExitButtonClick, ButtonColor.Wax).Named("GiveUpForGood"),
            Kit.Button("Continue", OnContinueButtonClick)));

    private static MysteryCapsGameOverView FishPopup => MainUIManager.Instance.GetView<MysteryCapsGameOverView>();

    public void OnContinueButtonClick()
    {
        SetButton(false);
        HideView();
        // HideView brings the table's row and strip back, but the fish popup is still open with a
        // row of its own, so they are hidden again.
        ShowTableRows(false);
        FishPopup.SetButton(true);
    }

    public void OnExitButtonClick()
    {
        Manager.GiveUp();
        SetButton(false);
        HideView();
        FishPopup.HideView();
        MysteryCapsView.Current.HideView();
        Manager.AddIAPPurchaseViewInAutoPopUp();
    }
}
