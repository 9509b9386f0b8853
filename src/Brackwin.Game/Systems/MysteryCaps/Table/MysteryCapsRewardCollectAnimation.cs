/*
 * Flies copies of a prize's icon from a cap to its place in the row, along a bent path.
 * PlayAnimation takes the icons from the manager's pool and hands them to the base class's burst,
 * which is given its path by GetPath and its way back to the pool by ReturnToPool.
 */
namespace Brackwin.Game.Systems;

/// <summary>A prize on its way from under a cap to the row.</summary>
public sealed class MysteryCapsRewardCollectAnimation(CollectAnimationManager manager) : BurstFlight(manager, iconScale: 1.25f)
{
    private const float Magnitude = 0.5f;

    private Vector2 _end;

    public void PlayAnimation(
        Vector2 startPos, Vector2 endPos, bool oneTimeCollectEffect, bool tabBlock, int count, float spreadVal, BaseReward reward, Action? onComplete)
    {
        // Set before the burst starts, because GetPath reads it.
        _end = endPos;
        RewardCurrencyObject[] icons = [.. Enumerable.Range(0, count).Select(_ => Manager.GetOrCreateItemFromPool())];
        // Each icon bears the full quantity; it is not shared out among them.
        Array.ForEach(icons, icon => icon.SetUI(reward));
        Burst(icons, startPos, spreadVal, oneTimeCollectEffect, tabBlock, onComplete);
    }

    protected override FlightPath GetPath() => FlightPath.Bent(Start, _end, Magnitude);

    /// <summary>
    /// The cast holds because PlayAnimation bursts only icons of this type.
    /// </summary>
    protected override void ReturnToPool(Component icon) => Manager.ReturnInToPool((RewardCurrencyObject)icon);
}

/// <summary>The pooled icon of that flight, with its quantity.</summary>
public sealed class RewardCurrencyObject() : RewardWidget(156, RewardLook.Bare)
{
    public void SetUI(BaseReward reward) => Fill(reward.GetSprite(), $"x{reward.GetQuantity()}");
}
