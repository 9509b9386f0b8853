/*
 * Builds the case file popup once, in the constructor: a scrolling column of folders under a fixed
 * header with a close button. The column starts with just the "Coming Soon" folder, and OnCreated
 * in the other half of the class adds the case cards. TopMargin and Spacing place the cards here
 * and are read again by OffsetOf, so layout and scroll positions change together.
 */
namespace Brackwin.Game.MetaGame;

public sealed partial class CaseFileView
{
    private const float TopMargin = 72;
    private const float Spacing = 48;
    private const float HeaderHeight = 240;

    private readonly PictureButton _closeButton;
    private readonly Node _comingSoonFile;

    public CaseFileView()
    {
        _comingSoonFile = Kit.Plate("story/folder", CaseFileUISlot.Width, CaseFileUISlot.Height).Named("ComingSoon").With(
            Kit.Icon("icons/question", 120).At(0, 408),
            Kit.Icon("icons/magnifier", 312).At(0, 132),
            Kit.Plate("kit/card", 768, 288).At(24, -228).Turned(-2).With(
                Kit.Heading("Coming Soon", 696, 84).InSize(68).At(0, 66),
                Kit.Body("Saltmarrow is quiet. Odile finds that suspicious.", 672, 120).At(0, -42))).Node;
        var cards = new Column(Spacing, _comingSoonFile) { Padding = new Insets(48, TopMargin, 48, 96) };

        // Children added later draw over earlier ones, so the top bar follows the scroll view and
        // covers its upper edge by 12 (HeaderHeight + 12 against an inset of HeaderHeight).
        Node desk = new Node("Desk").Stretched().Blocking().With(
            new Image("story/desk") { KeepsAspect = false }.Stretched(),
            scrollRect = new ScrollView(Axis.Vertical, cards.Having(new Button(OnScrollButtonClick) { InvitesPress = false }))
                .Stretched(new Insets(0, HeaderHeight, 0, 0)),
            Kit.Plate("board/top-bar", Screen.Width, HeaderHeight + 12).Docked(Anchor.Top),
            new Ribbon("Case File").At(Anchor.Top, 0, -HeaderHeight + 6),
            _closeButton = Kit.CloseButton(OnCloseClick).At(Anchor.TopRight, -78, -HeaderHeight + 24));
        Node.With(desk);
        UiAnimation = Node.Add(new PopUpAlphaAnimation(desk) { StartScale = Vector2.One });
        PlayInSfx = true;
        PopupOpenConditions = [new GameModePopupOpenCondition(GamePlayType.MetaGameplay)];
    }

    public ScrollView scrollRect { get; }
}
