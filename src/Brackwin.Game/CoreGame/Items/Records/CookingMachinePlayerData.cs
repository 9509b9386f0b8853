using Newtonsoft.Json;

namespace Brackwin.Game.CoreGame;

public enum CookingMachineState
{
    None = 0,
    Filled = 1,
    InProgress = 2,
    ReadyToServe = 3,
}

public sealed class CookingMachinePlayerData : BaseItemPlayerData
{
    /// <summary>The ingredient, also once it has been cooked.</summary>
    [JsonProperty("ipii")]
    public ItemId inProcessItemId;

    /// <summary>On the scale of <c>TimerUtility.GetTotalSeconds</c>; 0 when not cooking.</summary>
    [JsonProperty("cet")]
    public double cookingEndTime;

    [JsonProperty("cs")]
    public CookingMachineState cookingState;

    public void ResetData() => (inProcessItemId, cookingEndTime, cookingState) = (default, 0, CookingMachineState.None);
}
