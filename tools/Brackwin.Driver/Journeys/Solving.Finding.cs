/*
 * Solves the puzzles answered by dragging pieces, clicking objects or differences, and dialling a
 * number. Solve chooses the method by the puzzle's type. Each method reads the answer from the
 * puzzle's own state but enters it by pointer, pausing or waiting after a move before it makes the
 * next.
 */
namespace Brackwin.Driver;

public static partial class Solving
{
    private static void PlacePieces(GameDriver game, BaseDragAndDropObjectMG puzzle)
    {
        foreach (DragObject piece in puzzle.dragAndDropGears.Where(piece => piece.Enabled))
        {
            game.Drag(piece.Node.ScreenPosition, piece.Node.Camera!.WorldToScreen(piece.GetCorrectPosition()));
            game.Wait(Pause);
        }
    }

    private static void FindObjects(GameDriver game, FindTheObjectsMG puzzle)
    {
        foreach (BaseFindObject thing in puzzle.baseFindObjectList.Where(thing => thing.Node.Active))
        {
            game.WaitUntil(() => thing.isObjectInteractable);
            game.Click(thing);
            game.Wait(Pause);
        }
    }

    private static void FindDifferences(GameDriver game, FindTheDifferenceMG puzzle)
    {
        // Points sharing an id are one difference. The id picks which to click: of two, id 4 takes
        // the first and id 5 the second.
        foreach (IGrouping<int, DifferencePoint> twins in puzzle.differencePoints.GroupBy(point => point.id))
        {
            game.Click(twins.ElementAt(twins.Key % twins.Count()));
            game.Wait(Pause);
        }
    }

    private static void DialNumber(GameDriver game, NumberLockMG puzzle)
    {
        // Padding gives each wheel a digit: 7 on three wheels is dialled as 007.
        foreach ((BaseDigitContainer wheel, char digit) in puzzle.Wheels.Zip(puzzle.NumberToUnlock.ToString($"D{puzzle.Wheels.Count}")))
        {
            // Counts upwards, wrapping past 9: from 9 to 2 is (2 - 9 + 10) % 10 = 3.
            int steps = (digit - '0' - wheel.GetCurrentNumber() + 10) % 10;
            Vector2 middle = GameDriver.CenterOf(wheel);
            if (wheel is TapChangeDigitContainer strip)
            {
                for (int i = 0; i < steps; i++)
                {
                    game.Click(strip);
                    game.WaitUntil(() => !strip.isAnimationPlaying);
                }
            }
            else
            {
                // Eight steps become -2, a shorter drag the other way.
                game.Drag(middle, middle + new Vector2(0, (steps > 7 ? steps - 10 : steps) * SwipeRotateDigitContainer.PixelsPerDigit));
                game.Wait(Pause);
            }
        }
    }
}
