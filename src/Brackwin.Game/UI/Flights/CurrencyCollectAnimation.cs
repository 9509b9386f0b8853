namespace Brackwin.Game.UI;

/// <summary>A few icons of a currency that swoop over the top of the board to a target, as an order's gems do to the vault.</summary>
public sealed class CurrencyCollectAnimation(CollectAnimationManager manager) : BurstFlight(manager, iconScale: 0.75f)
{
    private static readonly Vector2 Mid1 = new(0.65f, 0.66f);
    private static readonly Vector2 Mid2 = new(0.25f, 0.66f);

    private Node _target = null!;

    public void PlayAnimation(
        int itemId, Vector2 startPos, Node endTransform, bool oneTimeCollectEffect, bool tabBlock, int count, float spreadVal, Action? onComplete)
    {
        _target = endTransform;
        CurrencyObject[] icons = [.. Enumerable.Range(0, count).Select(_ => Manager.GetOrCreateItemFromPool(itemId))];
        Burst(icons, startPos, spreadVal, oneTimeCollectEffect, tabBlock, onComplete);
    }

    protected override FlightPath GetPath() => new(Start, Node.WorldRect.At(Mid1), Node.WorldRect.At(Mid2), _target.Position);

    protected override void ReturnToPool(Component icon) => Manager.ReturnItemToPool((CurrencyObject)icon);
}
