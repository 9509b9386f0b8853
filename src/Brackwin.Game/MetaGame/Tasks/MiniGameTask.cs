namespace Brackwin.Game.MetaGame;

/// <summary>A puzzle, with perhaps a dialogue before it, and a change of scene and another dialogue after it.</summary>
public sealed class MiniGameTask(CaseScript story, TaskScript script, StorySet set) : BaseTask(story, script, set)
{
    private const float PauseAfterChange = 0.4f;

    private readonly DialogueConfig? _beforeMinigameDialogueConfig = story.GetDialogue(script.dialogueBefore);
    private readonly DialogueConfig? _afterMinigameDialogueConfig = story.GetDialogue(script.dialogueAfter);

    /// <summary>The id of its puzzle, which is built only when it is to be played.</summary>
    public string miniGameId { get; } = script.miniGame!;

    public Picture miniGameTaskSprite { get; } = script.miniGameTaskSprite!;

    /// <summary>Where in the scene the task's picture rises from.</summary>
    public Node miniGameTaskReferencePoint => Node;

    public override void StartTask()
    {
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(false);
        PlayDialogue(_beforeMinigameDialogueConfig, ShowMiniGameUI);
    }

    public void ShowMiniGameUI()
    {
        // SEAM(MiniGameTaskView): MainUIManager.Instance.GetView<MiniGameTaskView>().ShowViewWithTranslateSequence(this); in place of the line below
        OnMiniGameUISolveClick();
    }

    public void OnMiniGameUISolveClick()
    {
        // SEAM(BaseMiniGame): build the puzzle miniGameId (baseMiniGame), Init(), ActivateMiniGame(OnMiniGamePlayOver); in place of the line below
        OnMiniGamePlayOver();
    }

    public void OnMiniGamePlayOver()
    {
        // SEAM(MiniGameTaskView): destroy the puzzle; MainUIManager.Instance.GetView<MiniGameTaskView>().ShowViewWithFadeSequence(this, EndTask); in place of the line below
        EndTask();
    }

    public override void EndTask()
    {
        if (PlaySceneChange())
            After(StorySet.ChangeSeconds + PauseAfterChange, Conclude);
        else
            Conclude();
    }

    private void Conclude() => PlayDialogue(_afterMinigameDialogueConfig, () =>
    {
        RecordClues();
        Story.OnTaskComplete();
        OnTaskComplete();
    });
}
