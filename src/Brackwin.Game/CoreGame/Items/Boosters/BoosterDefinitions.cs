/*
 * Holds the values boosters read through Definition: what they accept and how much they give.
 */
namespace Brackwin.Game.CoreGame;

public sealed class CrystalBoosterDataSO : BaseItemDataSO
{
    /// <summary>
    /// Inclusive: with 5, level 5 is accepted and level 6 refused.
    /// </summary>
    public required int canBeUsedOnLevelUpto;
    public required List<ItemType> canBeUsedOnTypes;
}

public sealed class TapPlusBoosterDataSO : BaseItemDataSO
{
    public required int numberOfTapToAdd;

    /// <summary>Category ids.</summary>
    [CategoryId]
    public required List<int> effectedSources;

    /// <summary>
    /// An empty list accepts no category.
    /// </summary>
    public bool CanApplyOn(int categoryId) => effectedSources.Contains(categoryId);
}

public sealed class TimeSkipperBoosterDataSO : BaseItemDataSO
{
    /// <summary>Seconds.</summary>
    public required int canSkipTimeUpto;
}
