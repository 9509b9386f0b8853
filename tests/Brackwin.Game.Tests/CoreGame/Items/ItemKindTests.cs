/*
 * Goes through the kinds of item: that each definition can be made, saved and loaded, and what a
 * drop or a second tap does to it. The broad tests loop over the loaded definitions, so a new item
 * is checked without a new case. The others put a few items in fixed cells, act once or twice and
 * compare ids, coins, energy or saved text; an empty saved text means an empty cell.
 */
namespace Brackwin.Game.Tests;

public sealed class ItemKindTests : BoardFixture
{
    [Fact]
    public void EveryItemCanBeMade_ShowsItsInfo_AndLoadsBackFromItsRecord()
    {
        Start();
        foreach (ItemId id in ItemHandler.Instance.Categories.SelectMany(category => category.GetChainIds()))
        {
            BaseItem item = Game.Put(Middle, id.ToString());
            // Taken before the item is destroyed, because it is still needed after the cell has
            // been loaded again.
            BaseItemDataSO definition = item.BaseItemDataSO;
            item.SetInfo();
            string record = SerializeUtility.SerializeObject(item.BaseItemPlayerData);
            item.SelfDestroy();
            Game.CellAt(Middle).Init(record);
            // Comparing the two texts shows that no field is lost or changed between saving and
            // loading.
            Assert.Equal(record, SerializeUtility.SerializeObject(Game.ItemAt(Middle)!.BaseItemPlayerData));
            Assert.Equal(id.level == ItemHandler.Instance.GetTotalLevels(id), definition.isMaxItem);
            // Definitions without a drop list give null and pass.
            Assert.All(definition.GetSpawnItemList() ?? [], drop => Assert.NotNull(ItemHandler.Instance.GetItemSprite(drop.itemId)));
        }
    }

    /// <summary>
    /// Tries each pair of count and weight that an entry can roll, both ends included. A negative
    /// level means that nothing fits the roll, and the query returns those rolls so that a failure
    /// names them.
    /// </summary>
    [Fact]
    public void NoCurrencyChestCanRollEmpty()
    {
        Game.StartAtHome();
        IEnumerable<ItemDropWeightageData> entries = ItemHandler.Instance.Categories
            .SelectMany(category => category.itemDataSoDict.Values.OfType<CurrencyChestItemDataSO>())
            .SelectMany(chest => chest.itemDropWeightageData);
        Assert.Empty(
            from entry in entries
            from count in Enumerable.Range(entry.totalItemsToDrop.min, entry.totalItemsToDrop.max - entry.totalItemsToDrop.min + 1)
            from weight in Enumerable.Range(entry.totalWeightage.min, entry.totalWeightage.max - entry.totalWeightage.min + 1)
            where WeightBasedDropCalculator.GetMaxLevelItemPossible(ItemHandler.Instance.GetTotalLevels(entry.itemId), count, weight) < 0
            select (entry.itemId, count, weight));
    }

    [Fact]
    public void ATwinFreesAWrappedItem_AndTheBoxBesideItOpens()
    {
        Start((Middle, "wrapped 1$2"), (Far, "1$2"), (Above, "box2 30$3"));
        Game.DragCell(Far, Middle);
        // The merged item has the type of a free one, so the wrapping is gone from the save as
        // well.
        Assert.Equal("""{"ii":{"ci":1,"l":3},"it":3}""", Game.SavedCell(Middle));
        // Gives the rope's effect time to end.
        Game.Wait(1.3f);
        Assert.False(Game.Shows<RopeBreak>());

        int coins = Game.Coins;
        // The box beside the merge has opened, so its 30$3 can be cashed, for 8 coins.
        Game.UseItem(Above);
        Assert.Equal((coins + 8, ""), (Game.Coins, Game.SavedCell(Above)));
    }

    /// <summary>
    /// 40$1 raises 1$4 but not 1$5, and 57$1 feeds 56$1. Twins of 56$1, 26$2, 27$2 and 23$1 do not
    /// merge, while two of 22$1 do. 42$1 has nothing to shorten on a generator that is not empty,
    /// so they swap.
    /// </summary>
    [Theory]
    [InlineData("40$1", "1$4", "1$5", "")]
    [InlineData("40$1", "1$5", "40$1", "1$5")]
    [InlineData("57$1", "56$1", "56$2", "")]
    [InlineData("56$1", "56$1", "56$1", "56$1")]
    [InlineData("26$2", "26$2", "26$2", "26$2")]
    [InlineData("27$2", "27$2", "27$2", "27$2")]
    [InlineData("23$1", "23$1", "23$1", "23$1")]
    [InlineData("22$1", "22$1", "22$2", "")]
    [InlineData("42$1", "10$4", "42$1", "10$4")]
    public void ADropRaisesTheTarget_OrTheTwoChangePlaces(string dragged, string target, string inTargetCell, string leftBehind)
    {
        Start((Right, dragged), (Middle, target));
        Game.DragCell(Right, Middle);
        Assert.Equal((inTargetCell, leftBehind), (Game.IdAt(Middle), Game.IdAt(Right)));
    }

