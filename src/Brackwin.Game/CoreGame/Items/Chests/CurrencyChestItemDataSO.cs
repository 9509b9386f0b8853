namespace Brackwin.Game.CoreGame;

/// <summary>How many items of one chain a chest holds, and what they weigh together in items of level 1.</summary>
public sealed record ItemDropWeightageData(ItemId itemId, CustomRange totalItemsToDrop, CustomRange totalWeightage);

public sealed class CurrencyChestItemDataSO : BaseItemDataSO
{
    public required List<ItemDropWeightageData> itemDropWeightageData;
}
