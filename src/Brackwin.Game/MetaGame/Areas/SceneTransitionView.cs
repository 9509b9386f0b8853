/*
 * Shows a title card, runs one callback a second after it opens and another when the player taps
 * to go on. The tap button is off until the first callback has run, so a tap cannot overtake the
 * change of set made there. Each call of SetView replaces the callback kept for the tap.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>A title card, as in a silent film, behind which the set is changed.</summary>
public sealed class SceneTransitionView : BaseView
{
    private const float ChangeSeconds = 1;

    private readonly TapToContinue _tapToContinueButton;
    private readonly Label _headingText;
    private readonly Label _descriptionText;
    private Action? _onHideFxDone;

    public SceneTransitionView()
    {
        Image card = Kit.Art("story/title-card").With(new Column(
            36,
            _headingText = Kit.Outlined(null, 76, 744).InColor(Palette.Gold),
            _descriptionText = Kit.Body(null, 696).InSize(44).InColor(Palette.Parchment)));
        Node.With(Kit.Dim(1), card, _tapToContinueButton = new TapToContinue(OnTapToContinueClick));
        UiAnimation = Node.Add(new PopUpAlphaAnimation(card.Node));
    }

    public void SetView(string heading, string description, Action? onShowFxDone, Action? onHideFxDone)
    {
        _onHideFxDone = onHideFxDone;
        _tapToContinueButton.Interactable = false;
        _headingText.SetTerm(heading);
        // An empty description hides its label, which would otherwise still show the words of an
        // earlier card.
        _descriptionText.Node.Active = description.Length > 0;
        if (description.Length > 0)
            _descriptionText.SetTerm(description);
        ShowView();
        After(ChangeSeconds, () =>
        {
            onShowFxDone?.Invoke();
            _tapToContinueButton.Interactable = true;
        });
    }

    public void OnTapToContinueClick()
    {
        // Turned off first, so a second tap while the card closes does not run the callback again.
        _tapToContinueButton.Interactable = false;
        _onHideFxDone?.Invoke();
        HideView();
    }
}
