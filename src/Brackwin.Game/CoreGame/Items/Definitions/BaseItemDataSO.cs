namespace Brackwin.Game.CoreGame;

/// <summary>The definition of one item id. A box, a wrapped item or a bubble shares the definition of what it holds.</summary>
[HasKinds]
public class BaseItemDataSO
{
    public required ItemType Itemtype;
    public required ItemId itemId;

    [Term]
    public required string itemName;

    [Term]
    public required string description;

    public bool isMaxItem;
    public bool isDeletable;
    public bool canItemSell;
    public CurrencyRewardData sellingCost = new();

    /// <summary>Its price in a bubble or a deal.</summary>
    public CurrencyRewardData purchaseCost = new();

    public int coinValue;
    public List<ExtraInfo> extraInfos = [];

    /// <summary>The term, untranslated.</summary>
    public string GetItemName() => itemName;

    public int GetItemLevel() => itemId.level;

    public string GetItemNameWithLevel() => MergeLocalization.GetTranslate("{0} (Lvl {1})", MergeLocalization.GetTranslate(itemName), itemId.level);

    public string GetItemDescription() => MergeLocalization.GetTranslate(description);

    /// <summary>What the item can produce; null for one that produces nothing.</summary>
    public virtual List<ItemGenerateData>? GetSpawnItemList() => null;

    /// <summary>The record of a new item, with whatever it holds freshly rolled.</summary>
    public BaseItemPlayerData CreateRecord()
    {
        BaseItemPlayerData record = NewRecord();
        (record.itemId, record.itemtype) = (itemId, Itemtype);
        return record;
    }

    protected virtual BaseItemPlayerData NewRecord() => new();
}

public sealed class SimpleItemDataSO : BaseItemDataSO;

/// <summary>A picture and a line of advice in an item's info popup.</summary>
public sealed class ExtraInfo
{
    public required Picture picture;

    [Term]
    public required string text;
}
