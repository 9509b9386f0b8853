/*
 * Follows the chain of long orders on the board: accepting one, making its items from the sources
 * it hands out, serving and collecting. Tests lay out the board by cell and then merge, store or
 * serve through the driver. Two of them restart or kill the game between steps, because the order,
 * the board and the storage have to agree again after a launch.
 */
namespace Brackwin.Game.Tests;

public sealed class LongOrderTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// Reads whether the claim button is active at that moment, after waiting for the order's own
    /// button to be there.
    /// </summary>
    private bool CanServe => _game.WaitFor<LongOrderButton>().claimButton.Node.Active;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_order_can_be_made_from_its_sources_and_served_in_one_visit_and_then_the_chain_ends()
    {
        _game.StartAtLongOrder(0);
        // The orders come from the game's content, so the test follows the chain whatever its
        // length or items.
        List<LongOrderDataSO> orders = Content.Load<LongOrderChain>("long-orders/orders.json").longOrders;
        foreach (LongOrderDataSO order in orders)
        {
            _game.AcceptLongOrder().Wait(1.5f);
            Assert.True(GameDriver.IsVisible(_game.WaitFor<LongOrderButton>().Node), "the next order's button is seen without leaving the board");
            // Accepting puts the sources on top of the reward stack, so they are compared with its
            // end and earlier rewards do not matter.
            Assert.Equal(order.sourceItemsIds, _game.RewardStack.TakeLast(order.sourceItemsIds.Count));
            _game.SetBoard([.. order.sourceItemsIds.Select((id, i) => (4, i + 2, id.ToString()))]);
            for (int i = 0; i < order.sourceItemsIds.Count; i++)
                _game.UseItem((4, i + 2));
            _game.WaitForLanding();
            // Asks only for some item of each wanted chain and not for the wanted level, since the
            // rest is merging.
            Assert.All(order.orderItemsIds, id => Assert.NotEmpty(BoardItemHandler.Instance.GetItems(id.categoryId)));

            int gems = _game.Gems;
            _game.SetBoard([.. order.orderItemsIds.Select((id, i) => (4, i + 2, id.ToString()))]).ServeLongOrder().CollectLongOrder();
            // Single fails if an order pays gems in no entry or in more than one.
            Assert.Equal(order.rewards.OfType<CurrencyRewardData>().Single(pay => pay.currencyId == CurrencyConstant.Gem).quantity, _game.Gems - gems);
        }

        _game.RestartOnBoard().Wait(1);
        // An index equal to the number of orders means the chain is finished, and nothing may be
        // announced after that.
        Assert.Equal(orders.Count, _game.LongOrder.currentOrderIndex);
        Assert.False(_game.Shows<LongOrderAnnouncementView>() || _game.Shows<LongOrderButton>());
    }

    [Fact]
    public void Serve_is_offered_only_while_every_wanted_item_is_on_the_board()
    {
        // The order wants 70$5 and 70$4. The second is missing until the two 70$3 are merged into
        // it.
        _game.StartAtLongOrder(0).AcceptLongOrder().SetBoard((4, 2, "70$5"), (4, 3, "70$3"), (4, 4, "70$3"), (5, 3, "70$2"));
        Assert.False(CanServe);
        _game.DragCell((4, 3), (4, 4));
        Assert.True(CanServe);

        _game.DragToStorage((4, 2));
        _game.Step(2);
        Assert.False(CanServe);
        // The stored 70$5 must not count after a restart either, when the board is read from the
        // save.
        _game.RestartOnBoard();
        Assert.False(CanServe);

        _game.Click(GamePlayView.Current.storageButton);
        _game.Click(_game.WaitFor<StorageSlotView>());
        _game.ClosePopups();
        Assert.True(CanServe);

        // Merging this 70$4 with the other one makes a second 70$5 and leaves no 70$4, so a merge
        // can also take the offer away.
        _game.Put((5, 4), "70$4");
        _game.DragCell((4, 4), (5, 4));
        _game.Step(2);
        Assert.False(CanServe);
    }

    [Fact]
    public void A_kill_loses_nothing_before_or_after_the_serve_and_leftovers_become_coins()
    {
        _game.StartAtLongOrder(0).AcceptLongOrder()
            .SetBoard((4, 2, "70$4"), (4, 3, "70$5"), (4, 4, "73$1"), (5, 2, "70$1"), (5, 3, "70$2"), (5, 4, "1$1"));
        _game.DragToStorage((5, 3));
        _game.Click(_game.WaitFor<LongOrderButton>().claimButton);
        // Killed straight after the tap on the claim button. After the launch the order must still
        // be there to serve.
        _game.Kill();

        _game.Launch().PassLoading().GoToBoard().ServeLongOrder().Step();
        // This kill falls between the serve and the collection, so the reward is still owed at the
        // next launch.
        _game.Kill();

        _game.Launch().PassLoading().Wait(1);
        Assert.False(_game.Shows<DialogueView>());
        _game.Click("Play");
        _game.CollectLongOrder().WaitFor<LongOrderAnnouncementView>();

        Assert.Equal((1, 65), (_game.LongOrder.currentOrderIndex, _game.Gems));
        // 70$4 and 70$5 were handed in and 1$1 is no part of the order. The leftovers 73$1 and
        // 70$1 each became a 30$2 on the board, and the stored 70$2 became one in the storage.
        Assert.Equal(["1$1", "30$2", "30$2"], BoardItemHandler.Instance.GetBoardItems().Select(item => item.ItemId.ToString()).Order());
        Assert.True(StorageHandler.Instance.IsItemInStorage(new ItemId(30, 2)));
    }
}
