using Newtonsoft.Json;

namespace Brackwin.Game.Systems;

/// <summary>One of the deals on sale now.</summary>
public sealed record FlashDealSlotData(int flashDealSlotId, FlashDealCategory flashDealSlotCategory, ItemId flashDealItemId);

public sealed class FlashDealsPlayerData
{
    public DateTime endTime;

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<FlashDealSlotPlayerPersistantData> slotPlayerPersistantDatas = [];

    [JsonIgnore]
    public bool CanRefresh => endTime <= CustomTime.GetCurrentTime();

    /// <summary>A slot that has no entry yet is given an empty one.</summary>
    public FlashDealSlotPlayerPersistantData EntryOf(int slotId)
    {
        if (slotPlayerPersistantDatas.Find(entry => entry.flashDealSlotId == slotId) is { } saved)
            return saved;
        slotPlayerPersistantDatas.Add(new FlashDealSlotPlayerPersistantData { flashDealSlotId = slotId });
        return slotPlayerPersistantDatas[^1];
    }
}

public sealed class FlashDealSlotPlayerPersistantData
{
    public int flashDealSlotId;
    public ItemId itemID;

    /// <summary>A queue slot's <see cref="FlashDealExtraSlotData"/>, as JSON.</summary>
    public string? extraSlotData = "";

    public int remainingStock;
}

/// <summary>The chains that a queue slot has yet to offer before any comes round again.</summary>
public sealed class FlashDealExtraSlotData
{
    public List<int> shuffledItemQueue = [];
    public int currentSlotItemIndex;

    [JsonIgnore]
    public bool CanAssignNextSlotItemIndex => currentSlotItemIndex >= 0 && currentSlotItemIndex < shuffledItemQueue?.Count;

    /// <summary>A queue that can't be read is simply shuffled anew.</summary>
    public static FlashDealExtraSlotData Read(string? text)
    {
        try
        {
            return SerializeUtility.DeserializeObject<FlashDealExtraSlotData>(text ?? "") ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    public int GetNextItemInRandomQueue() => shuffledItemQueue[currentSlotItemIndex++];
}
