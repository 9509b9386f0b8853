/*
 * Checks the rules of single puzzles that a plain run to the solution would not show: wrong moves,
 * near misses, clicks during an animation, and hints with nothing left to point at. Open starts
 * the game at home, waits for the camera and opens a puzzle whose completions are counted; Drop
 * then drags a piece to its place, or beside it on purpose. Motion is either sampled step by step
 * through the Stepped event or read after a fixed wait.
 */
namespace Brackwin.Game.Tests;

public sealed class PuzzleRulesTests : IDisposable
{
    private readonly GameDriver _game = new();
    private int _completions;

    private PictureButton HintButton => MainUIManager.Instance.GetView<MiniGameInfoView>().hintButton;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASwitchOutOfTurn_ReleasesAllButThoseOfAFreshStart()
    {
        var board = Open<FollowTheSequenceMG>("fuse-board");
        Assert.True(board.handObject!.Active);
        _game.Click("Switch 1");
        Assert.False(board.handObject.Active);
        _game.Click("Switch 3");
        Assert.Equal([1, 3], Thrown());
        _game.Wait(0.6f);
        Assert.Empty(Thrown());

        // Switch 4 is wrong and will be released shortly. Switch 1 is thrown before that happens,
        // counts as a new start, and must survive the release.
        _game.Click("Switch 4");
        _game.ClickAt(GameDriver.CenterOf(_game.Find("Switch 1")));
        _game.Wait(0.6f);
        Assert.Equal([1], Thrown());
        _game.SolveMiniGame();
        Assert.Equal(1, _completions);

        int[] Thrown() => [.. board.sequenceObjects.Where(button => button.isPressed).Select(button => button.Id).Order()];
    }

    /// <summary>
    /// The two misses lie just on either side of the snapping distance of about one unit.
    /// </summary>
    [Theory]
    [InlineData(0.98f, true)]
    [InlineData(1.02f, false)]
    public void ADroppedPiece_SnapsInOrSpringsBackAndShakesTheTable(float miss, bool snaps)
    {
        var clock = Open<ClockRepairMG>("stopped-clock");
        DragObject piece = clock.dragAndDropGears[0];
        Node table = Assert.Single(clock.Node.GetAll<VibrateAnimation>()).Node;
        // All positions are taken before the drop, since a miss sets the table moving.
        Vector2 start = piece.Node.Position, place = piece.GetCorrectPosition(), camera = piece.Node.Camera!.Node.Position, rest = table.Position;
        float shake = 0;
        // Keeps the largest distance from rest, because the table is back in its place by the time
        // of the asserts.
        void Watch() => shake = MathF.Max(shake, Vector2.Distance(rest, table.Position));
        _game.Stepped += Watch;
        Drop(piece, new Vector2(miss, 0));
        _game.Step(2);
        // Two steps after a miss the shaking has carried the correct position away from the place
        // noted before; after a snap it has not moved.
        Assert.Equal(snaps, piece.GetCorrectPosition() == place);
        _game.Wait(0.5f);
        _game.Stepped -= Watch;

        Assert.True(Vector2.Distance(snaps ? place : start, piece.Node.Position) < 0.01f);
        Assert.Equal(!snaps, GameDriver.CanReach(piece));
        Assert.Equal((!snaps, rest), (shake > 0.1f, table.Position));
        // The table shakes and the camera does not.
        Assert.Equal(camera, piece.Node.Camera.Node.Position);
    }

    [Fact]
    public void TheTornLettersPiecesJumpUpJustPastWhereTheyLie_AndSettleThere()
    {
        var heights = new List<float>();
        void Watch()
        {
            if (_game.All<DragAndDropObjectMG>().SingleOrDefault() is { } letter)
                heights.Add(letter.dragAndDropGears[0].Node.LocalPosition.Y);
        }
        // Hooked up before the puzzle opens, so that the first height is the one from which the
        // pieces start. Until the puzzle exists, Watch adds nothing.
        _game.Stepped += Watch;
        Open<DragAndDropObjectMG>("torn-letter");
        _game.Wait(1);
        _game.Stepped -= Watch;

        // After a second the pieces lie still, so the last height serves as the rest; the highest
        // one must exceed it by 30 to 40.
        float rest = heights[^1];
        Assert.True(heights[0] < rest - 1500, "The pieces come up from below.");
        Assert.InRange(heights.Max() - rest, 30, 40);
    }

