/*
 * Covers two kinds of chest: one that unlocks over time and then drops items, and one that offers
 * a choice and turns into the item picked. Contents, unlock time and offer are read from the saved
 * record, so the tests can restart in between and compare.
 */
namespace Brackwin.Game.Tests;

public sealed class ChestTests : BoardFixture
{
    [Fact]
    public void OneItemsChestUnlocksAtATime_ThenDropsAnItemATap_AndTakesItsInfoWithIt()
    {
        Start((Middle, "46$1"), (Far, "46$1"));
        int contents = Game.SavedRecord<ItemsChestItemPlayerData>(Middle).GetItemsToSpawn().Count;
        Game.UseItem(Middle);
        Game.UseItem(Far);
        Assert.True(Game.Sees("Another Chest Unlocking"));

        DateTime end = Game.SavedRecord<ItemsChestItemPlayerData>(Middle).cooldownEndTime;
        Game.RestartOnBoard().TapCell(Middle);
        Game.ClickPrice(PurchaseType.Ad);
        Game.WatchAd();
        Assert.Equal(end.AddSeconds(-150), Game.SavedRecord<ItemsChestItemPlayerData>(Middle).cooldownEndTime);

        // With the 150 s from the ad this makes 600 s, enough to open the chest.
        Pass(450);
        // The chest is still selected, so each tap drops an item.
        Game.TapCell(Middle, times: contents);
        // The extra one is the chest in Far; the emptied chest has gone.
        Assert.Equal(("", contents + 1), (Game.SavedCell(Middle), Items.Count()));
        Assert.False(Game.Shows<InfoView>());
    }

    [Fact]
    public void OneMergedWhileUnlocking_LeavesNoClockOrSkipToTheNextLife()
    {
        Start((Middle, "46$1"), (Right, "46$1"));
        BaseItem unlocking = Game.ItemAt(Middle)!;
        Game.UseItem(Middle);
        Game.DragCell(Middle, Right);
        // Item objects are pooled. New chests are put down until the merged one comes round again,
        // since only that object could carry over an old clock.
        while (Game.Put(Middle, "46$1") != unlocking)
            Game.Step();
        Game.TapCell(Middle);
        Pass(2);

        Assert.False(ShowsClock(Middle) || Game.SavedRecord<ItemsChestItemPlayerData>(Middle).canItemSpawn);
        Assert.Empty(Game.OfferedPrices);
    }

    [Fact]
    public void AChoiceChestKeepsItsOffer_AndBecomesWhatIsPicked()
    {
        Start((Middle, "43$1"));
        Game.UseItem(Middle);
        List<ItemId> offer = Game.SavedRecord<ChoiceChestPlayerData>(Middle).rewardItems!;
        Assert.Equal(3, offer.Distinct().Count());
        Game.Click("Close");
        Game.WaitUntilGone<ChoiceItemSelectionView>();
        Game.UseItem(Middle);
        Assert.Equal(offer, Game.SavedRecord<ChoiceChestPlayerData>(Middle).rewardItems);
        // The cards keep the order of the record, so the last card is offer[2] below.
        Assert.Equal(offer, Game.All<ChoiceItemRewardView>().Select(card => card.rewardId));

        Game.RestartOnBoard().UseItem(Middle);
        Game.Click(Game.All<ChoiceItemRewardView>().Last());
        Game.Click("Pick");
        Assert.Equal(offer[2], Game.ItemAt(Middle)!.ItemId);
    }

    /// <summary>
    /// 30$4 is filled up with 30$3 and 30$2, while 30$2 has only one level below it and gives two.
    /// Next to 30$3 the 7$4 is dropped; 7$3 is used when it is the only candidate.
    /// </summary>
    [Theory]
    [InlineData("30$4", "30$2 30$3 30$4")]
    [InlineData("30$2", "30$1 30$2")]
    [InlineData("7$4 30$3", "30$1 30$2 30$3")]
    [InlineData("7$3", "7$1 7$2 7$3")]
    public void AnOfferIsFilledWithLowerLevels_OfWhatThePlayerCanMakeIfThereIsAny(string candidates, string offer)
    {
        Start();
        var chest = (ChoiceChestDataSO)ItemHandler.Instance.GetBaseItemDataSO(new ItemId(43, 1))!;
        chest.rewardIds = [.. candidates.Split(' ').Select(ItemId.Parse)];
        Assert.Equal(offer, string.Join(' ', chest.GetRewardIds().OrderBy(id => id.level)));
    }
}
