/*
 * The kinds of price, by which a price finds its button.
 */
namespace Brackwin.Game.Services;

public enum PurchaseType
{
    /// <summary>
    /// Must stay the lowest value: PurchaseButtonController skips the first one when it makes a
    /// button for every kind.
    /// </summary>
    None = 0,
    Free = 1,
    Currency = 2,
    Iap = 3,
    Ad = 4,
    DynamicCurrency = 5,
    MultiCurrency = 6,
}
