namespace Brackwin.Game.MetaGame;

/// <summary>
/// The once-a-day dockside game: crates drop down five chutes and the player taps the bin of the oldest before any lands. It keeps the
/// score, the lives and the pace; <see cref="MatchTheNodeView"/> and its pieces act it out.
/// </summary>
public sealed class MatchTheNodeManager : Manager<MatchTheNodeManager>, IUpdate
{
    public const int LivesPerGame = 3;

    /// <summary>A wrong tap costs a point only this soon after the last one.</summary>
    public const float timeDelayForWrongButtonPress = 2;

    private const float WrongTapToastSeconds = 0.8f;

    private readonly List<MiniGameNode> _nodes = [];
    private MatchTheNodeSavedData? _savedData;
    private double _timeWhenWrongButtonPress;
    private float _endTimeForSpeedLost;
    private float _endTimeForSpawnIntervalGain;
    private MiniGameSpeedControlData? _speedData;

    public MatchTheNodeDataSO matchTheNodeDataSO { get; } = MatchTheNodeDataSO.Load();

    public int currentScore { get; private set; }

    public int currentLifeLeft { get; private set; } = LivesPerGame;

    public float currentSpeed { get; private set; }

    public float currentSpawnInterval { get; private set; }

    public bool IsGameRunning { get; private set; }

    /// <summary>Seconds of play in this game, by which the pace ramps up.</summary>
    public float currentTime { get; private set; }

    /// <summary>The pace drawn for this game.</summary>
    public MiniGameSpeedControlData currentMiniGameSpeedControlData => _speedData ?? throw new InvalidOperationException("No game has started.");

    /// <summary>Whether the extra life is still on offer in this game.</summary>
    public bool canShowNoMoreLivesPopup { get; private set; }

    /// <summary>The falling crates, oldest first.</summary>
    public IReadOnlyList<MiniGameNode> nodes => _nodes;

    /// <summary>The best score as it stood when this game began, which the final score must beat to be a new best.</summary>
    public int HighScoreBeforeGame { get; private set; }

    public MatchTheNodeSavedData matchTheNodeSavedData => _savedData ?? throw new InvalidOperationException("The arcade's record is not loaded.");

    private static MatchTheNodeView View => MainUIManager.Instance.GetView<MatchTheNodeView>();

    public void LoadData()
    {
        _savedData = GlobalDataSavingManager.Instance.GetMatchTheNodeSavedData();
        if (_savedData is not null)
            return;
        _savedData = new MatchTheNodeSavedData();
        SaveData();
    }

    public void SaveData() => GlobalDataSavingManager.Instance.SaveMatchTheNodeSavedData(matchTheNodeSavedData);

    /// <summary>Opens the game again once the day of the last one is over.</summary>
    public void RefreshData()
    {
        if (matchTheNodeSavedData.lastPlayedDate.Date < CustomTime.GetCurrentTime().Date)
            OnNewDayStart();
    }

    public void OnNewDayStart()
    {
        matchTheNodeSavedData.isAvailableForToday = true;
        SaveData();
    }

    public bool IsMatchTheNodeAvailableForToday() => matchTheNodeSavedData.isAvailableForToday;

    /// <summary>Uses up the day's game at once, however it then ends.</summary>
    public void StartNewGame()
    {
        _speedData = matchTheNodeDataSO.GetRandomMiniGameSpeedControlData();
        canShowNoMoreLivesPopup = true;
        currentScore = 0;
        currentLifeLeft = LivesPerGame;
        HighScoreBeforeGame = matchTheNodeSavedData.highScore;
        matchTheNodeSavedData.isAvailableForToday = false;
        matchTheNodeSavedData.lastPlayedDate = CustomTime.GetCurrentTime();
        SaveData();
        currentSpeed = currentMiniGameSpeedControlData.minSpeed;
        currentSpawnInterval = currentMiniGameSpeedControlData.maxSpawnTimeInterval;
        currentTime = _endTimeForSpeedLost = _endTimeForSpawnIntervalGain = 0;
        Resume();
        UpdateButtonTimer();
    }

    /// <summary>After a bought life: one life, no further offer, and the pace goes on where it was.</summary>
    public void ContinuePlay()
    {
        canShowNoMoreLivesPopup = false;
        currentLifeLeft = 1;
        Resume();
    }

    /// <summary>A tap on a bin, at its place among the chutes. Only the oldest crate can be caught.</summary>
    public void CheckOnHolderClick(MiniGameNodeType type, Vector2 buttonPosition)
    {
        if (_nodes.Count == 0)
            return;
        MiniGameNode oldest = _nodes[0];
        if (oldest.GetMiniGameNodeType() == type)
        {
            View.PlayGreenGlowAnimation(type);
            _nodes.RemoveAt(0);
            oldest.OnFindMatch(buttonPosition);
            SoundHandler.Play(SoundType.ConnectRightOption);
            AddScore(1);
            return;
        }
        View.PlayRedGlowWithoutWrongSignAnimation(type);
        SoundHandler.Play(SoundType.ItemRefused);
        if (Time.Game - _timeWhenWrongButtonPress < timeDelayForWrongButtonPress)
        {
            SubstactScore(1);
            MainUIManager.Instance.GetView<ToastMassageView>().ShowView("-1", WrongTapToastSeconds, isRedColorText: true);
        }
        _timeWhenWrongButtonPress = Time.Game;
    }

