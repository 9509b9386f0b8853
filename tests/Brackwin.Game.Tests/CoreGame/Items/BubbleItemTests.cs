/*
 * Follows a bubble, which holds an item until it is bought or its time runs out. Buying writes the
 * inner item's record at once, while the bubble stays in the cell until its opening has played.
 * The tests move the clock during ads, openings and drags, where the countdown could otherwise
 * strike at the wrong moment.
 */
namespace Brackwin.Game.Tests;

public sealed class BubbleItemTests : BoardFixture
{
    [Fact]
    public void OnceBought_ItsItemIsSavedAtOnce_AndLandsWhenItHasOpened()
    {
        Start();
        Game.PutBubble(Middle, "10$4");
        Game.TapCell(Middle);
        Game.ClickPrice(PurchaseType.Currency);
        Game.Click("BuyBubble");

        Assert.Equal(20, Game.Gems);
        // The cell still shows the bubble, though the record below is already the generator's.
        Assert.False(Assert.IsType<BubbleItem>(Game.ItemAt(Middle)).CanPurchaseItem());
        SimpleSourceItemPlayerData saved = Game.SavedRecord<SimpleSourceItemPlayerData>(Middle);
        Assert.Equal((ItemType.SimpleSourceItem, 150), (saved.itemtype, saved.stock));
        Game.Wait(2);
        Assert.IsType<SimpleSourceItem>(Game.ItemAt(Middle));
    }

    [Fact]
    public void AnAdPausesItsLife_AndTheAdsEndCannotBurstItWhileItOpens()
    {
        Start();
        BubbleItem bubble = Game.PutBubble(Middle, "3$5");
        float life = bubble.RemainingTimeToDestroyBubble;
        AdManager.RaiseOnAdShown();
        Pass(600);
        AdManager.RaiseOnAdCompleted(true);
        // The 600 s spent in the ad must not count; the tolerance covers the frames in between.
        Assert.Equal(life, bubble.RemainingTimeToDestroyBubble, tolerance: 1);

        bubble.SetFreeBubble();
        Game.TapCell(Middle);
        // The ad starts before the claim and ends after it. The next 600 s would outlast an unpaid
        // bubble, yet the item must come out.
        AdManager.RaiseOnAdShown();
        Game.ClickPrice(PurchaseType.Free);
        AdManager.RaiseOnAdCompleted(true);
        Pass(600);
        Game.Wait(2);
        Assert.Equal("3$5", Assert.IsType<SpawnedItem>(Game.ItemAt(Middle)).ItemId.ToString());
    }

    [Fact]
    public void ItBurstsUnderThePointer_WithoutLeavingAGhost()
    {
        Start();
        BubbleItem bubble = Game.PutBubble(Middle, "3$5");
        Game.PressAt(Game.PointOf(Middle));
        Game.MoveTo(Game.PointOf(Far), frames: 6);
        Pass(61);
        Game.Wait(2);
        Game.Release();

        Assert.True(bubble.IsPooled);
        Assert.Null(Game.ItemAt(Far));
        Assert.True(Game.CellAt(Middle).Collider.Enabled);
        // Every live item object belongs to a cell, so no dragged copy was left over.
        Assert.Equal(Items.Count(), Game.All<BaseItem>().Count());
    }

    [Theory]
    [InlineData("22$1", "20$2")]
    [InlineData("56$1", "57$1")]
    [InlineData("52$1", "53$1")]
    public void AnUnpaidOneFeedsNothing(string eater, string food)
    {
        Start((Middle, eater));
        BubbleItem bubble = Game.PutBubble(Right, food);
        Game.DragCell(Right, Middle);
        // The two changed places, so the eater is still at its old level.
        Assert.Equal((bubble, eater), (Game.ItemAt(Middle), Game.IdAt(Right)));
    }
}
