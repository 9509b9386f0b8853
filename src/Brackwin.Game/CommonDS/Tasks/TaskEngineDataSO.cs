/*
 * Finds the icon and title of a task kind by searching a list; of two entries with one ID, the
 * first counts.
 */
namespace Brackwin.Game.CommonDS;

/// <summary>How each kind of task looks on a card.</summary>
public sealed class TaskEngineDataSO
{
    public required List<TaskEngineData> taskEngineDataList;

    public TaskEngineData? GetTaskEngineData(TaskID id) => taskEngineDataList.Find(data => data.taskID == id);

    public Picture GetTaskSprite(TaskID id) => Require(id).icon;

    public string GetTaskTitle(TaskID id) => Require(id).taskName;

    /// <summary>
    /// Turns the null of an unlisted ID into an exception, for callers that cannot go on without
    /// the entry.
    /// </summary>
    private TaskEngineData Require(TaskID id) => GetTaskEngineData(id) ?? throw new ContentException($"The task {id} has no icon and title.");
}

public sealed class TaskEngineData
{
    public required TaskID taskID;
    public required Picture icon;

    [Term]
    public required string taskName;
}
