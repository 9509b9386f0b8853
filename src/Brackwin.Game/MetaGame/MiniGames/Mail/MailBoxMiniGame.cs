/*
 * Completes the puzzle when the envelope has no closed flap left, and aims each hint at the flap
 * that NextFlap gives.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Swipe an envelope's four flaps open.</summary>
public sealed class MailBoxMiniGame(string gameName, string gameDescription) : BaseMiniGame(gameName, gameDescription)
{
    public required Mail mail { get; init; }

    public required MailBoxMGHintAnimation mailBoxMGHintAnimation { get; init; }

    public override void Init()
    {
        mail.InitObject(CheckForCompleteGame);
        base.Init();
    }

    public override void PlayHint()
    {
        // Asked for afresh at each hint, so it follows the player's progress; with all flaps open
        // the hint ends at once.
        if (mail.NextFlap is { } flap)
            mailBoxMGHintAnimation.PlayHintAnimation(flap.SwipeStart, flap.SwipeEnd, OnHintPlayed);
        else
            OnHintPlayed();
    }

    public void onInAnimationComplete() => mail.Node.Active = true;

    private void CheckForCompleteGame()
    {
        // Runs after each opened flap, so the first three calls change nothing.
        if (mail.IsMailOpen())
            CompleteGame();
    }
}
