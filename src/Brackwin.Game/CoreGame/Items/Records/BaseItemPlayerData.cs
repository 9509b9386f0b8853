using Newtonsoft.Json;

namespace Brackwin.Game.CoreGame;

/// <summary>An item's whole saved state, written as JSON into its cell or storage slot. The short keys are the format.</summary>
public class BaseItemPlayerData
{
    [JsonProperty("ii")]
    public ItemId itemId;

    /// <summary>Chooses the class that loads the item, whatever the definition says.</summary>
    [JsonProperty("it")]
    public ItemType itemtype;
}

public sealed class SimpleItemPlayerData : BaseItemPlayerData;

public sealed class BoxItemPlayerData : BaseItemPlayerData
{
    /// <summary>The kind of the covered item.</summary>
    [JsonProperty("sit")]
    public ItemType spawnItemType;
}

public sealed class BubbleItemPlayerData : BaseItemPlayerData
{
    [JsonProperty("st")]
    public DateTime startTime;
}

public sealed class ChoiceChestPlayerData : BaseItemPlayerData
{
    /// <summary>Null until the chest is first opened.</summary>
    [JsonProperty("riL")]
    public List<ItemId>? rewardItems;
}

public sealed class BreakableSourcePlayerData : BaseItemPlayerData
{
    [JsonProperty("risL", NullValueHandling = NullValueHandling.Ignore)]
    public List<ItemId> remainingItemSpawn = [];

    /// <summary>Takes it off the list.</summary>
    public ItemId GetRandomItem()
    {
        ItemId itemId = Rng.Pick(remainingItemSpawn);
        remainingItemSpawn.Remove(itemId);
        return itemId;
    }
}
