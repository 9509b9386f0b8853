/*
 * Lays out one chain as a heading above a grid of slots, five to a row. The slots are built in the
 * book's order, and their place is the index by which SetDiscoveryItemView finds them. Refreshing
 * a slot does not touch the heading, so SetDiscoverdItemText must follow when the number collected
 * changes.
 */
namespace Brackwin.Game.Systems;

/// <summary>One chain of the book: its name, how much of it is collected, and its slots.</summary>
public sealed class DiscoveryCategoryView : Component
{
    private const int SlotsInARow = 5;
    private const float SlotGap = 18;
    /// <summary>
    /// Five slots and the four gaps between them: slots of 100 would give 5 * 118 - 18 = 572.
    /// </summary>
    private const float Width = SlotsInARow * (DiscoveryItemView.Size + SlotGap) - SlotGap;

    private readonly DiscoveryItemView[] _slots;
    private readonly TranslatedName _chainName;
    private readonly Label _name;

    public DiscoveryCategoryView(DiscoveryView book, DiscoveryCategoryDataSO category)
    {
        CategoryId = category.categoryId;
        // A category in the book that the items do not have stops the build with the file and
        // number named.
        CategoryDataSO chain = ItemHandler.Instance.GetCategoryDataSO(CategoryId)
            ?? throw new ContentException($"{DiscoveryBookDataSO.Path}: there is no item category {CategoryId}.");
        _chainName = new TranslatedName(chain.categoryName);
        _slots = [.. category.discoveryItemDataSOs.Select((item, index) => new DiscoveryItemView(book, this, item, index))];
        new Column(12,
            _name = Kit.Heading(null, Width).Aligned(Anchor.Left),
            new Grid(SlotsInARow, SlotGap, _slots) { Alignment = Anchor.Left }.Sized(Width, 0)).Having(this);
        // Comes last because it needs the name, the slots and the label.
        SetDiscoverdItemText();
    }

    public int CategoryId { get; }

    /// <summary>
    /// Looked up at each use; the chain must already have a record in the player's data.
    /// </summary>
    public DiscoveryCategoryPlayerData Record => DiscoveryHandler.Instance.PlayerData.GetDiscoveryCategoryDataSO(CategoryId)!;

    /// <summary>Whether one of its gifts waits.</summary>
    public bool HasDiscoverdItem() => Array.Exists(_slots, slot => slot.IsItemDiscovered());

    public void SetDiscoveryItemView(ItemId itemId) => _slots[DiscoveryHandler.Instance.GetItemIndex(itemId)].SetItem();

    /// <summary>
    /// Counts unlocked slots, whether or not their gift is taken, as in "Name (3/8)".
    /// </summary>
    public void SetDiscoverdItemText() => _name.SetTerm("{0} ({1}/{2})", _chainName, _slots.Count(slot => slot.IsItemUnlocked()), _slots.Length);

    // The label fills in its parameters anew at each change of language.
    private sealed record TranslatedName(string Term)
    {
        /// <summary>
        /// Replaces the text that a record generates for itself, which would show the type and its
        /// property.
        /// </summary>
        public override string ToString() => MergeLocalization.GetTranslate(Term);
    }
}
