/*
 * Puts up a replay's title, closing, locked-task, finding and puzzle screens. Those built on
 * PreviewStepView are laid out once, in the constructor, and go on, back or out after they have
 * hidden. The title card has none of those buttons: a tap closes it, and the end of its hiding
 * moves the replay on.
 */
namespace Brackwin.Game.MetaGame;

public sealed class CaseStartPreview : BaseView
{
    private readonly CaseTitleCard _card = new();

    public CaseStartPreview()
    {
        PopIn(_card);
        Node.With(new TapToContinue(OnTapToContinueClick));
    }

    public void ShowView(int caseNo, string caseName)
    {
        _card.Show(caseNo, caseName);
        ShowView();
    }

    public void OnTapToContinueClick() => OnCloseButtonClick();

    public override void AfterHideFxComplete()
    {
        base.AfterHideFxComplete();
        // Tied to the hiding and not to the tap, so closing this card by another route also starts
        // the next step.
        StoryPreviewManager.Instance.PlayNextStoryPreview();
    }
}

public sealed class CaseCompletePreview : PreviewStepView
{
    private readonly CaseTitleCard _card = new();

    /// <summary>
    /// Without Next, the ways off this screen are Close and, where there is an earlier step,
    /// Previous.
    /// </summary>
    public CaseCompletePreview() => Present(
        _card.With(Kit.Plate("kit/card", 516, 192).At(132, -72).Turned(9).With(
            Kit.Art("story/stamp").At(0, 4).With(Kit.Heading("Case Closed", 396, 108).InSize(66).InColor(Palette.Wax)))),
        hasNext: false);

    public void ShowView(int caseNo, string caseName)
    {
        _card.Show(caseNo, caseName);
        ShowView();
    }
}

public sealed class LockedTaskPreview : PreviewStepView
{
    public LockedTaskPreview() => Present(
        new PopupFrame("Hidden Truth", null, Kit.Icon("icons/lock", 264), Kit.Body("This part of the story is still to be uncovered.")),
        hasNext: false);
}

public sealed class CaseFoundingPreview : PreviewStepView
{
    private const float ReadingSeconds = 1;

    private readonly FindingCard _card = new();

    public CaseFoundingPreview() => Present(_card);

    public void ShowView(CaseFoundingViewData foundingData)
    {
        // The blocker keeps the finding from being tapped away for ReadingSeconds. It goes up
        // before the view, so there is no gap in which a tap could land.
        MainUIManager.Instance.ShowView<Blocker>();
        _card.Show(foundingData);
        ShowView();
        RoutineRunner.Instance.Wait(ReadingSeconds, MainUIManager.Instance.HideView<Blocker>);
    }
}

/// <summary>Offers a puzzle again. "Next" passes it by.</summary>
public sealed class MiniGameTaskPreviewStartView : PreviewStepView
{
    private const float TaskInScaleAnimationTime = 0.5f;

    /// <summary>
    /// The button rests at -456 and comes from, and leaves to, -1140, which is 684 units lower.
    /// </summary>
    private static readonly Vector2 ButtonInitialOffset = new(0, -456);
    private static readonly Vector2 ButtonMoveOffset = new(0, -1140);

    private readonly Image _miniGameTaskImage;
    private readonly Label _taskName;
    private readonly KitButton _solveButton;
    private MiniGameTaskPreviewData? _miniGameTaskPreviewData;

    public MiniGameTaskPreviewStartView()
    {
        var title = new Ribbon(null, 864).At(0, 492);
        _taskName = title.Label;
        Present(new Node("Puzzle").With(Kit.Sunburst(1080).At(0, 48).Faded(0.5f), _miniGameTaskImage = Kit.Icon(null, 552).At(0, 48), title));
        Node.With(_solveButton = Kit.Button("Solve", OnSolveClick, ButtonColor.Brass, 456, 144));
    }

    public void ShowViewWithTranslateSequence(MiniGameTaskPreviewData entry)
    {
        (_miniGameTaskPreviewData, _miniGameTaskImage.Picture) = (entry, entry.miniGameTaskSprite);
        _taskName.SetTerm(entry.taskName);
        ShowView();
        PlayPanelFadeInAnimation();
    }

    public void PlayPanelFadeInAnimation()
    {
        // After Next the button is still at its resting place, so without this reset it would not
        // slide in at the next showing.
        _solveButton.Node.AnchoredPosition = ButtonMoveOffset;
        _solveButton.Node.MoveAnchoredTo(ButtonInitialOffset, TaskInScaleAnimationTime);
    }

    public void OnSolveClick()
    {
        MainUIManager.Instance.ShowView<Blocker>();
        // A tap during the slide in would otherwise leave two tweens pulling the button opposite
        // ways.
        _solveButton.Node.KillTweens();
        _solveButton.Node.MoveAnchoredTo(ButtonMoveOffset, TaskInScaleAnimationTime / 2).OnComplete(() =>
        {
            // Leave keeps the blocker's removal for the end of the hiding, so input stays blocked
            // while the call below starts the puzzle.
            Leave(MainUIManager.Instance.HideView<Blocker>);
            _miniGameTaskPreviewData!.StartMiniGame();
        });
    }
}
