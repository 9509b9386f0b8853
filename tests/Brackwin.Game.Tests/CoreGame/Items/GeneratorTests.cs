/*
 * Covers generators: what a tap costs, how stock refills with time, and what ads, skips, boosters,
 * merges and the multiplier change. Most tests use the stall in Middle, empty it with the driver,
 * move the clock and compare its saved stock. UseItem stands for a real use, while TapCell counts
 * single taps, the first of which only selects. Energy starts at 100, and emptying a generator
 * leaves it at 99.
 */
namespace Brackwin.Game.Tests;

public sealed class GeneratorTests : BoardFixture
{
    /// <summary>Two stacks of 20, and a period of 120 s.</summary>
    private const string Stall = "13$4";

    /// <summary>
    /// Read from the save on each access, so it follows the latest write.
    /// </summary>
    private SimpleSourceItemPlayerData Saved => Game.SavedRecord<SimpleSourceItemPlayerData>(Middle);

    private SimpleSourceItem Generator => (SimpleSourceItem)Game.ItemAt(Middle)!;

    [Fact]
    public void TheFirstTapSelects_AndEachFurtherOneDropsFromTheBagForEnergy()
    {
        Start((Middle, Stall));
        Game.TapCell(Middle);
        Assert.True(Game.Sees("Fruit Barrow (Lvl 4)"));
        Assert.Single(Items);

        Game.UseItem(Middle);
        Assert.NotNull(Game.ItemAt(Above));
        Assert.Equal((99, 39), (Game.Energy, Saved.stock));
        // The clock stays off at 39 of 40; it shows once the generator is empty.
        Assert.False(ShowsClock(Middle));

        Game.TapCell(Middle, times: 19);
        // Twenty drops use up one bag, which holds exactly ten of each, so the counts do not
        // depend on luck.
        Assert.Equal((10, 10), (Game.CellsWith("20$1").Count, Game.CellsWith("21$1").Count));
    }

    [Fact]
    public void NothingIsSpent_WhenEmpty_OnAFullBoard_OrWithoutEnergy()
    {
        Start((Middle, Stall), (Far, Stall));
        Game.EmptyGenerator(Middle);
        Game.UseItem(Middle);
        Assert.True(Game.Sees("Recharging") && ShowsClock(Middle));

        Game.FillBoard().UseItem(Far);
        Assert.True(Game.Sees("Board Full"));
        // Still the 99 left by the emptying, so neither refused tap was charged.
        Assert.Equal(99, Game.Energy);

        // Makes room again, so that the missing energy is the only thing left to stop the drop.
        Game.ItemAt(Right)!.SelfDestroy();
        Game.Grant(CurrencyConstant.Energy, -99).UseItem(Far);
        Assert.Null(Game.ItemAt(Right));
        Assert.Equal(40, Game.SavedRecord<SimpleSourceItemPlayerData>(Far).stock);
    }

    [Fact]
    public void APeriodRefillsOneStack_AndAnAdTakesOffHalfOfIt()
    {
        Start((Middle, Stall));
        Game.EmptyGenerator(Middle);
        int before = Generator.TotalRemainSeconds;
        DateTime clicked = CustomTime.GetCurrentTime();
        Game.ClickPrice(PurchaseType.Ad);
        Game.WatchAd();
        // The ad takes off 60 s, half the period, and the time the ad itself ran counts as well.
        Assert.Equal(before - 60 - (CustomTime.GetCurrentTime() - clicked).TotalSeconds, Generator.TotalRemainSeconds, tolerance: 1);

        Pass(60);
        Game.Wait(1);
        // 60 s from the ad and 60 s passed make one period, which gives 20 and not the full 40.
        Assert.Equal(20, Saved.stock);
        Assert.False(ShowsClock(Middle));
        Assert.Empty(Game.OfferedPrices);
    }

    [Fact]
    public void ASkipCostsWhatIsLeft_AndThatPeriodIsNotCreditedAgain()
    {
        Start((Middle, Stall));
        Game.EmptyGenerator(Middle);
        Pass(75);
        Game.ClickPrice(PurchaseType.DynamicCurrency);
        Assert.Equal((48, 20), (Game.Gems, Saved.stock));

        // 75 s and 60 s make 135 s, more than a period. Had the skip left the old start time in
        // place, a second stack would be credited here.
        Game.RestartOnBoard(after: TimeSpan.FromSeconds(60));
        Assert.Equal(20, Saved.stock);
    }

