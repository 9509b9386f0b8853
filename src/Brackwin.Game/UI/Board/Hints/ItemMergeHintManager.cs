/*
 * Decides when to hint and which finder does it. Update restarts the idle clock while the pointer
 * is held, and searches once delayHint seconds have passed with no tutorial active; an item's
 * arrival triggers a search at once. While IsItemHintRunning is set further searches are refused,
 * and StopBlinkItems both ends the hint and clears the flag.
 */
namespace Brackwin.Game.UI;

/// <summary>Points at a useful move when an item lands or the player has been idle. A hint loops until the board is touched or changed.</summary>
public sealed class ItemMergeHintManager : Manager<ItemMergeHintManager>, IUpdate
{
    private readonly MergeHintData _data = Content.Load<MergeHintData>("board/hints.json");
    private readonly BaseItemFinder[] _baseItemFinders;
    private BaseItemFinder? _currentItemFinder;
    /// <summary>
    /// Infinity makes the elapsed time negative, so no interval is complete until StartBlinking has
    /// set a real time.
    /// </summary>
    private double _lastTouchTime = double.PositiveInfinity;

    public ItemMergeHintManager() => Node.With(_baseItemFinders =
        [new TwoMergableItemFinder(_data.instantMergeItems, _data.intervalMergeItems), new SingleItemFinder(_data.singleItems)]);

    public bool IsItemHintRunning { get; set; }

    public override void CustomStart()
    {
        Enabled = _data.isHintEnable;
        if (!Enabled)
            return;
        BoardItemHandler.onItemInit += OnItemInit;
        StartBlinking();
    }

    public void SetIsItemHintRunning(bool isRunning) => IsItemHintRunning = isRunning;

    public void StartBlinking() => _lastTouchTime = Time.Real;

    public bool IsIntervalComplete() => Time.Real - _lastTouchTime > _data.delayHint;

    public bool IsTutorialActive() => TutorialManager.Instance.IsAnyTutorialActive();

    /// <param name="isFrequentlyMerge">True when an item has just landed, which only the most useful pairs interrupt for.</param>
    public void BlinkItems(bool isFrequentlyMerge)
    {
        if (IsItemHintRunning)
            return;
        // Find stops at the first finder that succeeds, so a pair goes before a single item, and
        // the finder kept is the one whose search has just succeeded.
        _currentItemFinder = Array.Find(_baseItemFinders, finder => finder.IsMergableItemAvailable(isFrequentlyMerge));
        _currentItemFinder?.ApplyIndicator();
        IsItemHintRunning = _currentItemFinder is not null;
    }

    public void StopBlinkItems()
    {
        _currentItemFinder?.StopIndicator();
        (_currentItemFinder, IsItemHintRunning) = (null, false);
    }

    void IUpdate.Update()
    {
        if (Pointer.IsHeld)
        {
            StartBlinking();
        }
        else if (IsIntervalComplete() && !IsTutorialActive())
        {
            BlinkItems(false);
            // Restarts the clock even if nothing was found, so an idle board is searched once per
            // delayHint and not on each update.
            StartBlinking();
        }
    }

    protected override void OnDestroyed()
    {
        // Harmless when hints are disabled and nothing was subscribed, since removing an absent
        // handler does nothing.
        BoardItemHandler.onItemInit -= OnItemInit;
        base.OnDestroyed();
    }

    private void OnItemInit(ItemType type, ItemId id)
    {
        StartBlinking();
        BlinkItems(true);
    }

    private sealed record MergeHintData(
        bool isHintEnable,
        float delayHint,
        MergeIndicationItemTypes[] instantMergeItems,
        MergeIndicationItemTypes[] intervalMergeItems,
        ItemType[] singleItems);
}
