/*
 * Checks in what order the auto popup queue opens its entries and what makes it wait. The tests
 * fill the shared queue while it is closed, open it with SetCanShowAutoOpenPopup and read the
 * order from _opened, to which a Probe adds its name once its show effect completes. Hiding a view
 * lets the queue go on to the next entry.
 */
namespace Brackwin.Game.Tests;

public sealed class AutoPopupHandlerTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartAtHome();
    private readonly List<string> _opened = [];

    /// <summary>
    /// Closed before a test adds anything, so that the first entry to come in does not open ahead
    /// of the rest.
    /// </summary>
    public AutoPopupHandlerTests() => Queue.SetCanShowAutoOpenPopup(false);

    private static AutoPopupHandler Queue => AutoPopupHandler.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ActionsGoFirst_ThenImmediatePopups_ThenTheRestByPriority()
    {
        Enqueue("late", 3);
        Enqueue("on the board only", 0, new GameModePopupOpenCondition(GamePlayType.CoreGameplay));
        Enqueue("destroyed", 0).Node.Destroy();
        Enqueue("early", 1);
        Enqueue("middle", 2);
        Probe immediate = NewPopup("immediate", 9, new GameModePopupOpenCondition(GamePlayType.None));
        // Lower numbers open first, so priority 9 would put this popup last; the immediate list
        // takes it ahead of the others.
        Queue.AddImmediateNextInAutoPopupList(immediate, immediate.ShowView);
        Queue.AddAction(() => _opened.Add("action"));
        _game.Step();

        Queue.SetCanShowAutoOpenPopup(true);
        // The first opening runs the action and shows no popup; the second call starts the popups.
        Assert.Equal(["action"], _opened);
        Queue.SetCanShowAutoOpenPopup(true);
        while (_game.Shows<Probe>())
            Assert.Single(_game.All<Probe>()).HideView();
        Assert.Equal(["action", "immediate", "early", "middle", "late"], _opened);

        // Its condition held this popup back at home, although its priority of 0 is the lowest
        // number in the queue.
        _game.GoToBoard();
        Assert.Equal("on the board only", _opened[^1]);
    }

    [Fact]
    public void ASubPopupOpensOverItsParentOnly()
    {
        Probe parent = NewPopup("parent"), stranger = NewPopup("stranger"), child = NewPopup("child");
        Queue.SetCanShowAutoOpenPopup(true);
        parent.ShowView();
        stranger.ShowView();
        Queue.AddInAutoOpenSubPopupList(child, [parent], child.ShowView);
        Enqueue("ordinary", 0);
        // The parent is open, but the stranger shown after it still holds the child back.
        Assert.False(child.IsActive);

        stranger.HideView();

        Assert.Equal(["parent", "stranger", "child"], _opened);
    }

    [Fact]
    public void ATriggerThatClosesItsViewAtOnceRunsOnce_AndTheNextOpens()
    {
        Probe empty = NewPopup("empty");
        Queue.AddInAutoOpenPopupList(empty, () =>
        {
            // The view is gone before its trigger returns, so the queue must neither run the
            // trigger again nor wait for a later close.
            empty.ShowView();
            empty.HideView();
        });
        Enqueue("next", 1);

        Queue.SetCanShowAutoOpenPopup(true);

        Assert.Equal(["empty", "next"], _opened);
    }

    private Probe NewPopup(string name, int priority = 0, params BasePopupOpenCondition[] conditions) =>
        MainUIManager.Instance.Canvas.Node.AddChild(new Probe(() => _opened.Add(name), priority, conditions));

    private Probe Enqueue(string name, int priority, params BasePopupOpenCondition[] conditions)
    {
        Probe popup = NewPopup(name, priority, conditions);
        Queue.AddInAutoOpenPopupList(popup, popup.ShowView);
        return popup;
    }

    private sealed class Probe : BaseView
    {
        private readonly Action _onShown;

        public Probe(Action onShown, int priority, BasePopupOpenCondition[] conditions) =>
            (_onShown, PriorityToShow, PopupOpenConditions) = (onShown, priority, conditions);

        public override void AfterShowFxComplete() => _onShown();
    }
}
