namespace Brackwin.Game.MetaGame;

/// <summary>A puzzle, with perhaps a dialogue before it, and a change of scene and another dialogue after it.</summary>
public sealed class MiniGameTask(CaseScript story, TaskScript script, StorySet set) : BaseTask(story, script, set), IMiniGameTask
{
    private const float PauseAfterChange = 0.4f;

    private readonly DialogueConfig? _beforeMinigameDialogueConfig = story.GetDialogue(script.dialogueBefore);
    private readonly DialogueConfig? _afterMinigameDialogueConfig = story.GetDialogue(script.dialogueAfter);

    /// <summary>The id of its puzzle, which is built only when it is to be played.</summary>
    public string miniGameId { get; } = script.miniGame!;

    public Picture miniGameTaskSprite { get; } = script.miniGameTaskSprite!;

    /// <summary>Where in the scene the task's picture rises from.</summary>
    public Node miniGameTaskReferencePoint => Node;

    /// <summary>The puzzle, while it is being played.</summary>
    public BaseMiniGame? baseMiniGame { get; private set; }

    private static MiniGameTaskView Panel => MainUIManager.Instance.GetView<MiniGameTaskView>();

    public override void StartTask()
    {
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(false);
        PlayDialogue(_beforeMinigameDialogueConfig, ShowMiniGameUI);
    }

    public void ShowMiniGameUI() => Panel.ShowViewWithTranslateSequence(this);

    public void OnMiniGameUISolveClick()
    {
        baseMiniGame = Story.CurrentArea.Node.AddChild(MiniGameCatalogue.Create(miniGameId));
        baseMiniGame.Init();
        baseMiniGame.ActivateMiniGame(OnMiniGamePlayOver);
    }

    public void OnMiniGamePlayOver()
    {
        baseMiniGame?.Node.Destroy();
        baseMiniGame = null;
        Panel.ShowViewWithFadeSequence(this, EndTask);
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
