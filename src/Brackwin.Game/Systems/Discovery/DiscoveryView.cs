/*
 * Runs the book: it builds a page and a tab for each titled section, shows one page at a time and
 * scrolls to the chains whose gifts wait. InitData must run once before the book is shown, since
 * the other methods work on the pages it makes. ShowView opens at a page with a gift, and each
 * collected gift calls StartAutoScroll to move on to the next one.
 */
namespace Brackwin.Game.Systems;

/// <summary>The discovery book: tabs of pages, each a column of chains.</summary>
public sealed partial class DiscoveryView : BaseView
{
    private const float CloseSeconds = 0.7f;
    private const float ScrollDelay = 0.1f;

    private readonly List<DiscoveryCategoryHolder> _pages = [];
    private DiscoveryCategoryHolder _currentPage = null!;
    /// <summary>
    /// True from ShowView until HideView begins, so that a reward landing while the book closes
    /// does not start a scroll.
    /// </summary>
    private bool _canScroll;

    private IEnumerable<DiscoveryCategoryView> Chains => _pages.SelectMany(page => page.Chains);

    /// <summary>Builds the pages, once the saved record is there.</summary>
    public void InitData()
    {
        foreach (DiscoveryDataSO section in DiscoveryHandler.Instance.discoveryDataSOs.Where(section => section.pageTitle is not null))
        {
            DiscoveryCategoryHolder page = _pageParent.AddChild(new DiscoveryCategoryHolder(this, section).Hidden());
            _tabs.AddChild(page.Tab);
            _pages.Add(page);
        }
        // Needs at least one section with a title; ShowView falls back on the first page too.
        _currentPage = _pages[0];
    }

    public IEnumerable<int> GetCategoryIds() => Chains.Select(chain => chain.CategoryId);

    /// <summary>Shows a new discovery. One whose chain has no page has no gift to wait for.</summary>
    public void SetDiscoveryItemView(ItemId itemId)
    {
        if (Chains.FirstOrDefault(chain => chain.CategoryId == itemId.categoryId) is { } shown)
            shown.SetDiscoveryItemView(itemId);
        else
            DiscoveryHandler.Instance.SetItemData(DiscoveryHandler.Instance.GetItemIndex(itemId), itemId.categoryId, ItemState.Unlocked);
    }

    public override void ShowView()
    {
        // Set before SetContentByType, which would otherwise return before it centres on a chain.
        _canScroll = true;
        MainUIManager.Instance.HideView<HomeView>();
        TopBar.Current.ShowAbovePopup();
        base.ShowView();
        CheckForNotificationIcon();
        _cover.Play(OpenClip);
        SetContentByType(_pages.Find(page => page.FirstChainWithGift is not null) ?? _pages[0]);
    }

    public override void HideView()
    {
        _canScroll = false;
        // The view stays up until the cover has closed, so taps are blocked for that time.
        _popUpInOutAnimation.BlockInput(true);
        _cover.Play(CloseClip);
        TopBar.Current.ShowFull();
        After(CloseSeconds, () =>
        {
            base.HideView();
            MainUIManager.Instance.ShowView<HomeView>();
        });
    }

    public void SetContentByType(DiscoveryCategoryHolder page)
    {
        _currentPage = page;
        _pages.ForEach(each => each.SetShown(each == page));
        _scroll.NormalizedPosition = 1;
        if (!_canScroll)
            return;
        _scroll.Scrollable = false;
        // The page is read when the delay ends, not when it starts: if the player changes tabs in
        // between, the scroll goes to the newer page. Without a gift it goes to the page's first
        // chain.
        After(ScrollDelay, () => CenterOn(_currentPage.FirstChainWithGift ?? _currentPage.Chains[0]));
    }

    /// <summary>Moves on to the page's next gift, if it has one.</summary>
    public void StartAutoScroll()
    {
        if (_canScroll && _currentPage.FirstChainWithGift is { } chain)
            CenterOn(chain);
    }

    public void CheckForNotificationIcon() => _pages.ForEach(page => page.CheckForNotificationIcon());

    private void CenterOn(DiscoveryCategoryView chain)
    {
        // Dragging is off while the scroll moves by itself, and the callback turns it on again.
        _scroll.Scrollable = false;
        _autoScroll.CenterOnItem(chain.Node, () => _scroll.Scrollable = true);
    }
}
