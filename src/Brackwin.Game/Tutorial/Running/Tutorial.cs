namespace Brackwin.Game.Tutorials;

/// <summary>
/// Steps played in order, once in a player's life. While it runs nothing reaches the disk, so that a game closed halfway replays it from
/// the first step, on the state in which it began.
/// </summary>
public sealed class Tutorial(TutorialType type) : Component
{
    /// <summary>Lets whatever started the tutorial finish saving.</summary>
    private const float SavingGraceSeconds = 0.1f;

    private readonly List<BaseTutorialStep> _tutorialSteps = [];
    private readonly OrderedDictionary<Type, BaseTutorialCondition> _tutorialConditions = [];
    private TutorialPlayerData _tutorialPlayerData = new() { tutorialType = type };
    private int _lastRunningStep;

    public TutorialType TutorialType => type;

    /// <summary>Off for a tutorial that leaves the player free to play on.</summary>
    public bool StopsDataSaving { get; set; } = true;

    /// <summary>A change always reaches the disk, with all that was held back.</summary>
    public TutorialState State
    {
        get => _tutorialPlayerData.tutorialState;
        set
        {
            StopDataSaving(false);
            Record(value);
        }
    }

    private static TutorialElementHandler Overlay => TutorialElementHandler.Instance;

    private static TutorialAnalyticsHandler Analytics => AnalyticsManager.Instance.GetHandler<TutorialAnalyticsHandler>();

    public void AddStep(BaseTutorialStep step) => _tutorialSteps.Add(Node.AddChild(step));

    /// <summary>At most one of each kind.</summary>
    public void AddCondition(BaseTutorialCondition condition) => _tutorialConditions.Add(condition.GetType(), condition);

    public T? GetTutorialCondition<T>() where T : BaseTutorialCondition => (T?)_tutorialConditions.GetValueOrDefault(typeof(T));

    public void LoadData()
    {
        if (TutorialManager.Instance.GetTutorialPlayerData(type) is { } saved)
            _tutorialPlayerData = saved;
        else
            TutorialManager.Instance.SetTutorialPlayerData(_tutorialPlayerData);
    }

    /// <summary>A player who fails every condition has outgrown the tutorial, and it is completed for good.</summary>
    public bool CanStartTutorial()
    {
        if (State != TutorialState.Completed && _tutorialConditions.Count > 0 && AreAllConditions(false))
            State = TutorialState.Completed;
        return State != TutorialState.Completed && AreAllConditions(true);
    }

    public void StartTutorial()
    {
        if (State == TutorialState.NotComplete)
            Analytics.OnTutorialStart(type);
        State = TutorialState.Running;
        MainUIManager.Instance.ShowView<Blocker>();
        TutorialManager.Instance.SetIsTutorialActive(true);
        Overlay.SetActivateBackGround(true, 0);
        After(SavingGraceSeconds, () =>
        {
            if (State == TutorialState.Running)
                StopDataSaving(StopsDataSaving);
        });
        StartNextStep();
    }

    public void ForceCompleteTutorial()
    {
        // The overlay and the held saves may belong to another tutorial.
        if (State != TutorialState.Running)
        {
            Record(TutorialState.Completed);
            TutorialManager.RaiseOnTutorialComplete(type);
            return;
        }
        SetTutorialComplete();
        TutorialManager.RaiseOnTutorialComplete(type);
        ClearStage();
    }

    /// <summary>Started again before the scene goes, the tutorial continues at the step where it was stopped.</summary>
    public void ForceStopTutorial()
    {
        if (State != TutorialState.Running)
            return;
        Leave(TutorialState.NotComplete);
        ClearStage();
    }

    public void SetTutorialComplete() => Leave(TutorialState.Completed);

    public void StopDataSaving(bool value) => GlobalDataSavingManager.InstanceOrNull?.StopDataSaving = value;

    protected override void OnCreated() => TutorialManager.Instance.AddTutorialToDict(this);

    protected override void OnDisabled() => TutorialManager.InstanceOrNull?.RemoveTutorialFromList(this);

    private static void ClearStage()
    {
        Overlay.ResetTutorialView();
        BoardHandler.InstanceOrNull?.ResetLayers();
    }

    private bool AreAllConditions(bool expected) => _tutorialConditions.Values.All(condition => condition.IsTutorialConditionPassed() == expected);

    private void Record(TutorialState state)
    {
        _tutorialPlayerData.tutorialState = state;
        TutorialManager.Instance.SaveData();
    }

    private void Leave(TutorialState state)
    {
        State = state;
        TutorialManager.Instance.SetIsTutorialActive(false);
    }

    private void StartNextStep() => _tutorialSteps[_lastRunningStep].StartStep(ResponseToCompleteStep);

    private void ResponseToCompleteStep()
    {
        // A step outlives a forced end, and may even have dimmed the screen after it.
        if (State != TutorialState.Running)
        {
            if (!TutorialManager.Instance.IsTutorialActive)
                Overlay.SetActivateBackGround(false, 0);
            return;
        }
        if (++_lastRunningStep < _tutorialSteps.Count)
        {
            StartNextStep();
            return;
        }
        SetTutorialComplete();
        Analytics.OnTutorialEnd(type);
        TutorialManager.RaiseOnTutorialComplete(type);
        Overlay.SetActivateBackGround(false, 0);
    }
}