    [Fact]
    public void Gears_JoinTheMechanismOnlyWhenTheTrainReachesThem()
    {
        IReadOnlyList<DragObject> gears = Open<DragAndDropGearMG>("safe-gears").dragAndDropGears;
        Drop(gears[1]);
        Drop(gears[2]);
        // The second and third gear are in place but not yet connected, so they stay visible. The
        // first gear connects all three, and only the fourth is left.
        Assert.All(gears, gear => Assert.True(gear.Node.Active));
        Drop(gears[0]);
        Assert.Equal([false, false, false, true], gears.Select(gear => gear.Node.Active));
    }

    [Fact]
    public void AHint_HoldsItsButtonWhileAGhostStandsInForThePiece()
    {
        IReadOnlyList<DragObject> parts = Open<ClockRepairMG>("stopped-clock").dragAndDropGears;
        Vector2[] places = [.. parts.Select(part => part.Node.Position)];
        _game.Click("Hint");
        _game.Wait(1.6f);
        // The hinted piece is made transparent rather than moved, while the ghost stands at its
        // correct position. That is why the pieces' places can be compared unchanged at the end.
        DragObject hinted = Assert.Single(parts, part => part.GetSpritesRenderer().Color.A == 0);
        Assert.True(Vector2.Distance(_game.WaitFor<HintObject>().Node.Position, hinted.GetCorrectPosition()) < 0.05f);
        Assert.False(HintButton.Interactable);

        _game.WaitUntil(() => HintButton.Interactable);
        Assert.Equal(1, hinted.GetSpritesRenderer().Color.A);
        Assert.Equal(places, parts.Select(part => part.Node.Position));
    }

    [Fact]
    public void AHintWithNoPieceLeft_FreesItsButton()
    {
        var safe = Open<DragAndDropGearMG>("safe-gears");
        foreach (DragObject gear in safe.dragAndDropGears)
            Drop(gear);
        // Switched off by hand, as the state in which a running hint holds the button; PlayHint
        // finds no piece and must switch it on again.
        HintButton.Interactable = false;
        safe.PlayHint();
        Assert.True(HintButton.Interactable);
    }

    [Fact]
    public void EitherEndOfAWire_SettlesBoth()
    {
        var box = Open<ElectricBoardMG>("signal-wires");
        // Each drop settles its end and the partner: 1 with 0, 2 with 3, and 5 with 4. Only the
        // ends 6 and 7 can still be moved.
        foreach (int end in (int[])[1, 2, 5])
            Drop(box.dragAndDropGears[end]);
        Assert.Equal([6, 7], box.dragAndDropGears.Where(end => end.Enabled).Select(end => end.id));
        Drop(box.dragAndDropGears[7]);
        Assert.True(box.IsSolved);
    }

    [Fact]
    public void UnaskedHints_RepeatUntilAPieceIsTouched()
    {
        var letter = Open<DragAndDropObjectMG>("torn-letter");
        for (int i = 0; i < 2; i++)
        {
            _game.WaitFor<HintObject>();
            _game.WaitUntilGone<HintObject>();
        }
        // Two hints have come and gone unasked. After this touch none may appear for 20 seconds.
        _game.Click(letter.dragAndDropGears[0]);
        Assert.False(_game.TryWaitUntil(_game.Shows<HintObject>, 20));
    }

