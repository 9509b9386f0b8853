/*
 * Covers the record of discovered items, the book that shows it and pays a gift for each new one,
 * and the rule that makes a chain available once its generator is known. Items are discovered
 * straight through the handler, while gifts and tabs are worked by taps on the screen. Relaunches
 * show what is kept in the save.
 */
namespace Brackwin.Game.Tests;

public sealed class DiscoveryTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartAtHome();

    private static DiscoveryHandler Book => DiscoveryHandler.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_book_opens_on_a_waiting_gift_which_pays_once_and_stays_collected()
    {
        Book.Discover(new ItemId(42, 1));
        _game.Step();
        _game.Relaunch().PassLoading();

        // No tab is tapped here: the book itself has to open on the page where the gift waits.
        // Later, with nothing left to collect, it opens on the lenses and the test must change the
        // tab.
        OpenBook();
        _game.WaitForText("Hourglasses (0/2)");
        _game.Click("Gift");
        // A second tap on the same spot straight after the first. The count still stops at 1 and
        // the energy at 102, so the gift of 2 is paid once.
        _game.ClickAt(Pointer.Position);
        _game.WaitForText("Hourglasses (1/2)");
        _game.Click("Close");
        _game.WaitUntilGone<DiscoveryView>();

        _game.Relaunch().PassLoading();
        // IsAnyItemDiscovered is false although the hourglass is known, because it answers only
        // for gifts that still wait to be collected.
        Assert.Equal((102, false), (_game.Energy, Book.IsAnyItemDiscovered()));
        OpenBook();
        _game.WaitForText("Lenses (0/9)");
        _game.Click("Treasures");
        Assert.Contains(_game.All<Label>(), label => label.Text == "Hourglasses (1/2)");
    }

    [Fact]
    public void The_book_takes_no_tap_while_it_opens_or_closes()
    {
        OpenBook();
        _game.Wait(1);
        // The positions are taken while the book stands open, since the taps below are aimed at
        // points and do not look for a button.
        Vector2 close = GameDriver.CenterOf(_game.Find("Close")), tab = GameDriver.CenterOf(_game.Find("Treasures"));
        _game.Click("Close");
        _game.WaitUntilGone<DiscoveryView>();

        OpenBook();
        // A quarter of a second falls within the opening, so the tap on Close must be lost and the
        // book still be there later.
        _game.Wait(0.25f);
        _game.ClickAt(close);
        _game.Wait(1.5f);
        Assert.True(_game.Shows<DiscoveryView>());

        _game.ClickAt(close);
        // Now the book is closing, and a tap on the tab must not turn the page.
        _game.Wait(0.2f);
        _game.ClickAt(tab);
        _game.Step();
        Assert.False(_game.Sees("Hourglasses (0/2)"));
        _game.WaitUntilGone<DiscoveryView>();
    }

    [Fact]
    public void An_item_without_a_page_is_remembered_without_a_gift_and_one_without_a_slot_sets_nothing()
    {
        Book.Discover(new ItemId(60, 2));
        Book.Discover(new ItemId(1, 40));

        Assert.True(Book.IsItemAlreadyDiscovered(new ItemId(60, 2)));
        Assert.False(Book.IsAnyItemDiscovered());
        // Level 2 is entered as discovered and as collected at once, which is why no gift waits
        // for it. The literal text also pins the member names used in the save.
        Assert.Equal(
            """{"itemsDiscovered":2,"itemsCollected":2}""",
            SerializeUtility.SerializeObject(Book.PlayerData.GetDiscoveryCategoryDataSO(60)));
        Assert.StartsWith("""{"dcpdD":{""", SerializeUtility.SerializeObject(Book.PlayerData));
    }

    /// <summary>
    /// Chain 5 hangs on generator 11: level 3 is not enough, level 4 is the first that drops it,
    /// and higher levels count too.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(7, true)]
    public void A_chain_is_available_once_its_generator_is_known_at_a_level_that_drops(int supplyBoxLevel, bool isAvailable)
    {
        Book.Discover(new ItemId(11, supplyBoxLevel));

        Assert.Equal(isAvailable, SourceDiscoveryHandler.Instance.IsSourceAvailable(5));
    }

    [Fact]
    public void A_generator_on_the_reward_stack_makes_its_chains_available()
    {
        // Shows that the chain was not available beforehand, so that the reward alone can explain
        // the change. The generator is never placed on the board.
        Assert.False(SourceDiscoveryHandler.Instance.IsSourceAvailable(3));

        new ItemRewardData(new ItemId(12, 4), 1).GiveReward();

        Assert.True(SourceDiscoveryHandler.Instance.IsSourceAvailable(3));
    }

    /// <summary>
    /// Compares whole sequences, so a missing, extra or misplaced level fails. A category without a
    /// page gives null and fails as well.
    /// </summary>
    [Fact]
    public void The_book_lists_every_level_of_every_chain() =>
        Assert.All(ItemHandler.Instance.Categories, category =>
            Assert.Equal(
                category.GetChainIds(),
                Book.GetDiscoveryCategoryDataSO(category.categoryId)?.discoveryItemDataSOs.Select(slot => slot.itemId)));

    /// <summary>
    /// Waits for the button, so it can be called right after a launch, but not for the book.
    /// Callers wait for a text or a time of their own.
    /// </summary>
    private void OpenBook() => _game.Click(_game.WaitFor<DiscoveryButton>());
}
