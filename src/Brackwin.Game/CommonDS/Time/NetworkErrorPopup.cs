/*
 * Tells the player that the connection is down and offers a retry through InternetChecker, which
 * locks the button for a while.
 */
namespace Brackwin.Game.CommonDS;

/// <summary>Only the <see cref="InternetChecker"/> closes it, when the network is back.</summary>
public sealed class NetworkErrorPopup : BaseView
{
    private readonly KitButton _retryButton;

    public NetworkErrorPopup() =>
        Popup("No Connection", onClose: null,
            Kit.Icon("icons/wifi-off", 240),
            Kit.Body("The line to Saltmarrow is down. Check your connection and try again."),
            Kit.Gap(0),
            _retryButton = Kit.Button("Retry", OnRetryButtonClicked));

    public override void ShowView()
    {
        // The popup may have closed while the button was still locked.
        _retryButton.Interactable = true;
        base.ShowView();
    }

    private void OnRetryButtonClicked()
    {
        _retryButton.Interactable = false;
        InternetChecker.Instance.RetryConnection();
        // 5 + 1 = 6 seconds, just longer than one request may take. A check can make two, and a
        // press during it joins that check.
        After(InternetChecker.TimeOutInSeconds + 1, () => _retryButton.Interactable = true);
    }
}
