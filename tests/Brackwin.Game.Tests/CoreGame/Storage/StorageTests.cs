/*
 * Plays the storage panel from both sides: items dragged in from the board, and items clicked out
 * of their slots to the first empty cell. Store fills the storage through real drags, ClickSlot
 * takes an item out of the open panel, and Stored reads the result from the saved board and not
 * from the view. Dragging needs the panel closed, so tests that open it first call Close before
 * Store.
 */
namespace Brackwin.Game.Tests.CoreGame;

public sealed class StorageTests : BoardTest
{
    /// <summary>
    /// Keeps the order of the saved list, which the tests compare as well as the contents.
    /// </summary>
    private IEnumerable<string> Stored => Game.SavedBoard().GetStorageData().itemData.Select(text => ItemRecords.ReadOrNull(text)!.itemId.ToString());

    [Fact]
    public void ThreeItemsFit_AndOthersAreSentBackWithTheReason()
    {
        Game.StartOnBoardWith((4, 3, "3$4"), (4, 4, "22$1"));
        Store("3$1", "3$2", "3$3");

        Game.DragToStorage((4, 3));
        Assert.True(Game.Sees("Storage Full"));
        // The storage is still full here, yet 22$1 gets the reason that concerns the item itself.
        Game.DragToStorage((4, 4));
        Assert.True(Game.Sees("Can't Store"));

        Assert.Equal(["3$1", "3$2", "3$3"], Stored);
        // Both refused items are still on the board.
        Assert.Equal(2, BoardItemHandler.Instance.GetBoardItems().Count);
    }

    [Fact]
    public void AnItemComesBackToTheFirstEmptyCell_IfThereIsOne()
    {
        Game.StartOnBoardWith();
        Store("1$2", "10$4");
        Game.RestartOnBoard().FillBoard();
        // The stored 1$2 does not make the order ready; its slot only shows a tick, and the order
        // turns ready once the item is on the board.
        Assert.False(Game.OrderCards[0].order.IsReadyToServe);
        Game.Click("Storage");
        Assert.Contains(Game.Find("Slot 0").Subtree(), node => node is { Name: "Tick", ActiveInHierarchy: true });

        ClickSlot("Slot 0");
        Assert.True(Game.Sees("Board Full"));
        Game.ItemAt((2, 2))!.SelfDestroy();
        Game.ItemAt((5, 5))!.SelfDestroy();
        // The same slot is clicked twice because the list closes up: after 1$2 leaves, 10$4 moves
        // from the second place to slot 0.
        ClickSlot("Slot 0");
        Assert.Equal(["10$4"], Stored);
        ClickSlot("Slot 0");

        Assert.Equal(("1$2", "10$4"), (Game.IdAt((2, 2)), Game.IdAt((5, 5))));
        Assert.True(Game.OrderCards[0].order.IsReadyToServe);
        // A generator taken out does not count among the items that can be served.
        Assert.Equal(0, ServableItemHandler.Instance.GetItemQuantityById(new ItemId(10, 4)));
    }

    [Fact]
    public void ATakenItemFliesForHalfASecond_AndItsCellGlowsAsThePanelCloses()
    {
        Game.StartOnBoardWith();
        Store("3$2");
        Game.Click("Storage");
        ClickSlot("Slot 0");
        // The board cell holds the item from the moment of the click, while its picture is still
        // on its way.
        CellLocation landed = Assert.Single(Game.CellsWith("3$2"));
        Particles glow = Game.CellAt(landed).aoraEffect;

        Game.Wait(0.4f);
        Assert.True(IsFlying());
        // The two waits look at 0.4 s and 0.6 s, either side of the half second, and the glow must
        // still hold back while the panel is open.
        Game.Wait(0.2f);
        Assert.False(IsFlying() || glow.IsPlaying);

        Close();
        Assert.True(glow.IsPlaying);

        // The flying picture belongs to the panel, so an image of the same item on the board does
        // not count.
        bool IsFlying() => Game.All<Image>().Any(image =>
            image.Picture == ItemHandler.Instance.GetItemSprite(new ItemId(3, 2)) && image.Node.GetInParents<StorageView>() is not null);
    }

