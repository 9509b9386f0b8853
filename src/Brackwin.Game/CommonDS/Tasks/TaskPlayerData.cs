/*
 * Holds a counting task as designed and as the player's record, which Json.NET stores under short
 * keys.
 */
using Newtonsoft.Json;

namespace Brackwin.Game.CommonDS;

public enum TaskState
{
    None,
    Unclaimed,
    Running,
    Claimed,
}

/// <summary>A counting task as it is designed.</summary>
public sealed class TaskData
{
    public required TaskID taskID;
    public required int taskTotalProgress;
    public BaseReward? reward;
}

public sealed class TaskPlayerData()
{
    /// <summary>
    /// The short keys are the saved format: under a changed key, older records would no longer fill
    /// the field.
    /// </summary>
    [JsonProperty("ti")]
    public TaskID taskID;

    [JsonProperty("ts")]
    public TaskState taskState;

    [JsonProperty("ttp")]
    public int taskTotalProgress;

    [JsonProperty("tcp")]
    public int taskCurrentProgress;

    [JsonProperty("rpd")]
    public RewardPlayerData rewardPlayerData = new();

    /// <summary>
    /// The goal is copied, so a later change to the definition leaves this record alone. Progress
    /// starts at 0.
    /// </summary>
    public TaskPlayerData(TaskData definition)
        : this()
    {
        (taskID, taskTotalProgress, taskState) = (definition.taskID, definition.taskTotalProgress, TaskState.Running);
        rewardPlayerData = new RewardPlayerData(definition.reward);
    }
}
