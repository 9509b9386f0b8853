namespace Brackwin.Game.Tutorials;

/// <summary>Lets only one cell be picked from, and only one place take the drop.</summary>
public sealed class TutorialItemLayerController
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
        Move(_dragCell?.Node, Layers.TutorialDrag);
        Move(_dropPlace, Layers.TutorialDrop);
        Mover?.SetDragLayer(LayerMask.Of(Layers.TutorialDrag), LayerMask.Of(Layers.TutorialDrop));
    }

    public void ResetItemLayer()
    {
        foreach ((Node node, int? layer) in _defaults)
            node.Layer = layer;
        _defaults.Clear();
        Mover?.ResetMask();
    }

    private void Move(Node? node, int layer)
    {
        if (node is null)
            return;
        _defaults.Add((node, node.Layer));
        node.Layer = layer;
    }
}
