namespace Brackwin.Game.CoreGame;

/// <summary>One way of answering a gesture on the board. All points are in the world.</summary>
public abstract class BaseMover(LayerMask startDragmask, LayerMask endDragMask)
{
    /// <summary>What can be picked.</summary>
    public LayerMask startDragmask { get; protected set; } = startDragmask;

    /// <summary>What can take a drop.</summary>
    public LayerMask endDragMask { get; protected set; } = endDragMask;

    /// <summary>True if this mover takes the gesture.</summary>
    public abstract bool TryOnPointerDown(Vector2 point);

    public abstract void OnPointerUp(Vector2 point);

    public abstract void OnBeginDrag(Vector2 point);

    public abstract void OnEndDrag(Vector2 point);

    public abstract void OnDrag(Vector2 point);

    public abstract void OnPointerClick(Vector2 point);

    /// <summary>The gesture was broken off: it is neither a tap nor a drop.</summary>
    public abstract void OnCancel();
}
