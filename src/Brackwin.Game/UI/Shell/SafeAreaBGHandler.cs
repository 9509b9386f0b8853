/*
 * Paints a dark panel over the top and bottom strips of the screen, on the platform layer, with
 * the close button attached to the bottom one. The panels get their sizes once loading is done.
 * The button follows the banner's state, and is checked again whenever RemoveAdsIapHandler reports
 * a change.
 */
namespace Brackwin.Game.UI;

/// <summary>Fills the strips of the screen that the cameras leave out, and puts a close button on the banner.</summary>
public sealed class SafeAreaBGHandler : Component
{
    private readonly Solid _bottomPanel = new Solid(Palette.Night).Docked(Anchor.Bottom);
    private readonly Solid _topPanel = new Solid(Palette.Night).Docked(Anchor.Top);
    private readonly PictureButton _closeButton = Kit.IconButton("kit/close", OnCloseBannerClicked, 66).Named("CloseBanner").Hidden();

    public SafeAreaBGHandler()
    {
        Node.OnLayer(Layers.Platform).Order = DrawOrders.BannerBackdrop;
        Node.With(new Canvas(Camera.Of(Layers.Platform)).With(_bottomPanel.With(_closeButton.At(Anchor.TopRight, -48, -48)), _topPanel));
        _closeButton.Node.Order = DrawOrders.BannerButton;
    }

    /// <summary>
    /// The sizes and the banner's state are read from other systems, so this waits until loading is
    /// over.
    /// </summary>
    protected override void OnStarted() => StartRoutine(LoadingViewHandler.WhenLoaded(SetView));

    protected override void OnEnabled() => RemoveAdsIapHandler.onDataUpdate += SetCloseButton;

    protected override void OnDisabled() => RemoveAdsIapHandler.onDataUpdate -= SetCloseButton;

    /// <summary>
    /// Static, because a field initialiser passes it to the button and cannot use instance members.
    /// </summary>
    private static void OnCloseBannerClicked()
    {
        // The offer stays shut while an automatic popup is open or a tutorial is running.
        if (AutoPopupHandler.Instance.currentOpenPopupList.Count == 0 && !TutorialManager.Instance.IsTutorialActive)
            MainUIManager.Instance.ShowView<RemoveAdsPurchaseView>();
    }

    private void SetView()
    {
        Rect safeArea = SafeAreaUtility.GetSafeArea();
        // On a screen 2400 high with a safe area from 100 to 2300 and a banner of 150, the bottom
        // panel is 250 high and the top one 100.
        _bottomPanel.Node.Size = new Vector2(Screen.Width, safeArea.Min.Y + SafeAreaUtility.BannerHeight);
        _topPanel.Node.Size = new Vector2(Screen.Width, Screen.Height - safeArea.Max.Y);
        SetCloseButton();
    }

    private void SetCloseButton() => _closeButton.Node.Active = AdManager.Instance.IsBannerAdActive;
}
