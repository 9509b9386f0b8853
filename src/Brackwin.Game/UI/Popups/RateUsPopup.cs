/*
 * Asks for a rating, with a priority and an open condition set for its showing. Both answer
 * buttons hide the popup and report to RateUsPopupManager before they open the store page or a
 * support mail.
 */
namespace Brackwin.Game.UI;

public sealed class RateUsPopup : BaseView
{
    private Action? _popupCloseAction;

    public RateUsPopup()
    {
        PriorityToShow = 90;
        PopupOpenConditions = [new CoreAndMetaPopupOpenCondition()];
        Popup("Enjoying Brackwin?", OnCloseButtonClick,
            new Row(0, Enumerable.Range(-2, 5).Select(Star)).Sized(0, 216),
            Kit.Body("A kind word helps other sleuths find their way to Saltmarrow."),
            new Row(24, Kit.Button("Feedback", OnFeedbackClick, ButtonColor.Sky), Kit.Button("5 Stars", OnFiveStarClick)));

        // Places run from -2 to 2: the middle star has size 168, offset 21 and no turn, while the
        // outermost have size 126, offset 21 - 40 = -19 and turns of 18 and -18.
        static Node Star(int place) =>
            new Node().Sized(144).With(Kit.Icon("icons/star", 168 - 21 * Math.Abs(place)).At(0, 21 - 10 * place * place).Turned(-9 * place));
    }

    public static string GetURL() => GameRun.Platform.Links.AddressOf(Link.StorePage);

    /// <summary>The action runs at every later hide, until another replaces it.</summary>
    public void RegisterPopupCloseAction(Action? action) => _popupCloseAction = action;

    public override void HideView()
    {
        // The registered action runs after the base hide and, for an answer, before the manager
        // hears of it.
        base.HideView();
        _popupCloseAction?.Invoke();
    }

    private void OnFiveStarClick()
    {
        CloseAsAnswered();
        Links.Open(Link.StorePage);
    }

    private void OnFeedbackClick()
    {
        CloseAsAnswered();
        Links.MailSupport(Constants.GAME_EMAIL_SUBJECT);
    }

    private void CloseAsAnswered()
    {
        HideView();
        RateUsPopupManager.Instance.OnFeedbackGiven();
    }
}
