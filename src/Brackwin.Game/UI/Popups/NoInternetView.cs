/*
 * Tells the player that the connection is lost and, on Try Again, runs the action given at the
 * latest showing.
 */
namespace Brackwin.Game.UI;

public sealed class NoInternetView : BaseView
{
    private Action? _retryAction;

    public NoInternetView() =>
        Popup("You Are Offline", null,
            Kit.Icon("icons/wifi-off", 240),
            Kit.Body("The line has gone dead. Check your connection and try again."),
            Kit.Button("Try Again", OnRetryClick, width: 420));

    public void ShowView(Action? onRetry)
    {
        ShowView();
        _retryAction = onRetry;
    }

    private void OnRetryClick()
    {
        // Hides first, so that a retry which shows this view again is not undone.
        HideView();
        _retryAction?.Invoke();
    }
}
