/*
 * Exercises the bar that describes the selected board item: its labels and buttons, selling,
 * deleting, undoing, and the stages of a cooking machine. The item at Here starts out sellable,
 * with 100 coins in the purse. Tests compare the cell's item id and the coin balance as a pair,
 * where an empty id means an empty cell. A sale adds Price at once, and a successful undo takes
 * exactly that back.
 */
namespace Brackwin.Game.Tests;

public sealed class InfoBarTests : IDisposable
{
    private const string Sellable = "1$5";
    private const int Purse = 100;

    private static readonly CellLocation Here = (4, 3);

    private readonly GameDriver _game = new GameDriver().StartOnBoard(save => save.SetBalances(coins: Purse)).SetBoard((4, 3, Sellable));

    /// <summary>
    /// Read from the item's own data, so the expected balances follow a changed price. It needs a
    /// running game, because it asks ItemHandler.Instance.
    /// </summary>
    private static int Price => ItemHandler.Instance.GetBaseItemDataSO(ItemId.Parse(Sellable))!.sellingCost.quantity;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Terms.English)]
    [InlineData(Terms.Spanish)]
    public void ABubblesNameStaysReadableBesideItsThreeButtonsAndTimer(string language)
    {
        Terms.Language = language;
        _game.PutBubble((4, 4), "6$2");
        _game.TapCell((4, 4));
        _game.Wait(0.6f);

        Assert.Equal([PurchaseType.Currency, PurchaseType.Ad], _game.OfferedPrices);
        Assert.True(_game.Shows<PinBubbleButton>());
        IEnumerable<Label> words = GamePlayView.Current.InfoHolder.GetView<InfoView>()!.Node.GetAll<Label>().Where(label => label.Node.ActiveInHierarchy && label.Text.Length > 0);
        Assert.Contains(words, label => label.Text.EndsWith("2)", StringComparison.Ordinal));
        // Matches a timer such as "45s": a digit first and an "s" last.
        Assert.Contains(words, label => label.Text is [>= '0' and <= '9', .., 's']);
        // The font size is scaled by how large the node is drawn: a shown size of 40 in a node
        // drawn at 0.8 of its own height gives 32, which just passes.
        Assert.All(words, label => Assert.True(label.ShownSize * label.Node.ScreenRect.Height / label.Node.Size.Y >= 32, $"\"{label.Text}\" at {label.ShownSize}"));
    }

    [Fact]
    public void ASalePaysAtOnce_AndItsUndoSurvivesARestart()
    {
        _game.TapCell(Here);
        Assert.True(_game.Sees("Press Camera (Lvl 5)"));
        Assert.False(_game.Sees("Delete"));
        _game.Click("Sell");
        Assert.Equal(("", Purse + Price), (_game.IdAt(Here), _game.Coins));
        // No coins fly for a sale, so the counter has to reach the new sum by itself within 0.4
        // seconds.
        Assert.False(_game.Shows<CurrencyObject>());
        _game.WaitForText($"{Purse + Price}", 0.4f);

        _game.Click("Undo");
        Assert.False(_game.Shows<InfoBarView>());
        // Starting again from the save shows that the undo was stored, both the item and the
        // balance.
        _game.RestartOnBoard();
        Assert.Equal((Sellable, Purse), (_game.IdAt(Here), _game.Coins));
    }

    [Fact]
    public void ADeletionAndItsUndoAreFree()
    {
        _game.Put(Here, "1$1");
        _game.TapCell(Here);
        Assert.False(_game.Sees("Sell"));
        _game.Click("Delete");
        Assert.Equal("", _game.IdAt(Here));

        _game.Click("Undo");
        Assert.Equal(("1$1", Purse), (_game.IdAt(Here), _game.Coins));
    }

    [Theory]
    [InlineData(Sellable, "Sell")]
    [InlineData("1$1", "Delete")]
    public void AButtonThatHasOutlivedItsSelectionDoesNothing(string item, string button)
    {
        _game.Put(Here, item);
        _game.TapCell(Here);
        // Drops the selection first, so the click reaches a button whose item is no longer
        // selected.
        ItemSelectionHandler.Instance.ResetFrame();
        _game.Click(button);

        Assert.Equal((item, Purse), (_game.IdAt(Here), _game.Coins));
        Assert.False(_game.Shows<InfoBarView>());
    }

    [Fact]
    public void AnUndoCostsNothingUntilTheItemHasRoomToReturn()
    {
        Sell();
        // The sale emptied Here, and filling the board takes that cell too, so the item has
        // nowhere to go. The refused undo must stay on offer for the second click.
        _game.FillBoard().Click("Undo");
        _game.WaitForText("Board Full");
        Assert.Equal(Purse + Price, _game.Coins);

        _game.ItemAt((4, 4))!.SelfDestroy();
        _game.Click("Undo");
        // The item comes back to the only free cell, (4, 4), and not to the one it was sold from.
        Assert.Equal((Sellable, Purse), (_game.IdAt((4, 4)), _game.Coins));
    }

    [Fact]
    public void AnUndoCostsNothingOnceTheItemIsGoneForGood()
    {
        Sell();
        BoardItemHandler.Instance.ClearDeletedItem();
        _game.Click("Undo");

        Assert.Equal(("", Purse + Price), (_game.IdAt(Here), _game.Coins));
        Assert.False(_game.Shows<InfoBarView>());
    }

    [Fact]
    public void ASaleStandsOnceItsCoinsAreSpent()
    {
        Sell();
        // 100 + Price - 101 leaves Price - 1, one coin too few to pay the sale back. The undo bar
        // stays open.
        _game.Grant(CurrencyConstant.Coin, -Purse - 1).Click("Undo");

        Assert.Equal(("", Price - 1), (_game.IdAt(Here), _game.Coins));
        Assert.True(_game.Shows<UndoInfoView>());
    }

    [Fact]
    public void TheMachinesBarFollowsADishFromLoadingToServing()
    {
        _game.SetBoard((4, 3, "22$4"), (4, 4, "20$2")).DragCell((4, 4), Here);
        _game.Click("Remove");
        // The removed ingredient has to land before it can be looked up. It is then found by its
        // id, since the test doesn't fix the cell it lands on.
        _game.WaitForLanding();
        _game.DragCell(Assert.Single(_game.CellsWith("20$2")), Here);
        _game.Click("Start");

        _game.Wait(3);
        Assert.InRange(_game.WaitFor<CookingMachineInfoView>().Node.GetAll<ProgressBar>().Single().Value, 0.01f, 0.5f);
        _game.Click("Free");
        _game.WaitForText("Tap to Collect Blueberry Juice.", 2);
    }

    private void Sell()
    {
        _game.TapCell(Here);
        _game.Click("Sell");
    }
}
