namespace Brackwin.Game.CoreGame;

internal static class SkipPrice
{
    /// <summary>The price of a whole wait, scaled to what is left of it.</summary>
    public static DynamicCurrencyPurchase Of(DynamicCurrencyRewardData fullPrice, int totalSeconds, int remainingSeconds) =>
        new(fullPrice.dynamicCurrencyId, Utility.CalculateCost(fullPrice.quantity, totalSeconds, Math.Max(0, remainingSeconds)));
}
