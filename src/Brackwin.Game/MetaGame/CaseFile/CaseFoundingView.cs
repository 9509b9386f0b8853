/*
 * Shows one finding on a card and runs the caller's action after the player taps it away. ShowView
 * fills the card and keeps taps off for ReadingSeconds, so that the finding can't be dismissed
 * unread. The tap closes the view, puts up a Blocker for ClosingSeconds, then runs the action.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>What a task has brought to light.</summary>
public sealed class CaseFoundingView : BaseView
{
    private const float ReadingSeconds = 1;
    private const float ClosingSeconds = 0.5f;

    private readonly FindingCard _card = new();
    private readonly TapToContinue _tapToContinue;
    private Action? _onClosed;

    public CaseFoundingView()
    {
        PopIn(_card);
        Node.With(_tapToContinue = new TapToContinue(OnTapToContinueClicked));
    }

    public void ShowView(CaseFoundingViewData foundingData, Action? onClosed)
    {
        (_tapToContinue.Interactable, _onClosed) = (false, onClosed);
        _card.Show(foundingData);
        ShowView();
        After(ReadingSeconds, () => _tapToContinue.Interactable = true);
    }

    public void OnTapToContinueClicked()
    {
        // Taken into a local and cleared along with the tap, so that a second tap can't run the
        // action twice.
        Action? onClosed = _onClosed;
        (_tapToContinue.Interactable, _onClosed) = (false, null);
        OnCloseButtonClick();

        // Until what follows has opened, the home screen lies bare, and Play would carry the player off in mid-task.
        MainUIManager.Instance.ShowView<Blocker>();
        // Waits on the shared runner, as this view is closing. The action comes before the Blocker
        // goes, so what it opens is already there when input is freed.
        RoutineRunner.Instance.Wait(ClosingSeconds, () =>
        {
            onClosed?.Invoke();
            MainUIManager.Instance.HideView<Blocker>();
        });
    }
}

public sealed class FindingCard : Component
{
    private readonly PopupFrame _frame;
    private readonly Image _foundingImage;
    private readonly Label _foundingName;
    private readonly Label _foundingDescription;

    public FindingCard() => Node.With(_frame = new PopupFrame(
        null,
        null,
        Kit.Plate("kit/well-dark", Kit.PopupWidth, 468).With(
            new Node("Rays").Stretched(12).Clipped().With(Kit.Sunburst(900).Faded(0.6f)),
            _foundingImage = Kit.Icon(null, 384)),
        _foundingName = Kit.Heading(height: 72).InSize(58),
        _foundingDescription = Kit.Body().InSize(42)));

    /// <summary>
    /// Call before the view appears: the picture is empty until then, and the texts are set as
    /// terms, not as finished words.
    /// </summary>
    public void Show(CaseFoundingViewData finding)
    {
        _frame.Title.SetTerm(finding.foundingTitle);
        _foundingName.SetTerm(finding.foundingName);
        _foundingDescription.SetTerm(finding.foundingDescription);
        _foundingImage.Picture = finding.foundingSprite;
    }
}
