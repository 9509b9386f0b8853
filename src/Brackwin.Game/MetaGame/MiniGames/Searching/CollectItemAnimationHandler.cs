/*
 * Plays the flight of a found thing from the scene to the box that asked for it, then runs the
 * caller's action. Flyers come from a pool, so several flights can overlap, and each goes back to
 * it on landing.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Flies a found thing into its box. It stands outside the puzzles, which come and go.</summary>
public sealed class CollectItemAnimationHandler : Manager<CollectItemAnimationHandler>
{
    private readonly ItemPool<CollectObjectAnimation> _itemPool = new(() => new CollectObjectAnimation().Sized(1.8f), 3, 1);

    public CollectItemAnimationHandler() => _itemPool.InitializeItemPool(Node.OnLayer(Layers.Meta).Ordered(SortingLayers.MiniGame, 300));

    public void StartAnimation(Node start, BaseCheckBox box, Picture sprite, Action? action)
    {
        // A used flyer comes back at the 0.2 it shrank to, so its scale is set to 1 again before
        // the flight.
        CollectObjectAnimation flyer = _itemPool.GetOrCreateItem()!.Scaled(1);
        (flyer.Picture, flyer.Node.Position) = (sprite, start.Position);
        new Sequence()
            .Append(flyer.Node.ScaleTo(1.25f, 0.25f))
            .Pause(0.1f)
            .Append(flyer.Node.MoveTo(box.Node.Position, 1).Eased(Curve.InOutQuad))
            .Join(flyer.Node.ScaleTo(0.2f, 1).Eased(Curve.InCubic))
            .Eased(Curve.OutQuad)
            .OnComplete(() =>
            {
                _itemPool.ReturnItemToPool(flyer);
                action?.Invoke();
            });
    }
}

public sealed class CollectObjectAnimation : Image;
