/*
 * Leads from the popup to the main gameplay and into the order's dialogue, whose end calls
 * OnAnnounced; a game that stops before then announces the order again at the next launch.
 */
namespace Brackwin.Game.Systems;

/// <summary>Has no close button, since a dismissed announcement would not return before the next launch.</summary>
public sealed class LongOrderAnnouncementView : BaseView
{
    private readonly LongOrderDataSO _order;
    private readonly Button _goButton;

    public LongOrderAnnouncementView(LongOrderDataSO order)
    {
        (_order, PriorityToShow) = (order, 45);
        Popup("Special Order", null,
            LongOrderBanner.Of(order, order.sourceItemsIds),
            Kit.Heading(order.title),
            Kit.Body(order.request),
            _goButton = Kit.Button("Go", OnGoClicked));
    }

    public void OnGoClicked()
    {
        // The load takes time, and a second tap meanwhile would ask for it again.
        _goButton.Interactable = false;
        GameManager.Instance.LoadMainGameplay(ShowAnnouncementConversation, transition: true);
    }

    public void ShowAnnouncementConversation()
    {
        HideView();
        MainUIManager.Instance.GetView<DialogueView>().ShowView(_order.announcementConversation, LongOrderManager.Instance.OnAnnounced);
    }
}
