namespace Brackwin.Game.MetaGame;

/// <summary>A puzzle, with perhaps a dialogue before it, and a change of scene and another dialogue after it.</summary>
public sealed class MiniGameTask : BaseTask, IMiniGameTask
{
    private const float PauseAfterChange = 0.4f;

    private readonly DialogueConfig? _beforeMinigameDialogueConfig;
    private readonly DialogueConfig? _afterMinigameDialogueConfig;

    public MiniGameTask(CaseScript story, TaskScript script, StorySet set)
        : base(story, script, set)
    {
        _beforeMinigameDialogueConfig = story.GetDialogue(script.dialogueBefore);
        _afterMinigameDialogueConfig = story.GetDialogue(script.dialogueAfter);
        (miniGameId, miniGameTaskSprite) = (script.miniGame!, script.miniGameTaskSprite!);
        if (script.point is { } at)
            Node.With(point = new Node("Point") { LocalPosition = StorySet.Place(at) - Node.LocalPosition });
    }

    /// <summary>The id of its puzzle, which is built only when it is to be played.</summary>
    public string miniGameId { get; }

    public Picture miniGameTaskSprite { get; }

    /// <summary>Where the camera goes when the puzzle is done, if not left at the task.</summary>
    public Node? point { get; }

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
        if (point is null)
            PlayChange();
        else
            CameraRefHolder.Instance.PanMetaCamera(point, PlayChange);
    }

    private void PlayChange()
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
