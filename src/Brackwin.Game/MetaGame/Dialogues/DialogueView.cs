namespace Brackwin.Game.MetaGame;

/// <summary>Plays a dialogue line by line. A tap anywhere is "next".</summary>
public sealed class DialogueView : BaseView
{
    private readonly DialogueStage _stage;
    private DialogueConfig? _dialogueConfig;
    private Action? _onEndAction;

    public DialogueView()
    {
        Image arrow = Kit.Art("story/more").At(396, 78);
        Node dim = Kit.Dim(0.6f).Node;
        Node.With(
            dim,
            _stage = new DialogueStage(bottom: 84),
            nextButton = Kit.TapArea(OnNextButton).Named("Next"),
            skipButton = new SkipButton(OnSkipButtonClick));
        _stage.Node.With(arrow.Having(new Animator(new Clip("Bob", loops: true).Y(arrow, (0, 78), (0.45f, 66), (0.9f, 78))) { Idle = "Bob" }));
        // StageEntrance reads the stage's resting position as it is built, so the stage must
        // already stand in its place.
        UiAnimation = Node.Add(new StageEntrance(_stage, dim));
    }

    public Button nextButton { get; }

    public Button skipButton { get; }

    public int dialogueIndex { get; private set; }

    /// <param name="onEndAction">Runs once the view has gone.</param>
    public void ShowView(DialogueConfig? dialogueConfig, Action? onEndAction)
    {
        SetButtons(false);
        if (dialogueConfig is null)
            return;
        (_dialogueConfig, dialogueIndex, _onEndAction) = (dialogueConfig, 0, onEndAction);
        ShowView();
        _stage.ShowLine(dialogueConfig, 0);
    }

    public void OnNextButton()
    {
        SoundHandler.Play(SoundType.DialogueTap);
        // With three lines the index goes to 1, 2 and 3, and the third tap closes the view.
        if (++dialogueIndex < _dialogueConfig!.singleDailogues.Count)
            _stage.ShowLine(_dialogueConfig, dialogueIndex);
        else
            HideView();
    }

    public void OnSkipButtonClick() => HideView();

    public override void HideView()
    {
        SetButtons(false);
        base.HideView();
    }

    public override void AfterShowFxComplete() => SetButtons(true);

    // All is cleared first, since the end action may begin the next dialogue.
    public override void AfterHideFxComplete()
    {
        Action? onEnd = _onEndAction;
        // Emptied before the call, so one ShowView runs its action once at most.
        _onEndAction = null;
        _stage.ResetCharacters();
        base.AfterHideFxComplete();
        onEnd?.Invoke();
    }

    private void SetButtons(bool state) => nextButton.Interactable = skipButton.Interactable = state;
}
