namespace Brackwin.Game.MetaGame;

/// <summary>A puzzle whose animator runs while it comes in, stands still while the player works, and runs again for the solved moment.</summary>
public abstract class StagedMiniGame(string gameName, string gameDescription) : BaseMiniGame(gameName, gameDescription)
{
    private const float EntranceSeconds = 2;

    private Routine? _pause;

    public required Animator animator { get; init; }

    public override void ActivateMiniGame(Action? onGameComplete)
    {
        base.ActivateMiniGame(onGameComplete);
        _pause = ManageAnimatorSpeed(0, EntranceSeconds);
    }

    public override void CompleteGame()
    {
        if (IsSolved)
            return;
        _pause?.Stop();
        ManageAnimatorSpeed(1, 0);
        base.CompleteGame();
    }

    private Routine? ManageAnimatorSpeed(float speed, float wait) => After(wait, () => (animator.Enabled, animator.Speed) = (speed > 0, speed));
}
