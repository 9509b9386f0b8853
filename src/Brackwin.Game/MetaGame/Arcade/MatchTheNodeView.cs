/*
 * Draws the numbers and glows of a game and runs the count-in before play. The play button hides
 * its card and starts the count, at whose end the manager's StartNewGame runs, calls back into
 * OnStartGame and sets the crates going. A bought life takes the same path with ContinuePlay. The
 * score and lives belong to the manager; the setters here only show what they are given.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>The dockside game's screen. It acts out what <see cref="MatchTheNodeManager"/> decides.</summary>
public sealed partial class MatchTheNodeView : BaseView
{
    public const float CountInSeconds = 5;

    private Routine? _countIn;

    public static MatchTheNodeView Current => MainUIManager.Instance.GetView<MatchTheNodeView>();

    /// <summary>Whether the numbers are counting down to a start.</summary>
    public bool IsCountingIn => _countIn is { IsRunning: true };

    private static MatchTheNodeManager Manager => MatchTheNodeManager.Instance;

    /// <summary>Opens on a fresh table, with the play button.</summary>
    public override void ShowView()
    {
        MainUIManager.Instance.HideAllMainScreenButton();
        // The manager keeps the last game's score until StartNewGame, so zero is set here rather
        // than read from it.
        SetScore(0);
        foreach (LifeHeart heart in _hearts)
            heart.SetFull(true);
        SetHighScore(Manager.GetHighScore());
        CounterScreen.Active = false;
        base.ShowView();
        playButtonPanel.Active = true;
    }

    public override void AfterHideFxComplete()
    {
        Manager.ResetGame();
        base.AfterHideFxComplete();
        MainUIManager.Instance.ShowAllMainScreenButton();
    }

    /// <summary>
    /// Serves a new game and a bought life alike, so the manager must set its score and lives
    /// before it resumes. After a bought life this shows the kept score and one full heart.
    /// </summary>
    public void OnStartGame()
    {
        SetScore(Manager.currentScore);
        SetLife(Manager.currentLifeLeft);
    }

    public void SetScore(int score) => _scoreText.SetTerm("Score : {0}", score);

    public void SetHighScore(int highScore) => _highScoreText.Text = $"{highScore}";

    public void SetLife(int availableLife)
    {
        // With 2 lives left, hearts 0 and 1 are full and heart 2 is empty.
        for (int i = 0; i < _hearts.Length; i++)
            _hearts[i].SetFull(i < availableLife);
    }

    public void PlayGreenGlowAnimation(MiniGameNodeType type) => ForHolders(type, holder => holder.pathWayGlow.PlayGreen());

    public void PlayRedGlowWithoutWrongSignAnimation(MiniGameNodeType type) => ForHolders(type, holder => holder.pathWayGlow.PlayRed(false));

    /// <summary>
    /// A landed crate passes the kind of its chute, not its own, so the cross appears on the bin
    /// beneath it.
    /// </summary>
    public void PlayRedGlowAnimation(MiniGameNodeType type) => ForHolders(type, holder =>
    {
        holder.PlayWrongMoveAnimation();
        holder.pathWayGlow.PlayRed(true);
    });

    public void ShowNoMoreLivesPopup() => MainUIManager.Instance.ShowView<NoMoreLivesPopUp>();

    public void ShowGameOverPopup() => MainUIManager.Instance.ShowView<MatchTheNodeGameOverView>();

    public void OnPlayButtonClick()
    {
        // The hidden card is the guard against a second click.
        if (!playButtonPanel.Active)
            return;
        playButtonPanel.Active = false;
        // StartNewGame goes in as the callback, so the day's game is spent when the count ends,
        // not at the click.
        StartCountIn(Manager.StartNewGame);
    }

    /// <summary>Counts down from five, then starts. A second request while one counts is ignored.</summary>
    public void StartCountIn(Action onCounted)
    {
        if (!IsCountingIn)
            _countIn = StartRoutine(CountIn(onCounted));
    }

    private void ForHolders(MiniGameNodeType type, Action<NodeHolder> play)
    {
        foreach (NodeHolder holder in nodeHolderList)
        {
            if (holder.miniGameNodeType == type)
                play(holder);
        }
    }

    private IEnumerator<Wait> CountIn(Action onCounted)
    {
        CounterScreen.Active = true;
        for (int left = (int)CountInSeconds; left > 0; left--)
        {
            _counterText.Text = $"{left}";
            // A tween left on the label would overwrite the scale set next, so it is killed before
            // the number pops from 1.4 back to 1.
            _counterText.Node.KillTweens();
            _counterText.Node.Scale = new Vector2(1.4f);
            _counterText.Node.ScaleTo(1, 0.3f).Eased(Curve.OutBack);
            SoundHandler.Play(SoundType.DialogueTap);
            yield return Wait.Seconds(1);
        }
        CounterScreen.Active = false;
        onCounted();
    }
}
