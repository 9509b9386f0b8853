/*
 * Offers each press to the movers in the order given to the constructor, and the first that
 * accepts it becomes _currentMover. The later events of that gesture go to it alone. If no mover
 * accepts, _currentMover is null and those events do nothing.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>The surface over the grid. It hands each gesture to the first mover that wants it.</summary>
public sealed class InputManager : Manager<InputManager>, IPointerDown, IPointerUp, IPointerClick, IDraggable
{
    private readonly BaseMover[] _baseMovers;
    private BaseMover? _currentMover;

    public InputManager(params BaseMover[] baseMovers)
    {
        _baseMovers = baseMovers;
        Node.Stretched().Having(new PointerTarget { InvitesPress = false });
    }

    public T? GetMover<T>() where T : BaseMover => _baseMovers.OfType<T>().FirstOrDefault();

    void IPointerDown.OnPointerDown(PointerEvent e) => _currentMover = _baseMovers.FirstOrDefault(mover => mover.TryOnPointerDown(e.WorldPosition));

    void IPointerUp.OnPointerUp(PointerEvent e)
    {
        // A cancelled release must not reach OnPointerUp, which could use the item as a second
        // tap.
        if (e.IsCancelled)
            _currentMover?.OnCancel();
        else
            _currentMover?.OnPointerUp(e.WorldPosition);
    }

    void IPointerClick.OnPointerClick(PointerEvent e) => _currentMover?.OnPointerClick(e.WorldPosition);

    void IDraggable.OnBeginDrag(PointerEvent e) => _currentMover?.OnBeginDrag(e.WorldPosition);

    void IDraggable.OnDrag(PointerEvent e) => _currentMover?.OnDrag(e.WorldPosition);

    void IDraggable.OnEndDrag(PointerEvent e)
    {
        _currentMover?.OnEndDrag(e.WorldPosition);
        // Events after the drag reach no mover until the next press. A plain tap keeps its mover,
        // so a click after the release still arrives.
        _currentMover = null;
    }
}
