namespace Brackwin.Game.CoreGame;

public sealed class BreakableItemDataSO : BaseItemDataSO
{
    /// <summary>Seconds before a new one can be broken.</summary>
    public int waitTime;

    public required ItemId itemOnBreak;

    public override List<ItemGenerateData> GetSpawnItemList() => ItemGenerateData.Of([itemOnBreak]);
}

public sealed class BreakableSourceItemDataSO : BaseItemDataSO
{
    /// <summary>Seconds before a new one drops anything.</summary>
    public int timerOnLoadItem;

    /// <summary>What takes its cell after the last drop; category 0 for nothing.</summary>
    public ItemId itemOnBreak;

    public required List<ItemData> itemDatas;

    public List<ItemId> GetSpawnItems() => [.. itemDatas.SelectMany(entry => Enumerable.Repeat(entry.itemId, entry.quantity))];

    public override List<ItemGenerateData> GetSpawnItemList() => ItemGenerateData.Of(itemDatas.Select(entry => entry.itemId));

    public void ResetItemOnBreak() => itemOnBreak = default;

    protected override BaseItemPlayerData NewRecord() => new BreakableSourcePlayerData { remainingItemSpawn = GetSpawnItems() };
}
