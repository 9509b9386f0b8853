/*
 * Pins the results of the game's helper functions with small worked cases: event windows, prices,
 * countdowns, generated orders, drop lists and the reading of ids and CSV rows. xUnit builds the
 * class anew for each case, so each one launches its own game and disposes of it afterwards. The
 * drop lists are the exception to the worked cases: they are compared with a plain recursive
 * search.
 */
namespace Brackwin.Game.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().Launch();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A window lasts 60 minutes and a pause 30, so starts are 90 minutes apart. Minute 70 falls in
    /// the pause and gives the window from 90 to 150; a reference still ahead gives the first
    /// window.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(60, 0)]
    [InlineData(70, 90)]
    [InlineData(90, 90)]
    [InlineData(-10, 0)]
    public void AnEventWindow_IsTheCurrentOrElseTheNext(int minutesSinceReference, int start)
    {
        DateTime reference = CustomTime.GetCurrentTime().AddMinutes(-minutesSinceReference);

        Assert.Equal((reference.AddMinutes(start), reference.AddMinutes(start + 60)), Utility.GetEventDates(reference, 3600, 1800));
        Assert.Equal((reference, reference), Utility.GetEventDates(reference, 0, 0));
    }

    /// <summary>
    /// Six o'clock sharp still counts as upcoming, while 400 milliseconds later the answer is the
    /// next day, so fractions of a second matter.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(400, 1)]
    public void AnUpcomingTime_IsNeverInThePast(int millisecondsPast, int days)
    {
        DateTime six = new(2027, 1, 4, 6, 0, 0);
        _game.Clock.UtcNow = six.AddMilliseconds(millisecondsPast);

        Assert.Equal(six.AddDays(days), Utility.GetUpcomingTime(6, 0));
    }

    /// <summary>
    /// 10 * 35 / 100 = 3.5 becomes 4. The cost stays between 1 and the full price, even with
    /// nothing or more than the total remaining.
    /// </summary>
    [Theory]
    [InlineData(10, 35, 4)]
    [InlineData(10, 0, 1)]
    [InlineData(10, 500, 10)]
    [InlineData(3, 99, 3)]
    public void ASkipCosts_ItsShareRoundedUp(int price, int remaining, int cost) => Assert.Equal(cost, Utility.CalculateCost(price, 100, remaining));

    [Theory]
    [InlineData("1.02:00:00", "1d 2h", "02h 00m")]
    [InlineData("01:05:09", "1h 5m", "01h 05m")]
    [InlineData("00:05:09.9", "5m 9s", "05m 09s")]
    [InlineData("00:00:00", "0s", "00m 00s")]
    public void Countdowns_ShowTwoUnits(string span, string brief, string padded) =>
        Assert.Equal((brief, padded), (TimerUtility.FormateTime(TimeSpan.Parse(span)), Utility.ParseTimeSpan(TimeSpan.Parse(span), 2)));

    /// <summary>
    /// A level weighs twice the one below it, from 1 at level 1. A budget of 11 takes 1$4 for 8 and
    /// 1$2 for 2; the last 1 would need a third line. With 9 the rest of 1 is lost, as level 1 lies
    /// under the minimum. 770 is 3 * 256 + 2.
    /// </summary>
    [Theory]
    [InlineData(11, 1, "1$4 x1, 1$2 x1")]
    [InlineData(9, 2, "1$4 x1")]
    [InlineData(770, 1, "1$9 x3, 1$2 x1")]
    [InlineData(0.5f, 1, "")]
    public void AnOrder_IsTheTwoHighestLinesThatFit(float budget, int minimumLevel, string lines)
    {
        _game.PassLoading();
        OrderData order = Utility.GetOrder(1, budget, minimumLevel);

        Assert.Equal(lines, string.Join(", ", order.orderItems.Select(line => $"{line.itemID} x{line.quantity}")));
        Assert.Equal(lines.Length > 0, Assert.Single(order.currencyRewardDatas).quantity > 0);
    }

    /// <summary>
    /// Halfway, the two controls weigh 3/8 each and the ends 1/8, so y is 0.75 * 100 = 75.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5f, 50, 75)]
    [InlineData(1, 100, 0)]
    public void AFlightsCurve_RunsFromItsStartToItsEnd_BentByItsControls(float t, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Utility.CalculateBezierPoint(t, Vector2.Zero, new Vector2(0, 100), new Vector2(100, 100), new Vector2(100, 0)));

    [Fact]
    public void MergedRewards_AreCopies_InTheirFirstPlaces()
    {
        var item = new ItemId(1, 2);
        var chest = new ChestRewardData(ChestType.Iron);
        BaseReward[] rewards =
            [new CurrencyRewardData(1, 10), new ItemRewardData(item, 1), chest, new CurrencyRewardData(1, 5), new ItemRewardData(item, 2), chest];

        // Currencies and items of the same id add up where the first one stood; chests stay apart,
        // even the same chest twice.
        Assert.Equal([15, 3, 1, 1], Utility.MergeRewards(rewards).Select(reward => reward.GetQuantity()));
        Assert.Equal(10, rewards[0].GetQuantity());
    }

    [Fact]
    public void ChestContents_AgreeWithAnExhaustiveSearch()
    {
        // Tries each level for one item and recurses for the rest, giving the highest level that
        // can be part of an exact fill. It returns -1 when no fill exists and 0 when nothing is
        // left to fill. Two items of weight 3 in all, for example, are 1 + 2, so the answer is
        // level 2.
        static int Highest(int levels, int count, int weight) => count == 0
            ? weight == 0 ? 0 : -1
            : Enumerable.Range(1, levels).LastOrDefault(level => Highest(levels, count - 1, weight - (1 << (level - 1))) >= 0, -1);

        // Five items of level 4 weigh 40 at most, so the weights 0 to 41 include impossible ones
        // at both ends.
        foreach ((int levels, int count, int weight) in
            from l in Enumerable.Range(2, 3) from c in Enumerable.Range(1, 5) from w in Enumerable.Range(0, 42) select (l, c, w))
        {
            int highest = Highest(levels, count, weight);
            List<ItemDropData> drops = WeightBasedDropCalculator.GetDropData(new ItemId(30, 1), levels, count, weight);

            Assert.Equal(highest, WeightBasedDropCalculator.GetMaxLevelItemPossible(levels, count, weight));
            Assert.Equal(highest < 0 ? (0, 0) : (count, weight), (drops.Sum(d => d.dropCount), drops.Sum(d => d.dropCount << (d.itemId.level - 1))));
        }
    }

    [Fact]
    public void Weights_DoubleFromTheLevelThatASourceDrops() =>
        Assert.Equal([2f, 2, 4, 8], Enumerable.Range(1, 4).Select(level => ItemId.WeightOf(level, weight: 2, itemsGenerated: 3)));

    [Fact]
    public void ItemIdsInContent_AreTexts_AlsoAsKeys()
    {
        Assert.Equal(new ItemId(2, 4), Content.Parse<Dictionary<ItemId, ItemId>>("""{ "1$3": "2$4" }""", "test")[new ItemId(1, 3)]);
        Assert.Throws<ContentException>(() => Content.Parse<ItemId[]>("""["13"]""", "test"));
    }

    [Fact]
    public void CopiesOfARange_ShareTheirLevels_UnlessDeep()
    {
        ItemIdLevelRange range = new(7, [1, 3, 3]), copy = range, deep = range.DeepCopy();
        // Takes out one of the two 3s and passes over the id of category 8. The plain copy shares
        // its list with range, so range shows the loss and the deep copy does not.
        copy.CheckForRemoveItemIdWithLevel([new ItemId(7, 3), new ItemId(8, 1)]);

        Assert.Equal("""[{"ci":7,"lol":[1,3]},{"ci":7,"lol":[1,3,3]}]""", SerializeUtility.SerializeObject(new[] { range, deep }));
    }

    [Fact]
    public void ACsvRow_KeepsQuotedCommas_AndTypesItsNumbers() =>
        Assert.Equal<object>([1, 2.5f, "x,y"], Assert.Single(CSVReader.Read("A,B,C\r\n1,2.5,\"x,y\"\n,2,3\n")).Values);
}
