/*
 * Matches tapped things by id. Each reports its tap to CheckForCompleteGame, which keeps the first
 * pick in _currentObject and compares the second with it: equal ids mark both as matched and count
 * a pair, others release both. The puzzle is complete when the pairs number half the list. Init
 * must come before play, as it resets the count and gives the things their callback.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>A puzzle of things that belong together in pairs.</summary>
public abstract class BaseMatchSimillarMG(string gameName, string gameDescription) : BaseMiniGame(gameName, gameDescription)
{
    public required IReadOnlyList<BaseMatchObject> matchObject { get; init; }

    public abstract void CheckForCompleteGame(BaseMatchObject picked);

    public override void PlayHint()
    {
        // Copied into an array, so the callback looks for the partner among the things that were
        // unmatched when the hint was asked for.
        BaseMatchObject[] unmatched = [.. matchObject.Where(thing => !thing.isMatched)];
        HintAtOneOf(unmatched, picked =>
        {
            foreach (BaseMatchObject thing in unmatched.Where(thing => thing.id == picked.id))
                thing.PlayHintAnimation(OnHintPlayed);
        });
    }
}

/// <summary>Tap one thing and then its partner. Each pair may open a padlock.</summary>
public sealed class MatchTheFollowingMG(string gameName, string gameDescription) : BaseMatchSimillarMG(gameName, gameDescription)
{
    private BaseMatchObject? _currentObject;
    private int _pairCount;

    /// <summary>None, or the padlock of each pair, by ids that count from 1.</summary>
    public IReadOnlyList<ObjectAnimation> locks { get; init; } = [];

    public Animator? animator { get; init; }

    /// <summary>The clips that follow the first, second, ... opened padlock.</summary>
    public IReadOnlyList<string> lockAnimationNames { get; init; } = [];

    public override void Init()
    {
        _pairCount = 0;
        base.Init();
        foreach (BaseMatchObject thing in matchObject)
            thing.InitObject(CheckForCompleteGame);
    }

    public override void CheckForCompleteGame(BaseMatchObject picked)
    {
        // A thing can't be tapped as its own partner, since BaseMatchObject ignores taps on one
        // that is already picked.
        if (_currentObject is not { } first)
        {
            _currentObject = picked;
            SoundHandler.Play(SoundType.PutPaperPiece);
            return;
        }

        // Cleared before the comparison, so that the next tap starts a new pair whichever way this
        // one goes.
        _currentObject = null;
        if (first.id != picked.id)
        {
            first.SetOnWrongFindObject();
            picked.SetOnWrongFindObject();
            SoundHandler.Play(SoundType.WrongBuzzer);
            return;
        }

        first.SetOnFindObject();
        picked.SetOnFindObject();
        SoundHandler.Play(SoundType.ConnectRightOption);
        // Must come before the count goes up, as OpenLock uses the old count as an index from 0.
        if (locks.Count > 0)
            OpenLock(picked.id);
        // Eight things are done at the fourth pair. With an odd number the division rounds down,
        // so one may be left over.
        if (++_pairCount == matchObject.Count / 2)
            CompleteGame();
    }

    private void OpenLock(int id)
    {
        // The id chooses the padlock, but the order of opening chooses the clip: if pair 3 is
        // found first, locks[2] opens and lockAnimationNames[0] plays. Without an animator the
        // names are not read and may stay empty; with one, each pair needs a name.
        locks[id - 1].StartOutAnimation();
        SoundHandler.Play(SoundType.OpenLock);
        animator?.Play(lockAnimationNames[_pairCount]);
    }
}
