/*
 * A reusable message box with one action button, whose texts, close button and callback are all
 * set anew by each ShowView before it opens.
 */
namespace Brackwin.Game.UI;

public sealed class MessagePopup : BaseView
{
    private readonly PopupFrame _frame;
    private readonly Label _messageText;
    private readonly KitButton _button;
    /// <summary>
    /// Run by the action button only; the frame's close button goes straight to OnCloseButtonClick
    /// and skips it.
    /// </summary>
    private Action? _onButtonClicked;

    public MessagePopup() =>
        _frame = Popup(null, OnCloseButtonClick, Kit.Icon("icons/bell", 168), _messageText = Kit.Body(), _button = Kit.Button(null, OnButtonClicked));

    /// <summary>The three texts are terms.</summary>
    public void ShowView(string heading, string message, string buttonString, Action? onButtonClicked, bool keepCloseButton)
    {
        _frame.Title.SetTerm(heading);
        _messageText.SetTerm(message);
        _button.Label.SetTerm(buttonString);
        // Set both ways each time, because the last message may have hidden it.
        _frame.CloseButton!.Node.Active = keepCloseButton;
        _onButtonClicked = onButtonClicked;
        ShowView();
    }

    private void OnButtonClicked()
    {
        _onButtonClicked?.Invoke();
        _onButtonClicked = null;
        OnCloseButtonClick();
    }
}
