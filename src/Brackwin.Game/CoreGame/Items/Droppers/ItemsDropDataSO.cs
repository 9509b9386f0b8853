namespace Brackwin.Game.CoreGame;

/// <summary>An item that carries a bag and gives it out for no energy.</summary>
public class ItemsDropDataSO : BaseItemDataSO
{
    public required CustomRange noOfItemsToDrop;
    public required List<ItemInfo> itemsToDrop;
    public ItemFeedback feedbackOnDestroy;
    public SoundType soundOnDestroy;

    public List<ItemDropData> GetItemsToDrop()
    {
        int total = noOfItemsToDrop.Draw();
        List<ItemId> pool = GetItemsPool(total);
        pool.Shuffle();
        return DropBag.Count(pool.Take(Math.Max(total, 1)));
    }

    /// <summary>The items in proportion to their weights. Asked for fewer than it has entries, it lists each as often as its weight.</summary>
    public List<ItemId> GetItemsPool(int totalItemsToDrop)
    {
        float sum = itemsToDrop.Sum(entry => entry.probability);
        float scale = itemsToDrop.Count > totalItemsToDrop ? sum : totalItemsToDrop;
        return [.. itemsToDrop.SelectMany(entry => Enumerable.Repeat(entry.itemId, (int)MathF.Round(entry.probability / sum * scale)))];
    }

    public override List<ItemGenerateData> GetSpawnItemList() => ItemGenerateData.Of(itemsToDrop);

    public void PlayDestroyFeedback(Cell? cell)
    {
        PlayDestroySound();
        feedbackOnDestroy.PlayOn(cell);
    }

    public void PlayDestroySound() => soundOnDestroy.PlayIfAny();

    protected override BaseItemPlayerData NewRecord() => new ItemsDropPlayerData { itemsToDrop = GetItemsToDrop() };
}

public sealed class RechargeableItemDataSO : ItemsDropDataSO
{
    public bool canRechargeInfinite;
    public int rechargeLimit;
    public required ItemId itemToRecharge;

    /// <summary>Shown when it is tapped while empty.</summary>
    [Term]
    public required string toastMessage;

    public SoundType rechargeSound;

    public bool CanDestroy(int totalRechargesDone) => !canRechargeInfinite && totalRechargesDone >= rechargeLimit;

    protected override BaseItemPlayerData NewRecord() => new RechargeableItemPlayerData();
}
