using Newtonsoft.Json;

namespace Brackwin.Game.OrderSystem;

/// <summary>The won items that wait to be put on a board, last in, first out.</summary>
public sealed class RewardStackPlayerData
{
    /// <summary>The top is at the end.</summary>
    [JsonProperty("siL")]
    public List<ItemId> stackItemList = [];

    public void AddReward(ItemId id) => stackItemList.Add(id);

    public bool IsEmpty() => stackItemList.Count == 0;

    public ItemId GetLastRewardId() => stackItemList[^1];

    public ItemId PopLastReward()
    {
        ItemId top = GetLastRewardId();
        stackItemList.RemoveAt(stackItemList.Count - 1);
        return top;
    }

    public void ReplaceReward(int currentCategoryId, ItemId replacement) =>
        stackItemList = stackItemList.ConvertAll(id => id.categoryId == currentCategoryId ? replacement : id);

    public bool HasItemOfCategory(int category) => stackItemList.Exists(id => id.categoryId == category);

    public bool HasItemOfId(ItemId id, int quantity) => !IsEmpty() && stackItemList.Count(entry => entry == id) >= quantity;
}
