namespace Brackwin.Game.MetaGame;

/// <summary>
/// The life of a puzzle: it comes in over the story scene, offers hints, and leaves once its kind calls it solved. Everything below its
/// node is measured in pixels, and at least 1080 x 1920 of them are in view, with or without the banner.
/// </summary>
public abstract class BaseMiniGame : Component
{
    private const float PixelsPerUnit = 100;
    private const float DimSeconds = 0.35f;

    private readonly Solid _dim;
    private Routine? _hintLoop;
    private Action? _onGameComplete;
    private bool _isTutorialPlayed;
    private bool _isSolved;

    /// <param name="gameName">The term of its title.</param>
    /// <param name="gameDescription">The term of its instruction.</param>
    protected BaseMiniGame(string gameName, string gameDescription)
    {
        (this.gameName, this.gameDescription) = (gameName, gameDescription);
        Node.OnLayer(Layers.Meta).Ordered(SortingLayers.MiniGame).Zoomed(1 / PixelsPerUnit).Hidden().With(
            _dim = new Solid(Palette.Dim.WithAlpha(0.85f)).Named("Dim").Sized(2400).Ordered(SortingLayers.MiniGame, -100).Blocking());
    }

    public string gameName { get; }

    public string gameDescription { get; }

    /// <summary>Whether hints play by themselves, again and again, until <see cref="IsTutorialPlayed"/> is set.</summary>
    public bool isPlayTutorialWhenEnabled { get; init; }

    public float tutorialDelay { get; init; } = 1;

    public float tutorialRepeatDelay { get; init; } = 4;

    public BaseMiniGameCompleteAnimation? gameCompleteAnimation { get; init; }

    public BaseMiniGameInOutAnimation? gameInOutAnimation { get; init; }

    /// <summary>The player has shown that no more unasked hints are needed.</summary>
    public bool IsTutorialPlayed
    {
        get => _isTutorialPlayed;
        set
        {
            _isTutorialPlayed = value;
            if (value)
                CheckForTutorial();
        }
    }

    public bool IsSolved => _isSolved;

    protected static MiniGameInfoView MiniGameInfoView => MainUIManager.Instance.GetView<MiniGameInfoView>();

    /// <summary>The room that the header leaves for a puzzle's things: 1080 x 1500 pixels about its own centre.</summary>
    public static Node Table(params IEnumerable<IHasNode?> things) => new Node(nameof(Table)).Sized(1080, 1500).At(0, -180).With(things);

    public virtual void Init()
    {
        Node.Position = CameraRefHolder.Instance.metaCamera.Node.Position;
        gameInOutAnimation?.Init();
    }

    /// <param name="onGameComplete">Called once, just before the solved puzzle hides itself.</param>
    public virtual void ActivateMiniGame(Action? onGameComplete)
    {
        (_onGameComplete, _isSolved) = (onGameComplete, false);
        MiniGameInfoView.ShowView(PlayHint, gameName, gameDescription);
        Node.Active = true;
        _dim.Faded(0).Node.FadeTo(1, DimSeconds);
        gameInOutAnimation?.PlayMiniGameInAnimation(null);
    }

    public virtual void DeactivateMiniGame()
    {
        if (gameInOutAnimation is null)
        {
            HideMiniGame();
            return;
        }
        _dim.Node.FadeTo(0, DimSeconds);
        gameInOutAnimation.PlayMiniGameOutAnimation(HideMiniGame);
    }

    /// <summary>Every hint ends with <see cref="OnHintPlayed"/>, also one that has nothing to show.</summary>
    public virtual void PlayHint() => OnHintPlayed();

    public virtual void CheckForTutorial()
    {
        _hintLoop?.Stop();
        _hintLoop = _isTutorialPlayed ? null : StartRoutine(PlayTutorialCO(CheckForTutorial));
    }

    public virtual void CompleteGame()
    {
        if (!TryMarkSolved())
            return;
        if (gameCompleteAnimation is null)
            DeactivateMiniGame();
        else
            gameCompleteAnimation.StartGameCompleteAnimation(DeactivateMiniGame);
        ShowFeedback();
        MiniGameInfoView.HideView();
    }

    public void HideMiniGame()
    {
        _onGameComplete?.Invoke();
        gameInOutAnimation?.ResetAnimationSettings();
        Node.Active = false;
    }

    public void OnHintPlayed() => MiniGameInfoView.SetHintButtonState(true);

    /// <summary>Hints at one of what is still to do, picked at random. With nothing left, the hint is over at once.</summary>
    protected void HintAtOneOf<T>(IReadOnlyList<T> left, Action<T> hint)
    {
        if (left.Count == 0)
            OnHintPlayed();
        else
            hint(Rng.Pick(left));
    }

    protected static void ShowFeedback()
    {
        MainUIManager.Instance.ShowView<MiniGameCompleteFeedBackView>();
    }

    /// <summary>True only for the first call of an activation. It also ends the unasked hints, which would play over the solved puzzle.</summary>
    protected bool TryMarkSolved()
    {
        if (_isSolved)
            return false;
        _isSolved = IsTutorialPlayed = true;
        return true;
    }

    protected override void OnEnabled()
    {
        IsTutorialPlayed = !isPlayTutorialWhenEnabled;
        if (isPlayTutorialWhenEnabled)
            After(tutorialDelay, CheckForTutorial);
    }

    private IEnumerator<Wait> PlayTutorialCO(Action onComplete)
    {
        PlayHint();
        yield return Wait.Seconds(tutorialRepeatDelay);
        onComplete();
    }
}
