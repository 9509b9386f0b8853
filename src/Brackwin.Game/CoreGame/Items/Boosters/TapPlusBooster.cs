/*
 * Adds taps to sources of the listed categories, and starts its own tutorial where that makes
 * sense. The tutorial check runs at once for a new booster and after a short wait for a loaded
 * one.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>Gives a generator taps that use none of its stock.</summary>
public sealed class TapPlusBooster : Booster<TapPlusBoosterDataSO>
{
    private const float SecondsUntilBoardStands = 0.1f;

    public override ItemType ItemType => ItemType.TapPlusBooster;

    protected override BookReport BookReport => BookReport.Never;

    public override void Init(BaseItemDataSO baseItemDataSO)
    {
        base.Init(baseItemDataSO);
        CheckForTutorial();
    }

    public override void LoadData(string itemPlayerData, BaseItemDataSO baseItemDataSO)
    {
        base.LoadData(itemPlayerData, baseItemDataSO);
        // Bound to this life, so the check cannot run on a pooled booster, whose Definition would
        // throw.
        RunForLife(RoutineRunner.WaitTime(SecondsUntilBoardStands, CheckForTutorial));
    }

    /// <summary>
    /// Leaves out the base's rule for equal ids, so another booster of this kind gets no light from
    /// it.
    /// </summary>
    public override bool CanHighlight(BaseItem item) => CanItemTakeEffect(item);

    public override bool CanItemTakeEffect(BaseItem item) => item is ISourceItem && Definition.CanApplyOn(item.ItemId.categoryId);

    public override void OnBoosterApplied(BaseItem item) => ((ISourceItem)item).AddTapCount(Definition.numberOfTapToAdd);

    public void CheckForTutorial()
    {
        if (CanStartTutorial() && SourceAvailableOnBoard() && CanApplyOnMultipleSources())
            TutorialManager.Instance.StartTutorial(TutorialType.Tap8Booster);
    }

    public bool CanStartTutorial() => TutorialManager.Instance.CanStartTutorial(TutorialType.Tap8Booster);

    /// <summary>
    /// Sources in storage have no cell and do not count.
    /// </summary>
    public bool SourceAvailableOnBoard() =>
        BoardItemHandler.Instance.GetBoardItemsByType(ItemType.SimpleSourceItem).Any(item => item.MyCell is not null);

    public bool CanApplyOnMultipleSources() => Definition.effectedSources.Count > 1;
}
