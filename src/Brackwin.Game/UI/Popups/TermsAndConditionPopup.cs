/*
 * Asks the player to accept the terms, with the caller supplying what each button does. It has no
 * close action, and of its buttons only Agree hides it.
 */
namespace Brackwin.Game.UI;

public sealed class TermsAndConditionPopup : BaseView
{
    private Action? _onAcceptClick;
    private Action? _onTermsClick;
    private Action? _onPrivacyClick;

    /// <summary>
    /// The lambdas read their fields at the click, so actions registered after construction still
    /// work.
    /// </summary>
    public TermsAndConditionPopup() =>
        Popup("Welcome!", null,
            Kit.Icon("icons/shield", 192),
            Kit.Body("Before you take the case, please read and accept our Terms of Service and Privacy Policy."),
            Kit.Button("Terms of Service", () => _onTermsClick?.Invoke(), ButtonColor.Harbour, 660, 108),
            Kit.Button("Privacy Policy", () => _onPrivacyClick?.Invoke(), ButtonColor.Harbour, 660, 108),
            Kit.Button("Agree", OnAgreeClick, width: 420, height: 132));

    public void RegisterOnAccept(Action action) => _onAcceptClick = action;

    public void RegisterOnTermsAndService(Action action) => _onTermsClick = action;

    public void RegisterOnPrivacyPolicy(Action action) => _onPrivacyClick = action;

    private void OnAgreeClick()
    {
        // Runs while the popup is still up; an exception here would leave it open.
        _onAcceptClick?.Invoke();
        HideView();
    }
}
