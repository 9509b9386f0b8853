/*
 * Compares the number on a row of wheels with the lock's each time a wheel settles, and completes
 * the puzzle when they agree. OnStarted calls Init, which hands every wheel the check as its
 * callback. Activating the puzzle frees the wheels, while deactivating or solving it holds them.
 * NumberLockMG adds only the hint.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Wheels of digits that open when, read from the left as one number, they give the lock's.</summary>
public abstract class BaseNumberLockMG(string gameName, string gameDescription) : BaseMiniGame(gameName, gameDescription)
{
    /// <summary>From left to right; nine at most.</summary>
    public required IReadOnlyList<BaseDigitContainer> Wheels { get; init; }

    /// <summary>
    /// Compared as a number, so leading zeros drop out: wheels at 0, 4 and 2 open a lock set to 42.
    /// </summary>
    public required int NumberToUnlock { get; init; }

    public override void Init()
    {
        foreach (BaseDigitContainer wheel in Wheels)
            wheel.Init(CheckForCompleteGame);
        base.Init();
    }

    public override void ActivateMiniGame(Action? onGameComplete)
    {
        foreach (BaseDigitContainer wheel in Wheels)
            wheel.Activate();
        base.ActivateMiniGame(onGameComplete);
    }

    public override void DeactivateMiniGame()
    {
        HoldWheels();
        base.DeactivateMiniGame();
    }

    public virtual bool IsMiniGameComplete() => GetCurrentLockNumber() == NumberToUnlock;

    /// <summary>
    /// Wheels at 3, 1 and 7 go 3, 31, 317. Nine digits still fit an int, but ten may not, hence the
    /// limit on Wheels.
    /// </summary>
    public virtual int GetCurrentLockNumber() => Wheels.Aggregate(0, (number, wheel) => number * 10 + wheel.GetCurrentNumber());

    protected override void OnStarted() => Init();

    private void HoldWheels()
    {
        foreach (BaseDigitContainer wheel in Wheels)
            wheel.Deactivate();
    }

    private void CheckForCompleteGame()
    {
        if (!IsMiniGameComplete())
            return;
        // Held first, so that no new tap or drag can start on a wheel once the lock is open.
        HoldWheels();
        CompleteGame();
    }
}

public sealed class NumberLockMG(string gameName, string gameDescription, Animator? hintIndicateAnimator)
    : BaseNumberLockMG(gameName, gameDescription)
{
    public const string HintClip = "NumberLockHintAnimation";
    public const float HintSeconds = 3;

    public override void PlayHint()
    {
        // Without an animator there is nothing to show, and the hint ends at once.
        if (hintIndicateAnimator is null)
        {
            OnHintPlayed();
            return;
        }
        hintIndicateAnimator.Play(HintClip, from: 0);
        // The end comes from this timer and not from the clip, so HintSeconds has to be kept in
        // step with the clip's length.
        StartRoutine(Routine.Delayed(Wait.RealSeconds(HintSeconds), OnHintPlayed));
    }
}
