namespace Brackwin.Game.Tutorials;

/// <summary>Knows the tutorials of the loaded scenes and how far the player is with each, and takes up one that was cut short.</summary>
public sealed class TutorialManager : Manager<TutorialManager>
{
    private const float ResumeSeconds = 1;

    private static readonly RunLocal<OnTutorialComplete?> CompletionListeners = new();

    private readonly Tutorial[] _metaTutorials;
    private readonly Dictionary<TutorialType, Tutorial> _tutorials = [];
    private readonly OrderedDictionary<TutorialType, TutorialPlayerData> _tutorialPlayerDataDict = [];

    /// <param name="metaTutorials">The home scene's. Any other is taken to belong to the board.</param>
    public TutorialManager(params Tutorial[] metaTutorials) => Node.With(_metaTutorials = metaTutorials);

    public delegate void OnTutorialComplete(TutorialType type);

    /// <summary>Raised after a last step and by a forced completion, but not for a tutorial that the player has outgrown.</summary>
    public static event OnTutorialComplete? onTutorialComplete
    {
        add => CompletionListeners.Value += value;
        remove => CompletionListeners.Value -= value;
    }

    /// <summary>Whether steps are being played now. Unlike <see cref="IsAnyTutorialActive"/>, it is false while one waits to be resumed.</summary>
    public bool IsTutorialActive { get; private set; }

    public static void RaiseOnTutorialComplete(TutorialType type) => CompletionListeners.Value?.Invoke(type);

    public void SetIsTutorialActive(bool value) => IsTutorialActive = value;

    /// <summary>Asking completes a tutorial all of whose conditions fail.</summary>
    public bool CanStartTutorial(TutorialType type) => !IsAnyTutorialActive() && GetTutorial(type)?.CanStartTutorial() == true;

    public void StartTutorial(TutorialType type) => GetTutorial(type)?.StartTutorial();

    /// <summary>Starts the first of these that can start, and says whether there was one.</summary>
    public bool TryStartTutorial(params ReadOnlySpan<TutorialType> types)
    {
        foreach (TutorialType type in types)
        {
            if (!CanStartTutorial(type))
                continue;
            StartTutorial(type);
            return true;
        }
        return false;
    }

    /// <summary>For a lesson whose subject has gone, whether or not it was running.</summary>
    public void ForceCompleteTutorial(TutorialType type)
    {
        if (!IsTutorialCompleted(type))
            GetTutorial(type)?.ForceCompleteTutorial();
    }

    public Tutorial? GetTutorial(TutorialType type) => _tutorials.GetValueOrDefault(type);

    public TutorialState GetTutorialState(TutorialType type) => GetTutorialPlayerData(type)?.tutorialState ?? TutorialState.NotComplete;

    public bool IsTutorialCompleted(TutorialType type) => GetTutorialState(type) == TutorialState.Completed;

    public bool IsAnyTutorialActive() => GetActiveTutorial() != TutorialType.None;

    public TutorialType GetActiveTutorial() => GetTutorialType(TutorialState.Running);

    public TutorialType GetTutorialType(TutorialState state)
    {
        foreach (TutorialPlayerData data in _tutorialPlayerDataDict.Values)
        {
            if (data.tutorialState == state)
                return data.tutorialType;
        }
        return TutorialType.None;
    }

    public void AddTutorialToDict(Tutorial tutorial)
    {
        _tutorials.Add(tutorial.TutorialType, tutorial);
        tutorial.LoadData();
    }

    public void RemoveTutorialFromList(Tutorial tutorial)
    {
        if (!_tutorials.Remove(tutorial.TutorialType) || tutorial.State != TutorialState.Running)
            return;

        // With its steps gone, nothing else would ever let the saves or the pointer through again, and left as running it would hold up
        // every other tutorial, the hints and the popup queue. It begins again from its first step when it is next started.
        tutorial.State = TutorialState.NotComplete;
        IsTutorialActive = false;
        if (!Node.ActiveInHierarchy)
            return;
        TutorialElementHandler.Instance.ResetTutorialView();
        MainUIManager.Instance.HideView<Blocker>();
    }

    public TutorialPlayerData? GetTutorialPlayerData(TutorialType type) => _tutorialPlayerDataDict.GetValueOrDefault(type);

    public void SetTutorialPlayerData(TutorialPlayerData data)
    {
        _tutorialPlayerDataDict[data.tutorialType] = data;
        SaveData();
    }

    public void SaveData() =>
        GlobalDataSavingManager.Instance.SaveTutorialsPlayerData(new TutorialsPlayerData { tutorialPlayerDatas = [.. _tutorialPlayerDataDict.Values] });

    public void OnPlayButtonClick() => MainUIManager.Instance.GetView<HomeView>().OnPlayButtonClick();

    public void OnXPCurrencyButtonClick() => TopBar.Current.GetCurrencyViewById(CurrencyConstant.XpPoints).OnCurrencyButtonClick();

    protected override void SelfInitialize()
    {
        foreach (TutorialPlayerData data in GlobalDataSavingManager.Instance.GetTutorialsPlayerData()?.tutorialPlayerDatas ?? [])
            _tutorialPlayerDataDict.TryAdd(data.tutorialType, data);
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(true);
        OnSelfInitializeComplete();
        CheckForRunningTutorial();
    }

    private void CheckForRunningTutorial()
    {
        TutorialType type = GetActiveTutorial();
        if (type == TutorialType.None)
            return;

        // The board must not load before the home scene's own start has run.
        StartRoutine(LoadingViewHandler.WhenLoaded(() =>
        {
            if (_metaTutorials.Any(tutorial => tutorial.TutorialType == type))
                RestartTutorialAfterDelay(type);
            else
                GameManager.Instance.LoadMainGameplay(() => RestartTutorialAfterDelay(type), transition: false);
        }));
    }

    private void RestartTutorialAfterDelay(TutorialType type)
    {
        MainUIManager.Instance.ShowView<Blocker>();
        RoutineRunner.Instance.Wait(ResumeSeconds, () =>
        {
            MainUIManager.Instance.HideView<Blocker>();
            if (GetTutorial(type) is { } tutorial && tutorial.CanStartTutorial())
                tutorial.StartTutorial();
            else
                Abandon(_tutorialPlayerDataDict[type]);
        });
    }

    // Left as running, it would hold up every other tutorial, the hints and the popup queue at every launch.
    private void Abandon(TutorialPlayerData data)
    {
        if (data.tutorialState != TutorialState.Running)
            return;
        data.tutorialState = TutorialState.NotComplete;
        SaveData();
    }
}
