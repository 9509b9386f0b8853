/*
 * Plays merges on a driven game and checks when one brings a bubble, how often, and what each way
 * of ending a bubble costs and leaves on the board. The tests start on an empty board at a chosen
 * order level, call MergeInto for an item and then read the driver's Bubble, which is null when
 * there is none. xUnit builds a new instance for each case, so the cases share no driver, and
 * Dispose ends the one in use. The ad test skips the screen and asks the bubble handler directly
 * through WatchEveryAdOffered.
 */
namespace Brackwin.Game.Tests;

public sealed class BubbleRulesTests : IDisposable
{
    /// <summary>
    /// Brings a bubble at Bubbling.Level but not one level lower, so the tests can use it as an
    /// item that an order there asks for.
    /// </summary>
    private const string Wanted = "1$3";

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first row is the case that works. The second lowers only the level and the others change
    /// only the item, so a failure points at one condition.
    /// </summary>
    [Theory]
    [InlineData(Bubbling.Level, Wanted, true)]
    [InlineData(Bubbling.Level - 1, Wanted, false)]
    [InlineData(Bubbling.Level, "7$2", false)]
    [InlineData(Bubbling.Level, "30$3", false)]
    public void OnlyAMergeThatHelpsAnOrderBringsABubble(int orderLevel, string item, bool bringsOne)
    {
        _game.StartOnEmptyBoardAt(orderLevel).MergeInto(item);
        Assert.Equal(bringsOne ? item : null, _game.Bubble?.ItemId.ToString());
    }

    [Fact]
    public void TheLastEmptyCellIsNotGivenToABubble()
    {
        // A merge turns two items into one, so even a filled board has a free cell afterwards. The
        // bubble must leave that cell alone.
        _game.StartOnEmptyBoardAt(Bubbling.Level).FillBoard().MergeInto(Wanted);
        Assert.Null(_game.Bubble);
    }

    [Fact]
    public void ALevelComesOnlyOnceInItsQueue_EvenAfterARestart()
    {
        _game.StartOnEmptyBoardAt(Bubbling.Level).MergeInto(Wanted);
        // Five minutes pass across the restart, so neither time nor a new run may let the same
        // item bring a second bubble. The merge into 1$4 below shows that other levels of the
        // chain still can.
        _game.RestartOnBoard(TimeSpan.FromMinutes(5)).Wait(2);
        _game.SetBoard().MergeInto(Wanted);
        Assert.Null(_game.Bubble);

        _game.SetBoard().MergeInto("1$4");
        Assert.NotNull(_game.Bubble);
    }

    [Fact]
    public void AdsAreCountedByTheRunAndByTheDay()
    {
        // The run limit allows 2 ads at first. After a restart the day has 3 - 2 = 1 left, and a
        // day later the run limit of 2 is again the one that binds.
        _game.WithRemote<BubbleConfig>(new { adsPerSession = 2, adsPerDay = 3 }).StartOnEmptyBoardAt(Bubbling.Level);
        Assert.Equal(2, WatchEveryAdOffered());
        _game.RestartOnBoard();
        Assert.Equal(1, WatchEveryAdOffered());
        _game.RestartOnBoard(TimeSpan.FromDays(1));
        Assert.Equal(2, WatchEveryAdOffered());
    }

    [Fact]
    public void BuyingAsksFirst_AndTheQuestionGoesWithTheBubble()
    {
        _game.StartOnEmptyBoardAt(Bubbling.Level).MergeInto(Wanted);
        int gems = _game.Gems;
        _game.TapCell(_game.Bubble!.MyCell!.cellLocation);
        _game.Click(nameof(CurrencyPurchaseButton));
        _game.WaitForText("Spend 3 gems to keep the item inside?");
        _game.Click("Cancel");

        // The question is opened again and left unanswered, so the bubble runs out while it is
        // showing. It must close with the bubble and take no gems.
        _game.Click(nameof(CurrencyPurchaseButton));
        _game.WaitUntilGone<BubbleBurstActionView>(61);
        _game.WaitUntil(() => _game.Bubble is null, 3);
        Assert.Equal(gems, _game.Gems);

        _game.SetBoard().MergeInto("1$4");
        _game.TapCell(_game.Bubble!.MyCell!.cellLocation);
        _game.Click(nameof(CurrencyPurchaseButton));
        _game.Click("BuyBubble");
        _game.WaitUntil(() => _game.Bubble is null);
        // One copy comes from the merge and one from the bubble. This item costs 5 gems, where the
        // 1$3 above was offered for 3.
        Assert.Equal((2, gems - 5), (_game.CellsWith("1$4").Count, _game.Gems));
    }

    [Theory]
    [InlineData(Terms.English, "Spend 3 energy to keep the item inside?")]
    [InlineData(Terms.Spanish, "¿Gastar 3 de energía para quedarte el objeto?")]
    public void APriceInEnergyIsNamedInEitherLanguage(string language, string question)
    {
        _game.StartOnEmptyBoardAt(Bubbling.Level);
        // The price is changed in the item's own data before the merge, so the bubble is made with
        // the energy price already in place.
        ItemHandler.Instance.GetBaseItemDataSO(ItemId.Parse(Wanted))!.purchaseCost = new CurrencyRewardData { currencyId = CurrencyConstant.Energy, quantity = 3 };
        Terms.Language = language;
        _game.MergeInto(Wanted);
        int energy = _game.Energy;

        _game.TapCell(_game.Bubble!.MyCell!.cellLocation);
        _game.Click(nameof(CurrencyPurchaseButton));
        _game.WaitForText(question);
        _game.Click("BuyBubble");
        _game.WaitUntil(() => _game.Bubble is null);
        Assert.Equal((2, energy - 3), (_game.CellsWith(Wanted).Count, _game.Energy));
    }

    [Fact]
    public void ThePinPopsABubbleWithoutItsItem()
    {
        _game.StartOnEmptyBoardAt(Bubbling.Level).MergeInto(Wanted);
        _game.TapCell(_game.Bubble!.MyCell!.cellLocation);
        _game.Click("Pin");
        _game.Click("Pop");
        _game.WaitUntil(() => _game.Bubble is null, 2);
        // The copy left is the one that the merge made. Had popping paid out the bubble's item,
        // there would be two.
        Assert.Single(_game.CellsWith(Wanted));
    }

    /// <summary>
    /// Reports ads as watched for as long as the handler offers one, and returns how many it took.
    /// The bound of 10 ends the loop if no limit holds, and the result then differs from the small
    /// numbers expected.
    /// </summary>
    private int WatchEveryAdOffered()
    {
        int watched = 0;
        for (; watched < 10 && ItemBubbleHandler.Instance.GetBubbleDataForItem(ItemId.Parse(Wanted)).canUnlockByAd; watched++)
            ItemBubbleHandler.Instance.OnBubbleAdWatched();
        _game.Step();
        return watched;
    }
}
