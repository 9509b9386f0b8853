namespace Brackwin.Game.Tutorials;

/// <summary>Lies above the dim, over the highlighted part of the board, and carries the player's gestures there down to it.</summary>
public sealed class TutorialItemMovementHandler : PointerTarget, IPointerDown, IPointerUp, IDraggable
{
    /// <summary>In cells: how far a drag may stray from the highlight before it snaps back.</summary>
    private const float Leeway = 0.3f;

    private Vector2 _itemOldPosition;
    private bool _isDragging;

    public TutorialItemMovementHandler()
    {
        (Margin, InvitesPress) = (Leeway, false);
        Node.Hidden().Order = TutorialOrders.Relay;
    }

    public event Action? OnMouseDown;

    public event Action? OnMouseUp;

    public event Action? OnTap;

    public event Action? OnDragEnded;

    // Asked for each time, since the overlay outlives many boards.
    private static BoardItemMover? Mover => InputManager.InstanceOrNull?.GetMover<BoardItemMover>();

    void IPointerDown.OnPointerDown(PointerEvent e)
    {
        OnMouseDown?.Invoke();
        Mover?.TryOnPointerDown(e.WorldPosition);
    }

    void IDraggable.OnBeginDrag(PointerEvent e)
    {
        (_isDragging, _itemOldPosition) = (true, Node.Camera!.ScreenToWorld(e.PressPosition));
        Mover?.OnBeginDrag(e.WorldPosition);
    }

    void IDraggable.OnDrag(PointerEvent e)
    {
        if (Contains(e.WorldPosition))
            Mover?.OnDrag(e.WorldPosition);
        else
            Mover?.OnEndDrag(_itemOldPosition);
    }

    void IDraggable.OnEndDrag(PointerEvent e)
    {
        _isDragging = false;
        Mover?.OnEndDrag(e.WorldPosition);
        OnDragEnded?.Invoke();
    }

    void IPointerUp.OnPointerUp(PointerEvent e)
    {
        if (e.IsCancelled)
        {
            Mover?.OnCancel();
        }
        else if (!_isDragging)
        {
            Mover?.OnPointerUp(e.WorldPosition);
            OnTap?.Invoke();
        }
        OnMouseUp?.Invoke();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (_isDragging)
            Mover?.OnCancel();
        _isDragging = false;
    }
}
