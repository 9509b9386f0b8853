namespace Brackwin.Game.MetaGame.Records;

public sealed class TaskData
{
    /// <summary>Always 0: a record is known by the key that it is saved under.</summary>
    public int taskId;

    public bool isCompleted;
}
