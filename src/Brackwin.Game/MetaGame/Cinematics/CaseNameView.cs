/*
 * Shows a case's title card until the player taps, then runs the caller's action. ShowView fills
 * the card and stores the action before the view appears; each call replaces the previous action.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>The banner that opens a case.</summary>
public sealed class CaseNameView : BaseView
{
    private readonly CaseTitleCard _card = new();
    private Action? _onClose;

    public CaseNameView()
    {
        PopIn(_card);
        Node.With(new TapToContinue(OnCloseButtonClick));
    }

    public void ShowView(int caseNo, string caseName, Action? onClose)
    {
        _card.Show(caseNo, caseName);
        _onClose = onClose;
        ShowView();
    }

    /// <summary>
    /// The action waits for the hide effect to finish, so what follows doesn't open over the
    /// closing banner.
    /// </summary>
    public override void AfterHideFxComplete()
    {
        base.AfterHideFxComplete();
        _onClose?.Invoke();
    }
}

/// <summary>A case's number, picture and name.</summary>
public sealed class CaseTitleCard : Component
{
    private readonly PopupFrame _frame;
    private readonly Image _cover;
    private readonly Label _caseNameText;

    public CaseTitleCard() => Node.With(_frame = new PopupFrame(
        null,
        null,
        Kit.Plate("kit/card", 792, 552).With(_cover = new Image().Sized(744, 496).At(0, 5)),
        _caseNameText = Kit.Heading(height: 108).InSize(68)));

    public void Show(int caseNo, string caseName)
    {
        _frame.Title.SetTerm("Case {0}", caseNo);
        // caseNo doubles as the area id for the lookup; with an unknown id the cover gets no
        // picture.
        _cover.Picture = MetaAreaManager.Instance.MurderMysteryDataSO.GetMurderMysteryAreaData(caseNo)?.areaImage;
        _caseNameText.SetTerm(caseName);
    }
}
