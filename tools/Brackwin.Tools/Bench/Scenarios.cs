/*
 * Plays fixed scenes with a GameDriver and condenses what they cost into the figures that
 * BenchCommand checks. The board and home scenes attach a FrameMeter once the game is set up, and
 * only frames stepped inside Measure count, so preparation and settling go between those calls.
 * The heap scene needs no meter and reads the garbage collector instead.
 */
using static Brackwin.Tools.Bench.FrameMeter;

namespace Brackwin.Tools.Bench;

internal static class Scenarios
{
    private const int Rounds = 25;

    private static readonly CellLocation Generator = (4, 3);
    private static readonly CellLocation Left = (3, 2);
    private static readonly CellLocation Right = (3, 4);

    public sealed record BoardFigures(double Median, double Worst, double Popup, double Merge, double IdleBytes);

    /// <summary>Level 30, with every cell open and all but three of them holding something different.</summary>
    public static GameDriver StartLateGame(GameDriver game)
    {
        game.StartAtLevel(30, save => save.SetBalances(xpLevel: 20)).ClosePopups();
        // The two patterns never give the same id twice on 63 cells: i = 0 gives 1$1, i = 55 gives
        // 7$8, i = 56 gives 10$4 and i = 62 gives 12$5. No item starts with a twin to merge with.
        foreach ((int i, Cell cell) in BoardHandler.Instance.Cells.Index())
            game.Put(cell.cellLocation, i < 56 ? $"{i % 7 + 1}${i / 7 + 1}" : $"{i % 4 + 10}${i / 60 + 4}");
        game.Put(Generator, "10$7");
        foreach (CellLocation free in (CellLocation[])[Left, Right, (3, 3)])
            game.ItemAt(free)!.SelfDestroy();
        game.Wait(4);
        return game;
    }

    public static BoardFigures PlayBoard()
    {
        using GameDriver game = StartLateGame(new GameDriver());
        using var meter = new FrameMeter(game);
        // The meter already draws here, but Measure clears its list first, so the first drawings
        // on the new surface are not counted.
        game.Wait(1);

        List<Frame> motion = [], merges = [];
        for (int round = 0; round < Rounds; round++)
        {
            game.Put(Left, "1$1");
            game.Put(Right, "1$1");
            motion.AddRange(meter.Measure(() =>
            {
                // With Left and Right filled, (3, 3) is the one cell left free for what the
                // generator yields.
                game.UseItem(Generator);
                game.PressAt(game.PointOf(Left));
                game.MoveTo(game.PointOf(Right), 15);
            }));
            // The release is measured apart from the drag, because the merge figure is taken from
            // these frames alone, by step time without drawing.
            merges.AddRange(meter.Measure(game.Release));
            motion.AddRange(meter.Measure(() => game.Wait(0.3f)));
            // Frees the cell for the next round; it may be empty, hence the null check.
            game.ItemAt((3, 3))?.SelfDestroy();
        }

        List<Frame> popups = meter.Measure(() =>
        {
            foreach (IHasNode opener in (IHasNode[])[game.Find("Storage"), GamePlayView.Current.orderManiaButton, .. game.FindAll("kit/plus")])
            {
                game.Click(opener);
                game.Wait(1);
                game.ClosePopups();
            }
        });
        // Left out of any measurement, so the last popup's closing does not pass for idle frames.
        game.Wait(3);
        List<Frame> idle = meter.Measure(() => game.Wait(5));

        return new BoardFigures(
            Drawn(motion).Percentile(50),
            Drawn([.. motion, .. merges, .. popups]).Percentile(99),
            Drawn(popups).Percentile(50),
            merges.Select(frame => frame.Step).Percentile(50),
            // The frames in which a countdown's text changes or a hint begins are not steady ones.
            idle.Select(frame => (double)frame.Bytes).Percentile(90));
    }

    public static double PanHome()
    {
        using GameDriver game = new GameDriver().StartAtHome();
        using var meter = new FrameMeter(game);
        Vector2 left = new(240, 700), right = new(840, 700);
        return Drawn(meter.Measure(() =>
        {
            // Each drag is followed by its opposite, so the rounds do not add up to a pan in one
            // direction.
            for (int i = 0; i < 5; i++)
            {
                game.Drag(left, right, 40);
                game.Drag(right, left, 40);
            }
        })).Percentile(50);
    }

    /// <summary>Megabytes after 10 trips between home and board, and after 100.</summary>
    public static (double Early, double Late) HeapAfterTrips()
    {
        using GameDriver game = StartLateGame(new GameDriver());
        double HeapAfter(int trips)
        {
            for (int i = 0; i < trips; i++)
                game.GoHome().GoToBoard();
            // The log grows with every trip and would otherwise count as memory held by the game.
            game.Log.Clear();
            return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }
        // Both calls share one game and run from left to right, so the second reading comes after
        // 10 + 90 = 100 trips.
        return (HeapAfter(10), HeapAfter(90));
    }

    /// <summary>
    /// Frames without drawing would pull the percentiles down. At least one must have been drawn,
    /// since Percentile fails on an empty list.
    /// </summary>
    private static IEnumerable<double> Drawn(List<Frame> frames) => frames.Where(frame => frame.WasDrawn).Select(frame => frame.Total);
}
