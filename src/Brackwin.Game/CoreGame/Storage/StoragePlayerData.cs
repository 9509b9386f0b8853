using Newtonsoft.Json;

namespace Brackwin.Game.CoreGame;

public sealed class StoragePlayerData
{
    /// <summary>The stored items' records, slot 0 first and without gaps.</summary>
    [JsonProperty("idL", NullValueHandling = NullValueHandling.Ignore)]
    public List<string> itemData = [];

    [JsonProperty("psc")]
    public int purchasedSlotCount;
}

/// <summary>The storage pack, which all boards share.</summary>
public sealed class IAPSlotPlayerData
{
    [JsonProperty("iip")]
    public bool isIApPurchased;

    [JsonProperty("ipd", NullValueHandling = NullValueHandling.Ignore)]
    public List<string> itemPlayerData = [];
}
