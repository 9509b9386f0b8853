namespace Brackwin.Tools.Autoplay;

/// <summary>
/// What a sensible player does next, over and over: whatever the screen asks first, then the story when the coins pay for it, then the
/// board, and when nothing can be done there, a break until the energy is back.
/// </summary>
internal sealed partial class Autoplayer(GameDriver game, int targetLevel, string? shotsFolder)
{
    /// <summary>
    /// Game time, breaks included, without an order served, a task done or a level reached before the run counts as stuck. Merges and
    /// taps do not count, for a player can merge and tap for ever without getting anywhere. The slowest levels take about ten hours, with
    /// six at most between one order and the next.
    /// </summary>
    private static readonly TimeSpan StallTime = TimeSpan.FromDays(1);

    private const int MostBreaks = 400;

    /// <summary>Moves in a row that change nothing, however little time they take, before the run counts as stuck.</summary>
    private const int MostIdleMoves = 3000;

    /// <summary>A run that takes longer than this, on the clock of the machine, is too slow to be of use.</summary>
    public static readonly TimeSpan MostRealTime = TimeSpan.FromMinutes(5);

    private readonly System.Diagnostics.Stopwatch _realTime = System.Diagnostics.Stopwatch.StartNew();

    private int _breaks, _idleMoves;

    public Logbook Logbook { get; } = new(game);

    /// <summary>A run that also draws every frame may take longer.</summary>
    public TimeSpan RealTimeLimit { get; init; } = MostRealTime;

    /// <summary>Plays from the first start until the target is reached, and returns what went wrong, if anything did.</summary>
    /// <param name="goal">Plays the game that is running on from where it stands, until this holds.</param>
    public string? Play(Func<bool>? goal = null)
    {
        try
        {
            if (goal is null)
                game.Launch().PassLoading();
            goal ??= () => IsDone;
            while (!goal())
            {
                long before = Time.Frame;
                bool progressed = TryAct();
                // A move that found nothing to do still lets time pass, so that a run can never spin in one frame.
                if (Time.Frame == before)
                    game.Step();
                _idleMoves = progressed ? 0 : _idleMoves + 1;
                Logbook.Note(shotsFolder);
                if (_idleMoves > MostIdleMoves)
                    return Stuck("nothing moved for a long while");
                // Only a break lets that much time pass, and the next move is back on the board, where the stall can be shown.
                if (game.Clock.UtcNow - Logbook.MovedOnAt > StallTime && game.Shows<GamePlayView>())
                    return Stuck($"no order was served, no task done and no level reached in {StallTime.TotalHours:0} hours of play");
                if (_realTime.Elapsed > RealTimeLimit)
                    return Stuck($"the run took more than {RealTimeLimit.TotalMinutes} minutes");
            }
            return null;
        }
        catch (DriverException fault)
        {
            return fault.Message;
        }
        catch (Exception fault) when (fault is InvalidOperationException or NullReferenceException or ArgumentException)
        {
            return $"{fault.GetType().Name}: {fault.Message}\n{fault.StackTrace}";
        }
    }

    private bool IsDone => game.OrderLevel >= targetLevel && Story.GetMetaPlayerData().currentAreaId == Story.Cases.Count && Story.IsCurrentAreaComplete();

    private string Stuck(string why) => game.Failure($"Stalled: {why}.{Situation}").Message;

    /// <summary>The orders and the board, for a report of where the run got stuck.</summary>
    private string Situation => !game.Shows<GamePlayView>() ? "" :
        $"\n  Lacking: {string.Join(", ", Lines.Where(line => !line.isItemReady).Select(line => $"{line.itemId} x{line.quantity - line.itemsReady}"))}"
        + $"\n  Board: {string.Join(" ", Items.Select(item => $"{item.ItemId}:{item.ItemType}"))}\n  Energy {game.Energy}, coins {game.Coins}";

    /// <summary>While a pan, a flight or a curtain holds the input, a player waits.</summary>
    private bool IsBusy =>
        game.Shows<TransitionView>() || game.All<Blocker>().Any(blocker => blocker.Node.ActiveInHierarchy)
        || (ItemAnimationHandler.InstanceOrNull?.itemInAnimation.IsAnyItemFlying ?? false);

    /// <summary>
    /// A popup that rises between aiming and tapping takes the tap, as it would from a player, who answers it and tries again. A miss is
    /// never progress, so misses without end still end as a stall.
    /// </summary>
    private bool TryAct()
    {
        try
        {
            return Act();
        }
        catch (DriverException miss) when (miss.Message.StartsWith("Can't click", StringComparison.Ordinal) && miss.Message.Contains("covered by"))
        {
            Logbook.Met("missed", miss.Message[..miss.Message.IndexOf(':')]);
            return false;
        }
    }

    /// <summary>One move. True when it brought the game forward.</summary>
    private bool Act()
    {
        if (game.RunningTutorial != TutorialType.None)
        {
            game.FollowTutorial();
            return true;
        }
        // A chest holds the blocker up while it waits for its taps.
        if (game.Shows<ChestRewardScreen>())
        {
            game.OpenChest();
            return true;
        }
        if (IsBusy)
        {
            game.Wait(0.2f);
            return false;
        }
        if (AnswerScreen())
            return true;
        if (game.Shows<GamePlayView>() && GamePlayView.Current.Node.ActiveInHierarchy)
            return PlayBoard();
        return PlayHome();
    }

    /// <summary>Takes a break from the game, as a player does when the energy has run out.</summary>
    private bool TakeBreak(TimeSpan length)
    {
        if (++_breaks > MostBreaks)
            throw new DriverException(Stuck("the energy came back again and again, and it still could not go on"));
        Logbook.Break(length);
        game.Quit();
        game.Clock.Skip(length);
        game.Launch().PassLoading();
        _visited.Clear();
        return false;
    }
}
