using Newtonsoft.Json;

namespace Brackwin.Game.OrderSystem;

public sealed class GeneratorBoosterMultiplierData
{
    public int multiplier;
    public int unlockAtOrderManiaLevel;

    /// <summary>What one tap of an affected generator costs.</summary>
    public int energyToSpend;

    /// <summary>How many levels higher that tap's item is.</summary>
    public int levelsToIncrease;
}

public sealed class GeneratorBoosterPlayerData
{
    public int currentMultiplier = 1;

    /// <summary>In the order of their unlocking.</summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<int> unlockedMultipliers = [1];
}
