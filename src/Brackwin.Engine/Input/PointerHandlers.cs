namespace Brackwin.Engine;

/// <param name="Position">On the logical screen.</param>
/// <param name="Delta">Screen pixels moved since the last event of the gesture.</param>
/// <param name="WorldPosition">The same point through the camera of the node that was pressed.</param>
/// <param name="IsCancelled">The gesture was broken off, as by a loss of focus, instead of released.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Vector2 WorldPosition, bool IsCancelled = false);

// An event goes to the nearest node, from the PointerTarget that was hit upwards, that has a handler for it.
// A release is up, then click, then end-drag.

public interface IPointerDown
{
    void OnPointerDown(PointerEvent e);
}

public interface IPointerUp
{
    void OnPointerUp(PointerEvent e);
}

public interface IPointerClick
{
    void OnPointerClick(PointerEvent e);
}

public interface IDraggable
{
    void OnBeginDrag(PointerEvent e)
    {
    }

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e)
    {
    }
}

public interface IWheel
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
