/*
 * Asks the player to update now or later. ApplicationUpdateManager calls SetPopupAsForceUpdate
 * first if the update is required, then ShowView with the action that lets loading go on.
 */
namespace Brackwin.Game.Services;

/// <summary>Has no close button: loading waits for its answer.</summary>
public sealed class ApplicationUpdatePopup : BaseView
{
    private readonly Label _message;
    private readonly KitButton _updateLater;
    private Action? _onUpdateLater;

    public ApplicationUpdatePopup() =>
        Popup("New Edition", onClose: null,
            new Node().Sized(288).With(Kit.Sunburst(384), Kit.Icon("icons/update", 240)),
            _message = Kit.Body("A new version of Brackwin is out. Update now for the latest improvements."),
            Kit.Gap(0),
            new Row(36,
                _updateLater = Kit.Button("Update Later", OnUpdateLaterClick, ButtonColor.Harbour),
                Kit.Button("Update Now", OnUpdateNowClick)));

    public void SetPopupAsForceUpdate()
    {
        // Without this button nothing in the popup can run _onUpdateLater, which is what holds
        // loading back.
        _updateLater.Node.Active = false;
        _message.SetTerm("This version of Brackwin is too old to go on. Update it to continue: your progress is safe.");
    }

    public void ShowView(Action? onDone)
    {
        _onUpdateLater = onDone;
        ShowView();
    }

    /// <summary>
    /// Leaves the popup open and the callback unused, so loading still waits after the store page
    /// opens.
    /// </summary>
    private static void OnUpdateNowClick() => Links.Open(Link.StorePage);

    private void OnUpdateLaterClick()
    {
        HideView();
        _onUpdateLater?.Invoke();
    }
}
