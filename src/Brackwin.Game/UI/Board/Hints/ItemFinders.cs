/*
 * Finders look over the board for something worth a hint, either two items that merge or one item
 * of a listed type, and keep what they found. ApplyIndicator uses that find without checking it,
 * so it may only follow a search that returned true. Each finder creates its indicator component
 * on first use and keeps it for later hints.
 */
namespace Brackwin.Game.UI;

public abstract class BaseItemFinder : Component
{
    /// <summary>Looks for something to point at, and remembers it for <see cref="ApplyIndicator"/>.</summary>
    public abstract bool IsMergableItemAvailable(bool isFrequentlyMerge);

    public abstract void ApplyIndicator();

    public abstract void StopIndicator();
}

/// <param name="tillOrderManiaLevel">The first level at which the pair is hinted.</param>
public sealed record MergeIndicationItemTypes(ItemType itemType1, ItemType itemType2, int tillOrderManiaLevel);

public sealed class TwoMergableItemFinder(MergeIndicationItemTypes[] instantMergeItems, MergeIndicationItemTypes[] intervalMergeItems)
    : BaseItemFinder
{
    private List<BaseItem>? _itemList;

    private TwoItemMergeIndicatAnimation Indicator => field ??= Node.Add(new TwoItemMergeIndicatAnimation());

    public override bool IsMergableItemAvailable(bool isFrequentlyMerge)
    {
        int level = GlobalDataSavingManager.Instance.GetOrderManiaLevel();
        // The query is lazy: it asks the board about one entry at a time and stops at the first
        // that yields exactly two items, so the order of the array is the priority. A null or a
        // list of another length is passed over. An entry with level 5 joins in from level 5 on,
        // one with 0 from the start.
        _itemList = (isFrequentlyMerge ? instantMergeItems : intervalMergeItems)
            .Where(kinds => kinds.tillOrderManiaLevel == 0 || level >= kinds.tillOrderManiaLevel)
            .Select(kinds => kinds.itemType1 == kinds.itemType2
                ? BoardItemHandler.Instance.GetTwoSameMergeableItems(kinds.itemType1)
                : BoardItemHandler.Instance.GetTwoMergeableItems(kinds.itemType1, kinds.itemType2))
            .FirstOrDefault(pair => pair is [_, _]);
        return _itemList is not null;
    }

    public override void ApplyIndicator() => Indicator.PlayIndication(_itemList![0], _itemList[1]);

    public override void StopIndicator() => Indicator.StopIndication();
}

public sealed class SingleItemFinder(ItemType[] itemTypes) : BaseItemFinder
{
    private BaseItem? _item;

    private ItemBlinkAnimation Indicator => field ??= Node.Add(new ItemBlinkAnimation());

    /// <summary>
    /// The order of itemTypes decides: the first item of the earliest type found on the board is
    /// taken.
    /// </summary>
    public override bool IsMergableItemAvailable(bool isFrequentlyMerge) =>
        (_item = itemTypes.SelectMany(BoardItemHandler.Instance.GetBoardItemsByType).FirstOrDefault()) is not null;

    public override void ApplyIndicator() => Indicator.PlayItemBlinkAnimation(_item!.Node);

    public override void StopIndicator() => Indicator.StopItemBlinkAnimation();
}