    [Theory]
    [InlineData("30$2", 3)]
    [InlineData("34$1", 60)]
    public void ACollectibleIsCashedByASecondTap_AndLeavesItsCellEmpty(string collectible, int coins)
    {
        Start((Middle, collectible));
        int before = Game.Coins;
        Game.TapCell(Middle);
        // The first tap only selects and must not pay out.
        Assert.Equal(before, Game.Coins);

        Game.UseItem(Middle);
        Assert.Equal((before + coins, ""), (Game.Coins, Game.SavedCell(Middle)));
        Assert.Null(Game.ItemAt(Middle));
    }

    [Fact]
    public void ABreakableWaits_UnlessItWasLoaded_AndThenBreaks()
    {
        Start((Middle, "26$1"), (Far, "26$2"));
        Game.UseItem(Middle);
        Assert.True(Game.Sees("Recharging"));
        Game.Wait(8);
        Game.UseItem(Middle);
        Assert.Equal("25$1", Game.IdAt(Middle));

        // A loaded one needs no waiting first: its first use breaks it.
        Game.RestartOnBoard().UseItem(Far);
        Assert.Equal("25$3", Game.IdAt(Far));
    }

    [Theory]
    [InlineData("27$1", 12, "26$2")]
    [InlineData("28$1", 10, "")]
    public void ABreakableSourceDropsItsListForEnergy_AndThenBreaks(string source, int drops, string remains)
    {
        Start((Middle, source));
        // One tap to select, then one for each drop. With 12 drops the energy ends at 88 and 26$2
        // is left in the cell.
        Game.RestartOnBoard().TapCell(Middle, times: 1 + drops);
        Assert.Equal((100 - drops, remains), (Game.Energy, Game.IdAt(Middle)));
        // The info closes only when nothing remains to describe.
        Assert.Equal(remains != "", Game.Shows<InfoView>());
    }

    [Fact]
    public void ADropAllItemKeepsWhatHasNoRoom()
    {
        Start((Middle, "54$1"));
        int contents = BagAt(Middle);
        // Leaves room for exactly one item.
        Game.FillBoard().ItemAt(Far)!.SelfDestroy();
        Game.UseItem(Middle);
        Assert.True(Game.Sees("Board Full"));
        // One item found room, the rest stay in the bag, and this kind costs no energy.
        Assert.Equal((contents - 1, 100), (BagAt(Middle), Game.Energy));
    }

    [Fact]
    public void AJarPoursWhileThereIsRoom_AndBreaksWithItsLastRefill()
    {
        Start((Middle, "50$1"), (Right, "51$1"), (Far, "51$1"));
        Game.FillBoard().DragCell(Right, Middle);
        int left = BagAt(Middle);
        // The jar pours by itself: freeing one cell after the restart must take exactly one item
        // from the bag, without a tap.
        Game.RestartOnBoard().ItemAt(Above)!.SelfDestroy();
        Game.Wait(1);
        Assert.Equal(left - 1, BagAt(Middle));

        // Clears enough room for the rest of the first filling.
        Game.CellsWith("7$8").ForEach(at => Game.ItemAt(at)!.SelfDestroy());
        Game.Wait(1);
        Assert.Equal(0, BagAt(Middle));
        Game.DragCell(Far, Middle);
        // The second refill is the last one: the jar pours it out and breaks.
        Assert.Empty(Game.CellsWith("50$1"));
    }

    [Fact]
    public void ACupcakeOutsideItsEvent_IsConvertedWhereItLiesOnLoading()
    {
        Start((Middle, "60$2"), (Right, "60$2"));
        Game.DragToStorage(Right);
        Assert.Equal("61$1", Game.RestartOnBoard().IdAt(Middle));
        // The copy in storage is converted too, not only the one on the board.
        Assert.Equal(new ItemId(61, 1), StorageHandler.Instance.GetItemPlayerData(0)!.itemId);
    }

    /// <summary>
    /// Counts single items in the saved bag, so it shows what a restart would keep.
    /// </summary>
    private int BagAt(CellLocation at) => Game.SavedRecord<ItemsDropPlayerData>(at).itemsToDrop.Flatten().Count;
}
