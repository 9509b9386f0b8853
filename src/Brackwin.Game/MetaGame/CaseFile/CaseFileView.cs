/*
 * Shows the case cards, scrolls to the case in play and locks the list until that case has opened
 * and paid its gift. Show stores the caller's callback and hands OnGiftStepDone to the current
 * card, which ends the step; with no running card, Show ends it directly. CloseCurrentCase is
 * built on Show and plays the closing animation after that step.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>The list of cases, solved, running and to come.</summary>
public sealed partial class CaseFileView : BaseView
{
    private const float ScrollTime = 0.6f;

    private readonly List<CaseFileUISlot> _caseFiles = [];
    private Routine? _scroll;
    private Action? _onGiftClaimed;

    /// <summary>False while the running case opens, pays a gift or closes.</summary>
    public bool CanClose => _closeButton.Interactable;

    private static MetaPlayerData Progress => MetaAreaManager.Instance.GetMetaPlayerData();

    /// <summary>
    /// Looked up afresh on each read, so it follows the player's progress; null when no card has
    /// the current area id.
    /// </summary>
    private CaseFileUISlot? CurrentCard => _caseFiles.Find(card => card.casefileData.areaId == Progress.currentAreaId);

    /// <param name="onGiftClaimed">Runs once the running case has opened and paid any gift that is due.</param>
    public void Show(Action? onGiftClaimed)
    {
        (scrollRect.Scrollable, _onGiftClaimed) = (false, onGiftClaimed);
        ShowView();
        TopBar.Current.ShowAbovePopup();
        SetCloseButton(true);
        _caseFiles.ForEach(card => card.SetLayout(card == CurrentCard ? OnGiftStepDone : null));
        StartScrollToCurrentCaseAnimation();
        MainUIManager.Instance.HideView<HomeView>();
        if (!_caseFiles.Exists(card => card.IsRunning))
            OnGiftStepDone();
    }

    /// <summary>
    /// onCaseClosed runs while the close button is still off, and at once if there is no current
    /// card.
    /// </summary>
    public void CloseCurrentCase(Action? onCaseClosed) => Show(() =>
    {
        if (CurrentCard is not { } card)
        {
            onCaseClosed?.Invoke();
            return;
        }
        SetCloseButton(false);
        card.PlayCloseAnimation(() =>
        {
            onCaseClosed?.Invoke();
            SetCloseButton(true);
        });
    });

    public void StartScrollToCurrentCaseAnimation()
    {
        _scroll?.Stop();
        scrollRect.StopMovement();
        // Area ids count from 1 and cards from 0. With area 3 in play the index is 2, its own
        // card; once area 3 is completed it is 3, the folder after it.
        int index = Progress.currentAreaId - (Progress.areaData?.areaState == AreaState.Completed ? 0 : 1);
        (float start, float target) = (scrollRect.Offset, OffsetOf(index));
        _scroll = StartRoutine(Routine.Over(ScrollTime, t => scrollRect.Offset = float.Lerp(start, target, Curve.InOutSine.Evaluate(t))));
    }

    public void ScrollTo(int index)
    {
        // A scroll still under way would overwrite the new offset on its next step.
        _scroll?.Stop();
        scrollRect.Offset = OffsetOf(index);
    }

    public CaseFileUISlot GetCaseFile(int index) => _caseFiles[index];

    public CaseFileClueUISlot GetClueSlot(int caseIndex, int clueIndex) => _caseFiles[caseIndex].clueSlots[clueIndex];

    public void SetCloseButton(bool status) => _closeButton.Interactable = status;

    public void OnCloseClick() => HideView();

    public void OnScrollButtonClick() => CaseFileTipSlot.HideTips<CaseFileTipSlot>();

    public override void HideView()
    {
        base.HideView();
        MainUIManager.Instance.ShowAllMainScreenButton();
    }

    protected override void OnCreated()
    {
        foreach (MurderMysteryAreaData data in MetaAreaManager.Instance.MurderMysteryDataSO.murderMysteryAreaDataList)
            _caseFiles.Add(scrollRect.Content.AddChild(new CaseFileUISlot(this, data)));
        _comingSoonFile.BringToFront();
    }

    /// <summary>
    /// Stops one Spacing short of the card's top, so the gap stays visible above it. For index 2
    /// that is 72 + 2 heights + 48, while the card itself begins 48 lower. The scroll range caps
    /// the result near the end of the list.
    /// </summary>
    private float OffsetOf(int index) =>
        MathF.Min(scrollRect.Range, index <= 0 ? 0 : TopMargin + CaseFileUISlot.Height * index + Spacing * (index - 1));

    private void OnGiftStepDone()
    {
        // Cleared before it is invoked, so a second call finds nothing to run, and a callback that
        // calls Show again keeps the new action it stores.
        Action? action = _onGiftClaimed;
        (_onGiftClaimed, scrollRect.Scrollable) = (null, true);
        action?.Invoke();
    }
}
