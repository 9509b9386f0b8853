/*
 * Checks the hand that points an idle player to a move: which move it picks, how often it appears
 * and when it stays away. StartAt lays out a board with two generators and an empty reward stack,
 * and NextHint sits out the idle time and returns the hand's target. For a drag the target is the
 * start, and DragEnd gives the other end.
 */
namespace Brackwin.Game.Tests;

public sealed class IdleHintTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().WithRemote<NudgeHandConfig>(new { });

    private static Node? DragEnd => TutorialElementHandler.Instance.tutorialHandAnimation.endPosition;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheHandPointsAtTheMostPressingMove()
    {
        // The causes pile up without being undone, so each new target has to outrank those before
        // it: a merely usable generator, a dry one, a waiting reward, a full board and, last, no
        // energy.
        StartAt(3);
        Assert.Equal(_game.ItemAt((4, 4))!.Node, NextHint());

        _game.EmptyGenerator((4, 2));
        Assert.Equal(GamePlayView.Current.InfoHolder.FindView<InfoView>()!.SkipTimeButton, NextHint());

        new ItemRewardData(new ItemId(30, 1), 1).GiveReward();
        Assert.Equal(GamePlayView.Current.rewardStackView.myButton.Node, NextHint());

        Node energy = _game.Put((0, 0), "32$2").Node;
        _game.FillBoard();
        // Only the end of this drag is checked, so the returned start is dropped.
        NextHint();
        Assert.Equal(GamePlayView.Current.storageButton.Node, DragEnd);

        _game.Grant(CurrencyConstant.Energy, -_game.Energy);
        Assert.Equal(energy, NextHint());
    }

    [Fact]
    public void ThereIsNoHintOverAPopup_AndNoNinthInARun()
    {
        StartAt(3).Click("Storage");
        _game.Wait(5);
        Assert.Null(_game.HandTarget);
        _game.ClosePopups();

        // Seven hints here and the one after coming back to the board make eight. The ninth must
        // be missing, so leaving the board doesn't restart the count.
        for (int hint = 1; hint <= 7; hint++)
            Assert.NotNull(NextHint());
        _game.GoHome().GoToBoard().WaitForHand();

        Assert.Null(NextHint());
    }

    [Fact]
    public void FromLevelSeventeen_OnlyAGeneratorThatRunsDryStillGetsAHand()
    {
        _game.StartAtLevel(17).SetBoard((4, 2, "10$4"));
        Assert.Null(NextHint());

        Node booster = _game.Put((0, 0), "41$1").Node;
        _game.EmptyGenerator((4, 2));
        // The hand is read without NextHint, since running dry brings it up without the idle wait.
        // It drags the booster onto the dry generator.
        Assert.Equal((booster, _game.ItemAt((4, 2))!.Node), (_game.HandTarget, DragEnd));

        Node other = _game.Put((0, 6), "10$5").Node;
        _game.UseItem((4, 2));
        // With another generator on the board, tapping the dry one points there and no longer at
        // the booster.
        Assert.Equal(other, _game.HandTarget);
    }

    [Theory]
    [InlineData("10$5")]
    [InlineData("41$1")]
    public void AGeneratorThatRunsDryDuringATip_LeavesTheTipsHandWhereItIs(string help)
    {
        _game.StartAtLevel(2, save =>
        {
            save.SetRewardStack();
            save.CompleteTutorials(except: TutorialType.MergeBino);
        }).SetBoard((3, 2, "1$3"), (3, 3, "1$3"), (4, 2, "10$4"), (0, 6, help));
        (Node, Node?) tip = (_game.WaitForHand(), DragEnd);

        _game.EmptyGenerator((4, 2));
        _game.Wait(0.5f);

        Assert.Equal((TutorialType.MergeBino, tip), (_game.RunningTutorial, (_game.HandTarget!, DragEnd)));
    }

    private GameDriver StartAt(int level) => _game.StartAtLevel(level, save => save.SetRewardStack()).SetBoard((4, 2, "10$4"), (4, 4, "11$4"));

    /// <summary>Touches the edge of the screen, which hides any hint, and sits idle.</summary>
    private Node? NextHint()
    {
        // The hand must be absent after 1.8 seconds and is read at 2.2, which pins the idle delay
        // to about 2 seconds. The click comes first because it restarts that delay.
        _game.ClickAt(new Vector2(2, 900));
        _game.Wait(1.8f);
        Assert.Null(_game.HandTarget);
        _game.Wait(0.4f);
        return _game.HandTarget;
    }
}
