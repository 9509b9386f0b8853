/*
 * Brings up one lesson at a time on a prepared game and checks its lasting effect, such as a
 * merged item, a free refill or a stored item. StartAt marks the other lessons as seen and clears
 * the board and reward stack, so that nothing else can start or get in the way. The test then
 * creates the lesson's trigger, and Follow waits for that lesson, plays it and demands its end
 * report. An unseen lesson has to be named in the setup, or it will never appear.
 */
using static Brackwin.Game.Tutorials.TutorialType;

namespace Brackwin.Game.Tests;

/// <summary>Each lesson after the first session, brought up as it is in play and followed to what it promises.</summary>
public sealed class LessonTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryTypeHasALesson()
    {
        _game.StartOnBoard();

        // New enum values are picked up by themselves, so a type added without a lesson fails
        // here. None is left out, as it stands for no running lesson.
        Assert.DoesNotContain(Enum.GetValues<TutorialType>().Except([None]), type => TutorialManager.Instance.GetTutorial(type) is null);
    }

    [Theory]
    [InlineData(MergeBino, 2, "1$3", "1$4")]
    [InlineData(MergeBrackwinBag, 2, "10$4", "10$5")]
    [InlineData(MergePoliceTelephone, 6, "4$2", "4$3")]
    [InlineData(MergePoliceTorch, 6, "3$2", "3$3")]
    public void TheSecondOfAnItem_BringsItsMergeLesson(TutorialType type, int level, string item, string made)
    {
        StartAt(level, type).Put((3, 2), item);
        _game.Wait(1);
        // One copy has nothing to merge with and must not start the lesson, even after a second.
        Assert.Equal(None, _game.RunningTutorial);

        _game.Put((4, 4), item);
        Follow(type);

        Assert.Contains(BoardItemHandler.Instance.GetBoardItems(), found => found.IsReally(ItemId.Parse(made)));
    }

    [Theory]
    [InlineData(SupplyBoxFound, 2, "11$4")]
    [InlineData(BrackwinBagFromStack, 3, "10$4")]
    [InlineData(PoliceStationCreation, 5, "12$4")]
    [InlineData(PoliceStationCreation_2, 7, "12$5")]
    [InlineData(JuicerCreation, 8, "22$1")]
    public void ALevelsNewSource_IsFetchedFromTheStack(TutorialType type, int level, string onBoard)
    {
        StartAt(level, type);
        // This lesson ends with a 12$5, one level above 12$4, so a 12$4 has to lie on the board
        // already.
        if (type == PoliceStationCreation_2)
            _game.Put((4, 3), "12$4");

        // The lesson belongs to the level reached by the claim, so the start level has to be
        // served first.
        _game.ServeLevel().Click("Claim");
        Follow(type);

        Assert.Single(_game.CellsWith(onBoard));
    }

    [Theory]
    [InlineData(FreeRechargeBrackwinBag_5, "10$5")]
    [InlineData(FreeRechargeBrackwinBag_6, "10$6")]
    [InlineData(FreeRechargeSupplyBox_5, "11$5")]
    [InlineData(FreeRechargeSupplyBox_6, "11$6")]
    public void AGeneratorsFirstRefillIsFree(TutorialType type, string generator)
    {
        var source = (SimpleSourceItem)StartAt(4, type).Put((4, 3), generator);
        _game.EmptyGenerator((4, 3));
        Follow(type);

        // The generator can spawn again while the gems stand at 50, so the refill cost none.
        Assert.Equal((true, 50), (source.CanSpawn, _game.Gems));
    }

    [Fact]
    public void TwoRefillsOfEnergyAreFree_AndTheThirdIsForSale()
    {
        StartAt(2, OutOfEnergy, OutOfEnergy_2).Put((4, 3), "10$4");
        foreach (TutorialType type in (TutorialType[])[OutOfEnergy, OutOfEnergy_2])
        {
            // Granting the negative balance brings energy to exactly 0, and the tap that then
            // fails is what brings up the offer.
            _game.Grant(CurrencyConstant.Energy, -_game.Energy).UseItem((4, 3));
            Follow(type);
            Assert.Equal(100, _game.Energy);
        }

        _game.Grant(CurrencyConstant.Energy, -_game.Energy).UseItem((4, 3));
        // With both lessons used up, the purchase view still opens but without its free button.
        Assert.False(_game.WaitFor<EnergyPurchaseView>().tutorialFreeButton.Node.Active);
        Assert.Equal(None, _game.RunningTutorial);
    }

    [Fact]
    public void BlueberriesAreCookedStepByStep_AndStrawberriesOnlySuggested()
    {
        var juicer = (CookingMachine)StartAt(9, CookBlueBerry, CookStrawBerry).Put((4, 3), "22$1");
        _game.Put((5, 1), "20$2");
        Follow(CookBlueBerry);
        Assert.Single(_game.CellsWith("23$1"));

        // The strawberry goes down only after the blueberry lesson is over, so the two can't
        // compete for the juicer.
        _game.Put((2, 4), "21$2");
        Follow(CookStrawBerry);
        // The second lesson ends once cooking has begun, so the machine's state is checked and not
        // a finished product.
        Assert.True(juicer.IsCooking(new ItemId(21, 2)));
    }

    [Fact]
    public void TheBoosterGoesToTheGeneratorThatHasRunDry()
    {
        // The 10$6 still has charges and serves as a wrong target: the 8 extra taps must reach the
        // dry 12$4.
        StartAt(8, Tap8Booster).Put((2, 2), "10$6");
        var dry = (SimpleSourceItem)_game.Put((5, 4), "12$4");
        _game.EmptyGenerator((5, 4));
        _game.Put((1, 5), "41$1");
        Follow(Tap8Booster);

        Assert.Equal(8, dry.ExtraTapCount);
    }

    [Fact]
    public void TheDropThatFillsTheBoard_BringsUpStorage()
    {
        _game.StartAtLevel(4, save => save.SetBalances(xpLevel: 3).CompleteTutorials(except: BoardFull)).SetBoard((4, 3, "10$4")).FillBoard();
        // Emptying one cell of a full board leaves room for a single drop, and that drop fills the
        // board and triggers the lesson.
        _game.ItemAt((0, 0))!.SelfDestroy();
        _game.UseItem((4, 3));
        Follow(BoardFull);

        Assert.Equal(1, StorageHandler.Instance.GetNumberOfItemInStorage());
    }

    [Fact]
    public void TheFirstBubbleIsFree()
    {
        StartAt(Bubbling.Level, TapOnBubble).PutBubble((4, 3), "1$4");
        // The check is called directly, so the lesson doesn't depend on how the bubble came about.
        ItemBubbleHandler.Instance.CheckForItemBubbleTutorial();
        Follow(TapOnBubble);

        Assert.Equal((true, 50), (_game.ItemAt((4, 3))!.IsReally(new ItemId(1, 4)), _game.Gems));
    }

    /// <summary>
    /// The hour that bursts the bubble passes either right after the lesson is asked for or 2
    /// seconds later, when it has had time to get going.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void ABubbleThatBurstsDuringItsLesson_LeavesThePlayerFree(float afterSeconds)
    {
        StartAt(Bubbling.Level, TapOnBubble).PutBubble((4, 3), "1$4");
        _game.Wait(0.6f);
        ItemBubbleHandler.Instance.CheckForItemBubbleTutorial();
        _game.Wait(afterSeconds);
        _game.Skip(TimeSpan.FromHours(1));
        _game.Wait(3);

        // The lesson must count as done although its target is gone, and the trip home shows that
        // input is no longer held.
        Assert.True(TutorialManager.Instance.IsTutorialCompleted(TapOnBubble));
        _game.GoHome();
    }

    [Fact]
    public void TheCoconutIsTappedUntilItCracks()
    {
        StartAt(9, TapOnCoco).Put((4, 3), "26$1");
        _game.WaitForTutorial(TapOnCoco).FollowTutorial().Wait(1);

        Assert.Equal("25$1", _game.IdAt((4, 3)));
        Assert.Null(_game.HandTarget);
    }

    [Fact]
    public void TheFirstMusicOrderLeadsToItsSource_AndTheFirstViolinToItsChain()
    {
        // The types passed here are the ones left unseen, as with the named except argument
        // elsewhere; the rest are marked complete.
        _game.StartAtLevel(3, save => save.CompleteTutorials(TapOnMusicOrder, TapOnViolin));
        Follow(TapOnMusicOrder);
        _game.WaitFor<SourceItemInfo>();

        _game.ClosePopups().Put((4, 3), "5$5");
        Follow(TapOnViolin);
        _game.WaitFor<SpawnedItemInfo>();
    }

    [Fact]
    public void ALevelsPresentIsClaimed_AndThePlayerSentBackToWork()
    {
        // Both lessons are left open because the first leads into the second: after the present is
        // claimed, GoToCore_3 takes the player to the board.
        _game.StartAtHome(save => save.SetBalances(coins: 0).CompleteTutorials(XpRewardCollect, GoToCore_3)).GoToBoard();
        _game.Grant(CurrencyConstant.XpPoints, 10).WaitUntil(XpLevelHandler.Instance.IsAnyRewardClaimable);
        _game.GoHome().WaitForTutorial(XpRewardCollect).FollowTutorial().WaitFor<GamePlayView>();

        Assert.False(XpLevelHandler.Instance.IsAnyRewardClaimable());
        Assert.True(TutorialManager.Instance.IsTutorialCompleted(GoToCore_3));
    }

    [Fact]
    public void AfterTheSecondTask_ThePlayerIsSentBackToWorkEvenWithoutAPresent()
    {
        // No points are granted here, so no present waits and GoToCore_2 has to send the player
        // back by itself.
        _game.StartAtTask(1, 2, save => save.CompleteTutorials(except: GoToCore_2)).BeginTask().CollectTaskRewards();
        Follow(GoToCore_2);
        _game.WaitFor<GamePlayView>();
    }

    [Fact]
    public void ATipHoldsNothingBack_AndGoesWhenItIsIgnored()
    {
        StartAt(2, MergeBino, TapOnCoco).SetBoard((3, 2, "1$3"), (3, 3, "1$3"), (0, 0, "2$1")).WaitForHand();
        // This item has nothing to do with the tip. Moving it must work, leave the tip running and
        // reach the save, unlike in a lesson that holds the player.
        _game.DragCell((0, 0), (0, 1));
        Assert.Equal(MergeBino, _game.RunningTutorial);
        Assert.NotEmpty(_game.SavedCell((0, 1)));
        // Ignored, the tip has to go away within 15 seconds.
        _game.WaitUntil(() => _game.RunningTutorial == None, 15);

        _game.Put((4, 3), "26$1");
        _game.WaitForHand();
        _game.GoHome();
        Assert.Equal((None, null), (_game.RunningTutorial, _game.HandTarget));
    }

    private GameDriver StartAt(int level, params TutorialType[] unseen) => _game.StartAtLevel(level, save =>
    {
        save.SetRewardStack();
        save.CompleteTutorials(except: unseen);
    }).SetBoard();

    private void Follow(TutorialType type)
    {
        // The pause leaves time for the last step to finish and report its end before the paths
        // are read.
        _game.WaitForTutorial(type).FollowTutorial().Wait(1.5f);
        Assert.Contains($"Tutorial_Data:{type}_Ended", _game.DesignPaths);
    }
}
