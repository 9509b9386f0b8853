/*
 * Lifts items by moving them under other parents: _parent shares the dim's sorting layer, and
 * _tutorialParent lies in the tutorial's. HighlightItems asks the booster about each board item
 * and then shows the dim, while DeHighLightItems lowers what is under _parent and hides it. The
 * tutorial methods only move nodes and leave the dim alone.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>Dims the board and lifts chosen items above the dim: a booster's targets, or what a tutorial points at.</summary>
public sealed class BoardHighlightManager : Manager<BoardHighlightManager>
{
    private readonly Solid _dim;
    private readonly Node _parent;
    private readonly Node _tutorialParent;

    public BoardHighlightManager() => Node.Stretched().With(
        _dim = new Solid(Palette.Night.WithAlpha(0.7f)).Named("BoardDim").Stretched().Ordered(SortingLayers.BoardHighlight).Hidden(),
        _parent = new Node("Highlighted").Ordered(SortingLayers.BoardHighlight, 1),
        _tutorialParent = new Node("TutorialHighlighted").Ordered(SortingLayers.Tutorial, 10));

    public bool IsDimmed => _dim.Node.Active;

    /// <summary>
    /// Lowering puts the item under the factory's node, whatever its parent was before.
    /// </summary>
    public void SetParent(BaseItem item, bool state) => item.Node.SetParent(state ? _parent : ItemFactory.Instance.Node);

    public void HighlightItems(IBooster booster)
    {
        foreach (BaseItem item in BoardItemHandler.Instance.GetBoardItems().Where(booster.CanHighlight))
            item.Highlight(true);
        _dim.Node.Active = true;
    }

    public void DeHighLightItems()
    {
        foreach (BaseItem item in _parent.GetAll<BaseItem>().ToArray())
            item.Highlight(false);
        _dim.Hidden();
    }

    public void HighlightTutorialItems(IEnumerable<Node> nodes)
    {
        foreach (Node node in nodes)
            node.SetParent(_tutorialParent);
    }

    public void DeHighlightTutorialItems()
    {
        // Copied first, because SetParent takes items out of _tutorialParent during the loop.
        foreach (BaseItem item in _tutorialParent.GetAll<BaseItem>().ToArray())
            SetParent(item, false);
    }
}
