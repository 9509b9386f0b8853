/*
 * Plays a dialogue, if it has one, then changes the scene, completes the task and records its
 * clues in a single run.
 */
namespace Brackwin.Game.MetaGame;

public sealed class DialogueTask(CaseScript story, TaskScript script, StorySet set) : BaseTask(story, script, set)
{
    public DialogueConfig? dialogueConfig { get; } = story.GetDialogue(script.dialogue);

    public override void StartTask()
    {
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(false);
        PlayDialogue(dialogueConfig, EndTask);
    }

    public override void EndTask()
    {
        // The fade is not waited for, so completion goes on while props still change.
        PlaySceneChange();
        Story.OnTaskComplete();
        OnTaskComplete();
        RecordClues();
    }
}
