namespace Brackwin.Game.CoreGame;

/// <summary>An item that a second tap turns into currency.</summary>
public class CollectibleItem : BaseItem<CollectibleItemDataSO, BaseItemPlayerData>
{
    public override ItemType ItemType => ItemType.Collectible;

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

public sealed class FixCollectibleItem : CollectibleItem
{
    public override ItemType ItemType => ItemType.FixCollectibleItem;

    public override bool CanItemMerge => false;
}
