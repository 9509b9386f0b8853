/*
 * Fills the shop section with a card for each deal, and hides it while the manager is not ready or
 * has no record. SetView does all of it, on enabling and on each update from the manager.
 */
namespace Brackwin.Game.Systems;

/// <summary>The shop's daily deals, hidden while they are locked.</summary>
public sealed class DailyDealView() : ShopSection("Daily Deals", "icons/calendar", new CountdownPill<DailyDealManager>())
{
    private readonly List<DailyDealSlotView> _slotViews = [];

    public IReadOnlyList<DailyDealSlotView> dailyDealSlotViews => _slotViews;

    public void SetView()
    {
        DailyDealManager manager = DailyDealManager.Instance;
        if (manager is not { IsSystemInitialized: true, DailyDealPlayerData: { } today })
        {
            Node.Active = false;
            return;
        }

        List<DailyDealSlotData> deals = manager.DailyDealDataSO.deals;
        Stock(_slotViews, deals.Count);
        // Indexing both lists alike relies on the manager, which keeps only a record that matches
        // the deals.
        for (int i = 0; i < deals.Count; i++)
            _slotViews[i].SetView(deals[i], today.dealCardPlayerDatas[i]);
        Node.Active = true;
    }

    /// <summary>
    /// Bound to creation and not to enabling, so that a hidden section can still hear the update
    /// that brings it back.
    /// </summary>
    protected override void OnCreated() => DailyDealManager.onDataUpdate += SetView;

    protected override void OnEnabled() => SetView();

    protected override void OnDestroyed() => DailyDealManager.onDataUpdate -= SetView;
}
