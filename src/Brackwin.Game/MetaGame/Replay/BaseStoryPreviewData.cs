/*
 * Wraps a dialogue, a puzzle or a finding as a step that a replay can start. AreaStoryPreview
 * calls StartPreview, or ReversePreview when going backwards, and the step opens its view.
 * OnEndPreview then asks the manager for the next step; dialogues and puzzles pass it on as their
 * ending callback.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>One step of a replay. A task may have several.</summary>
public abstract class BaseStoryPreviewData(TaskScript task)
{
    public int taskId => task.taskId;

    public string taskName => task.taskName;

    public abstract void StartPreview();

    /// <summary>Plays it when it is reached going backwards.</summary>
    public virtual void ReversePreview() => StartPreview();

    public virtual void OnEndPreview() => StoryPreviewManager.Instance.PlayNextStoryPreview();
}

public sealed class CaseFoundingPreviewData(TaskScript task, CaseFoundingViewData foundingData) : BaseStoryPreviewData(task)
{
    public override void StartPreview() => MainUIManager.Instance.GetView<CaseFoundingPreview>().ShowView(foundingData);
}

public sealed class DialoguePreviewData(TaskScript task, DialogueConfig dialogueConfig) : BaseStoryPreviewData(task)
{
    public override void StartPreview() => Play(isStartFromLast: false);

    /// <summary>
    /// Going backwards, the dialogue is asked to start from its last part, the one nearest to the
    /// step just left.
    /// </summary>
    public override void ReversePreview() => Play(isStartFromLast: true);

    private void Play(bool isStartFromLast) =>
        MainUIManager.Instance.GetView<DialoguePreviewView>().ShowView(dialogueConfig, isStartFromLast, OnEndPreview);
}

public sealed class MiniGameTaskPreviewData(TaskScript task) : BaseStoryPreviewData(task)
{
    /// <summary>
    /// EntriesOf makes this entry only for tasks of the MiniGame kind. Such a task must have a
    /// puzzle id and a sprite, as the ! operator checks nothing at run time.
    /// </summary>
    private readonly string _miniGameId = task.miniGame!;

    public Picture miniGameTaskSprite { get; } = task.miniGameTaskSprite!;

    public override void StartPreview() => MainUIManager.Instance.GetView<MiniGameTaskPreviewStartView>().ShowViewWithTranslateSequence(this);

    public void StartMiniGame()
    {
        BaseMiniGame puzzle = StoryPreviewManager.Instance.PreviewParent.AddChild(MiniGameCatalogue.Create(_miniGameId));
        puzzle.Init();
        puzzle.ActivateMiniGame(() =>
        {
            // Removed before the replay moves on, so that the next step does not open with the
            // finished puzzle still in place.
            puzzle.Node.Destroy();
            OnEndPreview();
        });
    }
}
