/*
 * Fills the header over a puzzle, fades it in, and passes a press of the hint button to the action
 * given to ShowView. Each press uses the button up: OnHintButtonClick disables it, and it stays so
 * until SetHintButtonState(true) or another ShowView with a name and description.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>The header over a puzzle: its name, what to do, and the hint button.</summary>
public sealed class MiniGameInfoView : ScreenView
{
    private readonly Node _header;
    private readonly Ribbon _title;
    private readonly Image _card;
    private readonly Label _description;
    private Action? _action;

    public MiniGameInfoView() => Node.With(_header = new Node("Header").Sized(1080, 312).Docked(Anchor.Top).With(
        _card = Kit.Plate("kit/card", 840, 186).At(Anchor.Top, -90, -213).With(
            _description = Kit.Body().InSize(38).Stretched(new Insets(30, 36, 30, 30))),
        _title = new Ribbon(null, 840).At(Anchor.Top, -90, -97),
        hintButton = Kit.Tile("icons/hint", OnHintButtonClick, "Hint", 156, "kit/tile-brass").At(Anchor.TopRight, -108, -204)));

    public PictureButton hintButton { get; }

    /// <param name="action">Plays a hint.</param>
    public void ShowView(Action? action, string gameName, string description)
    {
        _action = action;
        // An empty name hides both the title and the card that holds the description, so neither
        // text is set then and the hint button is left alone in the header.
        _title.Node.Active = _card.Node.Active = gameName.Length > 0;
        if (gameName.Length > 0)
        {
            _title.Label.SetTerm(gameName);
            _description.SetTerm(description);
        }
        SetHintButtonState(true);
        ShowView();
        _header.Faded(0).FadeTo(1, 0.3f);
    }

    public void OnHintButtonClick()
    {
        // Disabled before the action runs, so that an action that enables the button again has the
        // last word.
        SetHintButtonState(false);
        _action?.Invoke();
    }

    public void SetHintButtonState(bool isActive) => hintButton.Interactable = isActive;
}
