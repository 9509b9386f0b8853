/*
 * Pairs a page of chains with the tab that opens it. Choosing the tab calls the book's
 * SetContentByType with this page, and SetShown then keeps page and tab in step. Gift marks are
 * not live: CheckForNotificationIcon must be called after gifts change.
 */
namespace Brackwin.Game.Systems;

/// <summary>One page of the book.</summary>
public sealed class DiscoveryCategoryHolder : Component
{
    private const float Spacing = 40;

    public DiscoveryCategoryHolder(DiscoveryView book, DiscoveryDataSO section)
    {
        Chains = [.. section.discoveryCategoryDataSOs.Select(category => new DiscoveryCategoryView(book, category))];
        new Column(Spacing, Chains) { Padding = new Insets(0, 24, 0, 24) }.Having(this);
        Tab = new DiscoveryContentButton(section.pageTitle, () => book.SetContentByType(this));
    }

    public IReadOnlyList<DiscoveryCategoryView> Chains { get; }

    public DiscoveryContentButton Tab { get; }

    /// <summary>
    /// Searches in page order at each call and gives null when no gift waits, which also decides
    /// the tab's mark.
    /// </summary>
    public DiscoveryCategoryView? FirstChainWithGift => Chains.FirstOrDefault(chain => chain.HasDiscoverdItem());

    public void SetShown(bool isShown) => Node.Active = Tab.IsSelected = isShown;

    public void CheckForNotificationIcon() => Tab.HasNotification = FirstChainWithGift is not null;
}

/// <summary>A page's tab, marked while a gift waits on it.</summary>
public sealed class DiscoveryContentButton : Component
{
    private readonly Tab _tab;
    private readonly Node _notification;

    public DiscoveryContentButton(string? title, Action onChosen)
    {
        _tab = new Tab(title, OnButtonClick, 222).Having(this).With(_notification = Badge.Alert().Sized(48).At(Anchor.TopRight, -27, -18).Node);

        void OnButtonClick()
        {
            // A tap on the tab of the open page does nothing, so the page is not set up again.
            if (!IsSelected)
                onChosen();
        }
    }

    public bool IsSelected { get => _tab.IsSelected; set => _tab.IsSelected = value; }

    public bool HasNotification { get => _notification.Active; set => _notification.Active = value; }
}