    public void AddScore(int n)
    {
        currentScore += n;
        SetHighScore(currentScore);
        View.SetScore(currentScore);
    }

    public void SubstactScore(int n)
    {
        currentScore = Math.Max(0, currentScore - n);
        View.SetScore(currentScore);
    }

    public void SetHighScore(int score)
    {
        if (matchTheNodeSavedData.highScore >= score)
            return;
        matchTheNodeSavedData.highScore = score;
        SaveData();
        View.SetHighScore(score);
    }

    /// <summary>The saved best, which rises while a game is played.</summary>
    public int GetHighScore() => matchTheNodeSavedData.highScore;

    public void AddNewNode(MiniGameNode node) => _nodes.Add(node);

    public void RemoveNode(MiniGameNode node) => _nodes.Remove(node);

    /// <summary>A crate has landed: a life goes, the chutes are cleared and the pace eases for a while.</summary>
    public void OnLevelFail()
    {
        if (currentLifeLeft <= 0)
            return;
        currentLifeLeft--;
        View.nodeGenerator.PauseAndStartGenerator();
        ClearNodes();
        DeacreseSpeed();
        IncreaseSpawnInterval();
        View.SetLife(currentLifeLeft);
        SoundHandler.Play(SoundType.NegativeReward);
        if (currentLifeLeft == 0)
            OnGameOver();
    }

    public void ClearNodes()
    {
        while (_nodes.Count > 0)
        {
            _nodes[0].ClearNode();
            _nodes.RemoveAt(0);
        }
    }

    public void OnGameOver()
    {
        View.nodeGenerator.StopGenerator();
        if (canShowNoMoreLivesPopup)
            View.ShowNoMoreLivesPopup();
        else
            View.ShowGameOverPopup();
        ClearNodes();
        IsGameRunning = false;
    }

    public void DeacreseSpeed() => _endTimeForSpeedLost = currentMiniGameSpeedControlData.lifeLostSpeedEffectDuration;

    public void IncreaseSpawnInterval() => _endTimeForSpawnIntervalGain = currentMiniGameSpeedControlData.lifeLostSpawnIntervalEffectDuration;

    public void UpdateButtonTimer() => MainUIManager.Instance.GetView<HomeView>().matchTheNodeButton.Init();

    public void ResetGame() => ClearNodes();

    public void Update()
    {
        if (!IsGameRunning)
            return;
        float dt = Time.Delta;
        currentTime += dt;
        MiniGameSpeedControlData data = currentMiniGameSpeedControlData;
        if (currentTime <= data.totalTimeForMaxSpeed || _endTimeForSpeedLost > 0)
            UpdateSpeed(data, dt);
        if (currentTime <= data.totalTimeForMinSpawnInterval || _endTimeForSpawnIntervalGain > 0)
            UpdateSpawnInterval(data, dt);
    }

    protected override void SelfInitialize()
    {
        LoadData();
        OnSelfInitializeComplete();
    }

    private void Resume()
    {
        View.OnStartGame();
        View.nodeGenerator.StartGenrator();
        IsGameRunning = true;
    }

    private void UpdateSpeed(MiniGameSpeedControlData data, float dt)
    {
        currentSpeed = Ramped(data.MoveSpeedCurve, data.totalTimeForMaxSpeed, data.minSpeed, data.maxSpeed);
        if (_endTimeForSpeedLost > 0)
        {
            float loss = Fading(ref _endTimeForSpeedLost, dt, data.lifeLostSpeedEffectDuration, data.percentageOfSpeedLostWhenLifeLost);
            currentSpeed = MathF.Max(data.minSpeed, currentSpeed * (1 - loss));
        }
        foreach (MiniGameNode node in _nodes)
            node.SetCurrentSpeed(currentSpeed);
    }

    private void UpdateSpawnInterval(MiniGameSpeedControlData data, float dt)
    {
        currentSpawnInterval = Ramped(data.SpawnIntervalCurve, data.totalTimeForMinSpawnInterval, data.maxSpawnTimeInterval, data.minSpawnTimeInterval);
        if (_endTimeForSpawnIntervalGain > 0)
        {
            float gain = Fading(
                ref _endTimeForSpawnIntervalGain, dt, data.lifeLostSpawnIntervalEffectDuration, data.percentageOfSpawnIntervalGainWhenLifeLost);
            currentSpawnInterval = MathF.Min(data.maxSpawnTimeInterval, currentSpawnInterval * (1 + gain));
        }
        View.nodeGenerator.SetSpawnTimeInterval(currentSpawnInterval);
    }

    /// <summary>From the start's figure to the end's along the curve, over the seconds the ramp takes.</summary>
    private float Ramped(Curve curve, float rampSeconds, float start, float end) =>
        start + Maths.Clamp01(curve.Evaluate(currentTime / rampSeconds)) * (end - start);

    /// <summary>What is left, as a fraction, of a lost life's push on speed or spawning, which fades out over the effect's seconds.</summary>
    private static float Fading(ref float secondsLeft, float dt, float effectSeconds, float percentage)
    {
        secondsLeft -= dt;
        return percentage * (1 - Maths.Clamp01(1 - secondsLeft / effectSeconds)) / 100;
    }
}
