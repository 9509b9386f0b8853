/*
 * Works the puzzles that are solved by hand movements or by matching: pairs, brushes, envelope
 * flaps, the pond net, the investigation kit and the lock rings. A test opens its puzzle by id
 * from the home screen, acts through clicks, drags and rubs of the GameDriver, and then reads the
 * puzzle's own state. Open passes a callback that counts into _completions, so a test can also
 * tell whether and how often the end was reported.
 */
namespace Brackwin.Game.Tests;

public sealed class HandiworkPuzzleTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartAtHome();
    private int _completions;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWrongPairResetsBoth_AndOnlyARightOneOpensItsPadlock()
    {
        var puzzle = Open<MatchTheFollowingMG>("props-and-owners");
        // The second click on the fan must neither put it down nor count as its partner. In both
        // cases the third card would be left picked by itself and the assert below would fail.
        Click("fan", "fan", "sallow");
        Assert.DoesNotContain(puzzle.matchObject, thing => thing.isClicked || thing.isMatched);

        // Picked again while it is still red, the card must stay green.
        Click("fan");
        _game.Wait(1.5f);
        Assert.NotNull(_game.Find("props-and-owners/card-tint"));

        Click("dolly");
        _game.Wait(1);
        // The two cards of a pair share an id. The pair with id 1 opens the first padlock, at
        // index 0, and the other four stay opaque.
        Assert.Equal([1, 1], puzzle.matchObject.Where(thing => thing.isMatched).Select(thing => thing.id));
        Assert.Equal([0, 1, 1, 1, 1], puzzle.locks.Select(padlock => padlock.Node.Alpha));
    }

    [Fact]
    public void ALooseProp_WhichHasNoHintOfItsOwn_FreesTheHintButtonAtOnce()
    {
        Open<MatchTheFollowingMG>("props-and-owners");
        // Eight clicks make four pairs, which leaves only the loose prop when the hint is asked
        // for.
        Click("fan", "dolly", "cigar", "plumtree", "metronome", "sallow", "hat", "corvino", "Hint");
        Assert.True(_game.WaitFor<MiniGameInfoView>().hintButton.Interactable);
    }

    [Fact]
    public void ABrushWipesOnlyItsOwnColour_AndClearsItOnlyAfterEnoughStrokes()
    {
        var puzzle = Open<PaintingMG>("faded-poster");
        (PaintBrush blue, PaintBrush gold) = (puzzle.paintBrushes[0], puzzle.paintBrushes[1]);
        Click("blue", "gold");
        _game.Wait(1);
        // Picking the gold brush put the blue one away.
        Assert.Equal([gold], _game.All<PaintBrush>());

        // A short rub leaves holes in the dust but stays under the threshold, so nothing is
        // cleared yet.
        _game.Rub(gold, gold.parent, 40, 10);
        Assert.NotEmpty(_game.All<Mask>());
        Assert.DoesNotContain(puzzle.dusts, dust => dust.IsCleared);

        // On its way to the blue area the brush may still cross its own colour. The marks are
        // therefore counted after this first rub, and the longer one that follows must add none.
        _game.Rub(gold, blue.parent, 40, 10);
        int marks = gold.spawnObjectCount;
        _game.Rub(gold, blue.parent, 40, 60);
        Assert.Equal(marks, gold.spawnObjectCount);

        _game.Rub(gold, gold.parent, 40, gold.dustThreshold);
        Assert.All(puzzle.dusts, dust => Assert.Equal(dust.id == gold.id, dust.IsCleared));
    }

    [Theory]
    [InlineData("faded-poster")]
    [InlineData("lily-pond")]
    [InlineData("broken-padlock")]
    public void BrushNetAndWebBrush_WipeJustWhereTheyAreDragged(string id)
    {
        BaseMiniGame puzzle = _game.OpenMiniGame(id);
        (HandTool tool, Node surface) = puzzle switch
        {
            PaintingMG poster => ((HandTool)poster.paintBrushes[1], poster.paintBrushes[1].parent),
            WaterPondMG pond => (pond.net, pond.pondClutter.Node),
            ObjectInvestigationMG padlock => (padlock.tools[0], padlock.tools[0].TargetPos),
            _ => throw new ArgumentException(id),
        };
        // The brush and the investigation tool have to be picked first; the pond's net needs no
        // click.
        if (puzzle is PaintingMG)
            _game.Click("gold");
        else if (puzzle is ObjectInvestigationMG padlock)
            _game.Click(padlock.tools[0].Icon);

        // Every hole must lie under some place that the tool's tip passed over, and the tip must have uncovered something.
        List<Vector2> path = [];
        // Records the tip at each step of the rub and is unhooked right after it, so the path
        // holds only places passed while wiping.
        void Follow() => path.Add(tool.Node.ScreenPosition);
        _game.Stepped += Follow;
        _game.Rub(tool, surface, 30, 12);
        _game.Stepped -= Follow;

        Mask[] holes = [.. _game.All<Mask>()];
        Assert.NotEmpty(holes);
        // Takes the distance from the hole's centre to the closest recorded tip position, which
        // may be 2 pixels at most.
        Assert.All(holes, hole => Assert.InRange(path.Min(tip => Vector2.Distance(GameDriver.CenterOf(hole), tip)), 0, 2));
    }

    [Fact]
    public void FlapsOpenOnlyInOrder_ByAQuickOutwardSwipeOfMoreThanFiftyPixels()
    {
        Mail mail = Open<MailBoxMiniGame>("sealed-envelope").mail;
        Vector2 middle = mail.Node.ScreenRect.Center, top = middle + new Vector2(0, 120), bottom = middle - new Vector2(0, 120);
        Vector2 left = middle - new Vector2(220, 0), right = middle + new Vector2(220, 0);
        // Four swipes that must open nothing: the bottom flap before the top one, 49 pixels where
        // more than 50 are needed, the top flap swiped inwards, and 100 pixels drawn out over 60
        // frames, which is too slow.
        Swipe(bottom, 0, -100);
        Swipe(top, 0, 49);
        Swipe(top, 0, -100);
        _game.Drag(top, top + new Vector2(0, 100), frames: 60);
        Assert.False(mail.IsTopOpen || mail.IsBottomOpen);

        Swipe(top, 0, 52);
        // Comes too early: with only the top open, the left flap must stay shut. It opens at the
        // end, after the bottom and the right.
        Swipe(left, -100, 0);
        Assert.Equal((true, false), (mail.IsTopOpen, mail.IsLeftOpen));

        Swipe(bottom, 0, -100);
        Swipe(right, 100, 0);
        Swipe(left, -100, 0);
        _game.WaitUntil(() => _completions == 1);

        void Swipe(Vector2 from, float x, float y) => _game.Drag(from, from + new Vector2(x, y));
    }

    [Fact]
    public void ThePondWantsBothEnoughSweepingAndAPassOverThePadlock()
    {
        var puzzle = Open<WaterPondMG>("lily-pond");
        Net net = puzzle.net;
        // Sweeps past the threshold, but 90 away from the clutter's middle, so that the padlock is
        // not passed over and the puzzle stays unsolved.
        _game.Rub(net, puzzle.pondClutter.Node, 90, net.spawnObjectThreshold + 20);
        Assert.NotEmpty(_game.All<Mask>());
        Assert.False(puzzle.IsSolved);
        _game.Rub(net, net.targetItem.Node, 0, 1);
        Assert.True(puzzle.IsSolved);

        _game.WaitUntil(() => _completions == 1);
        // The opposite case in a fresh pond: the padlock is found, but the sweeping is too little.
        puzzle = Open<WaterPondMG>("lily-pond");
        _game.Rub(puzzle.net, puzzle.net.targetItem.Node, 30, 10);
        Assert.Equal((true, false), (puzzle.net.targetItemFound, puzzle.IsSolved));
    }

    [Fact]
    public void AHintAskedWhileAnUnaskedOneSwings_KeepsItsHandInSight()
    {
        Open<WaterPondMG>("lily-pond");
        Image hand = _game.WaitFor<HintObject>().handObject;
        // Waits until the unasked hint is almost fully visible, so that the asked one starts in
        // the middle of it. A fade left over from the first would then pull the alpha below 1.
        _game.WaitUntil(() => hand.Color.A > 0.9f);
        _game.Click("Hint");
        _game.Wait(1);
        Assert.Equal(1, hand.Color.A);
        _game.WaitUntil(() => MainUIManager.Instance.GetView<MiniGameInfoView>().hintButton.Interactable);
    }

    [Fact]
    public void ThePondHintsHand_SwingsOverThePondInHalfASecond()
    {
        Open<WaterPondMG>("lily-pond");
        Node hint = _game.WaitFor<HintObject>().Node;
        _game.Click("Hint");
        // Counts the steps in which the hint changed its place until it disappears. The result may
        // differ from half a second's worth of steps by one: at 60 steps a second, 29 to 31 would
        // pass.
        int moving = 0;
        for (Vector2 last = hint.Position; _game.Shows<HintObject>(); last = hint.Position)
        {
            _game.Step();
            moving += hint.Position == last ? 0 : 1;
        }
        Assert.Equal(0.5f * Time.StepsPerSecond, moving, 1f);
    }

    [Fact]
    public void AToolOutOfTurnStaysInTheKit_AndAHintDuringTheDustingDoesNotStopIt()
    {
        var puzzle = Open<ObjectInvestigationMG>("cabinet-prints");
        (BaseInvestigationTool powder, BaseInvestigationTool glass) = (puzzle.tools[0], puzzle.tools[1]);
        _game.Click(glass.Icon);
        Assert.NotNull(_game.Find("tools/outline"));
        Assert.False(glass.IsOut);

        _game.Click(powder.Icon);
        _game.Click("Hint");
        _game.Wait(1.5f);
        _game.Rub(powder, powder.TargetPos, 30, 5);
        // The glass is not clicked again: it comes out by itself once the dusting is finished, and
        // the hint in between must not prevent that.
        _game.WaitUntil(() => glass.IsOut);
        Assert.Equal(4, _game.All<FingerPrint>().Count());
    }

    [Fact]
    public void TheExtractorCountsAThingOnce_HoweverOftenItIsPressed()
    {
        var puzzle = Open<ObjectInvestigationMG>("broken-padlock");
        _game.Click(puzzle.tools[0].Icon);
        // Works through the tools that come before the extractor. The wait gives the next tool
        // time to become due before the condition is read again.
        while (puzzle.DueTool is { } tool and not Extractor)
        {
            _game.Rub(tool, tool.TargetPos, 40, 90);
            _game.Wait(2);
        }

        BaseInvestigationTool extractor = puzzle.tools[2];
        Node nearest = _game.All<JammedObject>().MaxBy(thing => thing.Node.Position.X)!.Node;
        // Three presses on the same thing must raise the count to 1 only, and so cannot solve the
        // puzzle.
        for (int i = 0; i < 3; i++)
            _game.Rub(extractor, nearest, 0, 0);
        _game.Wait(3);
        Assert.Equal((1, false), (extractor.spawnObjectCount, puzzle.IsSolved));
    }

    [Fact]
    public void ARingTappedPastItsPlaceKeepsTheLockShut()
    {
        var puzzle = Open<RotatingLockMG>("cabinet-rings");
        // Five taps are one turn too far for the first ring, while five and six bring the other
        // two exactly to their places.
        foreach ((RotatingObject ring, int taps) in puzzle.rotatingObjects.Zip([5, 5, 6]))
        {
            for (int i = 0; i < taps; i++)
                _game.Turn(ring);
        }
        Assert.Equal([false, true, true], puzzle.rotatingObjects.Select(ring => ring.IsAtTargetRotation()));
        Assert.False(puzzle.IsSolved);

        // The solver has to manage from this overturned position too, and the completion is
        // reported once.
        _game.SolveMiniGame();
        Assert.Equal(1, _completions);
    }

    /// <summary>
    /// The cast fails the test at once if the id belongs to another kind of puzzle. The count goes
    /// on over several openings within a test.
    /// </summary>
    private T Open<T>(string id) where T : BaseMiniGame => (T)_game.OpenMiniGame(id, () => _completions++);

    private void Click(params string[] names)
    {
        foreach (string name in names)
            _game.Click(name);
    }
}