    /// <summary>
    /// With a period of 120 s, 130 s holds one and 250 s holds two, worth 20 each. The second
    /// restart adds no time and so must add no stock.
    /// </summary>
    [Theory]
    [InlineData(60, 0)]
    [InlineData(130, 20)]
    [InlineData(250, 40)]
    public void TimeAwayIsCreditedInWholePeriods_AndOnlyOnce(int secondsAway, int stock)
    {
        Start((Middle, Stall));
        Game.EmptyGenerator(Middle);
        Game.RestartOnBoard(TimeSpan.FromSeconds(secondsAway));
        Assert.Equal(stock, Saved.stock);
        Game.RestartOnBoard();
        Assert.Equal(stock, Saved.stock);
    }

    [Fact]
    public void BoostersAddTapsThatSpareTheStockAndSurviveAMerge_AndShortenTheWait()
    {
        Start((Middle, Stall), (Far, "41$1"), ((5, 1), "42$1"), ((5, 2), Stall));
        Game.EmptyGenerator(Middle);
        Game.DragCell((5, 1), Middle);
        Game.Wait(1.1f);
        Assert.Equal(20, Saved.stock);

        Game.DragCell(Far, Middle);
        Game.UseItem(Middle);
        // Of eight extra taps one is used: the stock stays at 20, but the tap still costs energy,
        // 99 to 98.
        Assert.Equal((7, 20, 98), (Saved.extraTaps, Saved.stock, Game.Energy));

        Game.DragCell((5, 2), Middle);
        // The merged generator holds 50, not the sum of 20 and 40, and keeps the seven taps.
        Assert.Equal(("13$5", 7, 50), (Game.IdAt(Middle), Saved.extraTaps, Saved.stock));
    }

    /// <summary>
    /// At multiplier 4 the 10$4 pays 4 and drops level 3 or 4; 73$1 is not affected, pays 1 and
    /// drops level 1 or 2.
    /// </summary>
    [Theory]
    [InlineData("10$4", 4, 3)]
    [InlineData("73$1", 1, 1)]
    public void TheMultiplierRaisesPriceAndLevel_OnlyForTheChainsThatItAffects(string generator, int price, int leastLevel)
    {
        Game.StartOnBoard(save => save.SetOrderLevel(12));
        Game.SetBoard((3, 3, generator));
        GeneratorBoosterManager.Instance.SetCurrentMultiplier(4);
        Game.UseItem(Middle);
        Assert.Equal(100 - price, Game.Energy);
        Assert.InRange(Game.ItemAt(Above)!.ItemId.level, leastLevel, leastLevel + 1);
    }

    [Fact]
    public void AMultiplierThatWouldLiftADropPastItsChain_DropsTheChainsLastLevel()
    {
        // 40 levels more than the drop has is past the end of its chain. The save's order level of
        // 5 is just enough to unlock this multiplier.
        Game.WithRemote<GeneratorBoosterConfig>(new
        {
            isSystemEnable = true,
            multiplierDataList = new[]
            {
                new GeneratorBoosterMultiplierData { multiplier = 1, energyToSpend = 1 },
                new GeneratorBoosterMultiplierData { multiplier = 2, unlockAtOrderManiaLevel = 5, energyToSpend = 3, levelsToIncrease = 40 },
            },
        }).StartOnBoard(save => save.SetOrderLevel(5));
        Game.SetBoard((3, 3, "10$4"));
        Game.Click("Booster");
        Game.UseItem(Middle);

        ItemId dropped = Game.ItemAt(Above)!.ItemId;
        Assert.Equal((97, ItemHandler.Instance.GetTotalLevels(dropped)), (Game.Energy, dropped.level));
        // The record must hold the limited level too, or the item would change on loading.
        Assert.Equal(dropped, Game.SavedRecord<BaseItemPlayerData>(Above).itemId);
    }

    [Fact]
    public void OneMergedWhileEmpty_LeavesNoClockOrTickToTheNextLife()
    {
        Start((Middle, Stall), (Right, Stall));
        BaseItem emptied = Generator;
        Game.EmptyGenerator(Middle);
        Game.DragCell(Middle, Right);
        // Repeats until the pool hands back the object that was merged away while empty.
        while (Game.Put(Middle, Stall) != emptied)
            Game.Step();
        Game.TapCell(Middle, times: 2);
        Pass(130);

        Assert.False(ShowsClock(Middle));
        // One drop leaves 39. A countdown kept from the former life would have added stock within
        // the 130 s.
        Assert.Equal((Color.White, 39), (emptied.Sprite.Color, Saved.stock));
    }

    [Fact]
    public void ADeletedOne_NeverWritesToItsOldCell()
    {
        Start((Middle, Stall), (Right, "1$3"));
        Game.EmptyGenerator(Middle);
        BoardItemHandler.Instance.DeleteItemFromBoard(Generator);
        // Longer than a period, so a countdown still running would write its refill: first into
        // the empty cell, then over the 1$3.
        Pass(130);
        Game.DragCell(Right, Middle);
        Pass(130);
        Assert.Equal("1$3", Game.RestartOnBoard().IdAt(Middle));
    }
}
