/*
 * Holds what an upgradable item needs for its next level, and plays the sound and effect of
 * reaching it.
 */
namespace Brackwin.Game.CoreGame;

public sealed class UpgradableItemDataSO : BaseItemDataSO
{
    public required ItemId itemRequireToUpgrade;
    public ItemFeedback feedbackOnUpgrade;
    public SoundType soundOnUpgrade;

    public void PlayUpgradeFeedback(Cell? targetCell)
    {
        PlayUpgradeSound();
        feedbackOnUpgrade.PlayOn(targetCell);
    }

    public void PlayUpgradeSound() => soundOnUpgrade.PlayIfAny();
}
