namespace Brackwin.Game.CommonDS;

/// <summary>Counts one kind of event up to a target, in a record that its owner saves, and then waits to be claimed.</summary>
public class Task
{
    public readonly TaskPlayerData taskPlayerData;
    public Action? onDataChanged;
    public Action<TaskPlayerData>? onComplete;

    public Task(TaskPlayerData taskPlayerData)
    {
        this.taskPlayerData = taskPlayerData;
        if (taskPlayerData.taskState == TaskState.Running)
            TaskEngine.Instance.RegisterAction(TaskID, UpdateProgress);
    }

    public TaskID TaskID => taskPlayerData.taskID;

    /// <summary>The last event may carry the progress past the target.</summary>
    public virtual void UpdateProgress(BaseTaskTriggerData payload)
    {
        taskPlayerData.taskCurrentProgress += payload.value;
        if (taskPlayerData.taskCurrentProgress >= taskPlayerData.taskTotalProgress)
            Complete();
        onDataChanged?.Invoke();
    }

    /// <summary>The reward is the owner's to give.</summary>
    public virtual void Claim()
    {
        SetTaskState(TaskState.Claimed);
        onDataChanged?.Invoke();
    }

    public virtual void Complete()
    {
        SetTaskState(TaskState.Unclaimed);
        ResetData();
        onComplete?.Invoke(taskPlayerData);
    }

    public void SetTaskState(TaskState taskState) => taskPlayerData.taskState = taskState;

    /// <summary>Stops counting. The owner calls it before dropping the task.</summary>
    public void ResetData() => TaskEngine.InstanceOrNull?.DeregisterAction(TaskID, UpdateProgress);
}
