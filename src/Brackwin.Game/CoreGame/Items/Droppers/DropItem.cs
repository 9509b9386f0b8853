namespace Brackwin.Game.CoreGame;

/// <summary>An item that gives out a bag for no energy.</summary>
public abstract class DropItem<TDefinition, TRecord> : BaseItem<TDefinition, TRecord>
    where TDefinition : ItemsDropDataSO
    where TRecord : ItemsDropPlayerData
{
    public override bool IsServable => true;

    public bool CanSpawn => !IsPooled && Record.itemsToDrop.Count > 0;

    /// <summary>Whether it goes with the last item of its bag.</summary>
    protected virtual bool IsLastBag => true;

    public override bool CanConvert() => !CanSpawn;

    public override void SelfDestroy()
    {
        if (!IsPooled)
            Definition.PlayDestroyFeedback(MyCell);
        base.SelfDestroy();
    }

    protected void DropInto(Cell cell)
    {
        bool isLast = IsLastBag && Record.LastItemRemain();
        BaseItem dropped = Throw(Record.PopRandomItem(), cell);
        SaveData();
        if (!isLast)
            return;
        Selection.SetFrame(dropped, true);
        SelfDestroy();
    }
}

/// <summary>Pours out, on one tap, as much of its bag as there is room for.</summary>
public sealed class DropAllOnTapItem : DropItem<ItemsDropDataSO, ItemsDropPlayerData>
{
    public override ItemType ItemType => ItemType.DropAllOnTapItem;

    public override void OnPointerSecondClick()
    {
        while (CanSpawn && FindRoomNearby() is { } cell)
            DropInto(cell);
        Vibrator.Vibrate(Vibrator.tapIntensity);
    }
}

public sealed class DropOneOnTapItem : DropItem<ItemsDropDataSO, ItemsDropPlayerData>
{
    public override ItemType ItemType => ItemType.DropOneOnTapItem;

    public override void OnPointerSecondClick()
    {
        if (CanSpawn && FindRoomNearby() is { } cell)
            DropInto(cell);
        Vibrator.Vibrate(Vibrator.tapIntensity);
    }
}
