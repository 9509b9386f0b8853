namespace Brackwin.Game.Tutorials;

/// <summary>
/// Lets only one cell be picked from, and only one place take the drop: they are moved onto the highest layer of their masks, and the
/// board picks and drops on those masks alone.
/// </summary>
public sealed class TutorialItemLayerController(LayerMask dragLayerMask, LayerMask dropLayerMask)
{
    private readonly List<(Node Node, int? Layer)> _defaults = [];
    private Cell? _dragCell;
    private Node? _dropPlace;

    private static BoardItemMover? Mover => InputManager.InstanceOrNull?.GetMover<BoardItemMover>();

    public void SetCellTransform(Node cell) => _dragCell = cell.Get<Cell>();

    public void SetCells(Cell drag, Cell drop) => SetObjects(drag, drop.Node);

    public void SetObjects(Cell drag, Node drop) => (_dragCell, _dropPlace) = (drag, drop);

    public void SetItemLayer()
    {
        Move(_dragCell?.Node, dragLayerMask.Highest);
        Move(_dropPlace, dropLayerMask.Highest);
        Mover?.SetDragLayer(dragLayerMask, dropLayerMask);
    }

    public void ResetItemLayer()
    {
        foreach ((Node node, int? layer) in _defaults)
            node.Layer = layer;
        _defaults.Clear();
        Mover?.ResetMask();
    }

    // An empty mask names no layer, and leaves the node where it is.
    private void Move(Node? node, int layer)
    {
        if (node is null || layer < 0)
            return;
        _defaults.Add((node, node.Layer));
        node.Layer = layer;
    }
}