    [Fact]
    public void ABoughtSlotTakesAFourthItem_AndTheNextCostsMore()
    {
        Game.StartOnBoardWith().Click("Storage");

        Game.Click(nameof(CurrencyPurchaseButton));
        Assert.Equal((40, 1), (Game.Gems, Game.SavedBoard().GetStorageData().purchasedSlotCount));
        Assert.True(Game.Sees("15"));
        Assert.Contains("Storage_Data:10", Game.DesignPaths);
        Close();
        // Three items fit without a purchase, so only the fourth proves the bought slot.
        Store("3$1", "3$2", "3$3", "3$4");

        Assert.Equal(4, Stored.Count());
    }

    [Fact]
    public void ThePackHoldsSevenMore_AndKeepsThemOverARestart()
    {
        Game.StartOnBoardWith().Click("Storage");
        Game.Click(nameof(IapPurchaseButton));
        Game.ConfirmPurchase();
        Close();

        // These fill the three ordinary slots, so the generator that follows has to go into the
        // pack.
        Store("3$1", "3$2", "3$3");
        BaseItem generator = Game.Put((4, 3), "10$4");
        Game.DragToStorage((4, 3));
        Assert.True(generator.IsPooled);
        // The generator has one of the seven pack slots and 4$1 to 4$6 take the rest, so 4$7 is
        // sent back to its cell.
        Store("4$1", "4$2", "4$3", "4$4", "4$5", "4$6", "4$7");
        Assert.Equal("4$7", Game.IdAt((4, 3)));

        Game.RestartOnBoard().Click("Storage");
        ClickSlot("Pack slot 0");
        Assert.Equal("10$4", Game.IdAt((0, 0)));
        // Taking the generator out leaves six of the seven, read from the pack's own record and
        // not from the board's.
        Assert.Equal(6, GlobalDataSavingManager.Instance.GetIAPSlotPlayerData()!.itemPlayerData.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoredGeneratorKeepsItsRecord_AndCatchesUpOnItsTimeAwayWhenTakenOut(bool relaunchMeanwhile)
    {
        // Two stacks of 20, and a period of 120 s.
        Game.StartOnBoardWith((4, 3, "13$4"));
        Game.EmptyGenerator((4, 3));
        string emptied = Game.SavedCell((4, 3));
        Game.DragToStorage((4, 3));

        Game.Skip(TimeSpan.FromSeconds(60));
        if (relaunchMeanwhile)
            Game.RestartOnBoard();
        Game.Skip(TimeSpan.FromSeconds(190));
        // The record must not change in storage, with or without a relaunch: the time away is
        // worked out only when the item is taken out.
        Assert.Equal([emptied], Game.SavedBoard().GetStorageData().itemData);

        Game.Click("Storage");
        ClickSlot("Slot 0");
        CellLocation landed = Assert.Single(Game.CellsWith("13$4"));
        // 60 s and 190 s make 250 s, which covers two periods of 120 s, so both stacks of 20 are
        // full again.
        Assert.Equal(40, Game.SavedRecord<SimpleSourceItemPlayerData>(landed).stock);
        Assert.Equal(40, Game.RestartOnBoard().SavedRecord<SimpleSourceItemPlayerData>(landed).stock);
    }

    [Fact]
    public void AConversionGoesByCategory_AndSparesWhatTheCheckRefuses()
    {
        Game.StartOnBoardWith();
        Store("3$1", "4$1", "3$5");

        // The level of the first id does not matter: 3$1 matches by category and becomes 5$1 at
        // the end of the list, 4$1 is of another category, and 3$5 fails the check, which makes
        // the answer false.
        bool replacedAll =
            StorageHandler.Instance.ReplaceItem(new ItemId(3, 2), new ItemId(5, 1), (_, item, answer) => answer(item.ItemId.level < 5));

        Assert.False(replacedAll);
        Assert.Equal(["4$1", "3$5", "5$1"], Stored);
        Assert.Empty(BoardItemHandler.Instance.GetBoardItems());
    }

    /// <summary>
    /// Puts each item on a spare cell and drags it in. The cell is chosen once, before the loop, so
    /// it is free for the next item only if the last one was accepted; a refused item stays there,
    /// as 4$7 does in the pack test.
    /// </summary>
    private void Store(params string[] items)
    {
        CellLocation spare = Game.ItemAt((4, 3)) is null ? (4, 3) : (5, 3);
        foreach (string item in items)
        {
            Game.Put(spare, item);
            Game.DragToStorage(spare);
        }
    }

    private void ClickSlot(string name) => Game.Click(Game.Find(name).Get<SlotView>()!.Owned);

    private void Close()
    {
        Game.Click("Close");
        Game.WaitUntilGone<StorageView>();
    }
}
