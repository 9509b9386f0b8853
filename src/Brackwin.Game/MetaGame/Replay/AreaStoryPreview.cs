/*
 * Lays out the steps of a case's tasks in one list and walks it with an index. The methods that
 * play the next, the previous or a given task's step move the index and start the entry there, and
 * an entry that ends asks for the next through StoryPreviewManager. Going forward past the last
 * entry shows the view for a completed case, and reaching a task that is not done shows the locked
 * view. ClosePreview resets the index and gives control back to the main game.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>One row of the replay's list.</summary>
public sealed record AreaTaskPreviewData(int areaId, int taskId, string taskName);

/// <summary>The replay of one case: the dialogues, puzzles and findings of its tasks, in the order that they were played.</summary>
public sealed class AreaStoryPreview(CaseScript script) : Component
{
    /// <summary>
    /// One before the first entry, so that the increment in PlayNextTaskStoryPreview lands on entry
    /// 0.
    /// </summary>
    private const int NotStarted = -1;

    private readonly List<BaseStoryPreviewData> _storyPreviewDatas = [.. script.tasks.SelectMany(task => EntriesOf(script, task))];
    private int _runningPreviewId = NotStarted;

    private static MainUIManager Views => MainUIManager.Instance;

    /// <summary>
    /// Entries of one task give equal records, which Distinct compares by value, so a task with
    /// three entries makes one row.
    /// </summary>
    public IReadOnlyList<AreaTaskPreviewData> GetAreaTaskPreviewDatas() =>
        [.. _storyPreviewDatas.Select(entry => new AreaTaskPreviewData(script.areaId, entry.taskId, entry.taskName)).Distinct()];

    public bool IsPreviousPreviewAvailable() => _runningPreviewId > 0;

    public void StartAreaTaskPreview() => Views.GetView<CaseStartPreview>().ShowView(script.areaId, script.caseName);

    public void PlayNextTaskStoryPreview()
    {
        // The index moves even when nothing can be played. After the last of 5 entries it becomes
        // 5, which finds no entry, and going back from there leads to entry 4.
        if (_storyPreviewDatas.ElementAtOrDefault(++_runningPreviewId) is not { } entry)
            Views.GetView<CaseCompletePreview>().ShowView(script.areaId, script.caseName);
        else if (MetaAreaManager.Instance.IsAreaTaskComplete(script.areaId, entry.taskId))
            entry.StartPreview();
        else
            Views.ShowView<LockedTaskPreview>();
    }

    public void PlayPreviousTaskStoryPreview()
    {
        if (IsPreviousPreviewAvailable())
            _storyPreviewDatas[--_runningPreviewId].ReversePreview();
    }

    public void PlaySpecificStoryPreview(int taskId)
    {
        // Finds the task's first entry. For a task without entries it gives -1, at which nothing
        // starts.
        _runningPreviewId = _storyPreviewDatas.FindIndex(entry => entry.taskId == taskId);
        _storyPreviewDatas.ElementAtOrDefault(_runningPreviewId)?.StartPreview();
    }

    public void HideAreaPreview() => Node.Active = false;

    public void ClosePreview()
    {
        _runningPreviewId = NotStarted;
        Views.ShowView<AreaTaskPreviewView>();
        Views.GetView<CaseFileView>().Show(null);
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(true);
        CameraRefHolder.Instance.SetCameraCanMove(true);
        MetaAreaManager.Instance.ActiveCurrentTask();
    }

    private static IEnumerable<BaseStoryPreviewData> EntriesOf(CaseScript script, TaskScript task)
    {
        // Listed in playing order. A slot that does not apply is null, and OfType drops it without
        // disturbing the rest.
        BaseStoryPreviewData?[] entries =
        [
            Talk(task.taskId == 1 ? script.opening?.dialogue : null),
            Talk(task.dialogueBefore),
            task.kind == TaskKind.MiniGame ? new MiniGameTaskPreviewData(task) : null,
            Talk(task.dialogue ?? task.dialogueAfter),
            task.foundingData is { } finding ? new CaseFoundingPreviewData(task, finding) : null,
        ];
        return entries.OfType<BaseStoryPreviewData>();

        DialoguePreviewData? Talk(string? id) => script.GetDialogue(id) is { } dialogue ? new DialoguePreviewData(task, dialogue) : null;
    }
}
