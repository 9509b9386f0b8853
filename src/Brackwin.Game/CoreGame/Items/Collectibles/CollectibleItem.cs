/*
 * Pays out a collectible and removes it on the second tap. ItemCollect keeps the order: Pay runs
 * while the item still exists, because the reward animation starts from its node, and only then is
 * the item deselected and destroyed. A subclass can override Pay to reward in another way.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>An item that a second tap turns into currency.</summary>
public abstract class CollectibleItem<TDefinition> : BaseItem<TDefinition, BaseItemPlayerData> where TDefinition : CollectibleItemDataSO
{
    protected override BookReport BookReport => BookReport.WhenNew;

    public override void OnPointerSecondClick()
    {
        ItemCollect();
        Vibrator.Vibrate(Vibrator.tapIntensity);
    }

    public void ItemCollect()
    {
        Pay();
        Selection.Deselect();
        SoundHandler.Play(SoundType.CollectibleItemTap);
        SelfDestroy();
    }

    protected virtual void Pay() => Definition.CollectReward(Node);
}

public class CollectibleItem : CollectibleItem<CollectibleItemDataSO>
{
    public override ItemType ItemType => ItemType.Collectible;
}

public sealed class FixCollectibleItem : CollectibleItem
{
    public override ItemType ItemType => ItemType.FixCollectibleItem;

    public override bool CanItemMerge => false;
}