    [Fact]
    public void OnlyWhatACardAsksFor_CanBeTaken_AndAHintWithNothingAskedFreesItsButton()
    {
        IReadOnlyList<BaseFindObject> things = Open<FindTheObjectsMG>("office-search").baseFindObjectList;
        _game.Click(things[4]);
        Assert.True(things[4].Node.Active);

        // With these three taken, nothing is asked for until the next text appears, and the hint
        // falls into that gap.
        foreach (int id in (int[])[0, 1, 2])
            _game.Click(things[id]);
        _game.Click("Hint");
        Assert.True(HintButton.Interactable);
        _game.WaitForText("Clock key");
    }

    [Fact]
    public void Differences_CountOnceEach_AndTwoQuickFindsEndTheGameOnce()
    {
        var photographs = Open<FindTheDifferenceMG>("two-photographs");
        _game.ClickAt(GameDriver.CenterOf(photographs.differencePoints[3]) + new Vector2(0, 300));
        Assert.Single(_game.FindAll("Miss"));
        // Points 0 and 5 belong to the same difference, so the two clicks tick one box.
        _game.Click(photographs.differencePoints[0]);
        _game.Click(photographs.differencePoints[5]);
        Assert.Single(photographs.checkBoxes, box => box.checkedImage.Node.Active);

        // The range covers points 1 to 4, the remaining differences. They are clicked without a
        // pause, and the wait after the end leaves time for a second completion to show up.
        foreach (DifferencePoint point in photographs.differencePoints.Take(1..5))
            _game.Click(point);
        _game.WaitUntilGone<BaseMiniGame>();
        _game.Wait(2);
        Assert.Equal(1, _completions);
    }

    /// <summary>
    /// Digits are 36 degrees apart. The halfway angle 54 still goes back to 36, 55 goes on to 72,
    /// and -20 is nearer to -36 than to 0.
    /// </summary>
    [Theory]
    [InlineData(53, 36)]
    [InlineData(54, 36)]
    [InlineData(55, 72)]
    [InlineData(-20, -36)]
    public void ADrum_SettlesOnTheNearestDigit(float angle, float settled) => Assert.Equal(settled, SwipeRotateDigitContainer.SnapAngle(angle));

    [Fact]
    public void ADrumCaughtWhileSettling_FollowsTheNewDrag()
    {
        BaseDigitContainer drum = Open<NumberLockMG>("desk-lock").Wheels[1];
        Vector2 middle = GameDriver.CenterOf(drum), digit = new(0, SwipeRotateDigitContainer.PixelsPerDigit);
        // 1.4 digits would settle on 1. The drum is caught at once and drawn two digits further,
        // which gives 3. The pause before the release would let a settling that was still running
        // spoil the result.
        _game.Drag(middle, middle + 1.4f * digit);
        _game.PressAt(middle);
        _game.MoveTo(middle + 2 * digit);
        _game.Wait(0.5f);
        _game.Release();
        _game.Wait(0.5f);
        Assert.Equal(3, drum.GetCurrentNumber());
    }

    [Fact]
    public void AStrip_IgnoresTapsWhileItMoves_AndComesRoundToZero()
    {
        BaseDigitContainer strip = Open<NumberLockMG>("desk-lock").Wheels[0];
        for (int tap = 1; tap <= 10; tap++)
        {
            // The second click falls into the strip's movement and must not count, so the number
            // goes up by one per round and the tenth round shows 0.
            _game.Click(strip);
            _game.Click(strip);
            _game.Wait(0.7f);
            Assert.Equal(tap % 10, strip.GetCurrentNumber());
        }
    }

    private T Open<T>(string id) where T : BaseMiniGame => (T)_game.StartAtHome().WaitForCamera().OpenMiniGame(id, () => _completions++);

    /// <summary>
    /// The miss is in world units and is added before the conversion, because the drag itself takes
    /// screen positions.
    /// </summary>
    private void Drop(DragObject piece, Vector2 miss = default) =>
        _game.Drag(piece.Node.ScreenPosition, piece.Node.Camera!.WorldToScreen(piece.GetCorrectPosition() + miss));
}
