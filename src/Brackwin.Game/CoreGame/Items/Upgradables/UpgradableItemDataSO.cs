namespace Brackwin.Game.CoreGame;

public sealed class UpgradableItemDataSO : BaseItemDataSO
{
    public required ItemId itemRequireToUpgrade;
    public ItemFeedback feedbackOnUpgrade;
    public SoundType soundOnUpgrade;

    // SEAM(Cell): public void PlayUpgradeFeedback(Cell? targetCell)

    public void PlayUpgradeSound() => soundOnUpgrade.PlayIfAny();
}
