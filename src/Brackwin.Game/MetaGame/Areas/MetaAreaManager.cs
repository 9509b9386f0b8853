/*
 * Holds the player's progress and the one area built from it. Self-initialising loads the
 * progress; Init then builds the area and starts a routine that waits out the loading screen
 * before it plays the opening, closes a finished case or resumes. Completing a task only moves the
 * record on, and collecting its rewards leads to the next task or, after the last, to the closing
 * of the case file. From there a curtain covers the change to the next case.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Keeps the story's progress, builds the current case on the home scene, and leads from task to task and from case to case.</summary>
public sealed partial class MetaAreaManager : Manager<MetaAreaManager>
{
    private const float CurtainSeconds = 1;

    private readonly List<Action<int>> _onClueFound = [];
    private MetaPlayerData _metaData = new();
    private Routine? _storyStart;

    public MetaAreaManager()
    {
        Cases = CaseScript.LoadAll();
        MurderMysteryDataSO = new MurderMysteryDataSO(Cases);
        Characters = new ChatacterDialougeDataSO(Cases);
    }

    public IReadOnlyList<CaseScript> Cases { get; }

    public MurderMysteryDataSO MurderMysteryDataSO { get; }

    public ChatacterDialougeDataSO Characters { get; }

    /// <summary>Built when the game starts.</summary>
    public MetaArea CurrentArea { get; private set; } = null!;

    /// <summary>
    /// Filled by GetCurrentAreaData and cleared by SetArea, so it may be read only once the current
    /// area has been built.
    /// </summary>
    private MetaAreaData AreaData => _metaData.areaData!;

    /// <summary>
    /// Ids count from 1, so case 3 is at index 2. An id beyond the list, such as 9 among 5 cases,
    /// is held to the last case.
    /// </summary>
    private CaseScript CurrentCase => Cases[Math.Clamp(_metaData.currentAreaId, 1, Cases.Count) - 1];

    private bool HasNextArea => HasArea(_metaData.currentAreaId + 1);

    private static MainUIManager Views => MainUIManager.Instance;

    public void Init() => InstantiateCurrentArea();

    public MetaPlayerData GetMetaPlayerData() => _metaData;

    public MurderMysteryAreaData GetCurrentMurderMysteryData() => CurrentCase;

    public Picture? GetClueSprite(int areaId, int clueIndex) => MurderMysteryDataSO.GetClueSprite(areaId, clueIndex);

    public int GetTaskCount(int areaId) => HasArea(areaId) ? Cases[areaId - 1].tasks.Length : 0;

    public TaskButton? GetCurrentTaskButton() => CurrentArea?.GetCurrentTaskButton();

    /// <summary>
    /// Without an area or a price for the current task this is false, not an error.
    /// </summary>
    public bool IsEnoughCoinToCompleteTask() =>
        CurrentArea?.GetCurrentTaskCurrencyData() is { } price
        && CurrencyDataManager.Instance.GetCurrencyQuantity(price.currencyId) >= price.quantity;

    /// <summary>
    /// With 6 task records the case is complete when currentTask reaches 7. A case without area
    /// data is not complete.
    /// </summary>
    public bool IsCurrentAreaComplete() => _metaData.areaData is { } area && area.taskData.Count < area.currentTask;

    /// <summary>
    /// Only the current case is looked up task by task; earlier cases count as done and later ones
    /// as not.
    /// </summary>
    public bool IsAreaTaskComplete(int areaId, int taskId) =>
        areaId == _metaData.currentAreaId ? AreaData.taskData.GetValueOrDefault(taskId)?.isCompleted == true : areaId < _metaData.currentAreaId;

    /// <summary>
    /// A gift set for task 4 can be claimed from currentTask 5 on. When no gift is left the
    /// comparison is with null, which gives false.
    /// </summary>
    public bool CanClaimGift() => CurrentCase.gifts.ElementAtOrDefault(_metaData.giftsClaimed)?.taskToComplete < AreaData.currentTask;

    public void RegisterOnClueFound(Action<int> listener)
    {
        if (!_onClueFound.Contains(listener))
            _onClueFound.Add(listener);
    }

    public void DeRegisterOnClueFound(Action<int> listener) => _onClueFound.Remove(listener);

    public void ActiveCurrentTask() => CurrentArea.ActiveCurrentTask();

    public void DeActiveCurrentTask() => CurrentArea.DeactiveCurrentTask();

    public void OnTaskComplete()
    {
        // The old number is the key and is raised afterwards: at currentTask 3, record 3 is marked
        // done and currentTask becomes 4.
        AreaData.taskData[AreaData.currentTask++].isCompleted = true;
        SaveData();
    }

    public void OnMiniGameTaskComplete(IReadOnlyList<int> clueIndexList, IReadOnlyList<EvidenceType> foundings)
    {
        // Raised before the listeners run, so one that reads the progress sees the new total; the
        // foundings are added only after them.
        _metaData.cluesFound += clueIndexList.Count;
        foreach (int clue in clueIndexList)
        {
            // Goes through a copy, so that a listener may deregister itself while it is being
            // called.
            foreach (Action<int> listener in _onClueFound.ToArray())
                listener(clue);
        }
        (_metaData.caseFoundings ??= []).AddRange(foundings);
        SaveData();
    }

    public void OnTaskRewardsCollected()
    {
        if (IsCurrentAreaComplete())
        {
            OnCurrentAreaCompleted();
        }
        else
        {
            CurrentArea.ActiveCurrentTask();
            CaseFileView caseFile = Views.GetView<CaseFileView>();
            // The second check keeps the case file from being queued twice while it still waits to
            // open.
            if (CanClaimGift() && !AutoPopupHandler.Instance.ContainsViewInAutoOpen(caseFile))
                AutoPopupHandler.Instance.AddInAutoOpenPopupList(caseFile, () => caseFile.Show(CheckForCaseFileIntro));
        }
        XpLevelHandler.Instance.CheckForXPRewardCollectTutorial();
    }

    public void OnCaseFileGiftCollected()
    {
        _metaData.giftsClaimed++;
        SaveData();
    }

    public void CheckForCaseFileIntro() => TutorialManager.Instance.TryStartTutorial(TutorialType.CaseFileIntro);

    public void OnCurrentAreaCompleted() => Views.GetView<CaseFileView>().CloseCurrentCase(OnCaseClosed);

    /// <summary>Names the case, then shows where the victim lay.</summary>
    public void ShowCasePopup(Action? onDone) =>
        Views.GetView<CaseNameView>().ShowView(CurrentArea.AreaId, CurrentArea.areaName, () => CurrentArea.FocusCameraOnVictim(onDone));

    /// <summary>Starts a case from its beginning.</summary>
    public void LoadArea(int areaId)
    {
        if (!HasArea(areaId))
            return;
        // InstantiateCurrentArea builds from the id stored here, so this must come first. It also
        // wipes the progress of the case being left.
        SetArea(areaId);
        CurrentArea.Hidden().Node.Destroy();
        InstantiateCurrentArea();
    }

    /// <summary>Skips ahead to a later task of this case, without prices, rewards or clues.</summary>
    public void LoadTask(int taskId)
    {
        if (!AreaData.taskData.ContainsKey(taskId) || AreaData.currentTask >= taskId)
            return;
        // Must precede the loop, while currentTask still points to the button that is on show.
        CurrentArea.DeactiveCurrentTask();
        while (AreaData.currentTask < taskId)
            OnTaskComplete();
        // OnTaskComplete changes only the record, so the props of the skipped tasks have to be put
        // in place here.
        CurrentArea.DressSets();
        CurrentArea.ActiveCurrentTask();
    }

    protected override void SelfInitialize()
    {
        LoadData();
        OnSelfInitializeComplete();
    }

    private bool HasArea(int areaId) => areaId >= 1 && areaId <= Cases.Count;

    private void InstantiateCurrentArea()
    {
        CurrentArea = Node.AddChild(CurrentCase.sets.Length > 1 ? new MultiSceneMetaArea(CurrentCase) : new MetaArea(CurrentCase));
        CurrentArea.Init(GetCurrentAreaData());
        // GetCurrentAreaData may just have made new records, which are kept from here on.
        SaveData();
        // The routine reads CurrentArea when it wakes, so one still waiting from an earlier area
        // would start the new area's story a second time.
        _storyStart?.Stop();
        _storyStart = StartRoutine(WaitAndStartStory());
    }

    private IEnumerator<Wait> WaitAndStartStory()
    {
        // Undrawn behind the loading screen, so that no frame waits for the workers that rasterise its backdrops.
        CurrentArea.Node.Alpha = 0;
        StartRoutine(LoadingViewHandler.WhenLoaded(CurrentArea.Prewarm));
        if (IsLoading())
            yield return Wait.Until(() => !IsLoading());
        CurrentArea.Node.Alpha = 1;

        // A complete case that is still Running has had its last task done but its closing not
        // recorded, so the closing is played. LoadData has already moved on any finished case that
        // has a successor, so at start-up this is left to the last case. Once that is closed too,
        // the story merely resumes, with no task to show.
        if (!AreaData.isStoryShown)
            PlayOpening();
        else if (IsCurrentAreaComplete() && AreaData.areaState == AreaState.Running)
            OnCurrentAreaCompleted();
        else
            ResumeStory();

        static bool IsLoading() => GlobalUIManager.Instance.IsActiveInHierarchy<LoadingView>();
    }

    private void PlayOpening()
    {
        TutorialAnalyticsHandler? funnel = _metaData.currentAreaId == 1 ? AnalyticsManager.Instance.GetHandler<TutorialAnalyticsHandler>() : null;
        // Recorded before the opening plays, so leaving the game halfway through does not bring it
        // back on the next start.
        AreaData.isStoryShown = true;
        SaveData();
        funnel?.OnAreaStoryStart();
        // Popups stay held back until OnOpeningOver lets them through, which happens at once if
        // the case has no opening.
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(false);
        Views.HideAllMainScreenButton();
        if (CurrentArea.story is { } story)
            story.ShowStory(OnOpeningOver);
        else
            OnOpeningOver();

        // Popups are let through last, after the task button has been shown and the tutorial has
        // had its chance to start.
        void OnOpeningOver()
        {
            funnel?.OnAreaStoryEnd();
            Views.ShowAllMainScreenButton();
            ContinueStory();
            AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(true);
        }
    }

    // A returning player is not kept waiting by a pan.
    private void ResumeStory()
    {
        if (GetCurrentTaskButton() is { } button)
            CameraRefHolder.Instance.cameraController.JumpTo(button.Node);
        ContinueStory();
    }

    private void ContinueStory()
    {
        CurrentArea.ShowCurrentTask();
        if (IsEnoughCoinToCompleteTask())
            TutorialManager.Instance.TryStartTutorial(TutorialType.TapOnMetaTaskButton);
    }

    private void OnCaseClosed()
    {
        // Saved before anything else, so that the closing is not played again if the game ends
        // during the change of case.
        AreaData.areaState = AreaState.Completed;
        SaveData();
        if (!HasNextArea)
        {
            Views.GetView<CaseFileView>().StartScrollToCurrentCaseAnimation();
            return;
        }

        TransitionView curtain = Views.GetView<TransitionView>();
        // The area is swapped inside the curtain's callback, and the curtain is lifted
        // CurtainSeconds after that.
        curtain.ShowView(() =>
        {
            Views.HideView<CaseFileView>();
            LoadArea(_metaData.currentAreaId + 1);
            After(CurtainSeconds, curtain.HideView);
        });
    }
}
