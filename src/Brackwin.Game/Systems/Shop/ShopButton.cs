/*
 * Puts a badge on the shop tile and sets its visibility from DailyDealManager, once on enabling
 * and again on each data update, to which the button stays subscribed only while it is enabled.
 */
namespace Brackwin.Game.Systems;

/// <summary>The top bar's way into the shop, marked while the day's free deal waits.</summary>
public sealed class ShopButton : Component
{
    private readonly PictureButton _button;

    public ShopButton(Action onClick)
    {
        _button = Kit.Tile("icons/shop", onClick, size: 114, face: "kit/tile-brass").Named("Shop").Having(this);
        NotificationIcon = _button.Face.Node.AddChild(Kit.Icon("kit/badge", 48).At(Anchor.TopRight, -12, -18)).Node;
        NotificationIcon.With(Kit.Outlined(null, 34, 36).Showing("!"));
    }

    public Node NotificationIcon { get; }

    /// <summary>
    /// ShowsDisabled is set to false either way, so a button that ignores clicks keeps its normal
    /// look.
    /// </summary>
    public void SetButton(bool isButtonInterActive) => (_button.ShowsDisabled, _button.Interactable) = (false, isButtonInterActive);

    protected override void OnEnabled()
    {
        Refresh();
        DailyDealManager.onDataUpdate += Refresh;
    }

    protected override void OnDisabled() => DailyDealManager.onDataUpdate -= Refresh;

    private void Refresh() => NotificationIcon.Active = DailyDealManager.Instance.IsFreeDealPurchasable();
}
