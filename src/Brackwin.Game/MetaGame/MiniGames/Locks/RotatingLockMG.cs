/*
 * Gives each ring a check to call after its step, and completes the puzzle once they all stand at
 * their targets.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Tap the rings until each stands at its target.</summary>
public sealed class RotatingLockMG(string gameName, string gameDescription) : StagedMiniGame(gameName, gameDescription)
{
    public required IReadOnlyList<RotatingObject> rotatingObjects { get; init; }

    public required RotatingLockHintAnimation rotatingLockHintAnimation { get; init; }

    public override void Init()
    {
        base.Init();
        foreach (RotatingObject ring in rotatingObjects)
            ring.InitObject(CheckForCompleteGame);
    }

    public override void PlayHint() => rotatingLockHintAnimation.ShowHandInAnimation(true, OnHintPlayed);

    public void CheckForCompleteGame()
    {
        // One ring may be passing its target just as another ends its step, so a ring counts only
        // when it is also at rest.
        if (!rotatingObjects.All(ring => ring.IsAtTargetRotation() && !ring.isRotating))
            return;
        Node.Interactable = false;
        CompleteGame();
    }
}
