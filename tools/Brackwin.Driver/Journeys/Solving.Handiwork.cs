/*
 * Solves the puzzles of pairs, flaps, rings and hand tools, each entered from Solve by the
 * puzzle's type. The solvers read from the puzzle what is due next, then act through the shared
 * gestures Rub, Swipe and Turn, which turn world positions into screen points. Loops that wait on
 * the puzzle's progress are also capped, so one that stops responding cannot hold them forever.
 */
namespace Brackwin.Driver;

// The puzzles of pairs, flaps and rings, and those worked with a tool in the hand.
public static partial class Solving
{
    private const int MostStrokes = 12;

    extension(GameDriver game)
    {
        /// <summary>Grips a tool, carries its tip to a place and rubs it round and round there, by that many pixels, before letting go.</summary>
        public void Rub(HandTool tool, Node place, float radius, int frames)
        {
            game.WaitUntil(() => GameDriver.CanReach(tool.spriteRenderer), what: $"{tool.Node.Name} to come out");
            Vector2 centre = OnScreen(place.Position);
            game.PressAt(GameDriver.CenterOf(tool.spriteRenderer));
            game.MoveTo(centre, 4);
            // The spiral widens evenly to the full radius: with radius 80 and 24 frames, the first
            // move is about 3 pixels from the centre and the last 80.
            for (int i = 0; i < frames; i++)
                game.MoveTo(centre + Maths.Direction(i * 17) * radius * (i + 1) / frames);
            game.Release();
        }

        public void Swipe(MailFlap flap) => game.Drag(OnScreen(flap.SwipeStart), OnScreen(flap.SwipeEnd));

        /// <summary>Taps a ring just inside its rim, and waits for its step.</summary>
        public void Turn(RotatingObject ring)
        {
            game.ClickAt(OnScreen(ring.Node.ToWorld(new Vector2(ring.Node.Size.X / 2 - 60, 0))));
            // The ring must be at rest before TurnRings compares its rotation with the target.
            game.WaitUntil(() => !ring.isRotating);
        }
    }

    private static Vector2 OnScreen(Vector2 world) => CameraRefHolder.Instance.metaCamera.WorldToScreen(world);

    private static void MatchPairs(GameDriver game, MatchTheFollowingMG puzzle)
    {
        // Sorting by id puts partners side by side, so successive clicks complete a pair.
        foreach (BaseMatchObject thing in puzzle.matchObject.Where(thing => !thing.isMatched).OrderBy(thing => thing.id))
        {
            game.Click(thing);
            game.Wait(Pause);
        }
    }

    private static void Paint(GameDriver game, PaintingMG puzzle)
    {
        foreach ((PaintBottle bottle, PaintBrush brush) in puzzle.paintBottles.Zip(puzzle.paintBrushes))
        {
            game.Click(bottle);
            // Rubs again until the brush's count reaches its threshold, since one rub may not be
            // enough.
            for (int i = 0; i < MostStrokes && brush.spawnObjectCount < brush.dustThreshold; i++)
                game.Rub(brush, brush.parent, 80, 24);
        }
    }

    private static void OpenFlaps(GameDriver game, MailBoxMiniGame puzzle)
    {
        // NextFlap is read afresh on each pass, and null ends the loop.
        for (int i = 0; i < MostStrokes && puzzle.mail.NextFlap is { } flap; i++)
        {
            game.Swipe(flap);
            game.Wait(2 * Pause);
        }
    }

    private static void Investigate(GameDriver game, ObjectInvestigationMG puzzle)
    {
        for (int i = 0; i < MostStrokes && puzzle.DueTool is { } tool; i++)
        {
            // A tool already out is not clicked again; Rub waits until its sprite can be reached.
            if (!tool.IsOut)
                game.Click(tool.Icon);
            game.Rub(tool, tool.TargetPos, tool is CleaningBrush ? 220 : 20, 30);
            game.Wait(tool is FingerPrintPowderTool ? 4 : 2);
        }
    }

    private static void TurnRings(GameDriver game, RotatingLockMG puzzle)
    {
        foreach (RotatingObject ring in puzzle.rotatingObjects)
        {
            // One full circle at most: a step of 45 allows 8 taps.
            for (int i = 0; i < 360 / ring.stepRotation && !ring.IsAtTargetRotation(); i++)
                game.Turn(ring);
        }
    }

    private static void DragPond(GameDriver game, WaterPondMG puzzle)
    {
        game.Rub(puzzle.net, puzzle.pondClutter.Node, 120, 30);
        game.Rub(puzzle.net, puzzle.net.targetItem.Node, 100, 30);
        // The last rub makes as many moves as the net's threshold, so it lengthens with it.
        game.Rub(puzzle.net, puzzle.pondClutter.Node, 340, puzzle.net.spawnObjectThreshold);
    }
}
