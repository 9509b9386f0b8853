/*
 * Defines a chest whose contents are rolled when its record is created, not when it is tapped. For
 * each entry, an item count and a total weight are drawn from its ranges, and
 * WeightBasedDropCalculator turns the two into drops of one chain. The preview list reads the same
 * entries but uses the upper ends of the ranges, so it does not depend on a draw.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>How many items of one chain a chest holds, and what they weigh together in items of level 1.</summary>
public sealed record ItemDropWeightageData(ItemId itemId, CustomRange totalItemsToDrop, CustomRange totalWeightage);

public sealed class CurrencyChestItemDataSO : BaseItemDataSO
{
    public required List<ItemDropWeightageData> itemDropWeightageData;

    public static int GetMaxLevelsToDrop(ItemDropWeightageData entry) =>
        WeightBasedDropCalculator.GetMaxLevelItemPossible(LevelsOf(entry), entry.totalItemsToDrop.max, entry.totalWeightage.max);

    public List<ItemDropData> GetItemsDropData() =>
    [
        .. itemDropWeightageData.SelectMany(entry =>
            WeightBasedDropCalculator.GetDropData(entry.itemId, LevelsOf(entry), entry.totalItemsToDrop.Draw(), entry.totalWeightage.Draw())),
    ];

    /// <summary>
    /// Lists the levels from 1 up to the highest possible, so a maximum of 3 gives 1, 2 and 3.
    /// Math.Max keeps Enumerable.Range from throwing on a negative count.
    /// </summary>
    public override List<ItemGenerateData> GetSpawnItemList() => ItemGenerateData.Of(
        from entry in itemDropWeightageData
        from level in Enumerable.Range(1, Math.Max(0, GetMaxLevelsToDrop(entry)))
        select new ItemId(entry.itemId.categoryId, level));

    protected override BaseItemPlayerData NewRecord() => new CurrencyChestItemPlayerData { itemsDropData = GetItemsDropData() };

    private static int LevelsOf(ItemDropWeightageData entry) => ItemHandler.Instance.GetTotalLevels(entry.itemId);
}
