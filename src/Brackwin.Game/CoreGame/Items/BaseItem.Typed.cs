/*
 * Keeps the definition and the record an item carries for one life, and begins that life. Init
 * makes a new record and LoadData reads a saved one; both go through Begin, which fills the two
 * fields, sets the sprite and signs the item up with the servable index and the discovery book.
 * ResetItemData empties the fields again, and from then on Definition and Record throw.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>When an item tells the discovery book of itself.</summary>
public enum BookReport
{
    Never,
    /// <summary>
    /// Reported by Init but not by LoadData, so an item that is merely loaded stays silent.
    /// </summary>
    WhenNew,
    Always,
}

/// <summary>An item with the definition and the record of its kind.</summary>
public abstract class BaseItem<TDefinition, TRecord> : BaseItem
    where TDefinition : BaseItemDataSO
    where TRecord : BaseItemPlayerData
{
    private TDefinition? _definition;
    private TRecord? _record;

    /// <summary>
    /// The definition alone can answer, because Begin and ResetItemData change both fields
    /// together.
    /// </summary>
    public sealed override bool IsPooled => _definition is null;

    public sealed override BaseItemDataSO BaseItemDataSO => Definition;

    public sealed override BaseItemPlayerData BaseItemPlayerData => Record;

    protected TDefinition Definition => _definition ?? throw UsedWhilePooled();

    protected TRecord Record => _record ?? throw UsedWhilePooled();

    protected virtual BookReport BookReport => BookReport.Always;

    public override void Init(BaseItemDataSO baseItemDataSO)
    {
        TRecord record = NewRecord(baseItemDataSO);
        (record.itemId, record.itemtype) = (baseItemDataSO.itemId, ItemType);
        Begin((TDefinition)baseItemDataSO, record, BookReport != BookReport.Never);
        base.Init(baseItemDataSO);
    }

    public override void LoadData(string itemPlayerData, BaseItemDataSO baseItemDataSO)
    {
        // Whatever can fail comes first, so that a damaged record registers nowhere.
        var definition = (TDefinition)baseItemDataSO;
        TRecord record = SerializeUtility.DeserializeObject<TRecord>(itemPlayerData) ?? throw new FormatException("The item's record is empty.");
        base.LoadData(itemPlayerData, baseItemDataSO);
        Begin(definition, record, BookReport == BookReport.Always);
    }

    public override void ResetItemData() => (_definition, _record) = (null, null);

    /// <summary>
    /// The cast fails unless the definition's CreateRecord yields this kind's record type.
    /// </summary>
    protected virtual TRecord NewRecord(BaseItemDataSO definition) => (TRecord)definition.CreateRecord();

    private void Begin(TDefinition definition, TRecord record, bool reportsToBook)
    {
        (_definition, _record) = (definition, record);
        SetSprite();
        // Asked only after the fields are set, so an override of IsServable may read Definition or
        // Record.
        if (IsServable)
            ServableItemHandler.Instance.AddToServableItemList(this);
        if (reportsToBook)
            DiscoveryHandler.Instance.OnItemInstantiate(this);
    }

    private InvalidOperationException UsedWhilePooled() => new($"This {ItemType} has gone back to its pool.");
}
