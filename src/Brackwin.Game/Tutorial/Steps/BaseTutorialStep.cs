namespace Brackwin.Game.Tutorials;

/// <summary>Waits a moment, sets the overlay up, and waits for the player or the game. What it lifts, frames and says is hung on its events.</summary>
public abstract class BaseTutorialStep : Component
{
    /// <summary>The frames that the board needs to settle after a move.</summary>
    protected const int SettleFrames = 3;

    /// <summary>The squared distance under which two positions are one.</summary>
    protected const float SamePlace = 1e-10f;

    private const float BackgroundAlpha = 0.5f;

    private Action? _responseToCompleteStep;

    public event Action? OnStartStep;

    /// <summary>Also raised by a step that found nothing to show, and so never raised <see cref="OnStartStep"/>.</summary>
    public event Action? OnEndStep;

    /// <summary>Writes the held saves when the step ends. Only for a tutorial that can still be replayed from its start afterwards.</summary>
    public bool saveData { get; set; }

    /// <summary>The dim stops the pointer, but is not seen.</summary>
    public bool backgroundInvisible { get; set; }

    /// <summary>Seconds before the set-up. The default outlasts the fade of an earlier dim, which would switch this step's off.</summary>
    public float WaitForStartNextStep { get; set; } = 0.3f;

    protected static TutorialElementHandler Overlay => TutorialElementHandler.Instance;

    public void StartStep(Action onComplete)
    {
        _responseToCompleteStep = onComplete;
        After(WaitForStartNextStep, () =>
        {
            MainUIManager.Instance.HideView<Blocker>();
            OnStartStep1();
        });
    }

    /// <summary>Does nothing unless the step is under way, so it may be ended twice.</summary>
    public void EndStep()
    {
        if (_responseToCompleteStep is not { } onComplete)
            return;
        Dismantle();
        Overlay.DeregisterOnHighlighterActions();
        onComplete();
        CheckForDataSave();
    }

    public void SetBackground(bool on) => Overlay.SetActivateBackGround(on, backgroundInvisible ? 0 : BackgroundAlpha);

    public void CheckForDataSave()
    {
        if (saveData)
            GlobalDataSavingManager.Instance.ForceSaveDataToPrefs();
    }

    protected abstract void OnStartStep1();

    /// <summary>Takes back what the kind itself has set up.</summary>
    protected virtual void CleanUp() => Overlay.SetActiveTapHand(false, null);

    protected void RaiseOnStartStep() => OnStartStep?.Invoke();

    protected void EndOnceSettled(Func<bool> isDone) => StartRoutine(RoutineRunner.WaitNull(SettleFrames, () =>
    {
        if (isDone())
            EndStep();
    }));

    /// <summary>Ends the step without moving the tutorial on.</summary>
    protected void Dismantle()
    {
        _responseToCompleteStep = null;
        StopAllRoutines();
        OnEndStep?.Invoke();
        CleanUp();
    }
}
