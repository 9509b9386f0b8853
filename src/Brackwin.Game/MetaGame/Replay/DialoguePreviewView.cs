/*
 * Steps through one dialogue of a replay, a line at a time, with dialogueIndex as its place.
 * ShowView stores the dialogue and its end action before the first line is shown, and the two
 * click handlers then move the index or leave the screen. Next is turned off while the screen
 * comes and goes.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>A dialogue in the replay, which can be stepped through both ways. Past either end the replay takes over.</summary>
public sealed class DialoguePreviewView : PreviewStepView
{
    private readonly DialogueStage _stage;
    private DialogueConfig? _dialogueConfig;
    private Action? _onEndAction;

    public DialoguePreviewView()
    {
        Node dim = Kit.Dim(0.6f).Node;
        Node.With(dim, _stage = new DialogueStage(bottom: 180));
        AddButtons(hasNext: true);
        UiAnimation = Node.Add(new StageEntrance(_stage, dim));
    }

    public int dialogueIndex { get; private set; }

    public void ShowView(DialogueConfig? dialogueConfig, bool isStartFromLast, Action? onEndAction)
    {
        SetButtons(false);
        if (dialogueConfig is null)
            return;
        (_dialogueConfig, _onEndAction) = (dialogueConfig, onEndAction);
        ShowView();
        // Starting from the last of 5 lines gives index 4.
        ShowDailog(isStartFromLast ? dialogueConfig.singleDailogues.Count - 1 : 0);
    }

    public void SetButtons(bool state) => NextButton.Interactable = state;

    public void ShowDailog(int index)
    {
        dialogueIndex = index;
        // ShowView has set this button by the replay alone. From index 1 on there is an earlier
        // line, so it shows even on the replay's first step.
        PreviousButton.Node.Active = index > 0 || Replay.IsPreviousPreviewAvailable();
        _stage.ShowLine(_dialogueConfig!, index);
    }

    public override void OnNextPreviewClick()
    {
        // With 3 lines, index 1 moves to 2, and index 2 leaves, running the end action once the
        // screen has hidden.
        if (dialogueIndex + 1 < _dialogueConfig!.singleDailogues.Count)
            ShowDailog(dialogueIndex + 1);
        else
            Leave(_onEndAction);
    }

    public override void OnPreviousPreviewClick()
    {
        if (dialogueIndex > 0)
            ShowDailog(dialogueIndex - 1);
        else
            base.OnPreviousPreviewClick();
    }

    public override void HideView()
    {
        SetButtons(false);
        base.HideView();
    }

    public override void AfterShowFxComplete() => SetButtons(true);

    public override void AfterHideFxComplete()
    {
        // Comes before the base call, which runs the action kept by Leave and could open another
        // dialogue on this same stage.
        _stage.ResetCharacters();
        base.AfterHideFxComplete();
    }
}
