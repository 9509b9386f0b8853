/*
 * Builds the fixed parts of the book: the row of tabs, the scrolling page area, the cover and the
 * animations that open and close it. It reads no player data, and leaves the tabs and the page
 * area empty for InitData to fill. ShowView and HideView then play the two cover clips made here.
 */
namespace Brackwin.Game.Systems;

public sealed partial class DiscoveryView
{
    private const string OpenClip = "Open";
    private const string CloseClip = "Close";

    private readonly Node _tabs;
    private readonly Node _pageParent;
    private readonly ScrollView _scroll;
    private readonly ScrollRectEnsureVisible _autoScroll;
    private readonly Animator _cover;
    private readonly PopUpInOutAnimation _popUpInOutAnimation;

    public DiscoveryView()
    {
        // The cover hinges on the left edge of this node.
        Node cover = new Node("Cover").Stretched().Pivoted(Anchor.Left).Backed("discovery/cover").With(
            Kit.Sunburst(720).At(30, 60),
            Kit.Icon("icons/magnifier", 384).At(30, 60));

        Solid dim = Kit.Dim();
        Ribbon ribbon = new Ribbon("Discovery Book").At(Anchor.Top, 0, 0);
        PictureButton close = Kit.CloseButton(OnCloseButtonClick).At(Anchor.TopRight, -42, -18);
        // Later children lie over earlier ones, so the cover hides the tabs and the page while the
        // ribbon and the close button stay above it.
        Node book = new Node("Book").Stretched(new Insets(24, 240, 24, 36)).Backed("kit/panel").Blocking().With(
            _tabs = new Row(0).Docked(Anchor.Top, 0, -102).Node,
            new Image("kit/card").Stretched(new Insets(54, 204, 54, 60)).With(
                _scroll = new ScrollView(Axis.Vertical, _pageParent = new Column(0).Node).Stretched(new Insets(12, 15, 12, 27))),
            cover,
            ribbon,
            close);
        Node tapBlocker = new Node("TapBlocker").Stretched().Blocking().Hidden();
        Node.With(dim, book, tapBlocker);

        // The book opens, then its title and its close button pop up on it.
        UiAnimation = _popUpInOutAnimation = Node.Add(new PopUpInOutAnimation(book, ribbon, close) { BlackBG = dim, TapBlocker = tapBlocker });
        PlayInSfx = true;
        _autoScroll = Node.Add(new ScrollRectEnsureVisible(_scroll));
        // Narrowing the cover to nothing swings it open between 0.35 and 0.8 s, after which it is
        // switched off. Closing switches it on first and takes 0.45 s, which must stay within
        // CloseSeconds or the view would vanish with the cover half shut.
        _cover = Node.Add(new Animator(
            new Clip(OpenClip).ScaleX(cover, (0.35f, 1), (0.8f, 0)).Active(cover, (0, true), (0.8f, false)),
            new Clip(CloseClip).ScaleX(cover, (0, 0), (0.45f, 1)).Active(cover, (0, true))));
    }
}
