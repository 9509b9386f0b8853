namespace Brackwin.Game.CoreGame;

/// <summary>A chest whose contents are rolled when it is made. It drops one item a tap and goes with the last.</summary>
public abstract class DroppingChest<TDefinition, TRecord> : BaseItem<TDefinition, TRecord>
    where TDefinition : BaseItemDataSO
    where TRecord : BagPlayerData
{
    protected override BookReport BookReport => BookReport.Never;

    private bool IsEmpty => Record.itemsDropData.Count == 0;

    public void SpawnItem()
    {
        if (!IsEmpty && FindRoomNearby() is { } cell)
            Throw(Record.Draw(), cell);
        if (!IsEmpty)
        {
            SaveData();
            return;
        }
        Selection.Deselect();
        SelfDestroy();
    }
}

public sealed class CurrencyChestItem : DroppingChest<CurrencyChestItemDataSO, CurrencyChestItemPlayerData>
{
    public override ItemType ItemType => ItemType.CurrencyChest;

    public override void OnPointerSecondClick()
    {
        SpawnItem();
        Vibrator.Vibrate(Vibrator.tapIntensity);
    }
}
