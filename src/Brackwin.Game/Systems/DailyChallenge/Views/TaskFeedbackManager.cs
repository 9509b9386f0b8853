namespace Brackwin.Game.Systems;

/// <summary>Tells of finished tasks wherever the player is. Toasts may open over each other, and over no other popup.</summary>
public sealed class TaskFeedbackManager : Manager<TaskFeedbackManager>
{
    private readonly List<TaskCompleteFeedback> _taskCompleteFeedbackList = [];

    public void PlayFeedbackAnimation(TaskPlayerData task)
    {
        int place = _taskCompleteFeedbackList is [.., var last] ? last.Place + 1 : 0;
        TaskCompleteFeedback toast = MainUIManager.Instance.Canvas.Node.AddChild(new TaskCompleteFeedback(place));
        BaseView[] earlier = [.. _taskCompleteFeedbackList];
        _taskCompleteFeedbackList.Add(toast);
        AutoPopupHandler.Instance.AddInAutoOpenSubPopupList(toast, earlier, () => toast.PlayFeedbackAnimation(task, () =>
        {
            _taskCompleteFeedbackList.Remove(toast);
            toast.Node.Destroy();
        }));
    }
}
