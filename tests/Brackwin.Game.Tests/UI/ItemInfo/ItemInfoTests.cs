/*
 * Checks the popups and tooltips that explain an item, in a game started at home. Apart from the
 * sweep over all chains, tests go through ClickInfoOf, which puts a reward card on the canvas and
 * clicks its info button. The item decides what opens: a popup for the chain item used here, a
 * tooltip for the booster. Layout is compared in screen coordinates, after a wait for the opening
 * animation.
 */
namespace Brackwin.Game.Tests;

public sealed class ItemInfoTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartAtHome();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryItemHasAPopupThatFitsTheScreen()
    {
        foreach (ItemId itemId in ItemHandler.Instance.Categories.SelectMany(category => category.GetChainIds()))
        {
            MainUIManager.Instance.mainInfosHolder.ShowInfo(itemId, canHideAllInfo: true);
            _game.Wait(0.5f);
            // The loop never closes a popup, so finding a single one also proves that each
            // ShowInfo replaces the one before.
            BaseMainInfo info = Assert.Single(_game.All<BaseMainInfo>());
            Node close = info.CloseButton.Node;
            Assert.True(GameDriver.CanReach(close) && close.ScreenRect.Max.Y < Screen.Height, $"{itemId} can't be closed.");
        }
    }

    [Fact]
    public void AChainHidesWhatIsUndiscovered_AndItsSourceReplacesThePopup()
    {
        DiscoveryHandler.Instance.Discover(new ItemId(1, 1));
        ClickInfoOf(new ItemId(1, 6));
        var popup = _game.WaitFor<SpawnedItemInfo>();
        _game.Wait(0.5f);
        MainInfoItemView[] levels = [.. _game.All<MainInfoItemView>()];
        // Level 6 was never discovered, yet it is shown openly beside level 1, because it is the
        // item that was asked about.
        Assert.Equal([1, 6], LevelsWhere(view => !Has(view, "Undiscovered")));
        Assert.Equal([6], LevelsWhere(view => Has(view, "Current")));
        // An arrow is missing after levels 4 and 8, which fits rows of four, and after 9, the last
        // level.
        Assert.Equal([4, 8, 9], LevelsWhere(view => !Has(view, "Arrow")));

        _game.Click(popup.GetGenerateFromInfoButton(0));
        _game.WaitUntilGone<SpawnedItemInfo>();
        Assert.True(_game.Shows<SourceItemInfo>());
        Assert.Contains(_game.Texts, text => text.EndsWith('%'));

        _game.Click("Close");
        _game.WaitUntilGone<BaseMainInfo>();

        IEnumerable<int> LevelsWhere(Func<MainInfoItemView, bool> test) => levels.Index().Where(at => test(at.Item)).Select(at => at.Index + 1);

        bool Has(MainInfoItemView view, string name) => _game.FindAll(name).Any(node => node.IsWithin(view.Node));
    }

    [Fact]
    public void ABoosterTooltipGoesThreeSecondsAfterItsLastShowing_OrAtAPressElsewhere()
    {
        InfoButton button = ClickInfoOf(new ItemId(40, 1));
        _game.Wait(2);
        _game.Click(button);
        // This is 4.8 seconds after the first click but only 2.8 after the second, so the tooltip
        // survives only if the second click restarted its time. Another 0.3 seconds makes 3.1 and
        // ends it.
        _game.Wait(2.8f);
        Assert.True(_game.Shows<BoosterInfoToolTip>());
        _game.Wait(0.3f);
        Assert.False(_game.Shows<BoosterInfoToolTip>());

        _game.Click(button);
        _game.Wait(0.3f);
        // A press on the tooltip itself must leave it open; the next press, away from it, closes
        // it at once.
        _game.ClickAt(GameDriver.CenterOf(_game.WaitFor<BoosterInfoToolTip>().Node.GetAll<Tooltip>().Single()));
        Assert.True(_game.Shows<BoosterInfoToolTip>());
        _game.ClickAt(new Vector2(540, 600));
        Assert.False(_game.Shows<BoosterInfoToolTip>());
    }

    [Theory]
    [InlineData(-480, 0)]
    [InlineData(400, 0)]
    [InlineData(0, 900)]
    public void ATooltipStaysOnTheScreen_WithItsTailAtTheButton(float x, float y)
    {
        InfoButton button = ClickInfoOf(new ItemId(40, 1), new Vector2(x, y));
        _game.Wait(0.5f);

        Node tooltip = _game.WaitFor<BoosterInfoToolTip>().Node.GetAll<Tooltip>().Single().Node;
        Rect bubble = tooltip.ScreenRect, aim = button.Node.ScreenRect;
        Vector2 tail = tooltip.Subtree().Single(node => node.Name == "Tail").ScreenRect.Center;
        // A negative inflation shrinks the screen, so the bubble must keep 11 units clear of each
        // edge.
        Rect margin = Screen.Rect.Inflate(-11);
        Assert.True(margin.Contains(bubble.Min) && margin.Contains(bubble.Max), $"{bubble} is off the screen.");
        Assert.InRange(tail.X, aim.Min.X, aim.Max.X);
        Assert.False(bubble.Contains(aim.Center), "The bubble covers its button.");
    }

    /// <summary>
    /// Returns the clicked button so that a test can click it again or compare its place with the
    /// tooltip's.
    /// </summary>
    private InfoButton ClickInfoOf(ItemId itemId, Vector2 at = default)
    {
        Reward card = MainUIManager.Instance.Canvas.Node.AddChild(new Reward(hasInfoButton: true)).At(at.X, at.Y);
        card.Set(new ItemRewardData(itemId, 1));
        InfoButton button = card.Node.GetAll<InfoButton>().Single();
        _game.Click(button);
        return button;
    }
}
