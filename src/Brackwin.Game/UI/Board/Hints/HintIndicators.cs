/*
 * Two looping hints, one for a pair of items and one for a single item, each run as a routine that
 * animates, rests and repeats until it is stopped. Starting remembers the target. Stopping ends
 * the routine, puts the target back at rest and only then forgets it, since the rest pose is
 * applied through the remembered target.
 */
namespace Brackwin.Game.UI;

/// <summary>Two twins lean towards each other, over and over.</summary>
public sealed class TwoItemMergeIndicatAnimation : Component
{
    private const float Reach = 0.16f;
    private const float LeanSeconds = 0.8f;

    /// <summary>
    /// Two leans a pass. With Reach at 0.16 the items move 0.16, ease back to 0.16 * 0.15 = 0.024,
    /// lean fully again and return.
    /// </summary>
    private static readonly Curve Lean = new((0, 0), (0.25f, 1), (0.5f, 0.15f), (0.75f, 1), (1, 0));

    private (BaseItem First, BaseItem Second)? _pair;

    /// <summary>
    /// Starts a loop without ending an earlier one, so StopIndication has to come between two
    /// calls.
    /// </summary>
    public void PlayIndication(BaseItem first, BaseItem second)
    {
        _pair = (first, second);
        StartRoutine(Loop());
    }

    public void StopIndication()
    {
        StopAllRoutines();
        Pose(0);
        _pair = null;
    }

    // An item that is dragged or flying has its collider off, and is not the hint's to move.
    private static void LeanTowards(BaseItem item, BaseItem other, float amount)
    {
        // Works from the cell and not from the item's present position, so steps do not add up and
        // an amount of 0 lands exactly on the cell. Two items of one cell are skipped, as
        // normalizing a zero distance gives NaN.
        if (item is { Collider.Enabled: true, MyCell.Node: { } from } && other.MyCell?.Node is { } to && from != to)
            item.Node.Position = from.Position + Vector2.Normalize(to.Position - from.Position) * amount;
    }

    private IEnumerator<Wait> Loop()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            yield return Wait.Over(LeanSeconds, t => Pose(Reach * Lean.Evaluate(t)));
            yield return Wait.Seconds(2);
        }
    }

    private void Pose(float amount)
    {
        if (_pair is not var (first, second))
            return;
        LeanTowards(first, second, amount);
        LeanTowards(second, first, amount);
    }
}

/// <summary>One item swells, shakes and settles, over and over.</summary>
public sealed class ItemBlinkAnimation : Component
{
    private const float PeakScale = 1.14f;
    private const float ZoomSeconds = 0.2f;
    private const float ShakeSeconds = 0.5f;
    private const float RestSeconds = 2;

    private static readonly Curve Shake = new((0, 0), (0.2f, 9), (0.45f, -9), (0.75f, 5), (1, 0));

    private Node? _item;

    public void PlayItemBlinkAnimation(Node item)
    {
        // While an item is held a further call does nothing, so another item needs a stop first.
        if (_item is null)
            StartRoutine(Loop(_item = item));
    }

    public void StopItemBlinkAnimation()
    {
        StopAllRoutines();
        ResetToDefaultTransform();
        _item = null;
    }

    public void ResetToDefaultTransform() => _item?.Turned(0).Scaled(1);

    private static IEnumerator<Wait> Loop(Node item)
    {
        while (true)
        {
            yield return Wait.Over(ZoomSeconds, t => item.Scaled(float.Lerp(1, PeakScale, t)));
            yield return Wait.Over(ShakeSeconds, t => item.Turned(Shake.Evaluate(t)));
            yield return Wait.Over(ZoomSeconds, t => item.Scaled(float.Lerp(PeakScale, 1, t)));
            yield return Wait.Seconds(RestSeconds);
        }
    }
}
