/*
 * Checks the stack of won items that wait for room on the board, and the button that places them.
 * Each test seeds the stack or opens the choice view, presses what a player would press, and
 * compares the board, the saved stack and the button's badge, arrow and picture. Items leave from
 * the end of the list, so the one won last is placed first.
 */
namespace Brackwin.Game.Tests;

public sealed class RewardStackTests : IDisposable
{
    private static readonly ItemId First = new(1, 6), Last = new(2, 6);

    private readonly GameDriver _game = new();

    private static RewardStackView Stack => GamePlayView.Current.rewardStackView;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_last_item_won_is_placed_first_and_an_emptied_stack_stays_empty()
    {
        // First is saved ahead of Last, so the first press must place Last.
        _game.StartAtLevel(1, save => save.SetRewardStack(First, Last));
        Badge count = Stack.Node.GetAll<Badge>().Single();
        Assert.Equal((true, "2"), (count.Node.Active, count.Label.Text));

        _game.Click(Stack.myButton);
        Assert.NotNull(BoardItemHandler.Instance.GetItem(Last));
        // One item is still waiting here. The badge shows a count of 2 but hides at 1.
        Assert.False(count.Node.Active);
        _game.Click(Stack.myButton);
        Assert.False(_game.Shows<RewardStackView>());

        // The restart shows that the emptied stack was saved, and that the placed item was not
        // lost with it.
        _game.RestartOnBoard();
        Assert.False(_game.Shows<RewardStackView>());
        Assert.NotNull(BoardItemHandler.Instance.GetItem(First));
    }

    [Fact]
    public void A_full_board_leaves_the_stack_as_it_is()
    {
        _game.StartAtLevel(1, save => save.SetRewardStack(First));
        // Spawning returns false once no cell is free, which ends the loop with a full board.
        while (BoardHandler.Instance.TryToSpawnItemAtEmptyCell(Last))
            _game.Step();

        _game.Click(Stack.myButton);

        _game.WaitForText("Board Full");
        Assert.Equal([First], _game.RewardStack);
    }

    [Fact]
    public void The_arrow_bobs_at_the_button_once_and_stays_gone_when_the_button_comes_back()
    {
        _game.StartAtLevel(1, save => save.SetRewardStack(First));
        Node arrow = Stack.Node.Subtree().Single(node => node.Name == "Arrow");
        var heights = new List<float>();
        // Steps the game once per pass and notes the arrow's height in each of 30 frames. The
        // spread of the heights then proves the movement without tying the test to any one frame.
        for (int frame = 0; frame < 30; frame++, _game.Step())
            heights.Add(arrow.AnchoredPosition.Y);
        Assert.True(heights.Max() - heights.Min() > 12, "The arrow bobs.");
        Assert.Equal(1, arrow.Alpha);

        // Placing the only item hides the button, so the reward given next has to bring it back,
        // this time without the arrow.
        _game.Click(Stack.myButton);
        Assert.False(_game.Shows<RewardStackView>());
        var won = new ItemRewardData(Last, 1);
        won.GiveReward();
        won.PlayAnimation(GamePlayView.Current.InfoHolder.Node, null);
        _game.Wait(1.5f);

        Assert.True(_game.Shows<RewardStackView>());
        Assert.Equal(0, arrow.Alpha);
    }

    [Fact]
    public void Replacing_takes_every_level_of_the_category_and_redraws_the_button()
    {
        // Levels 1 and 3 of category 7 lie on both sides of another item. The call below names
        // level 2, so a match on the whole id would replace nothing.
        _game.StartAtLevel(1, save => save.SetRewardStack(new(7, 1), First, new(7, 3)));

        RewardStackDataManager.Instance.ReplaceReward(new ItemId(7, 2), Last);

        Assert.Equal([Last, First, Last], _game.RewardStack);
        // The button shows the item at the end of the list, which is the next to be placed.
        Assert.Equal(ItemHandler.Instance.GetItemSprite(Last), Stack.GetRewardImagePosition().Get<Image>()!.Picture);
    }

    [Fact]
    public void A_choice_counts_only_when_it_is_picked()
    {
        _game.StartAtLevel(1);
        var view = CoregameUiManager.Instance.GetView<ChoiceItemSelectionView>();
        List<ItemId> picked = [];

        view.Show([First, Last], picked.Add);
        // Selects an item and then closes the view, which must report nothing.
        _game.Click(_game.All<ChoiceItemRewardView>().First());
        _game.Click("Close");
        _game.WaitUntilGone<ChoiceItemSelectionView>();
        // The same view is shown again. The earlier selection must not carry over, so Pick stays
        // hidden until an item is pressed.
        view.Show([First, Last], picked.Add);
        _game.Wait(0.5f);
        Assert.False(_game.Sees("Pick"));
        _game.Click(_game.All<ChoiceItemRewardView>().Last());
        _game.Click("Pick");

        Assert.Equal([Last], picked);
    }
}
